namespace Corvane.Game;

// What the other sections, the routers and start-up call in the account windows and the settings.
sealed partial class Menus
{
    /// <summary>Why the password window is open.</summary>
    public enum PassMode
    {
        Secure = 0,
        Change = 1,
        Recovered = 2,
        Nudge = 3,
    }

    /// <inheritdoc cref="OnlineGate.OnlineReady"/>
    public bool OnlineReady(Action? then) => OnlineGate.OnlineReady(then);

    public void AskName(Action? then) => Screen<NameScreen>().AskName(then);

    public void NameError(string code, string? minutes = null) => Screen<NameScreen>().NameError(code, minutes);

    public void OnNameProfile() => Screen<NameScreen>().OnNameProfile();

    public void ShowUpdate(bool required) => Show(required ? "Update" : "UpdateSoft");

    public void SoftUpdateShown() => Screen<SoftUpdateScreen>().Offered = true;

    public void OpenPassword(PassMode mode) => Screen<PasswordScreen>().OpenPassword(mode);

    public void PassError(string code, string? minutes = null) => Screen<PasswordScreen>().PassError(code, minutes);

    public void OpenLogin(bool signedOut) => Screen<LoginScreen>().OpenLogin(signedOut);

    public void LoginError(string code, string? minutes = null) => Screen<LoginScreen>().LoginError(code, minutes);

    /// <summary>After every message that carries the account's record.</summary>
    public void OnAccountProfile(bool welcome)
    {
        if (Net.I.Me is not { } me)
            return;
        if (welcome)
            Screen<LoginScreen>().OnWelcome(me);
        if (_current is SettingsScreen settings)
            settings.AccountPage.Sync();
    }

    public void OpenSettings(int tab) => Screen<SettingsScreen>().OpenSettings(tab);
}
