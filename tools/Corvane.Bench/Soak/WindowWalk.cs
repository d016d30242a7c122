using System.Diagnostics;
using Corvane.Core;
using Corvane.Game;

namespace Corvane.Bench;

/// <summary>Shows every screen, every shop page and every place in the real window, for the memory that all of it holds.</summary>
static class WindowWalk
{
    const int ShopTabs = 3;
    const int PagesATab = 8;

    /// <returns>The process's peak resident memory afterwards, in MB.</returns>
    public static double Run()
    {
        using var window = new BenchWindow();
        window.Play(seconds: 1);
        foreach (var screen in Menus.I.Screens)
        {
            Menus.I.Show(screen.Name);
            window.Play(seconds: 0.4);
        }

        var shop = Menus.I.Screen<ShopScreen>();
        for (int tab = 0; tab < ShopTabs; tab++)
        {
            for (int page = 0; page < PagesATab; page++)
            {
                shop.DebugOpen(tab, preview: -1, page);
                window.Play(seconds: 0.3);
            }
        }
        Menus.I.Hide();

        Profile.Current.tester = true;
        foreach (var place in Cosmetics.Sceneries)
        {
            Cosmetics.EquipSet(place.id);
            PoolGame.I.NewMatch(GameMode.Practice, GameType.EightBall, null, null, 0);
            PoolGame.I.BeginPlay();
            window.Play(seconds: 0.6);
        }

        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / (double)(1 << 20);
    }
}
