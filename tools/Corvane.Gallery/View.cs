namespace Corvane.Gallery;

/// <summary>A state of the game that is worth a picture.</summary>
/// <param name="Open">Starts a game in the given circumstances and brings it to that state.</param>
sealed record View(string Name, Func<GameSetup, GameDriver> Open)
{
    /// <summary>Looks the same in every theme, so one picture will do.</summary>
    public bool Unthemed { get; init; }

    /// <summary>Those of every <see cref="IViewSource"/> in this program.</summary>
    public static IEnumerable<View> All =>
        typeof(View).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IViewSource)))
            .SelectMany(type => ((IViewSource)Activator.CreateInstance(type)!).Views)
            .OrderBy(view => view.Name, StringComparer.Ordinal);

    /// <summary>The same state with the pictures that <paramref name="hidden"/> picks left out, as when they are not made yet.</summary>
    public View Plain(Predicate<string> hidden) => new(Name + "-plain", setup => Open(setup with { Hidden = hidden }));

    public IEnumerable<string> Themes => GameSetup.Themes.Take(Unthemed ? 1 : int.MaxValue);
}

/// <summary>Lists the views of one part of the game.</summary>
interface IViewSource
{
    IEnumerable<View> Views { get; }
}
