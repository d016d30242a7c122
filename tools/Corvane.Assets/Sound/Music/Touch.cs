namespace Corvane.Assets.Sound;

/// <summary>
/// How one note is played: how much softer than the hardest, from 0 to 1, and which of a few takes it is, so that a player who
/// plays the same note again never sounds it quite the same way.
/// </summary>
readonly record struct Touch(float Softness = 0, int Take = 0)
{
    /// <summary>How hard the note is played, from 1, the hardest, down.</summary>
    public float Force => 1 - Softness;

    /// <summary>A generator for what may differ from take to take of a note: its vibrato, its drift, its players' tuning.</summary>
    /// <remarks>The seed is worked out by hand, as the runtime's hashes change from run to run and the build must not.</remarks>
    public Random Varied(float hz, float seconds) => new(unchecked((int)(hz * 8) * 7919 + (int)(seconds * 100) * 104729 + Take * 15485863));
}

/// <summary>Plays one note as it is played, harder or softer: a frequency, held for some seconds.</summary>
delegate float[] Played(float hz, float seconds, Touch touch);
