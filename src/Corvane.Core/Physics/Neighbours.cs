using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Corvane.Core;

/// <summary>Knows which balls are near enough to touch, so that a step need not test every pair.</summary>
/// <remarks>
/// Each ball has an anchor and is kept within <see cref="Leash"/> of it, so two balls whose anchors are further apart than a
/// diameter and two leashes cannot touch. That holds whatever the anchors were left from, so one instance serves any run of
/// shots. Sets of balls are bit masks over their indices.
/// </remarks>
sealed class Neighbours
{
    public const int Capacity = 64;

    const double Leash = 15;
    const double RoundingMargin = 0.01;

    readonly Anchor[] _anchors = new Anchor[Capacity];
    int _count;
    double _reach;

    /// <summary>The balls that the ball at the index may be touching.</summary>
    public ulong this[int index] => _anchors[index].Near;

    public void Prepare(int count, double ballRadius)
    {
        if (Suits(count, ballRadius))
            return;
        double reach = Reach(ballRadius);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, Capacity);
        (_count, _reach) = (count, reach);
        Array.Fill(_anchors, new Anchor { X = double.NaN, Y = double.NaN });
    }

    /// <summary>Whether the anchors are laid out for this many balls of this radius.</summary>
    public bool Suits(int count, double ballRadius) => count == _count && Reach(ballRadius) == _reach;

    static double Reach(double ballRadius) => 2 * (ballRadius + Leash) + RoundingMargin;

    /// <summary>To be called whenever a ball may have moved, before its neighbours are relied on; returns them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ulong Track(int index, Ball ball) => Track(index, ball.Position);

    /// <inheritdoc cref="Track(int, Ball)"/>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ulong Track(int index, Vector128<double> position)
    {
        // Indices come from masks of at most Capacity bits, so the array's bound need not be checked again.
        ref var anchor = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(_anchors), index);
        var d = position - Unsafe.As<double, Vector128<double>>(ref anchor.X);
        d *= d;
        if (!(d.GetElement(0) + d.GetElement(1) <= Leash * Leash))
            MoveAnchor(index, position.GetElement(0), position.GetElement(1));
        return anchor.Near;
    }

    void MoveAnchor(int index, double x, double y)
    {
        ulong self = 1UL << index, near = 0;
        double reach2 = _reach * _reach;
        var anchors = _anchors.AsSpan(0, _count);
        for (int i = 0; i < anchors.Length; i++)
        {
            // Without a branch: which anchors are near follows no pattern that a branch predictor could learn.
            ref var other = ref anchors[i];
            double dx = other.X - x, dy = other.Y - y;
            ulong isNear = dx * dx + dy * dy < reach2 ? 1UL : 0;
            other.Near = (other.Near & ~self) | ((0 - isNear) & self);
            near |= isNear << i;
        }
        anchors[index] = new Anchor { X = x, Y = y, Near = near & ~self };
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Anchor
    {
        public double X, Y;
        public ulong Near;
    }
}
