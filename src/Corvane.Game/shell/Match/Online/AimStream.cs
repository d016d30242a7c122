using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Lets the two players of an online match watch each other line up a shot.</summary>
sealed class AimStream(PoolGame game)
{
    const float SendInterval = 0.1f;

    /// <summary>The share of the way to the opponent's angle that the cue turns in a second.</summary>
    const float EaseRate = 14;

    float _aimSendT;
    string? _aimKey;
    double? _remoteAim;

    public void Reset() => (_aimKey, _remoteAim) = (null, null);

    public void Tick(float dt)
    {
        if (game.HumanTurn)
            Send(dt);
        else if (_remoteAim is { } angle)
            game.Aim += MathX.AngleDiff(game.Aim, angle) * Math.Min(1, EaseRate * dt);
    }

    public void Show(Aim aim)
    {
        ReadOnlySpan<double> numbers = [aim.angle, aim.power, aim.spinX, aim.spinY, aim.cueX, aim.cueY];
        foreach (double number in numbers)
        {
            if (!double.IsFinite(number))
                return;
        }

        double angle = aim.angle % Math.Tau;
        if (_remoteAim == null)
            game.Aim = angle;
        _remoteAim = angle;
        game.Power = (float)Math.Clamp(aim.power, 0, 1);
        game.Spin = new Vector2((float)Math.Clamp(aim.spinX, -1, 1), (float)Math.Clamp(aim.spinY, -1, 1));
        if (game.CallsNow && aim.called is >= -1 and < Table.PocketCount)
            game.Called = aim.called;
        if (game.M.ValidatePlacement(aim.cueX, aim.cueY) == InputError.None)
            game.M.Cue.Place(aim.cueX, aim.cueY);
        game.Placing = aim.placing;
    }

    void Send(float dt)
    {
        if ((_aimSendT -= dt) > 0)
            return;
        _aimSendT = SendInterval;
        var aim = new Aim
        {
            angle = game.Aim,
            power = game.Power,
            spinX = game.Spin.X,
            spinY = game.Spin.Y,
            cueX = game.M.Cue.X,
            cueY = game.M.Cue.Y,
            placing = game.Placing,
            called = game.CallsNow ? game.Called : -1,
        };

        // A change too small to show in this key is not worth a message.
        string key = $"{aim.angle:F3}|{aim.power:F2}|{aim.spinX:F2}|{aim.spinY:F2}|{aim.cueX:F0}|{aim.cueY:F0}|{aim.placing}|{aim.called}";
        if (key != _aimKey)
            Net.I.Send(aim);
        _aimKey = key;
    }
}
