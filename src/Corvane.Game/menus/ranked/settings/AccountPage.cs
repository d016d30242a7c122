/*
 * Lays out the account rows of the settings and carries out their presses. The constructor keeps
 * the labels that change later, and Sync rewrites them from the account's record;
 * Menus.OnAccountProfile calls it when a record arrives while the settings are shown. A redeemed
 * code is answered through OnRedeemed. Deletion takes two presses, tracked in _armed, after which
 * OnAccountDeleted captions the button and ResetDelete returns it to its first state.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The online account: its server, its password, signing in to another, redeeming codes and deleting it.</summary>
sealed class AccountPage : SettingsPage
{
    const int CodeMin = 6, CodeMax = 24;

    readonly Text _security, _securityButton, _delete, _tester;
    readonly TextBox _code;
    readonly Node _deleteButton;

    /// <summary>The first of the two taps that delete the account has been made.</summary>
    bool _armed;

    public AccountPage(Element area) : base(area)
    {
        Row(0, "si_globe", "server").In("host", 402, 2, 440, 64)
            .Label(Net.ParseAddress(Profile.DefaultServer)?.Host, Loc.Body, 20, WinMuted, Align.MiddleRight);

        var password = Row(90, "si_lock", "accPassword");
        _security = password.In("state", 412, 0, 190, 64).Label("", Loc.Body, 20, Palette.Gold, Align.MiddleRight, bold: true);
        // Secure serves both captions of this button, since OpenPassword turns it into Change for
        // an account that has a password.
        _securityButton = RowButton(password, "passSetBtn", Menus.Style.Gold, WithSound(() => Menus.OpenPassword(Menus.PassMode.Secure)));
        RowButton(Row(180, "si_profile", "loginRow"), "loginBtn", Menus.Style.Panel, WithSound(() => Menus.OpenLogin(signedOut: false)));

        var redeem = Row(270, "si_coins", "redeemCode");
        _code = TextBox.InputBox(redeem, "code", 326, 2, 330, CodeMax);
        _code.Field.Submitted += _ => RedeemCode();
        RowButton(redeem, "redeemBtn", Menus.Style.Gold, RedeemCode, width: 210);

        var delete = Row(360, "si_trash", "deleteOnline");
        _delete = RowButton(delete, "deleteBtn", Menus.Style.Red, DeleteOnline);
        _deleteButton = delete.Find("button")!;
        var tester = Row(450, "si_info", "version", GameVersion.Name).In("tester", 398, 0, 420, 64);
        _tester = Kit3.OneLine(tester.Label("", Loc.Body, 18, Palette.WinGold, Align.MiddleRight), 18, 11);
    }

    public override void Sync()
    {
        // Without a record from the server, the locally stored flag decides what the row says.
        bool secured = Net.I.Me?.secured ?? P.secured;
        UiKit.Set(_security, Loc.T(secured ? "passOn" : "passOff")).Color = secured ? Palette.Go : Palette.Stop;
        Caption(_securityButton, secured ? "passChangeBtn" : "passSetBtn");
        UiKit.Set(_tester, P.tester ? Loc.T("testerOn") : "");
    }

    public void OnRedeemed(Redeemed gift)
    {
        Sfx.Play("coin");
        // The box is emptied here and not on sending, so a code that is refused stays there to be
        // corrected.
        _code.Value = "";
        Menus.Note(Describe(gift), bad: false);
        Menus.RefreshChips();
    }

    public void ResetDelete()
    {
        _armed = false;
        Caption(_delete, "deleteBtn");
    }

    public void OnAccountDeleted() => Caption(_delete, "deleted");

    /// <summary>
    /// A kind that is not listed still gets the general message.
    /// </summary>
    static string Describe(Redeemed gift) => gift.kind switch
    {
        "coins" => Loc.T("gotCoins", Loc.Num(gift.amount)),
        "cue" => Loc.T("gotItem", Loc.Name("cue." + gift.item)),
        "place" or "kit" => Loc.T("gotItem", LookSets.LookName(place: gift.kind == "place", gift.item ?? "")),
        _ => Loc.T("redeemed"),
    };

    /// <summary>A button at the row's end; returns its label, which shrinks to fit.</summary>
    static Text RowButton(Element row, string key, Menus.Style style, Action onClick, float width = 260)
    {
        // The left edge is worked out from the width, so buttons of different widths end at the
        // same place: the redeem button, at 210, starts 50 further in than the usual 260.
        var label = row.In("button", PageW - width, 2, width, 62).Btn(Loc.T(key), style, onClick, 20).Caption();
        label.Element.SetInsets(18, 0, 18, 0);
        return Kit3.OneLine(label, label.FontSize);
    }

    static void Caption(Text label, string key) => UiKit.Set(label, Skin.Upper(Loc.T(key)));

    static void Refuse(string key)
    {
        PlayRefusal();
        Menus.Note(Loc.T(key), bad: true);
    }

    void RedeemCode()
    {
        string code = _code.Value.Trim();
        // The length is taken after trimming, so five characters with spaces around them are
        // refused without a request. The upper limit is kept by the box itself.
        if (code.Length < CodeMin)
        {
            Refuse("badCode");
        }
        else if (Net.I.Online)
        {
            Sfx.Play("ui");
            Menus.Pending.TooManyFor = "redeem";
            Net.I.Send(new Redeem { code = code });
        }
        else
        {
            Refuse("offlineShort");
            Net.I.Connect();
        }
    }

    void DeleteOnline()
    {
        // The first press sets _armed and asks for confirmation. The second clears it, shows
        // "waiting" and deletes, so a press after that would ask again before deleting.
        _armed = !_armed;
        Caption(_delete, _armed ? "deleteConfirm" : "waiting");
        if (_armed)
        {
            // Armed, the button deletes: a press that was on its way meant the question, not the answer.
            _deleteButton.Renew();
            return;
        }
        Sfx.Play("ui");
        Net.I.DeleteAccount();
    }
}
