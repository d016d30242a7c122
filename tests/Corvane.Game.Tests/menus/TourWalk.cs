namespace Corvane.Game.Tests;

/// <summary>Walks a tour by its buttons.</summary>
static class TourWalk
{
    /// <summary>Follows the tour that runs, or is about to, to its end, and returns the targets of the steps that it showed.</summary>
    /// <param name="press">How each button is pressed; a click by default.</param>
    public static string WalkTour(this GameDriver game, Action<Vector2>? press = null)
    {
        press ??= game.Click;
        game.Until(() => Coach.Busy, seconds: 15);
        List<string> steps = [];
        while (Coach.Busy)
        {
            game.Wait(0.6);
            string state = Coach.DebugState();
            steps.Add(state.Split("target=")[1]);
            var hole = game.FindAll("Coach/hole").SingleOrDefault();
            Assert.True(hole is null or { Width: > 30, Height: > 30 }, $"Off the screen: {state}");
            press((game.FindAll("Coach/next").SingleOrDefault() ?? hole!).ScreenRect.Center);
            Assert.NotEqual(state, Coach.DebugState());
        }
        return string.Join(' ', steps);
    }
}
