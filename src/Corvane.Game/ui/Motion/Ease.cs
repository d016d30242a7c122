namespace Corvane.Game;

/// <summary>The easing curves of <see cref="Tw.Eval"/>.</summary>
enum Ease
{
    Linear = 0,
    OutQuad = 1,
    OutCubic = 2,
    InCubic = 3,
    InOutSine = 4,
    OutBackSoft = 5,
    OutBack = 6,
    OutBackStrong = 7,
    InBack = 8,
    OutElastic = 9,
    OutBounce = 10,
}
