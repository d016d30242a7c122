namespace Corvane.Server;

/// <summary>A request that lends itself to guessing.</summary>
enum Attempt
{
    Name,
    Password,
    Login,
    RoomCode,
    GiftCode,
}

/// <summary>Counts the guesses of one connection.</summary>
sealed class Attempts
{
    public const int Limit = 20;

    readonly int[] _made = new int[Enum.GetValues<Attempt>().Length];

    /// <returns>Whether the attempt is still allowed.</returns>
    public bool Make(Attempt kind)
    {
        if (_made[(int)kind] == Limit)
            return false;
        _made[(int)kind]++;
        return true;
    }

    /// <summary>Takes back an attempt that turned out not to be a guess.</summary>
    public void Forgive(Attempt kind) => _made[(int)kind]--;
}
