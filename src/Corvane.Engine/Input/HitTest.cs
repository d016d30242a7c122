/*
 * Searches layers and then children from last to first, so the later one wins where two overlap.
 * Search carries the point down in each element's own coordinates and tries children before their
 * parent.
 */
namespace Corvane.Engine;

/// <summary>Finds what a pointer touches: the topmost hit target by its rectangle, however transparent it is.</summary>
public static class HitTest
{
    public static Element? At(Vector2 screenPoint)
    {
        var layers = Layer.InOrder;
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            var root = layers[i].Element;
            // Search checks only the root and below, so groups above it are checked here.
            if (root.ActiveInScene && !Ignored(root.Parent) && Search(root, root.ToLocal(screenPoint)) is { } hit)
                return hit;
        }

        return null;
    }

    static bool Ignored(Node? node) => node != null && (LetsThrough(node) || Ignored(node.Parent));

    static bool LetsThrough(Node node) => node.Get<Group>() is { Running: true, BlocksPointer: false };

    static Element? Search(Element element, Vector2 point)
    {
        bool inside = element.Rect.Contains(point);
        // Without a running Clip the search goes on outside the rectangle, since children may
        // reach beyond it.
        if (LetsThrough(element) || (!inside && element.Get<Clip>() is { Running: true }))
            return null;
        for (int i = element.Children.Count - 1; i >= 0; i--)
        {
            // Children with their own Layer are left to the loop in At, and a transform without an
            // inverse, such as zero scale, cannot be hit.
            if (element.Children[i] is Element { Active: true } child
                && child.Get<Layer>() == null
                && Matrix3x2.Invert(child.LocalToParent, out var toChild)
                && Search(child, Vector2.Transform(point, toChild)) is { } hit)
                return hit;
        }

        return inside && element.Get<Graphic>() is { Running: true, HitTarget: true } ? element : null;
    }
}
