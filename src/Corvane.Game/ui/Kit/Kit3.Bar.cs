/*
 * Draws a progress bar from nested elements: an inset area holds a clip, which holds the fill.
 * Setting the value sizes the clip to that share of the area, while the fill keeps at least the
 * width of its end caps. Both hang on the same edge, so the clip cuts the excess off the far end.
 */
namespace Corvane.Game;

static partial class Kit3
{
    /// <summary>A progress bar. Its fill is clipped rather than squashed, so the caps stay whole at small values.</summary>
    public sealed class Bar
    {
        const float LeastShown = 0.001f;

        readonly Element _area;
        /// <summary>
        /// Outside 0 to 1, so the constructor's SetValue(0) passes the equality check and sizes the
        /// fill.
        /// </summary>
        float _value = -1;

        public Bar(Element rt, string? track, string fill, bool rtl, Vector2 inset)
        {
            (Rt, Rtl) = (rt, rtl);
            Track = track == null ? null : Plate(rt, track);
            // Turns fractions of the bar's height into units: 0.22 at height 40 gives 8.8.
            inset *= rt.Size.Y > 1 ? rt.Size.Y : rt.Height;
            _area = UiKit.Stretch(UiKit.Rect("area", rt)).SetInsets(inset.X, inset.Y, inset.X, inset.Y);
            Clip = AtStart("clip", _area);
            Clip.Add<Clip>();
            FillRt = AtStart("fill", Clip);
            Fill = FillRt.Add<Image>();
            Show(Fill, Get(fill), sliced: true);
            SetValue(0);
        }

        public Element Rt { get; }

        public Element Clip { get; }

        public Element FillRt { get; }

        public Image? Track { get; }

        public Image Fill { get; }

        /// <summary>It grows from the right edge.</summary>
        public bool Rtl { get; }

        /// <summary>From 0 to 1.</summary>
        public float Value
        {
            get => _value;
            set => SetValue(value);
        }

        public void SetValue(float v)
        {
            v = Maths.Clamp01(v);
            if (v == _value)
                return;
            _value = v;
            float width = v * SizeOf(_area).X;
            float height = FillRt.Height > 1 ? FillRt.Height : 20;
            // Border widths scaled to the fill's height: 30 and 30 on a sprite 60 high need 20
            // units at height 20, so a clip 10 wide shows half of a fill 20 wide.
            float caps = Fill.Sprite is { } sprite ? height * (sprite.Border.Left + sprite.Border.Right) / sprite.Height : 0;
            Clip.Size = new Vector2(width, 0);
            FillRt.Size = new Vector2(MathF.Max(width, caps), 0);
            FillRt.Active = v > LeastShown;
        }

        public void Colour(Color colour) => Fill.Color = colour;

        /// <summary>A child of the parent's height, on the edge that the bar grows from.</summary>
        Element AtStart(string name, Element parent)
        {
            float edge = Rtl ? 1 : 0;
            var child = UiKit.Rect(name, parent).SetAnchors(edge, 0, edge, 1);
            child.Pivot = new Vector2(edge, 0.5f);
            // Zero height means the parent's height, as the anchors stretch vertically.
            child.Size = Vector2.Zero;
            return child;
        }
    }
}
