/*
 * Shows the briefing cards over a started game, and the mission demonstrations on a plain sheet
 * over a bare one. Card runs one Briefing call and waits for it to settle; Demos plays one
 * MissionDemo for each kind side by side and stops after the given seconds, so its two views are
 * the same sheet at an early and a later moment.
 */
namespace Corvane.Gallery;

/// <summary>The briefing cards and the mission demonstrations.</summary>
sealed class CoachingViews : IViewSource
{
    public IEnumerable<View> Views =>
    [
        Card("card-rules-eightball", () => Briefing.Rules(GameType.EightBall, null)),
        Card("card-rules-nineball", () => Briefing.Rules(GameType.NineBall, null)),
        Card("card-rules-snooker", () => Briefing.Rules(GameType.Snooker, null)),
        Card("card-mission", () => Mission(new(MissionKind.Streak, 3), new(MissionKind.NoFoul))),
        Card("card-mission-spin", () => Mission(new MissionSpec(MissionKind.Stop))),
        new("demos-aiming", setup => Demos(setup, seconds: 0.6)) { Unthemed = true },
        new("demos-rolling", setup => Demos(setup, seconds: 1.9)) { Unthemed = true },
    ];

    /// <summary>
    /// All the given missions belong to one frame and so share one card.
    /// </summary>
    static void Mission(params MissionSpec[] frame) =>
        Briefing.Mission(Skin.Upper(Loc.T("campFrameOf", 1)), frame, null, rulesButton: true);

    static View Card(string name, Action show) => new(name, setup =>
    {
        var game = GameDriver.Start(setup);
        show();
        game.Wait(1.1);
        return game;
    });

    static GameDriver Demos(GameSetup setup, double seconds)
    {
        const int Columns = 6;
        var game = GameDriver.Bare(setup);
        var sheet = Layer.Create("Demos", null, order: 0).Element;
        sheet.Add<AspectMatch>();
        sheet.Add(new Image { Color = Skin.Plum });
        // Filtering comes before numbering, so skipped kinds leave no hole in the grid. Index 7
        // falls in column 1 of row 1, at x = 262 - 655 = -393 and y = 325 - 218 = 107.
        foreach (var (i, kind) in Enum.GetValues<MissionKind>().Where(kind => kind > 0).Index())
        {
            var demo = MissionDemo.Create(sheet, 262 * (i % Columns) - 655, 325 - 218 * (i / Columns), 220);
            demo.Play(new MissionSpec(kind, 3));
            UiKit.Txt(demo.Node, "kind", kind.ToString(), Loc.Body, 18, Skin.Muted).Element.Position = new Vector2(0, -78);
        }
        game.Wait(seconds);
        return game;
    }
}
