/*
 * Brings the story and the guided tours to a chosen point and holds them there. Slide opens a
 * story beat and taps forward, while Tour clears the memory of a tour, waits for it to begin and
 * steps through it. Both start a new game per view, so no progress carries over between views.
 */
namespace Corvane.Gallery;

/// <summary>The story's slides and picker, and steps of the guided tours.</summary>
sealed class StoryViews : IViewSource
{
    static readonly string[] OptionalArt = ["Campaign/story_", "UI3/"];

    public IEnumerable<View> Views =>
    [
        Slide("story-narration", "prologue", 1),
        Slide("story-boss", "ch3", 0),
        Slide("story-finale", "epilogue", 1),
        Slide("story-without-art-narration", "ch5", 1, hidden: path => OptionalArt.Any(path.Contains)),
        Slide("story-without-art-boss", "king", 0, hidden: path => OptionalArt.Any(path.Contains)),
        new("story-picker", Picker),
        Tour("main", 1),
        Tour("main", 4),
        Tour("main", 12),
        Tour("main", 13),
        Tour("camp", 1, () => Menus.I.OpenCampaign()),
        Tour("boss", 2, () => Menus.I.OpenBoss(1)),
        Tour("match", 3, StartMatch),
        Tour("match", 6, StartMatch),
    ];

    static void StartMatch() => MatchStarter.StartVsComputer(GameType.EightBall, Catalog.Venues[0]);

    static GameDriver Picker(GameSetup setup)
    {
        var game = GameDriver.Start(setup);
        Menus.I.DebugStoryPicker();
        game.Wait(1.2);
        return game;
    }

    static View Slide(string name, string beat, int slide, Predicate<string>? hidden = null) => new(name, setup =>
    {
        var game = GameDriver.Start(setup with { Hidden = hidden });
        Menus.I.DebugStory(beat);
        // Slides count from zero: slide 0 needs no tap, slide 1 needs one.
        for (int i = 0; i < slide; i++)
            Menus.I.DebugStoryTap();
        game.Wait(2.8);
        return game;
    });

    static View Tour(string id, int step, Action? reach = null) => new($"tour-{id}-{step:00}", setup =>
    {
        var game = GameDriver.Start(setup with { Prepare = _ => Coach.Forget(id) });
        reach?.Invoke();
        game.Until(() => Coach.Busy);
        // The slash closes the number, so looking for "step 1/" does not stop at "step 12/". A
        // tour that ends before the wanted step also ends the loop, and the view then shows
        // whatever is left on screen.
        while (Coach.Busy && !Coach.DebugState().Contains($"step {step}/"))
            Coach.DebugNext();
        game.Wait(1.2);
        return game;
    });
}
