/*
 * Checks which music and ambience tracks start, how they fade, and what the menus play, by driving
 * the static Music class through a bare game driver. Each test asks for a place or a track, lets
 * game time pass, then reads Music.Describe for names and levels or _game.Sounds for the clips
 * that were started. Where silence itself matters, samples are mixed and measured through Loudest.
 */
namespace Corvane.Game.Tests;

public sealed class MusicTests : IDisposable
{
    readonly GameDriver _game = GameDriver.Bare();

    public MusicTests() => Music.Create(null);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATrackFadesInOnceAndOutWithTheSoundSwitch()
    {
        Music.Place(null);
        _game.Step(48);
        // Asking again for the place already playing must not restart it, so each clip appears
        // once in the sounds below.
        Music.Place(null);
        Assert.Equal("music=club vol=0.30 playing=True amb=club vol=0.40 playing=True", Music.Describe());
        Assert.Equal(["music_club", "amb_club"], _game.Sounds);

        _game.Wait(1);
        Sfx.Enabled = false;
        _game.Step(192);
        Assert.Equal("music=club vol=0.10 playing=True amb=club vol=0.30 playing=True", Music.Describe());
    }

    [Fact]
    public void MissingMusicFallsBackToTheClubAndMissingAmbienceToSilence()
    {
        Music.Preview(null);
        Music.Preview(new SceneryDef { id = "nowhere" });
        _game.Wait(2);
        Assert.Equal(["music_club"], _game.Sounds);
        Assert.Equal("music=nowhere vol=0.60 playing=True amb=nowhere vol=0.00 playing=False", Music.Describe());
    }

    [Fact]
    public void GoingBackRestartsATrackAndWhatFadedOutFallsSilent()
    {
        foreach (string? id in new[] { "zen", "noir", "zen" })
        {
            Music.Want(id, null);
            _game.Wait(0.5);
        }
        Assert.Equal(["music_zen", "music_noir", "music_zen"], _game.Sounds);

        // No wish at all fades the track out, so one step later something must still be audible.
        Music.Want(null, null);
        _game.Step();
        Assert.NotEqual(0, Loudest());
        _game.Wait(1);
        // The result is dropped on purpose; the call only moves the output on past the fade.
        Loudest();
        // The output follows the voices by a few frames, so the last of the fade is still on its way out.
        Audio.Mix(new float[2 * Audio.Latency]);
        Assert.Equal(0, Loudest());
    }

    [Fact]
    public void TheMenusPlayTheChosenPlacesMusicWithoutItsAmbience()
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.FullName, "index.tsv"), CosmeticsManifest.ResourcePath + "\tmanifest.json");
        File.WriteAllText(Path.Combine(folder.FullName, "manifest.json"), """{"sceneries":[{"id":"pond","music":"zen"}]}""");
        Resources.Open(folder.FullName);
        Music.Menu();
        string withoutProfile = Music.Describe();
        Profile.Load().scenery = "pond";
        Music.Menu();
        // Removed before the assertions, so that a failed one leaves no folder behind.
        folder.Delete(recursive: true);

        Assert.StartsWith("music=club ", withoutProfile);
        Assert.Matches("^music=zen .* amb= ", Music.Describe());
    }

    static float Loudest()
    {
        var mixed = new float[Audio.Rate];
        Audio.Mix(mixed);
        return mixed.Max();
    }
}
