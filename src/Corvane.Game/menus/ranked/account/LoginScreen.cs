using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Opens a protected account on this device, with its password or its recovery code.</summary>
sealed class LoginScreen() : AccountWindow("Login")
{
    const double AnswerSeconds = 12, ReconnectSeconds = 15;
    const int CodeMin = 12, CodeMax = 20;

    TextBox _name = null!, _secret = null!;
    Text _switch = null!;
    RequestLine _status = null!;
    bool _signedOut, _byCode;

    /// <summary>The account that was in use when the request went out.</summary>
    string? _from;

    /// <summary>The server's yes to that request; the account's welcome follows it.</summary>
    (bool Accepted, bool Recovered) _answer;

    /// <param name="signedOut">The password was changed on another device.</param>
    public void OpenLogin(bool signedOut)
    {
        (_signedOut, _byCode) = (signedOut, false);
        _status.End();
        _name.Value = _secret.Value = "";
        ShowOverCurrent();
        Net.I.Connect();
    }

    public void LoginError(string code, string? minutes) => _status.Fail(code, minutes);

    public void OnLoginOk(LoginOk ok)
    {
        _answer = (true, ok.recovered);
        if (_status.Busy)
            _status.Wait("loginWait", ReconnectSeconds);
    }

    /// <summary>A welcome either completes a sign-in, or may tell that this device has lost its account.</summary>
    public void OnWelcome(ProfileDto me)
    {
        // The id alone would miss a sign-in to the account that is already here.
        if (_status.Busy && IsCurrent && (_answer.Accepted || me.id != _from))
        {
            OnSignedIn(me);
        }
        else if (Net.I.SignedOut)
        {
            Net.I.ClearSignedOut();
            if (Menus.Current is "Main" or "Settings" or "Venue")
                OpenLogin(signedOut: true);
            else
                Menus.Note(Loc.T("loginSignedOut"), bad: true);
        }
    }

    public override void Refresh()
    {
        UiKit.Set(Note, Loc.T(_signedOut ? "loginSignedOut" : "loginNote"));
        SyncLoginMode();
        LoginIdle();
    }

    public override void Tick() => _status.Tick();

    public override void OnBack()
    {
        Sfx.Play("ui");
        _status.End();
        BackTo(ReturnTo);
    }

    protected override void Build()
    {
        BuildWindow(720, 620, top: 130, "loginTitle", noteH: 70);
        _name = TextBox.InputBox(Window, "name", FieldX, 182, FieldW, NameMax, hint: Loc.T("loginNameHint"));
        _secret = SecretBox("secret", 252, "passHint");
        _name.Field.Changed += _ => LoginIdle();
        _secret.Field.Changed += _ => LoginIdle();
        _secret.Field.Submitted += _ => SignIn();
        _switch = LinkButton(322, "loginUseCode", ToggleLoginRecovery);
        _status = new RequestLine(Window.In("err", 40, 372, 640, 84), 20);
        TwoButtons(500, "loginBtn", SignIn, "cancel", OnBack);
    }

    void ToggleLoginRecovery()
    {
        _byCode = !_byCode;
        _secret.Value = "";
        SyncLoginMode();
    }

    void SyncLoginMode()
    {
        if (_byCode)
            _secret.Accept(InputContent.Alphanumeric, CodeMax, Loc.T("recHintField"));
        else
            _secret.Accept(InputContent.Password, PassMax, Loc.T("passHint"));
        UiKit.Set(_switch, Loc.T(_byCode ? "loginUsePass" : "loginUseCode"));
    }

    /// <summary>Warns that an account with something to lose and no password cannot be come back to.</summary>
    void LoginIdle() => _status.ShowIdle(Net.I.Me is { secured: false } me && (me.games > 0 || me.level > 1 || me.nameSet)
        ? Loc.T("loginLeave", me.nameSet ? me.name : Loc.T("thisAccount"))
        : "");

    void SignIn()
    {
        if (_status.Busy || !IsCurrent)
            return;
        string name = _name.Value.Trim();
        if (name.Length < NameMin || _secret.Value.Length < (_byCode ? CodeMin : PassMin))
            _status.Fail("loginBad");
        else if (!SignedIn)
            _status.FailOffline();
        else if (Net.I.InMatch)
            _status.Fail("inMatch");
        else
            Send(_byCode ? new Login { name = name, recovery = _secret.Value } : new Login { name = name, password = _secret.Value });
    }

    void Send(Login request)
    {
        Sfx.Play("ui");
        (_from, _answer) = (Net.I.Me!.id, default);
        _status.Wait("loginWait", AnswerSeconds);
        Menus.Pending.TooManyFor = "login";
        Net.I.Send(request);
    }

    void OnSignedIn(ProfileDto me)
    {
        _status.End();
        Sfx.Play("coin", 0.8f);
        Menus.Note(Loc.T("loginDone", me.name), bad: false);
        Menus.RefreshChips();
        if (!_answer.Recovered)
        {
            BackTo(ReturnTo);
            return;
        }
        Menus.OpenPassword(Menus.PassMode.Recovered);
        Menus.Screen<PasswordScreen>().ReturnTo = ReturnTo;
    }
}
