/*
 * Plays films on a driven clock and watches the picture, the sound and the notices. The
 * constructor collects both Ended and Failed in one list, so a test sees what was raised and how
 * often. Prepare comes first and takes effect over a step, and only then does Play start the
 * clock.
 */
namespace Corvane.Engine.Tests;

public sealed class FilmPlayerTests : IDisposable
{
    readonly GameDriver _game = GameDriver.Bare();
    readonly FilmPlayer _player = new Node("player").Add<FilmPlayer>();
    readonly List<string> _notices = [];

    public FilmPlayerTests()
    {
        _player.Ended += () => _notices.Add("ended");
        _player.Failed += reason => _notices.Add(reason);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFilmPlaysByTheClockWithItsSoundAndEndsOnce()
    {
        _player.Prepare(Film.Load("Intro/intro2_sd")!);
        _game.Step();
        Assert.Equal((true, 800, 450, 1), (_player.IsPrepared, _player.Width, _player.Height, _player.AudioTracks));
        Assert.InRange(Brightness(), 0, 15);

        _player.Play();
        // The frame follows from time alone: at 25 frames a second, 1.01 s gives 25.25, cut to 25.
        // The odd hundredth keeps rounding from tipping it to the frame before.
        _game.Step(1, frameSeconds: 1.01);
        Assert.Equal((int)(1.01 * _player.FrameCount / _player.Length), _player.Frame);
        _game.Await(() => Brightness() > 40);
        var sound = new float[2 * Audio.Rate];
        Audio.Mix(sound);
        Assert.InRange(sound.Max(), 0.05f, 1);
        Assert.Empty(_notices);

        _game.Wait(_player.Length);
        Assert.Equal(["ended"], _notices);
    }

    [Fact]
    public void AMissingFilmIsNullAndAnotherKindOfFileFails()
    {
        Assert.Null(Film.Load("Intro/none"));
        // Loading does not look at the kind of file; the refusal comes later, through Failed.
        _player.Prepare(Film.Load("Audio/roll")!);
        _game.Step(3);
        Assert.False(_player.IsPrepared);
        Assert.Equal(["not a film"], _notices);
    }

    [Fact]
    public void AFilmThatIsCutShortIsRefused() =>
        Assert.Throws<InvalidDataException>(() => new FilmFile("cut", Resources.Bytes("Intro/intro1_sd")![..^10]));

    double Brightness() => _player.Texture!.ReadTexels().Average(texel => texel.G);
}
