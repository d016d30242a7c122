namespace Corvane.Game;

/// <summary>Multiplies a rainbow into a graphic and turns it about the element's centre.</summary>
sealed class PrismFx : Tint
{
    float _turns;

    /// <summary>Turns a second.</summary>
    public float Speed { get; set; } = 0.18f;

    public float Sat { get; set; } = 0.8f;

    public float Val { get; set; } = 1;

    public override Color At(Vector2 point, Rect bounds)
    {
        var offset = (point - Element.Rect.Center) / Vector2.Max(Element.Rect.Size, Vector2.One);
        return Color.FromHsv(MathF.Atan2(offset.Y, offset.X) / MathF.Tau + _turns, Sat, Val);
    }

    protected override void Update() => _turns = (_turns + Clock.RealDelta * Speed) % 1;
}
