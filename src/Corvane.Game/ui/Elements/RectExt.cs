namespace Corvane.Game;

/// <summary>Placement from the top left, as layouts are measured.</summary>
static class RectExt
{
    /// <summary>Pins the top left corner x to the right of and y below the point at fraction ax of the parent's top edge.</summary>
    public static Element Rebase(this Element rt, float ax, float x, float y, float w, float h)
    {
        rt.SetAnchor(ax, 1);
        rt.Pivot = Vector2.UnitY;
        rt.Position = new Vector2(x, -y);
        rt.Size = new Vector2(w, h);
        return rt;
    }

    /// <summary>Makes it scale and turn about its centre, without moving it.</summary>
    public static Element PivotOnCentre(this Element rt)
    {
        var centre = new Vector2(0.5f);
        rt.Position += (centre - rt.Pivot) * rt.Size;
        rt.Pivot = centre;
        return rt;
    }
}
