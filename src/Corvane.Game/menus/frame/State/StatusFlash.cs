namespace Corvane.Game;

/// <summary>Paces the status lines of the online screens, and holds the message that briefly takes their place.</summary>
sealed class StatusFlash
{
    const float FlashSeconds = 2.6f;

    string? _flash;
    double _flashUntil, _next;

    /// <summary>The message while it lasts.</summary>
    public string? Flashing => Clock.Elapsed < _flashUntil ? _flash : null;

    public void Flash(string text)
    {
        _flash = text;
        _flashUntil = Clock.Elapsed + FlashSeconds;
        Invalidate();
    }

    public void Clear() => _flash = null;

    /// <summary>Makes the next <see cref="Due"/> true.</summary>
    public void Invalidate() => _next = 0;

    /// <summary>True once in every so many seconds: time to redraw a status line.</summary>
    public bool Due(float seconds)
    {
        if (Clock.Elapsed < _next)
            return false;
        _next = Clock.Elapsed + seconds;
        return true;
    }
}
