namespace Corvane.Game;

/// <summary>Stands in the way of online play while the game is outdated.</summary>
sealed class RequiredUpdateScreen() : MenuScreen("Update")
{
    UpdateNotice _notice = null!;

    public override void Refresh() => _notice.Refresh(required: true);

    public override void OnBack()
    {
        Sfx.Play("ui");
        GiveUp();
    }

    protected override void Build() => _notice = UpdateNotice.Build(Root.Dim(), required: true, GiveUp);

    static void GiveUp()
    {
        Menus.VenueOnline = false;
        Menus.ShowMain();
    }
}
