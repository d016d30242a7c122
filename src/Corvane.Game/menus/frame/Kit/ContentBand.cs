namespace Corvane.Game;

/// <summary>On a screen taller than 16:9, keeps what lies below the headers centred in the extra height.</summary>
sealed class ContentBand
{
    const float DesignHeight = 900;
    const float HeaderHeight = 100;
    const float LeastMove = 0.5f;

    readonly List<Element> _members = [];

    /// <summary>How far the band lies below its designed place.</summary>
    public float Extra { get; private set; }

    public void Clear()
    {
        _members.Clear();
        Extra = 0;
    }

    /// <summary>Takes in a screen's children that hang from its top edge below the header, unless they fit themselves.</summary>
    public void Collect(Element screen) => _members.AddRange(screen.Children.OfType<Element>().Where(child =>
        child is { AnchorMin.Y: 1, AnchorMax.Y: 1, Position.Y: <= -HeaderHeight } && child.Get<ScreenFit>() == null));

    /// <summary>Takes in a box that lies as high as a header but belongs with the content. For use while building.</summary>
    public Element Add(Element box)
    {
        _members.Add(box);
        return box;
    }

    /// <summary>Gives a member another designed distance from the top.</summary>
    public void Place(Element member, float y) => member.Position = member.Position with { Y = -y - Extra };

    public void Refit(float layerHeight)
    {
        float move = MathF.Max(0, (layerHeight - DesignHeight) / 2) - Extra;
        if (MathF.Abs(move) < LeastMove)
            return;
        Extra += move;
        foreach (var member in _members)
            member.Position -= new Vector2(0, move);
    }
}
