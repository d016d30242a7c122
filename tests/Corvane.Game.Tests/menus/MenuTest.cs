using Corvane.Protocol;

namespace Corvane.Game.Tests;

/// <summary>The whole game on its main menu, with short ways to press things and to read them.</summary>
public abstract class MenuTest : IDisposable
{
    GameDriver? _game;

    protected GameDriver Game => _game ?? throw new InvalidOperationException("Start the game first.");

    protected static PoolGame G => PoolGame.I;

    protected static Profile P => Profile.Current;

    /// <summary>The name of the screen shown.</summary>
    protected static string? Shown => Menus.I.Current;

    protected static string FirstVenueCard => "venue_" + Catalog.ClubPlace(Catalog.Venues[0].Theme);

    public virtual void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Hands the menus a message as if the server had sent it.</summary>
    protected static void Receive(Msg message) => new MessageRouter().OnNet(message);

    protected void Start(GameSetup? setup = null) => _game = GameDriver.Start(setup);

    protected void Start(Action<Profile> prepare) => Start(new GameSetup { Prepare = prepare });

    /// <summary>Presses each element in turn, once it has come to rest: a press on something that still moves can miss it.</summary>
    protected void Press(params string[] paths)
    {
        foreach (string path in paths)
        {
            Game.Until(() => !IsPoppingIn(Game.Find(path)));
            Game.Click(path);
        }
    }

    /// <summary>Clicks a text field and types over what it holds.</summary>
    protected void Fill(string field, string text)
    {
        Press(field);
        Game.Press(Key.LeftControl, Key.A);
        Game.Press(Key.Backspace);
        Game.Type(text);
    }

    /// <summary>Presses a button of the rules or mission card, which ignores presses at first.</summary>
    protected void DismissCard(string button)
    {
        Game.Until(() => Briefing.Open);
        Game.Wait(0.4);
        Game.Click("Briefing/" + button);
    }

    protected void Escape() => Game.Press(Key.Escape);

    /// <summary>All that is written in an element, joined by bars.</summary>
    protected string TextOf(string path) => string.Join('|', Game.Texts(path).Select(text => text.Value));

    protected bool IsShown(string path) => Game.FindAll(path).Any();

    /// <summary>Waits out the versus intro and the camera's flight.</summary>
    protected void UntilPlay() => Game.Until(() => Shown == null && G.Phase != Phase.Idle && !G.IntroPlaying);

    protected static bool IsPoppingIn(Node? node) => node != null && (node.Get<EnterAnim>() is { Scale: not 1 } || IsPoppingIn(node.Parent));
}
