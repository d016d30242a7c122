using System.Globalization;

namespace Corvane.Game;

/// <summary>The status line of an account window. It also knows whether a request is in flight, and when to give it up.</summary>
sealed class RequestLine(Element box, int fontSize) : MenuPart
{
    /// <summary>Minutes, when the server does not say.</summary>
    const string UsualLock = "15";

    // Outlined, since red alone is hard to read on the cartoon theme's blue.
    readonly Text _text = UiKit.Stroke(box.Label("", Loc.Body, fontSize, Palette.Stop, wrap: true), Palette.Contour(0.8f), 1.5f);
    double? _deadline;

    public bool Busy => _deadline != null;

    /// <summary>Says what is waited for, and for how many seconds of real time.</summary>
    public void Wait(string key, double seconds)
    {
        _deadline = Clock.Elapsed + seconds;
        Show(Loc.T(key), Palette.Muted);
    }

    public void End() => _deadline = null;

    /// <summary>Ends the wait with the text of an error code.</summary>
    public void Fail(string code, string? minutes = null) => FailWith(Text(code, minutes));

    /// <summary>
    /// The text of an error code. A "loginLocked" names the minutes of its lock; a "tooMany" that names minutes was counted for the
    /// address or its network, which a restart would meet again, so it says when to try again instead.
    /// </summary>
    public static string Text(string code, string? minutes) => code switch
    {
        "loginLocked" => Loc.T(code, string.IsNullOrEmpty(minutes) ? UsualLock : minutes),
        "tooMany" when int.TryParse(minutes, NumberStyles.None, CultureInfo.InvariantCulture, out int wait) => Loc.T("tooManyWait", wait),
        _ => Loc.T(code),
    };

    public void FailWith(string text)
    {
        End();
        Show(text, Palette.Stop);
        PlayRefusal();
    }

    /// <summary>Refuses for want of a connection, and starts making one.</summary>
    public void FailOffline()
    {
        Fail("offline");
        Net.I.Connect();
    }

    /// <summary>Replaces the line unless a request is in flight.</summary>
    public void ShowIdle(string text = "")
    {
        if (!Busy)
            Show(text, Palette.Gold);
    }

    public void Tick()
    {
        if (Clock.Elapsed > _deadline)
            Fail("offline");
    }

    void Show(string text, Color colour) => UiKit.Set(_text, text).Color = colour;
}
