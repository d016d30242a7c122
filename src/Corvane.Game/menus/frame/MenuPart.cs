namespace Corvane.Game;

/// <summary>Any piece of the menus: a screen, a part of one, or a flow between them, with short names for what they all consult.</summary>
abstract class MenuPart
{
    protected static Menus Menus => Menus.I;

    protected static Profile P => Profile.Current;

    protected static PoolGame G => PoolGame.I;

    /// <summary>The layout runs from right to left.</summary>
    protected static bool R => Loc.Rtl;

    /// <summary>Online, with the account's record at hand.</summary>
    protected static bool SignedIn => Net.I is { Online: true, Me: not null };

    /// <summary>An online match is on the table and has not ended.</summary>
    protected static bool PlayingOnline => G.Mode == GameMode.Online && G.Phase != Phase.Over;

    /// <summary>The sound of a press that cannot be followed.</summary>
    protected static void PlayRefusal() => Sfx.Play("foul", 0.5f);

    /// <summary>An action that first plays the sound of a press.</summary>
    protected static Action WithSound(Action action) => MenuKit.WithSound(action);
}
