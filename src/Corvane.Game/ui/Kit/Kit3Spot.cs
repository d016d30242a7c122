namespace Corvane.Game;

/// <summary>Keeps its element centred on a zone of a plate.</summary>
sealed class Kit3Spot : Component
{
    public required Kit3Host Host { get; init; }

    public Kit3.Spot Which { get; set; }

    /// <summary>Its size as a multiple of the zone's.</summary>
    public float Grow { get; set; } = 1;

    public void Apply()
    {
        if (Kit3.SizeOf(Host.Element) is not { X: > 1, Y: > 1 } plate)
            return;
        var zone = Kit3.Place(Host.Name, Which, plate.X, plate.Y, Host.Mirror, Host.Sliced);
        Element.SetAnchor(0, 1);
        Element.Pivot = new Vector2(0.5f);
        Element.Position = new Vector2(zone.Center.X, -zone.Center.Y);
        Element.Size = zone.Size * Grow;
    }

    protected override void OnCreate()
    {
        Host.Changed += Apply;
        Apply();
    }

    protected override void Start() => Apply();

    protected override void OnDestroy() => Host.Changed -= Apply;
}
