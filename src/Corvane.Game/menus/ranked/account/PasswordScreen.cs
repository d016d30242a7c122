/*
 * Runs the form that sets or changes the account's password. OpenPassword settles the mode from
 * the account's record, Open empties the form and shows it, and Refresh lays it out for that mode.
 * SavePassword checks the boxes and Send starts a wait on the status line, which PassError,
 * OnPasswordSet or the passing of time ends. Success leads on to RecoveryScreen. The layout, the
 * checks and the way back all read _mode, so it is set before the window is shown.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Sets or changes the account's password.</summary>
sealed class PasswordScreen() : AccountWindow("Password")
{
    /// <summary>
    /// Once this has passed without an answer, Tick fails the wait as "offline" and the form can be
    /// sent again.
    /// </summary>
    const double PatienceSeconds = 10;
    const float FieldPitch = 70;

    TextBox _old = null!, _new = null!, _again = null!;
    RequestLine _status = null!;
    Text _cancel = null!;
    Menus.PassMode _mode;

    bool AsksForOld => _mode == Menus.PassMode.Change;

    /// <summary>The player did not ask for the window, so closing it only puts it off.</summary>
    bool Unasked => _mode is Menus.PassMode.Recovered or Menus.PassMode.Nudge;

    public void OpenPassword(Menus.PassMode mode)
    {
        if (Net.I is not { Online: true, Me: { } me })
        {
            Menus.Note(Loc.T("offline"), bad: true);
            Net.I.Connect();
            return;
        }
        if (!me.nameSet)
        {
            // The saved name runs this again with the same mode, so the connection and the record
            // are checked afresh.
            Menus.AskName(() => OpenPassword(mode));
            return;
        }
        // A nudge is dropped if the account has a password by now. Secure becomes Change on such
        // an account, which brings in the old password, while Recovered stays as it is and opens
        // without that box.
        if (!me.secured || mode != Menus.PassMode.Nudge)
            Open(me.secured && mode == Menus.PassMode.Secure ? Menus.PassMode.Change : mode);
    }

    /// <summary>Shows the empty form, with no question asked about the account.</summary>
    public void Open(Menus.PassMode mode)
    {
        _mode = mode;
        // The wait must end first, because ShowIdle leaves the line alone while a request is in
        // flight.
        _status.End();
        _status.ShowIdle();
        _old.Value = _new.Value = _again.Value = "";
        ShowOverCurrent();
    }

    public void PassError(string code, string? minutes) => _status.Fail(code, minutes);

    public void OnPasswordSet(PasswordSet answer)
    {
        _status.End();
        Sfx.Play("coin", 0.7f);
        Menus.Screen<RecoveryScreen>().Open(answer.recovery, ReturnTo);
    }

    public override void Refresh()
    {
        var (title, note) = _mode switch
        {
            Menus.PassMode.Change => ("passChangeTitle", "passChangeNote"),
            Menus.PassMode.Recovered => ("passNewTitle", "passNewNote"),
            _ => ("passTitle", "passNote"),
        };
        UiKit.Set(Title, Loc.T(title));
        UiKit.Set(Note, Loc.T(note, Net.I.Me?.name));
        UiKit.Set(_cancel, Skin.Upper(Loc.T(Unasked ? "later" : "cancel")));

        // Without the old box the other two move up to fill its place: 196 and 266, against 252
        // and 322 in Change mode.
        float y = AsksForOld ? 252 : 196;
        _old.Node.Active = AsksForOld;
        _new.SetY(y);
        _again.SetY(y + FieldPitch);
    }

    public override void Tick() => _status.Tick();

    public override void OnBack()
    {
        Sfx.Play("ui");
        _status.End();
        if (Unasked)
            SecureReminder.PutOff();
        BackTo(ReturnTo);
    }

    protected override void Build()
    {
        BuildWindow(720, 600, top: 140, "passTitle", noteH: 70);
        _old = SecretBox("old", 182, "passOldHint");
        _new = SecretBox("new", 252, "passNewHint");
        _again = SecretBox("again", 322, "passAgainHint");
        foreach (var box in new[] { _old, _new, _again })
            box.Field.Changed += _ => _status.ShowIdle();
        _again.Field.Submitted += _ => SavePassword();
        _status = new RequestLine(Window.In("err", 40, 394, 640, 56), 21);
        _cancel = TwoButtons(482, "nameSave", SavePassword, "cancel", OnBack);
    }

    void SavePassword()
    {
        if (_status.Busy || !IsCurrent)
            return;
        // The first failed check is the one shown. The connection comes last, so mistakes in the
        // form are reported offline too.
        if (AsksForOld && _old.Value == "")
            _status.Fail("passOld");
        else if (_new.Value.Length < PassMin)
            _status.Fail("passShort");
        else if (_again.Value != _new.Value)
            _status.Fail("passMatch");
        else if (!SignedIn)
            _status.FailOffline();
        else
            Send();
    }

    void Send()
    {
        Sfx.Play("ui");
        _status.Wait("nameChecking", PatienceSeconds);
        Menus.Pending.TooManyFor = "pass";
        Net.I.Send(new SetPassword { password = _new.Value, old = AsksForOld ? _old.Value : null });
    }
}
