namespace Corvane.Assets.Cartoons;

/// <summary>The campaign's three sheets of square icons, filled row by row.</summary>
sealed class IconSheets() : PaintedFamily("Cartoons/Drawing", "Cartoons/Icons", "Skins/Style/Theme.cs")
{
    const int Cell = 128;
    const float Density = 1.5f;

    public override IEnumerable<Job> Jobs() =>
        from gilt in (bool[])[false, true]
        from sheet in ((string Name, int Columns, Sketch[] Icons)[])
            [("icons_missions", 6, MissionIcons.All), ("icons_rules", 4, RuleIcons.All), ("emblems", 4, Emblems.All)]
        select Sheet(sheet.Name, sheet.Columns, sheet.Icons, gilt);

    /// <summary>The gilt sheet is the luxury theme's; the cartoon one goes under the cartoon theme's prefix.</summary>
    static Job Sheet(string name, int columns, Sketch[] icons, bool gilt) =>
        Job.Picture($"{(gilt ? "" : Corvane.Assets.Skins.Theme.Toon.Prefix)}Campaign/{name}", columns * Cell, icons.Length / columns * Cell, canvas =>
        {
            var pen = new Pen(canvas, gilt);
            void DrawAll()
            {
                foreach (var (index, icon) in icons.Index())
                {
                    pen.Put(p => p.Contoured(icon), (index % columns + 0.5f) * Cell, (index / columns + 0.5f) * Cell);
                }
            }

            if (!gilt)
            {
                DrawAll();
                return;
            }
            // Each gilt icon stands a little off the plate under it, as the luxury theme's own icons do.
            using var edge = SKImageFilter.CreateDropShadow(0.6f, 1.6f, 1.2f, 1.2f, new SKColor(0x17, 0x0a, 0x1c, 0xb0));
            using (canvas.Layer(filter: edge))
                DrawAll();
        }, Codec.Lossless, Density);
}
