using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Corvane.Core;

/// <summary>One ball: where it is, how it moves and whether it is still on the table.</summary>
/// <remarks>Laid out as declared, so that the stepper can reach each pair of coordinates as one vector.</remarks>
[StructLayout(LayoutKind.Sequential)]
public sealed class Ball
{
    /// <summary>0 is the cue ball, 1 to 15 the pool balls or snooker's reds, 16 to 21 snooker's colours.</summary>
    public int Id;

    /// <summary>The centre, in table units.</summary>
    public double X, Y;

    /// <summary>Table units a second.</summary>
    public double Vx, Vy;

    /// <summary>Radians a second about the table's axes; <see cref="Wz"/> is side spin.</summary>
    public double Wx, Wy, Wz;

    public bool On = true;
    public bool Moving;

    /// <summary>(<see cref="X"/>, <see cref="Y"/>) as one vector.</summary>
    internal ref Vector128<double> Position => ref Unsafe.As<double, Vector128<double>>(ref X);

    /// <summary>(<see cref="Vx"/>, <see cref="Vy"/>) as one vector.</summary>
    internal ref Vector128<double> Velocity => ref Unsafe.As<double, Vector128<double>>(ref Vx);

    /// <summary>(<see cref="Wx"/>, <see cref="Wy"/>) as one vector.</summary>
    internal ref Vector128<double> Roll => ref Unsafe.As<double, Vector128<double>>(ref Wx);

    public Ball()
    {
    }

    public Ball(int id, double x, double y)
    {
        Id = id;
        X = x;
        Y = y;
    }

    public Ball Clone() => (Ball)MemberwiseClone();

    public static Ball[] CloneAll(Ball[] balls) => Array.ConvertAll(balls, ball => ball.Clone());

    /// <summary>The first ball with the id. Ids are not indices: a short snooker rack leaves gaps.</summary>
    public static Ball? Find(Ball[] balls, int id)
    {
        foreach (var ball in balls)
        {
            if (ball.Id == id)
                return ball;
        }
        return null;
    }

    /// <summary>The ids of the balls on the table, the cue ball included.</summary>
    public static HashSet<int> IdsOnTable(Ball[] balls) => [.. balls.Where(ball => ball.On).Select(ball => ball.Id)];

    /// <summary>The ids of the balls on the table other than the cue ball, in array order.</summary>
    public static List<int> ObjectIds(Ball[] balls)
    {
        var ids = new List<int>(balls.Length);
        foreach (var ball in balls)
        {
            if (ball.On && ball.Id != 0)
                ids.Add(ball.Id);
        }
        return ids;
    }

    public void Stop()
    {
        Vx = Vy = Wx = Wy = Wz = 0;
        Moving = false;
    }

    /// <summary>Puts the ball on the table, at rest.</summary>
    public void Place(double x, double y)
    {
        X = x;
        Y = y;
        On = true;
        Stop();
    }
}
