namespace Corvane.Game;

/// <summary>Builds the coin counter of a screen, on the art kit's wallet or on a plain panel.</summary>
static class CoinChips
{
    const float Width = 250;

    /// <summary>Placed like <see cref="MenuKit.Box"/>. Returns the number, which <see cref="CoinDisplay"/> keeps up to date.</summary>
    public static Text CoinChip(this Element parent, float ax, float x, float y)
    {
        var number = Kit3.Has("wallet") ? OnWallet(parent, ax, x, y) : OnPanel(parent.Box("coins", ax, x, y, Width, 72));
        Menus.I.Coins.AddChip(number);
        return number;
    }

    static Text OnWallet(Element parent, float ax, float x, float y)
    {
        const float Height = 80;
        float width = Maths.Round(Height * Kit3.Aspect("wallet"));
        var chip = parent.Box("coins", ax, ax > 0.5f ? x + Width - width : x, y - 4, width, Height);
        Kit3.Plate(chip, "wallet", Loc.Rtl);
        var room = UiKit.Stretch(UiKit.Rect("t", Kit3.At(chip, Kit3.Spot.Box, "n") ?? chip)).SetInsets(8, 3, 8, 3);
        return Kit3.OneLine(Kit3.Letters(room.Label("", Art.Display, 32, Color.White, name: "n"), 0.9f), 32, 14);
    }

    static Text OnPanel(Element chip)
    {
        chip.Paint("panel");
        chip.In("coin", 14, 7, 62, 58).Paint("ic_coins");
        var number = chip.Label("", Art.Display, 32, Color.White, name: "n").FitBetween(16, 30);
        number.Element.SetInsets(Loc.Rtl ? 24 : 80, 2, Loc.Rtl ? 80 : 24, 0);
        return UiKit.Stroke(number, Palette.Contour(0.8f), 2);
    }
}
