/*
 * Draws a folder's pictures, sorted by path, onto one sheet of fixed width with each file name
 * underneath. Arrange computes all the boxes first, because the sheet's height must be known
 * before Raster.Paint creates the bitmap. Boxes and pictures are then paired by position, so both
 * lists must keep the same order.
 */
namespace Corvane.Assets;

/// <summary>Lays pictures out in labelled rows on one PNG, to be looked at.</summary>
public static class ContactSheet
{
    public const string Slate = "#3a3f55";

    const int Width = 1900;
    const int Gap = 10;
    const int LabelHeight = 18;

    /// <param name="cell">Pictures are shrunk to this height and to twice this width, never enlarged.</param>
    public static void Write(ResourceFolder folder, IEnumerable<IndexEntry> entries, string file, string ground = Slate, int cell = 200)
    {
        var pictures = entries.Where(entry => entry.IsPicture).OrderBy(entry => entry.Path, StringComparer.Ordinal).ToList();
        using var font = new SKFont(Typefaces.Body, 12);
        var boxes = Arrange(pictures, cell, font);
        // Leaves space for the last row's labels. With no pictures the maximum is 0 and the sheet
        // is 0 + 18 + 10 = 28 pixels high.
        int height = (int)boxes.Select(box => box.Bottom).DefaultIfEmpty().Max() + LabelHeight + Gap;
        var colour = SKColor.Parse(ground);
        // Green stands for the ground's brightness: Slate has 0x3f, or 63, and so gets white ink.
        using var ink = new SKPaint { Color = colour.Green > 150 ? SKColors.Black : SKColors.White, IsAntialias = true };
        using var sheet = Raster.Paint(Width, height, canvas =>
        {
            canvas.Clear(colour);
            foreach (var (entry, box) in pictures.Zip(boxes))
            {
                using var picture = SKBitmap.Decode(folder.FileOf(entry));
                canvas.Place(picture, box);
                canvas.DrawText(Label(entry), box.Left, box.Bottom + LabelHeight - 4, SKTextAlign.Left, font, ink);
            }
        });
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, PictureEncoder.Encode(sheet, Codec.Lossless).Bytes);
    }

    static string Label(IndexEntry entry) => Path.GetFileName(entry.Path);

    static List<SKRect> Arrange(List<IndexEntry> pictures, int cell, SKFont font)
    {
        List<SKRect> boxes = [];
        float x = Gap;
        float top = Gap;
        float bottom = 0;
        foreach (var entry in pictures)
        {
            // With a cell of 200, an 800 by 400 picture is halved to 400 by 200, while one of 1600
            // by 200 is held by its width and becomes 400 by 50.
            float scale = Math.Min(1, Math.Min((float)cell / entry.Height, Math.Min(2f * cell, Width - 2 * Gap) / entry.Width));
            // A label wider than its picture sets the room, so that it does not run into the next
            // one.
            float room = MathF.Ceiling(Math.Max(entry.Width * scale, font.MeasureText(Label(entry)))) + Gap;
            // The new row starts below the lowest box so far: a bottom of 210 puts it at 210 + 18
            // + 10 = 238.
            if (x + room > Width)
                (x, top) = (Gap, MathF.Ceiling(bottom) + LabelHeight + Gap);
            boxes.Add(SKRect.Create(x, top, entry.Width * scale, entry.Height * scale));
            bottom = Math.Max(bottom, boxes[^1].Bottom);
            x += room;
        }
        return boxes;
    }
}
