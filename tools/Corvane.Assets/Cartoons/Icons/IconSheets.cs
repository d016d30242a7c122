namespace Corvane.Assets.Cartoons;

/// <summary>The campaign's three sheets of square icons, filled row by row.</summary>
sealed class IconSheets() : PaintedFamily("Cartoons/Drawing", "Cartoons/Icons")
{
    const int Cell = 128;
    const float Density = 1.5f;

    public override IEnumerable<Job> Jobs() =>
        [Sheet("icons_missions", 6, MissionIcons.All), Sheet("icons_rules", 4, RuleIcons.All), Sheet("emblems", 4, Emblems.All)];

    static Job Sheet(string name, int columns, Sketch[] icons) =>
        Job.Picture($"Campaign/{name}", columns * Cell, icons.Length / columns * Cell, canvas =>
        {
            var pen = new Pen(canvas);
            foreach (var (index, icon) in icons.Index())
            {
                pen.Put(p => p.Contoured(icon), (index % columns + 0.5f) * Cell, (index / columns + 0.5f) * Cell);
            }
        }, Codec.Lossless, Density);
}
