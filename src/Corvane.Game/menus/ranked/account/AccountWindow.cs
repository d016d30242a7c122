using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>A titled panel over a veil, as the name, password, recovery and sign-in windows all are.</summary>
abstract class AccountWindow(string name) : MenuScreen(name)
{
    public const int NameMin = ProtocolInfo.NameMin, NameMax = ProtocolInfo.NameMax;

    protected const int PassMin = 6, PassMax = 64;
    protected const float FieldX = 80, FieldW = 560;

    /// <summary>The screen that closing it leads to.</summary>
    public string ReturnTo { get; set; } = "Main";

    protected Element Window { get; private set; } = null!;

    protected Text Title { get; private set; } = null!;

    protected Text Note { get; private set; } = null!;

    /// <summary>Leaves for a screen, but never for another account window: its business is over by then.</summary>
    protected static void BackTo(string screen)
    {
        if (screen == "Venue")
            Menus.Show(screen, "Main");
        else
            Menus.Show(Menus.Screens.Any(other => other.Name == screen && other is not AccountWindow) ? screen : "Main");
    }

    /// <summary>Shows it over the current screen. When it is shown already, the way back stays as it was.</summary>
    protected void ShowOverCurrent()
    {
        if (!IsCurrent)
            ReturnTo = Menus.Current ?? "Main";
        Menus.Show(Name);
    }

    protected void BuildWindow(float w, float h, float top, string titleKey, float noteH)
    {
        Window = Root.Dim().Box("window", 0.5f, -w / 2, top, w, h);
        Window.Glow(new Color(0.55f, 0.3f, 1, 0.35f), 0, 0, 1.5f * w, 1.6f * h);
        UiKit.Stretch(Skin.Img(Window, "panel", "panel", raycast: true).Element);
        Title = Skin.GoldTitle(Window.In("title", 30, 32, w - 60, 66).Label(Loc.T(titleKey), Loc.Display, 42, Color.White), 3, 4);
        Note = Window.In("note", 50, 100, w - 100, noteH).Label("", Loc.Body, 21, Palette.Muted, wrap: true).FitText(16, 21);
    }

    /// <summary>A green "ok" and a navy "cancel" side by side; returns the label of the second.</summary>
    protected Text TwoButtons(float y, string okKey, Action onOk, string cancelKey, Action onCancel)
    {
        float x = (Window.Width - 570) / 2;
        Skin.Button(Window.In("ok", x, y, 270, 84), Skin.B.Green, Loc.T(okKey), onOk, 30);
        return Skin.Button(Window.In("cancel", x + 300, y, 270, 84), Skin.B.Navy, Loc.T(cancelKey), onCancel, 30).Caption();
    }

    protected Text LinkButton(float y, string key, Action onClick)
    {
        var link = Window.In("link", 60, y, Window.Width - 120, 40);
        var text = link.Label(Loc.T(key), Loc.Body, 21, Palette.Gold, bold: true);
        text.HitTarget = true;
        link.OnPress(onClick);
        return text;
    }

    protected TextBox SecretBox(string name, float y, string hintKey) =>
        TextBox.InputBox(Window, name, FieldX, y, FieldW, PassMax, InputContent.Password, Loc.T(hintKey));
}
