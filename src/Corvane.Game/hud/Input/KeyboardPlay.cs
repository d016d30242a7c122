namespace Corvane.Game;

/// <summary>Play at a desk: the arrows and the mouse wheel aim, S opens the spin panel, and Space charges the shot.</summary>
sealed class KeyboardPlay(PoolGame game)
{
    /// <summary>Radians a second.</summary>
    const double SlowTurn = 0.075, FastTurn = 0.6;

    /// <summary>How far the fine-aim wheel rolls in a second of a held arrow, and for a notch of the mouse wheel.</summary>
    const float RollSpeed = 120, NotchRoll = 4;
    const float FullChargeSeconds = 1.4f;

    readonly TurnGesture _charge = new(game);

    public void Tick(FineWheel wheel, SpinPanel spinPanel)
    {
        if (!game.CanAct || !_charge.Holds)
            _charge.End();
        if (!game.CanAct)
            return;
        Aim(wheel);
        if (Keyboard.WentDown(Key.S))
            spinPanel.Open();
        Charge();
    }

    static int Held(Key key, Key other) => Keyboard.Held(key) || Keyboard.Held(other) ? 1 : 0;

    void Aim(FineWheel wheel)
    {
        float seconds = (Held(Key.Right, Key.Down) - Held(Key.Left, Key.Up)) * Clock.Delta;
        if (seconds != 0)
        {
            game.FineAim((Keyboard.Shift ? FastTurn : SlowTurn) * seconds);
            wheel.Roll(RollSpeed * seconds);
        }

        if (Pointers.Wheel.Y != 0)
            wheel.Turn(-NotchRoll * Pointers.Wheel.Y);
    }

    void Charge()
    {
        if (Keyboard.WentDown(Key.Space))
        {
            _charge.Begin();
            game.Power = 0;
        }

        if (!_charge.Holds)
            return;
        if (Keyboard.Held(Key.Space))
            game.Power = MathF.Min(1, game.Power + Clock.Delta / FullChargeSeconds);
        if (Keyboard.WentUp(Key.Space))
        {
            _charge.End();
            game.Shoot(game.Power);
        }
    }
}
