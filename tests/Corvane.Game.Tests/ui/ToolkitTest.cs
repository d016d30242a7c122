namespace Corvane.Game.Tests;

/// <summary>An empty screen in the luxury theme, on which the packaged art can be replaced by a few made-up resources.</summary>
public abstract class ToolkitTest : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("corvane-art");
    readonly List<string> _index = [];

    protected ToolkitTest() => Screen = Layer.Create("Screen", null, order: 0).Element;

    protected GameDriver Game { get; } = GameDriver.Bare();

    protected Element Screen { get; }

    public void Dispose()
    {
        Game.Dispose();
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"Expected {expected}, but found {actual}");

    protected Element Box(float width, float height) => UiKit.Center(UiKit.Rect("box", Screen), 0, 0, width, height);

    /// <summary>A picture is only decoded when it is drawn, so its size is all it needs.</summary>
    protected void FakePicture(string path, int width, int height) => Fake($"{path}\tnone.png\t{width}\t{height}\t0");

    protected void FakeFile(string path, string text)
    {
        string file = _index.Count + ".json";
        File.WriteAllText(Path.Combine(_folder.FullName, file), text);
        Fake($"{path}\t{file}");
    }

    void Fake(string entry)
    {
        _index.Add(entry);
        File.WriteAllLines(Path.Combine(_folder.FullName, "index.tsv"), _index);
        Resources.Open(_folder.FullName);
    }
}
