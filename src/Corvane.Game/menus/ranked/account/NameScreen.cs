using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Asks for the account's public name, and a gender, before the first online play.</summary>
sealed class NameScreen() : AccountWindow("Name")
{
    const double PatienceSeconds = 8;

    TextBox _input = null!;
    Choices _genders = null!;
    RequestLine _status = null!;
    int _gender;
    Action? _then;

    /// <summary>The name is one that nobody chose.</summary>
    public static bool DefaultName(string? name) => string.IsNullOrWhiteSpace(name) || name is "Player" or "بازیکن";

    /// <summary>Stores a gender, and an avatar that goes with it when the present one does not.</summary>
    public static void StoreGender(int gender)
    {
        P.gender = gender;
        if (!Catalog.AvatarFits(gender, P.avatar))
            P.avatar = Enumerable.Range(0, Catalog.AvatarGender.Length).FirstOrDefault(avatar => Catalog.AvatarFits(gender, avatar));
        P.Save();
    }

    public static void SendName(string name)
    {
        Menus.Pending.TooManyFor = "name";
        Net.I.Send(new SetName { name = name });
    }

    /// <param name="then">Runs in place of closing the window, once the name is saved.</param>
    public void AskName(Action? then)
    {
        (_then, _gender) = (then, P.gender);
        _status.End();
        _status.ShowIdle();
        _input.Value = DefaultName(P.name) ? "" : P.name;
        ShowOverCurrent();

        // The server has not started the wait that these two show.
        ReturnTo = ReturnTo switch
        {
            "Search" => "Venue",
            "RoomWait" => "Friend",
            _ => ReturnTo,
        };
    }

    /// <summary>Finds in the server's record the answer to a rename or to this window, or that a name is still to be asked for.</summary>
    public void OnNameProfile()
    {
        if (Net.I.Me is not { } me)
            return;
        if (Menus.Pending.OldName is { } old && old != me.name)
        {
            EndRename(evenIfEdited: false);
            Menus.Note(Loc.T("nameSaved", me.name), bad: false);
        }

        if (IsCurrent && me.nameSet)
            OnSaved(me.name);
        if (Menus.Pending.AskNameOnConnect && !me.nameSet && OnlineGate.ChoosingOnlinePlay)
        {
            Menus.Pending.AskNameOnConnect = false;
            AskName(null);
        }
    }

    /// <summary>Shows the refusal of a name, whether it was typed here or in the settings.</summary>
    public void NameError(string code, string? minutes = null)
    {
        string text = code == "tooMany"
            ? RequestLine.Text(code, minutes)
            : Loc.T(code == "nameTaken" && IsCurrent ? "nameTakenSignIn" : code, NameMin, NameMax);
        if (IsCurrent)
        {
            _status.FailWith(text);
            return;
        }
        EndRename(evenIfEdited: true);
        Menus.Note(text, bad: true);
    }

    public override void Refresh() => _genders.Sync();

    public override void Tick() => _status.Tick();

    public override void OnBack()
    {
        Sfx.Play("ui");
        _then = null;
        _status.End();
        Close();
    }

    protected override void Build()
    {
        BuildWindow(720, 560, top: 166, "nameTitle", noteH: 68);
        UiKit.Set(Note, Loc.T("nameNote", NameMin, NameMax));
        _input = TextBox.InputBox(Window, "input", 60, 178, 600, NameMax);
        _input.Field.Changed += _ => _status.ShowIdle();
        _input.Field.Submitted += _ => SaveName();

        var label = Window.In("genderLbl", 64, 262, 260, 56).Label(Loc.T("gender"), Loc.Display, 26, Palette.Gold, Align.MiddleLeft);
        UiKit.Drop(label, Palette.Shadow(0.35f), 2);
        _genders = new Choices(Window, right: 660, y: 262, Choices.Genders(() => _gender, gender => _gender = gender), Refresh);
        _status = new RequestLine(Window.In("err", 40, 330, 640, 44), 22);
        TwoButtons(396, "nameSave", SaveName, "cancel", OnBack);
        LinkButton(500, "nameHaveAccount", () => Menus.OpenLogin(signedOut: false));
    }

    static void EndRename(bool evenIfEdited)
    {
        Menus.Pending.OldName = null;
        var box = Menus.Screen<SettingsScreen>().ProfilePage.NameBox;
        if (evenIfEdited || !box.Field.IsFocused)
            box.Value = P.name;
    }

    void SaveName()
    {
        if (_status.Busy || !IsCurrent)
            return;
        string name = _input.Value.Trim();
        if (name.Length is < NameMin or > NameMax)
        {
            NameError("nameBad");
            return;
        }
        if (!SignedIn)
        {
            _status.FailOffline();
            return;
        }

        Sfx.Play("ui");
        _status.Wait("nameChecking", PatienceSeconds);
        if (_gender != Net.I.Me!.gender)
        {
            StoreGender(_gender);
            Net.I.Send(new SetProfile { gender = P.gender, avatar = P.avatar });
        }
        SendName(name);
    }

    void OnSaved(string? name)
    {
        _status.End();
        Sfx.Play("coin", 0.7f);
        Menus.Note(Loc.T("nameSaved", name), bad: false);
        var next = _then ?? Close;
        _then = null;
        next();
    }

    void Close() => Menus.Show(ReturnTo, ReturnTo == "Venue" ? "Main" : null);
}
