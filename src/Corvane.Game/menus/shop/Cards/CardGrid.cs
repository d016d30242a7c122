namespace Corvane.Game;

/// <summary>An item of a list, with its index in the list and its slot on the page that shows it.</summary>
readonly record struct Paged<T>(T Item, int Index, int Slot);

/// <summary>The area that shows a list as cards, a page at a time. It outlives a rebuild of its screen, and so does the page.</summary>
/// <param name="redraw">Fills the grid again after a page was turned.</param>
sealed class CardGrid(Action redraw)
{
    public const float Width = 1500;

    const float Height = 640, FooterY = 646, FooterHeight = 60;

    public Element Element { get; private set; } = null!;

    /// <summary>From 0; brought within range by the next <see cref="Turn"/>.</summary>
    public int Page { get; set; }

    public void Build(Element screen) => Element = screen.Box("grid", 0.5f, -Width / 2, 182, Width, Height);

    /// <summary>Empties the grid, draws the page arrows, and tells which items belong on the page.</summary>
    public List<Paged<T>> Turn<T>(IReadOnlyList<T> items, int perPage)
    {
        Element.DestroyChildren();
        int pages = Math.Max(1, (items.Count + perPage - 1) / perPage);
        Page = Math.Clamp(Page, 0, pages - 1);
        if (pages > 1)
            AddFooter(pages);
        int first = Page * perPage;
        return [.. items.Skip(first).Take(perPage).Select((item, slot) => new Paged<T>(item, first + slot, slot))];
    }

    void AddFooter(int pages)
    {
        var box = Element.In("pageNum", 675, FooterY, 150, FooterHeight);
        var number = box.Label($"{Page + 1} / {pages}", Loc.Display, 30, Color.White);
        UiKit.Stroke(number, Palette.Shadow(0.6f), 2);
        AddArrow(direction: -1, x: 571, usable: Page > 0);
        AddArrow(direction: 1, x: 837, usable: Page < pages - 1);
    }

    void AddArrow(int direction, float x, bool usable)
    {
        var arrow = Element.In("page" + direction, x, FooterY, 92, FooterHeight);
        var face = arrow.Paint("sq_blue", raycast: true);
        face.KeepAspect = false;
        face.Alpha = usable ? 1 : 0.35f;

        var icon = Skin.Img(arrow, "icon", "ic_back");
        icon.Alpha = usable ? 1 : 0.45f;
        UiKit.Center(icon.Element, 0, 0, 50, 40).Scale = new Vector2(Loc.Rtl ? direction : -direction, 1);
        var leaf = arrow.OnClick(MenuKit.WithSound(Leaf));
        (leaf.Means, leaf.Interactable) = (direction, usable);

        void Leaf()
        {
            Page += direction;
            redraw();
        }
    }
}
