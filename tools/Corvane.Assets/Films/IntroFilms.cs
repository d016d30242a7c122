using Corvane.Assets.Sound;

namespace Corvane.Assets.Films;

/// <summary>The two films that open the game, each in a size for computers and one for phones.</summary>
sealed class IntroFilms() : PaintedFamily(["Films", "Skins/Scenes/Logo.cs", "Skins/Props", "Skins/Style", .. SoundFamily.Toolkit, .. Instruments])
{
    static readonly string[] Instruments =
        ["Sound/Effects/TableSounds.cs", "Sound/Music/Pitch.cs", "Sound/Music/Struck.cs", "Sound/Music/Sustained.cs"];

    public override bool IsSlow => true;

    public override IEnumerable<Job> Jobs() =>
        from size in new[] { (Suffix: "_hd", Scale: 1f), (Suffix: "_sd", Scale: 0.5f) }
        from film in new (string Name, Func<float, Reel> Make)[] { ("intro1", s => new StudioReel(s)), ("intro2", s => new TitleReel(s)) }
        select Job.Bytes($"Intro/{film.Name}{size.Suffix}", ".film", () => film.Make(size.Scale).Shoot());
}
