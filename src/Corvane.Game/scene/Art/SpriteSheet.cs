namespace Corvane.Game;

/// <summary>An optional picture that holds a grid of square icons, counted row by row from the top left.</summary>
sealed record SpriteSheet(string Path, int Columns, int Rows)
{
    static readonly Dictionary<(string Prefix, string Path, int Index), Sprite> Cells = [];

    /// <summary>Drops the cut cells of every sheet in a folder.</summary>
    public static void Forget(string folder)
    {
        foreach (var key in Cells.Keys.Where(key => key.Path.StartsWith(folder, StringComparison.Ordinal)).ToList())
            Cells.Remove(key);
    }

    /// <summary>Null when the sheet is missing or has no such cell.</summary>
    public Sprite? Cell(int index)
    {
        var key = (UiTheme.Prefix, Path, index);
        if (Cells.TryGetValue(key, out var cell))
            return cell;
        if (index < 0 || index >= Columns * Rows || Art.Optional(Path) is not { } texture)
            return null;

        float height = (float)texture.Height / Rows;
        float width = MathF.Min(height, (float)texture.Width / Columns);
        var (row, column) = Math.DivRem(index, Columns);
        return Cells[key] = new Sprite(texture) { Rect = new Rect(width * column, texture.Height - height * (row + 1), width, height) };
    }
}
