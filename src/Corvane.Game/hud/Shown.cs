namespace Corvane.Game;

/// <summary>The value that a widget last showed, so that it is written only when it changes. It starts out with none.</summary>
struct Shown<T>
{
    T _value;
    bool _known;

    /// <summary>Stores the value, and tells whether it is new.</summary>
    public bool Changes(T value)
    {
        if (_known && EqualityComparer<T>.Default.Equals(_value, value))
            return false;
        (_value, _known) = (value, true);
        return true;
    }
}
