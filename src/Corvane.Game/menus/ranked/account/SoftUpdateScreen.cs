namespace Corvane.Game;

/// <summary>Offers a newer version, once in a run.</summary>
sealed class SoftUpdateScreen() : MenuScreen("UpdateSoft")
{
    UpdateNotice _notice = null!;

    /// <summary>Here or on the loading screen.</summary>
    public bool Offered { get; set; }

    public void OfferIfDue()
    {
        if (!Offered && !LoadingScreen.Active && UpdateCheck.Outdated)
            Menus.Show(Name);
    }

    public override void Refresh()
    {
        Offered = true;
        _notice.Refresh(required: false);
    }

    public override void OnBack()
    {
        Sfx.Play("ui");
        Menus.ShowMain();
    }

    protected override void Build() => _notice = UpdateNotice.Build(Root.Dim(), required: false, Menus.ShowMain);
}
