using Corvane.Game;
using static Corvane.Assets.Sets.Forms;

namespace Corvane.Assets.Sets;

/// <summary>How a light varies; the values are the manifest's `kind`.</summary>
enum Waver { Pulse, Fire, Candle, FailingNeon, Beacon, Shimmer, Steady, Swaying, Drifting }

/// <summary>How a cut-out moves; the names are the manifest's `mode`.</summary>
enum Motion { Bob, Rock, Spin, Whirl, Float, Breathe }

/// <summary>
/// What lights a place and what moves in it. Each acts at the frame's origin and reaches the manifest in the picture's own fractions.
/// </summary>
static class Life
{
    /// <summary>The width on the plan of a halo or a radar sweep of size 1.</summary>
    const double SpriteSpan = 69.8;

    /// <summary>The strength in the game of a light whose colour is opaque.</summary>
    const float FullLight = 0.45f;

    /// <summary>The particles that shine.</summary>
    static readonly HashSet<string> Glowing = ["embers", "sparks", "fireflies", "glint", "flash"];

    extension(Easel p)
    {
        public Room Room => p.Sheet as Room ?? throw new InvalidOperationException("A cut-out cannot hold lights, emitters or cut-outs.");

        /// <summary>Sets the light in the corners and the light around the table.</summary>
        public Easel Mood(Colour ambient, Colour tableLight)
        {
            (p.Room.Ambient, p.Room.TableLight) = (ambient, tableLight);
            return p;
        }

        /// <summary>Drifting haze over the whole place; 0.1 is a light one.</summary>
        public Easel Haze(Colour colour, double amount)
        {
            (p.Room.Look.hazeColor, p.Room.Look.hazeAmt) = (colour.ToString(), (float)amount);
            return p;
        }

        /// <summary>The shadows of passing clouds; 0.2 is a fair day.</summary>
        public Easel Clouds(double amount)
        {
            p.Room.Look.cloudAmt = (float)amount;
            return p;
        }

        /// <summary>A pool of light that is painted in and never changes. The colour's opacity is its strength.</summary>
        public Easel Pool(double radius, Colour colour)
        {
            if (!p.InWell)
                (p.Sheet as Room)?.Pools.Add((p.Origin, (float)(radius * p.Zoom), colour));
            return p;
        }

        /// <summary>
        /// A pool of light that also wavers in the game, if it is among the eight nearest the table. The colour's opacity is its
        /// strength, in the game as in the picture.
        /// </summary>
        public Easel Light(double radius, Colour colour, Waver waver)
        {
            if (p.InWell)
                return p;

            var (x, y) = p.Fraction(0, 0);
            float reach = (float)(radius * p.Zoom / p.Sheet.Bounds.Width), strength = FullLight * colour.Value.Alpha / 255f;
            p.Room.Lights.Add(new() { x = x, y = y, r = reach, a = strength, color = colour.ToString(), kind = (int)waver });
            return p.Pool(radius, colour.Faded(0.65));
        }

        /// <summary>A soft glow; the mode is "fire", "candle", "neon", "beacon" or none.</summary>
        public Easel Halo(double radius, Colour colour, string mode = "") =>
            p.Add(new() { kind = "halo", mode = mode, color = colour.ToString(), size = p.SpriteSize(radius) });

        public Easel Radar(double radius, Colour colour) =>
            p.Add(new() { kind = "radar", color = colour.ToString(), size = p.SpriteSize(radius) });

        /// <summary>
        /// Particles in a box about the origin: "dust", "rain", "snow", "smoke", "steam", "embers", "sparks", "leaves", "petals", "ripple",
        /// "bubbles", "fireflies", "glint" (mode "flash"), "birds" (mode: a heading) or "flash" (lightning) at a rate a second; or that
        /// many
        /// "fish" (mode "koi") or "flutter" (mode "butterfly", "moth" or "bat").
        /// </summary>
        public Easel Emit(string kind, double width, double height, double rate, Colour colour, double size = 1, string mode = "")
        {
            // Weather and drifting dust may cross the well; what glows may not.
            if (p.InWell && Glowing.Contains(kind))
                return p;

            var box = Box(width, height).Transformed(p.Matrix).Bounds;
            var picture = p.Sheet.Bounds;
            p.Room.Emitters.Add(new()
            {
                kind = kind,
                mode = mode,
                rate = (float)rate,
                color = colour.ToString(),
                size = (float)size,
                x = box.Left / picture.Width,
                y = box.Top / picture.Height,
                w = box.Width / picture.Width,
                h = box.Height / picture.Height,
            });
            return p;
        }

