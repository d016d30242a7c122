namespace Corvane.Game;

/// <summary>One of a boss's three stars in its socket. Without the kit's socket, an unearned star is drawn dark instead.</summary>
sealed class StarSlot
{
    /// <summary>The bit of each star in a star word, in the order they are shown.</summary>
    public static readonly int[] Bits = [Campaign.StarBeaten, Campaign.StarClean, Campaign.StarNoFoul];

    readonly Image _socket, _star;
    readonly Color _unearned;

    /// <summary>The star fills the box, and the socket lies so far inside it.</summary>
    public StarSlot(Element box, float socketInset, Color unearned)
    {
        (Box, _unearned) = (box, unearned);
        _socket = box.Pictured("socket", Kit3.S("star_socket"), socketInset);
        _star = box.Pictured("star", Kit3.S("star") ?? Skin.S("ic_star"));
    }

    public Element Box { get; }

    /// <summary>The words for what earns the star at this place.</summary>
    public static string Caption(int index) => Loc.T("campStar" + (index + 1));

    public void Show(bool earned, float scale = 1)
    {
        _star.Enabled = earned || !_socket.Enabled;
        _star.Color = earned ? Color.White : _unearned;
        _star.Element.Scale = new Vector2(scale);
    }
}
