/*
 * Shows the recovery code that PasswordScreen passes on after a password is set. The code is held
 * in _code and in the label until CloseRecovery empties both, and since OnBack does nothing, that
 * button is the way to leave.
 */
namespace Corvane.Game;

/// <summary>Shows a new recovery code, this once. The game keeps no copy after it is closed.</summary>
sealed class RecoveryScreen() : AccountWindow("Recovery")
{
    Text _shown = null!;
    string? _code;

    public void Open(string? code, string returnTo)
    {
        (_code, ReturnTo) = (code, returnTo);
        // ReturnTo comes from the caller, so closing leads to the screen that the password window
        // was opened over and not back to its form.
        Menus.Show(Name);
    }

    public override void Refresh()
    {
        UiKit.Set(_shown, _code);
        // The locally stored name stands in while there is no account record.
        UiKit.Set(Note, Loc.T("recNote", Net.I.Me?.name ?? P.name));
    }

    /// <summary>A stray key must not lose the code.</summary>
    public override void OnBack()
    {
    }

    protected override void Build()
    {
        BuildWindow(760, 540, top: 170, "recTitle", noteH: 96);
        var box = Window.In("code", 90, 214, 580, 110).Framed(22, new Color(0.02f, 0.01f, 0.06f, 0.75f), Palette.Edge, 3);
        _shown = Kit3.OneLine(Skin.GoldNumber(box.Between("room", 14, 14).Label("", Art.Display, 60, Color.White)), 60);
        Window.In("hint", 50, 336, 660, 40).Label(Loc.T("recHint"), Loc.Body, 19, Palette.Muted, wrap: true);
        TwoButtons(420, "recSaved", WithSound(CloseRecovery), "recCopy", WithSound(CopyRecovery));
        Window.Find("cancel")!.Get<Button>()!.Once = true;
    }

    void CopyRecovery()
    {
        Device.Clipboard = _code ?? "";
        Menus.Note(Loc.T("recCopied"), bad: false);
    }

    void CloseRecovery()
    {
        _code = null;
        UiKit.Set(_shown, "");
        Menus.Note(Loc.T("passSaved"), bad: false);
        BackTo(ReturnTo);
    }
}
