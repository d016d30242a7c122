namespace Corvane.Game;

/// <summary>Pictures a cue in the menus, with its animation when it has one.</summary>
static class CuePicture
{
    const float HeightPerWidth = 72f / 1848;

    public static bool Exists(string cueId) => Art.Optional(PathOf(cueId)) != null;

    /// <summary>The whole cue, lying level, placed from the parent's top left.</summary>
    public static Image Strip(Element parent, string cueId, float x, float y, float w)
    {
        var cue = Add(parent, "cue", cueId);
        UiKit.Place(cue.Element, x, y, w, w * HeightPerWidth);
        return cue;
    }

    /// <summary>The butt end, in a box that clips it.</summary>
    public static void InCase(Element box, string cueId)
    {
        float width = 1.75f * box.Width, height = width * HeightPerWidth;
        UiKit.Place(Add(box, "preview", cueId).Element, box.Width - width - 8, (box.Height - height) / 2, width, height);
    }

    /// <summary>The butt end, rocking across a card's window; the index keeps neighbours out of step.</summary>
    public static void OnCard(Element window, string cueId, int index)
    {
        float width = 2.3f * window.Width;
        var cue = Add(window, "cue", cueId).Element;
        UiKit.Center(cue, 0.04f * window.Width, -0.02f * window.Width, width, width * HeightPerWidth).Pivot = new Vector2(0.78f, 0.5f);
        cue.Add(new Sway { Base = 34, Amp = 4, Speed = 1.1f, Phase = 0.8f * index });
    }

    /// <summary>A soft shadow to be placed under a strip, so that the cue stands out from a busy picture.</summary>
    public static Element Band(Element parent) => UiKit.Img(parent, "cueBand", Fx.Glow, Palette.Shadow(0.7f)).Element;

    static string PathOf(string cueId) => "Cues/cue_" + cueId;

    static Image Add(Element parent, string name, string cueId)
    {
        var cue = UiKit.Img(parent, name, Art.UiSprite(PathOf(cueId)), Color.White);
        cue.Material = CueStick.FxMaterialFor(cueId);
        return cue;
    }
}
