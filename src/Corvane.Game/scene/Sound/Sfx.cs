namespace Corvane.Game;

/// <summary>Plays every sound effect: the table's, the interface's and the rolling of the balls. A kind without clips is silent.</summary>
public sealed class Sfx : Component
{
    public const int Rate = Audio.Rate;

    const int VoiceCount = 16;
    const int Seed = 7;

    // The rolling voice: how long a report holds, in seconds, and how fast the volume follows, per second.
    const float RollTimeOut = 0.25f;
    const float RollRise = 3;
    const float RollFall = 0.8f;
    const float RollSilence = 0.001f;

    static readonly string[] PoolClicks = ["click_0", "click_1", "click_2", "click_3"];
    static readonly string[] SnookerClicks = ["snkclick_0", "snkclick_1", "snkclick_2", "snkclick_3"];

    readonly OrderedDictionary<string, SoundClip[]> _clips = [];
    readonly Dictionary<string, double> _last = [];
    readonly Voice[] _src = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly Random _rnd = new(Seed);
    Voice? _roll;
    float _rollVol;
    float _rollAt;
    int _next;

    public static Sfx? I { get; private set; }

    /// <summary>The player's sound switch; music and ambience follow it too.</summary>
    public static new bool Enabled { get; set; } = true;

    static Sfx? Audible => Enabled ? I : null;

    public static Sfx Create(Node? parent) => I = new Node("Sfx", parent).Add<Sfx>();

    public static void Play(string kind, float vol = 1) => Audible?.PlayInternal(kind, vol, 0, 1);

    /// <summary>Two balls meet at a speed in table units a second, at a table x.</summary>
    public static void Ball(double speed, double x, bool snooker = false)
    {
        int band = speed switch { < 260 => 0, < 750 => 1, < 1500 => 2, _ => 3 };
        string kind = (snooker ? SnookerClicks : PoolClicks)[band];
        if (Audible is { } sfx)
            sfx.PlayInternal(kind, 0.1f + 0.9f * Curve(speed / 2000, 0.75f), Pan(x), sfx.Jitter(0.03f));
    }

    public static void Cushion(double speed, double x)
    {
        string kind = speed switch { < 500 => "cushion_0", < 1400 => "cushion_1", _ => "cushion_2" };
        if (Audible is { } sfx)
            sfx.PlayInternal(kind, 0.12f + 0.88f * Curve(speed / 2400, 0.8f), Pan(x), sfx.Jitter(0.04f));
    }

    public static void Cue(double power, bool isBreak)
    {
        // In single precision, so that 0.6 falls in the same band whether it comes as a float or as a double.
        string kind = (float)power switch { > 0.6f when isBreak => "cue_3", < 0.25f => "cue_0", < 0.6f => "cue_1", _ => "cue_2" };
        Play(kind, 0.35f + 0.65f * Curve(power, 1));
    }

    public static void Pocket(double x, bool snooker = false) => Audible?.PlayInternal(snooker ? "net" : "pocket", 0.85f, 1.2f * Pan(x), 1);

    public static void Rail() => Play("rail", 0.45f);

    /// <summary>The sum and the largest of the balls' speeds; to be reported every frame while they roll.</summary>
    public static void Rolling(double total, double fastest)
    {
        if (I is not { _roll: { } roll } sfx)
            return;
        sfx._rollVol = Enabled ? 0.2f * Curve(total / 3200, 0.6f) : 0;
        sfx._rollAt = Clock.RealTime;
        roll.Pitch = 0.85f + 0.3f * Curve(fastest / 2500, 1);
    }

    /// <summary>For developers: plays a kind even with the sound off, or lists the kinds.</summary>
    public static string Describe(string? play = null)
    {
        if (I == null)
            return "no sfx";
        if (string.IsNullOrEmpty(play))
        {
            string kinds = string.Concat(I._clips.Select(kind => $" {kind.Key}x{kind.Value.Length}"));
            return $"sfx enabled={Enabled} roll={I._roll?.Volume.ToString("F2") ?? "-"} :{kinds}";
        }
        I.PlayInternal(play, 1, 0, 1);
        return "played " + play;
    }

    protected override void OnCreate()
    {
        foreach (var (kind, variants) in SfxRecipes.Build(_rnd))
            _clips[kind] = variants;
        foreach (var recorded in SoundClip.LoadAll("Audio").GroupBy(clip => KindOf(clip.Name)))
            _clips[recorded.Key] = [.. recorded];
        if (_clips.TryGetValue("roll", out var rolls))
            _roll = new Voice { Clip = rolls[0], Loop = true, Volume = 0 };
    }

    protected override void Update()
    {
        if (_roll == null)
            return;
        if (Clock.RealTime - _rollAt > RollTimeOut)
            _rollVol = 0;
        _roll.Volume = Maths.Approach(_roll.Volume, _rollVol, Clock.RealDelta * (_rollVol > _roll.Volume ? RollRise : RollFall));
        if (_roll.Volume <= RollSilence)
            _roll.Pause();
        else if (!_roll.IsPlaying)
            _roll.Play();
    }

    protected override void OnDestroy() => _roll?.Stop();

    /// <summary>A clip's name without the number of its variant.</summary>
    internal static string KindOf(string name) =>
        name.LastIndexOf('_') is > 0 and int cut && int.TryParse(name.AsSpan(cut + 1), out _) ? name[..cut] : name;

    static float Curve(double share, float exponent) => MathF.Pow(Maths.Clamp01((float)share), exponent);

    static float Pan(double x) => Math.Clamp(((float)x / 1000 - 0.5f) * 0.9f, -0.6f, 0.6f);

    /// <summary>The kinds that share a least spacing in seconds, which keeps a break from flooding the mixer.</summary>
    static (string Group, float Spacing) LimitOf(string kind) => kind switch
    {
        _ when kind.AsSpan().StartsWith("click") || kind.AsSpan().StartsWith("snkclick") => ("click", 0.007f),
        _ when kind.AsSpan().StartsWith("cushion") => ("cushion", 0.014f),
        "pocket" or "net" => (kind, 0.04f),
        _ => (kind, 0),
    };

    float Jitter(float reach) => 1 - reach + 2 * reach * _rnd.NextSingle();

    void PlayInternal(string kind, float vol, float pan, float pitch)
    {
        if (!_clips.TryGetValue(kind, out var variants))
            return;
        var (group, spacing) = LimitOf(kind);
        if (_last.TryGetValue(group, out double last) && Clock.Elapsed - last < spacing)
            return;
        _last[group] = Clock.Elapsed;

        var voice = _src[_next];
        _next = (_next + 1) % VoiceCount;
        (voice.Pitch, voice.Pan) = (pitch, pan);
        voice.PlayOnce(variants[_rnd.Next(variants.Length)], vol);
    }
}
