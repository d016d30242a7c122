namespace Corvane.Game;

/// <summary>The button in the top left corner that opens the pause screen.</summary>
static class MenuButton
{
    public static void Build(HudLayout layout, Action openMenu)
    {
        var box = layout.At(layout.Left, "MenuButton", 22, 20, 84, 84);
        var face = Skin.Paint(box, "sq_blue", raycast: true);
        face.Color = new Color(0.62f, 0.66f, 0.95f);
        Skin.Img(box, "icon", "ic_menu").Centred(0, 2, 46, 40);
        HudKit.Pressable(box, face, HudKit.Audible(openMenu));
    }
}
