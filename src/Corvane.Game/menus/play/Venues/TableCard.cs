namespace Corvane.Game;

/// <summary>The frame that every table card shares: a panel with a picture, a tag on it, a name and rows of terms.</summary>
sealed class TableCard
{
    public static readonly Color UsualTag = new(0.02f, 0.043f, 0.094f, 0.75f);

    readonly Element _card;
    readonly Metrics _size;

    /// <summary>How much thicker the theme's panel rim is than the luxury one.</summary>
    readonly float _pad = UiTheme.Value("pad.card", 0);

    public TableCard(Element card, Metrics size)
    {
        (_card, _size) = (card, size);
        card.Paint("panel", raycast: true);
        float width = card.Width - 2 * size.Rim;
        Picture = card.In("thumbMask", size.Rim, size.Rim, width, size.PictureHeight).MaskedBy(UiKit.Rounded(18));
        card.In("rule", size.Rim, PictureBottom, width, 2).Fill(0, new Color(0.85f, 0.64f, 0.26f, 0.8f));
    }

    public static Metrics Small { get; } =
        new(Rim: 10, PictureHeight: 144, TagInset: 12, Margin: 20, NameY: 158, NameHeight: 42, NameSize: 32, LabelSize: 17);

    public static Metrics Large { get; } =
        new(Rim: 12, PictureHeight: 230, TagInset: 16, Margin: 24, NameY: 252, NameHeight: 50, NameSize: 38, LabelSize: 18);

    /// <summary>Clips what is put into it.</summary>
    public Element Picture { get; }

    float PictureBottom => _size.Rim + _size.PictureHeight;

    float Margin => _pad + _size.Margin;

    /// <summary>Call it after the picture, which the light passes over.</summary>
    public void AddShine(float delay) => UiFx.AddShine(Picture, UiKit.Rounded(18), delay, period: 7, alpha: 0.18f);

    public Text Tag(string text, Color fill)
    {
        const float Width = 190;
        var tag = _card.In("tag", _card.Width - _size.Rim - 2 - Width - _pad, _size.TagInset + _pad / 4, Width, 32);
        tag.Fill(16, fill);
        return tag.Label(text, Loc.Body, 15, Color.White, bold: true);
    }

    public void Name(string name) => _card.In("name", Margin, _size.NameY, _card.Width - 2 * Margin, _size.NameHeight)
        .Label(name, Loc.Display, _size.NameSize, Palette.Ink, Align.MiddleLeft);

    /// <summary>One of the three rows of a small card, which close up where the rim is thick.</summary>
    public void Row(int index, string labelKey, string value, bool coin = false) =>
        RowAt(204 + 30 * index - _pad * (index + 1) / 4, labelKey, value, coin);

    public void RowAt(float y, string labelKey, string value, bool coin = false)
    {
        float width = _card.Width - 2 * Margin;
        _card.In("row", Margin, y, width, 28).Label(Loc.T(labelKey), Loc.Body, _size.LabelSize, Palette.Muted, Align.MiddleLeft);
        var box = _card.In("val", Margin, y, width, 28);
        var text = box.Label(value, Loc.Body, 22, Palette.Ink, Align.MiddleRight, bold: true);
        if (coin)
            box.In("coin", width - text.PreferredWidth - 30, 2, 24, 24).Add(new Image { Sprite = Art.UiSprite("UI/coin") });
    }

    public sealed record Metrics(float Rim, float PictureHeight, float TagInset, float Margin, float NameY, float NameHeight, int NameSize, int LabelSize);
}
