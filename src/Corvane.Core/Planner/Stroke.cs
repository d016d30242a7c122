namespace Corvane.Core;

/// <summary>The cue ball's way from (X, Y) to the contact that sends an object ball along a given line.</summary>
/// <param name="X">Where the cue ball stands.</param>
/// <param name="Y">Where the cue ball stands.</param>
/// <param name="Angle">Its direction.</param>
/// <param name="Dc">How far it travels.</param>
/// <param name="Cut">The cosine of the cut angle.</param>
/// <param name="Speed">The speed to strike it with; 0 until <see cref="Sending"/> works it out.</param>
readonly record struct Stroke(double X, double Y, double Angle, double Dc, double Cut, double Speed = 0)
{
    /// <summary>How far into a cushion the contact position may reach.</summary>
    const double CushionGive = 2;

    const double SpeedMargin = 1.05;

    /// <summary>The stroke that sends the target along the line; null when it is out of reach, too thin or blocked.</summary>
    public static Stroke? Onto(Ball[] balls, double x, double y, Ball target, Leg line, double thinnestCut)
    {
        var (ghostX, ghostY) = line.Ghost;
        double inset = Table.R - CushionGive;
        if (ghostX < inset || ghostX > Table.W - inset || ghostY < inset || ghostY > Table.H - inset)
            return null;

        var way = new Leg(x, y, ghostX, ghostY);
        if (way.Length < Leg.Shortest)
            return null;
        double cut = (line.DirX * (ghostX - x) + line.DirY * (ghostY - y)) / way.Length;
        if (cut < thinnestCut || !way.IsClear(balls, 0, target.Id))
            return null;
        return new Stroke(x, y, Math.Atan2(ghostY - y, ghostX - x), way.Length, cut);
    }

    /// <summary>This stroke, struck hard enough for the object ball to leave at the given speed.</summary>
    public Stroke Sending(double objectSpeed) =>
        this with { Speed = Rolling.SpeedFor(Dc, Rolling.SpeedToHit(objectSpeed, Cut)) * SpeedMargin };
}