        /// <summary>The same emitter over each of the two strips beside the table, which show all through a match.</summary>
        public Easel EmitBeside(string kind, double rate, Colour colour, double size = 1, string mode = "") =>
            p.BothSides(side => side.At(290, 460).Emit(kind, 170, 640, rate, colour, size, mode));

        /// <summary>
        /// A moving cut-out that fits in a radius. The amount is plan units for bob and float, degrees for rock, a share of the size for
        /// breathe, and degrees a second for spin and whirl. Cut-outs of one name share the first one's picture.
        /// </summary>
        public Easel Prop(string name, double radius, Motion motion, double amount, Action<Easel> paint, double period = 4,
            (double X, double Y)? pivot = null)
        {
            bool turns = motion is Motion.Spin or Motion.Whirl;
            var prop = new SceneryParticles { kind = "prop", mode = motion.ToString().ToLowerInvariant(), period = (float)period };
            (prop.rate, prop.amp) = turns ? ((float)amount, 0.8f) : (0, (float)amount);
            if (pivot is { } point)
                (prop.px, prop.py) = p.Fraction(point.X, point.Y);
            return p.CutOut(prop, name, radius, paint, lit: true);
        }

        /// <summary>A cut-out that turns steadily from a random angle, such as a fan.</summary>
        public Easel Spinner(string name, double radius, double degreesPerSecond, Action<Easel> paint) =>
            p.CutOut(new() { kind = "spin", rate = (float)degreesPerSecond }, name, radius, paint, lit: true);

        /// <summary>
        /// Added light that pulses as "neon", "beat", "fire", "lava", "shine", "candle", "beacon", "twinkle" or plainly ("").
        /// </summary>
        public Easel Pulse(string name, double radius, string style, Action<Easel> paint) =>
            p.CutOut(new() { kind = "prop", mode = "pulse", style = style, amp = 1 }, name, radius, paint, lit: false);

        /// <summary>Added light that dances like a flame.</summary>
        public Easel Flicker(string name, double radius, Action<Easel> paint) =>
            p.CutOut(new() { kind = "prop", mode = "flame", amp = 1 }, name, radius, paint, lit: false);

        /// <summary>Once as described, for the left of the table, and once mirrored for its right.</summary>
        public Easel BothSides(Action<Easel> paint)
        {
            paint(p);
            paint(p.At(Sets.Room.Width, 0).Stretched(-1, 1));
            return p;
        }

        /// <summary>Once as described, for the top left, and mirrored into the other three quarters.</summary>
        public Easel FourCorners(Action<Easel> paint)
        {
            p.BothSides(paint).At(0, Sets.Room.Height).Stretched(1, -1).BothSides(paint);
            return p;
        }

        SKPoint Origin => p.Matrix.MapPoint(0, 0);

        (float X, float Y) Fraction(double x, double y)
        {
            var point = p.Matrix.MapPoint((float)x, (float)y);
            return (point.X / p.Sheet.Bounds.Width, point.Y / p.Sheet.Bounds.Height);
        }

        float SpriteSize(double radius) => (float)(2 * radius * p.Zoom / Sets.Room.Density / SpriteSpan);

        Easel Add(SceneryParticles piece)
        {
            if (p.InWell)
                return p;

            (piece.x, piece.y) = p.Fraction(0, 0);
            p.Room.Emitters.Add(piece);
            return p;
        }

        Easel CutOut(SceneryParticles piece, string name, double radius, Action<Easel> paint, bool lit)
        {
            if (p.InWell)
                return p;

            if (!p.Room.Props.ContainsKey(name))
            {
                int half = (int)Math.Ceiling(radius * p.Zoom);
                var sheet = new Sheet(name, 2 * half, 2 * half, p.Sheet.Medium);
                paint(new Easel(sheet, p.Matrix with { TransX = half, TransY = half }));
                p.Room.Props.Add(name, (sheet, lit ? p.Origin : null));
            }

            piece.tex = name;
            return p.Add(piece);
        }
    }
}
