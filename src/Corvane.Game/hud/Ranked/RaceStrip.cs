namespace Corvane.Game;

/// <summary>The score of a ranked race as pips: the player's frames fill from the left end, the opponent's from the right.</summary>
sealed class RaceStrip
{
    const string Piece = "race_strip";
    const int MostPips = 7;
    const float Height = 44, EndMargin = 22, PipStep = 30, MiddleGap = 18;

    readonly PoolGame _game;
    readonly Element _strip, _pips;
    Shown<(int RaceTo, int Mine, int Theirs)> _shown;

    RaceStrip(Element strip, PoolGame game)
    {
        (_strip, _game) = (strip, game);
        Kit3.Plate(strip, Piece);
        _pips = UiKit.Stretch(UiKit.Rect("pips", strip));
        strip.Active = false;
    }

    /// <summary>Null when the art kit has no strip; the info line still tells the race.</summary>
    public static RaceStrip? Create(HudLayout layout, PoolGame game, float potBottom) =>
        Kit3.Has(Piece) ? new RaceStrip(layout.At(layout.Center, "Race", 670, potBottom + 34, 260, Height), game) : null;

    public void Tick(bool intro)
    {
        _strip.Active = !intro && _game is { InRanked: true, RaceTo: > 1 };
        if (_strip.Active && _shown.Changes((_game.RaceTo, _game.RaceWins[0], _game.RaceWins[1])))
            Show(Math.Min(_game.RaceTo, MostPips), _game.RaceWins[0], _game.RaceWins[1]);
    }

    void Show(int perSide, int mine, int theirs)
    {
        _pips.DestroyChildren();
        float width = 2 * PipStep * perSide + 58;
        _strip.Size = new Vector2(width, Height);
        _strip.Position = _strip.Position with { X = -width / 2 };
        for (int j = 0; j < perSide; j++)
            AddPip(j < mine ? "pip_won" : "pip", EndMargin + PipStep * j);
        for (int j = 0; j < perSide; j++)
            AddPip(perSide - 1 - j < theirs ? "pip_lost" : "pip", EndMargin + PipStep * (perSide + j) + MiddleGap);
    }

    void AddPip(string art, float x) => Kit3.Icon(_pips, "pip", art).Placed(x, 9, 26, 26);
}
