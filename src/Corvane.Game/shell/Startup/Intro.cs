namespace Corvane.Game;

/// <summary>The two films before the loading screen. Once they have been watched to the end, a tap skips one.</summary>
public static class Intro
{
    public const string SeenKey = "intro_seen";
    public const string DebugKey = "dbg_intro";

    const int LayerOrder = 1000;
    const float PrepareSeconds = 4;
    /// <summary>A film that never reports its end is cut this long after its length.</summary>
    const float OverrunSeconds = 2;
    const string FailedName = "failed";

    /// <summary>Each film with the colour of its edges, which the stage around it takes.</summary>
    static readonly (string Path, Color Edge)[] Films =
    [
        ("Intro/intro1", new Color(1 / 255f, 2 / 255f, 7 / 255f)),
        ("Intro/intro2", new Color(8 / 255f, 9 / 255f, 12 / 255f)),
    ];

    /// <summary>What the intro is doing, for diagnosis.</summary>
    public static string State { get; private set; } = "idle";

    /// <summary>Set by a host that wants the menu at once: the intro then runs only after <see cref="SetDebug"/>.</summary>
    public static bool OnRequestOnly { get; set; }

    public static bool Enabled => !OnRequestOnly || Prefs.GetInt(DebugKey) == 1;

    public static void SetDebug(bool on)
    {
        Prefs.SetInt(DebugKey, on ? 1 : 0);
        Prefs.Flush();
    }

    public static Layer MakeCanvas(Node root, string name, int order)
    {
        var layer = Layer.Create(name, root, order);
        layer.MatchHeight = true;
        return layer;
    }

    public static bool Tapped() =>
        Pointers.AnyWentDown || Keyboard.WentDown(Key.Space) || Keyboard.WentDown(Key.Enter) || Keyboard.WentDown(Key.Escape);

    public static IEnumerable<Wait> Play(Node root, bool sound) => new Showing(root, sound).Run();

    /// <summary>One run through the films, on a layer of its own.</summary>
    sealed class Showing
    {
        readonly bool _skippable = Prefs.GetInt(SeenKey) == 1;
        readonly bool _sound;
        readonly Element _canvas;
        readonly Image _back;
        readonly Image _picture;
        bool _completed = true;

        public Showing(Node root, bool sound)
        {
            _sound = sound;
            _canvas = MakeCanvas(root, "Intro", LayerOrder).Element;
            _back = UiKit.Img(_canvas, "back", null, Films[0].Edge, true);
            UiKit.Stretch(_back.Element);
            _picture = UiKit.Img(_canvas, "film", null, Color.White.WithAlpha(0), false);
        }

        public IEnumerable<Wait> Run()
        {
            // A film prepares while the one before it plays, so one that is missing or fails ends the intro.
            var next = Make(0);
            for (int i = 0; next is { } player; i++)
            {
                double deadline = Clock.Elapsed + PrepareSeconds;
                yield return Wait.Until(() => Failed(player) || player.IsPrepared || Clock.Elapsed >= deadline);
                if (Failed(player) || !player.IsPrepared)
                {
                    State = $"film {i + 1} failed";
                    _completed = false;
                    break;
                }
                next = i + 1 < Films.Length ? Make(i + 1) : null;
                yield return Wait.For(Watch(player, i));
            }

            if (_completed)
            {
                Prefs.SetInt(SeenKey, 1);
                Prefs.Flush();
            }
            _back.Color = Color.Black;
            yield return Wait.Frame;
            _canvas.Destroy();
            State = "done completed=" + _completed;
        }

        static bool Failed(FilmPlayer player) => player.Destroyed || player.Node.Name == FailedName;

        FilmPlayer? Make(int index)
        {
            string path = Films[index].Path + (Device.IsMobile ? "_sd" : "_hd");
            if (Film.Load(path) is not { } film)
            {
                Log.Warn("[Corvane] intro film missing: " + path);
                return null;
            }
            var player = new Node("player " + path, _canvas).Add<FilmPlayer>();
            player.Muted = !_sound;
            player.Failed += error =>
            {
                Log.Warn("[Corvane] intro film: " + error);
                player.Node.Name = FailedName;
            };
            player.Prepare(film);
            return player;
        }

        IEnumerable<Wait> Watch(FilmPlayer player, int index)
        {
            bool ended = false;
            player.Ended += () => ended = true;
            _picture.Sprite = new Sprite(player.Texture!);
            _back.Color = Films[index].Edge;
            player.Play();

            double cutOff = Clock.Elapsed + player.Length + OverrunSeconds;
            while (!ended && !Failed(player) && Clock.Elapsed < cutOff)
            {
                if (player.Frame > 0)
                    _picture.Alpha = 1;
                State = $"film {index + 1} frame {player.Frame}/{player.FrameCount} {player.Width}x{player.Height} "
                    + $"audio={player.AudioTracks} skippable={_skippable}";
                if (player is { Width: > 0, Height: > 0 })
                    _picture.Element.Size = new Vector2(_canvas.Width, _canvas.Width * player.Height / player.Width);

                // Asking after the wait keeps the tap that skipped one film from skipping the next as well.
                yield return Wait.Frame;
                if (_skippable && Tapped())
                {
                    _completed = false;
                    break;
                }
            }

            player.Stop();
            _picture.Sprite = null;
            _picture.Alpha = 0;
            player.Node.Destroy();
        }
    }
}
