/*
 * Turns each rival in Rival.All into five pictures: a face, a card, and intro, win and lose poses.
 * Jobs numbers the rivals by position, and Pictures builds the file names from that number.
 * Standing and Card supply the layers, which are drawn through a Pen on the canvas that each job
 * hands back.
 */
using static Corvane.Assets.Cartoons.Paths;

namespace Corvane.Assets.Cartoons;

/// <summary>Each boss's face, card and three standing poses.</summary>
sealed class BossPictures() : PaintedFamily("Cartoons/Drawing", "Cartoons/Rig", "Cartoons/Cast", "Cartoons/Bosses")
{
    const int PoseWidth = 640;
    const int PoseHeight = 900;
    const int CardWidth = 520;
    const int CardHeight = 640;

    /// <summary>A pose is shown as tall as the screen, so it is painted for 1080 lines.</summary>
    const float PoseDensity = 1.2f;

    /// <summary>
    /// Numbers follow the order of Rival.All and start at 01, so inserting or moving a rival
    /// renames the pictures of those after it.
    /// </summary>
    public override IEnumerable<Job> Jobs() => Rival.All.SelectMany((rival, index) => Pictures(rival, $"{index + 1:00}"));

    static Job[] Pictures(Rival rival, string number) =>
    [
        Portrait.Picture($"Campaign/face{number}", rival.Who, rival.Intro.Mood, rival.Ground),
        Job.Picture($"Campaign/card{number}", CardWidth, CardHeight, canvas => Card(new Pen(canvas), rival), Codec.Lossy),
        Standing($"Campaign/boss{number}_intro", rival.Stature, new(rival.Who, rival.Intro)),
        Standing($"Campaign/boss{number}_win", rival.Stature, new(rival.Who, rival.Win), Sparkles),
        Standing($"Campaign/boss{number}_lose", rival.Stature, new(rival.InDefeat ?? rival.Who, rival.Lose), Gloom),
    ];

    /// <summary>A figure on a clear ground, with <paramref name="aura"/> about the height of its eyes.</summary>
    static Job Standing(string path, float stature, Figure figure, Sketch? aura = null)
    {
        // The aura goes on first, behind the figure, at the ground less the scaled eye height. It
        // is not scaled itself, so stature moves it without enlarging it. The intro pose passes
        // none, so Put receives null.
        const float Ground = PoseHeight - 30;
        float scale = Figure.FitScale * stature;
        return Job.Picture(path, PoseWidth, PoseHeight, canvas => new Pen(canvas)
            .Put(aura, PoseWidth / 2f, Ground - figure.EyeHeight * scale)
            .Put(figure.Draw, PoseWidth / 2f, Ground, scale), scale: PoseDensity);
    }

    static void Card(Pen pen, Rival rival)
    {
        string card = Block(0, 0, CardWidth, CardHeight);
        pen.Wash(card, rival.Ground, rival.Ground.Dark(0.6f));
        pen.Put(Portrait.Sunburst(Hue.White.Alpha(0.1f), CardHeight), CardWidth / 2f, 230);
        pen.Glow(CardWidth / 2f, 230, 300, rival.Ground.Light(0.6f));
        pen.Put(new Figure(rival.Who, rival.Intro).DrawFromEyes, CardWidth / 2f, 230, 0.9f);
        // Half of the 22-wide ink stroke falls off the canvas, leaving 11. The gold line, centred
        // there and 6 wide, covers 8 to 14 and hides the ink's inner edge.
        pen.Line(card, Hue.Ink, 22).Line(Block(11, 11, CardWidth - 22, CardHeight - 22, 12), Hue.Gold, 6);
    }

    static void Sparkles(Pen pen) => pen
        .Solid(Twinkle(-190, -150, 26) + Twinkle(214, -128, 20) + Twinkle(262, 190, 22) + Twinkle(-258, 230, 18), Hue.Lamp);

    static void Gloom(Pen pen) => pen.Put(p => p
        .Line("M-26 34 L-32 54 M2 36 L-4 62 M28 34 L22 54", 0x8fe0ff, 5)
        .Cel(Puffs(-34, 4, 20, -8, -10, 28, 24, -2, 23, 42, 8, 15, 0, 10, 16), 0x8a90b8),
        -228, -150);
}
