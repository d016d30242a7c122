using Corvane.Assets.Sound;

namespace Corvane.Assets.Films;

/// <summary>The two films that open the game, each in a size for computers and one for phones.</summary>
sealed class IntroFilms() : PaintedFamily(["Films", "Skins/Scenes/Logo.cs", "Skins/Props", "Skins/Style", .. SoundFamily.Toolkit, .. Instruments])
{
    static readonly string[] Instruments =
        ["Sound/Effects/TableSounds.cs", "Sound/Music/Pitch.cs", "Sound/Music/Struck.cs", "Sound/Music/Sustained.cs"];

    public override bool IsSlow => true;

    public override IEnumerable<Job> Jobs() =>
        // A computer's film meets a 1080p screen pixel for pixel, at a rate for its motion; a phone's keeps its package small.
        from size in new[] { (Suffix: "_hd", Scale: 1.2f, Rate: 60), (Suffix: "_sd", Scale: 0.5f, Rate: 30) }
        from film in new (string Name, Func<float, int, Reel> Make)[]
        {
            ("intro1", (scale, rate) => new StudioReel(scale, rate)), ("intro2", (scale, rate) => new TitleReel(scale, rate)),
        }
        let path = $"Intro/{film.Name}{size.Suffix}"
        select Job.Bytes(path, ".film", () => FilmCheck.Passed(path, film.Make(size.Scale, size.Rate).Shoot()));
}
