namespace Corvane.Engine;

/// <summary>The running effects of the graphic being drawn, flattened into the copies behind it and the tints on it.</summary>
static class EffectStack
{
    /// <param name="Spread">How far the silhouette has grown by then, in local units.</param>
    /// <param name="FirstTint">Only tints added after the copy's effect colour it.</param>
    public readonly record struct Copy(Color Color, float Spread, Vector2 Offset, int FirstTint);

    /// <summary>The nearest first; draw them in reverse.</summary>
    public static readonly List<Copy> Copies = [];

    public static readonly List<Tint> Tints = [];

    public static void Read(Node node)
    {
        Copies.Clear();
        Tints.Clear();
        float spread = 0;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Tint { Running: true } tint:
                    Tints.Add(tint);
                    break;
                case Outline { Running: true } outline:
                    spread += outline.Distance;
                    if (Copies is [.., var inner] && inner.Color == outline.Color && inner is { Color.A: >= 1, Offset: { X: 0, Y: 0 } })
                        Copies.RemoveAt(Copies.Count - 1);
                    Copies.Add(new Copy(outline.Color, spread, Vector2.Zero, Tints.Count));
                    break;
                case DropShadow { Running: true } shadow:
                    Copies.Add(new Copy(shadow.Color, spread, shadow.Offset, Tints.Count));
                    break;
            }
        }
    }

    public static Color TintAt(Vector2 point, Rect bounds, int firstTint = 0)
    {
        var color = Color.White;
        for (int i = firstTint; i < Tints.Count; i++)
            color *= Tints[i].At(point, bounds);
        return color;
    }
}
