namespace Corvane.Assets.Cartoons;

/// <summary>Each chapter's map, and its stage in the cartoon theme; the luxury theme paints its own stages.</summary>
sealed class WorldPictures() : PaintedFamily("Cartoons/Drawing", "Cartoons/Worlds", "Skins/Style/Theme.cs")
{
    const float ScreenDensity = 1.2f;

    public override IEnumerable<Job> Jobs() => World.All.SelectMany((world, index) => (Job[])
    [
        FullScreen($"{Corvane.Assets.Skins.Theme.Toon.Prefix}Campaign/stage_ch{index + 1}", pen => pen.Put(world.Stage).Mottled(0.1f)),
        Job.Picture($"Campaign/map_ch{index + 1}", World.MapWidth, World.MapHeight, canvas => MapPainter.Draw(new Pen(canvas), index)),
    ]);

    /// <summary>A 16:9 picture for 1080 lines, darkened towards its corners.</summary>
    public static Job FullScreen(string path, Sketch scene) => Job.Picture(path, World.StageWidth, World.StageHeight, canvas =>
    {
        scene(new Pen(canvas));
        canvas.Vignette(SKRect.Create(World.StageWidth, World.StageHeight), "#22106a55");
    }, scale: ScreenDensity);
}
