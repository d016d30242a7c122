/*
 * Paints background, rays, glow and figure in that order on a square canvas, when the job's
 * callback runs. Positions derive from Side, with the figure anchored at its eyes just above the
 * middle.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>A head and shoulders on a sunburst, composed to survive being cropped to a circle.</summary>
static class Portrait
{
    const int Side = 340;

    public static Job Picture(string path, Character who, Mood mood, Hue ground) =>
        Job.Picture(path, Side, Side, canvas => Draw(new Pen(canvas), who, mood, ground), Codec.Lossy);

    static void Draw(Pen pen, Character who, Mood mood, Hue ground)
    {
        pen.Wash(Block(0, 0, Side, Side), ground.Light(0.12f), ground.Shade);
        pen.Put(Sunburst(Hue.White.Alpha(0.11f), Side), Side / 2, Side / 2);
        pen.Glow(Side * 0.45f, Side * 0.42f, Side * 0.6f, ground.Light(0.7f).Alpha(0.8f));
        var figure = new Figure(who, new Pose(mood, Gesture.Hang, Gesture.Hang, Stance.Tall, Nod: -3));
        pen.Put(figure.DrawFromEyes, Side / 2 + 5, Side * 0.485f, 0.98f);
    }

    /// <summary>
    /// Fourteen wedges of 12 degrees start about 25.7 degrees apart, leaving gaps of about 13.7.
    /// They radiate from the origin, so the caller moves it to the centre.
    /// </summary>
    public static Sketch Sunburst(Hue hue, float radius) => pen =>
        pen.Flat(Repeat(14, i => Polygon([default, Ray(i * 360f / 14, radius), Ray(i * 360f / 14 + 12, radius)])), hue);
}
