namespace Corvane.Game;

/// <summary>Plays the music and the ambience of the present place, cross-fading whenever either changes.</summary>
public sealed class Music : Component
{
    public const string Default = "club";

    /// <summary>Seconds that a track takes to fade in.</summary>
    public const float Fade = 1.6f;

    readonly MusicLayer _music = new("Music/music_", fallback: Default);
    readonly MusicLayer _ambience = new("Ambience/amb_", fallback: null);

    public static Music? I { get; private set; }

    static float MusicVol => Sfx.Enabled ? Profile.Current?.musicVol ?? 0.6f : 0;

    static float AmbVol => Sfx.Enabled ? Profile.Current?.ambVol ?? 0.8f : 0;

    public static Music Create(Node? parent) => I = new Node("Music", parent).Add<Music>();

    /// <summary>Asks for a track on each layer by id; null or empty is silence.</summary>
    public static void Want(string? music, string? ambience)
    {
        I?._music.Switch(music);
        I?._ambience.Switch(ambience);
    }

    /// <summary>The music of the player's chosen place, without its ambience.</summary>
    public static void Menu()
    {
        if (I != null)
            Want(Cosmetics.Scenery(Profile.Current?.scenery)?.MusicId ?? Default, null);
    }

    public static void Place(SceneryDef? def) => Want(def?.MusicId ?? Default, def?.AmbienceId ?? Default);

    public static void Preview(SceneryDef? def)
    {
        if (def != null)
            Place(def);
    }

    /// <summary>For developers.</summary>
    public static string Describe() => I == null ? "no music" : $"music={I._music} amb={I._ambience}";

    protected override void Update()
    {
        float step = Clock.RealDelta / Fade;
        _music.Tick(MusicVol, step);
        _ambience.Tick(AmbVol, step);
    }

    protected override void OnDestroy()
    {
        _music.Stop();
        _ambience.Stop();
    }
}
