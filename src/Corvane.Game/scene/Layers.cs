namespace Corvane.Game;

/// <summary>The drawing orders that the table scene is stacked around.</summary>
static class Layers
{
    public const int Background = -100;
    public const int Table = 0;
    public const int Shadow = 2;
    public const int Guide = 10;
    public const int CueShadow = 20;
    public const int Cue = 21;
}
