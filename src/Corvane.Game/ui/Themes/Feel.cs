namespace Corvane.Game;

/// <summary>How the current theme moves: the cartoon one bounces, the luxury one glides. Times are in seconds.</summary>
static class Feel
{
    public static bool Toon => !UiTheme.IsOrnell;

    public static Ease Pop => Toon ? Ease.OutBackStrong : Ease.OutBackSoft;

    public static float PopTime => Toon ? 0.46f : 0.38f;

    public static float EnterTime => Toon ? 0.42f : 0.32f;

    public static float FromScale => Toon ? 0.55f : 0.9f;

    public static float Stagger => Toon ? 0.05f : 0.035f;

    public static float PressScale => Toon ? 0.96f : 0.93f;
}
