using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Server;

/// <summary>What an account knows a guesser by: an install of its own, or a household that others behind its address may share.</summary>
readonly record struct Place(object Key, bool IsInstall);

/// <summary>
/// What tells a player from a stranger who spends what everybody shares: the installs and households from which an account with a
/// password has been opened, and the players whom each has met in a friend room by its code. An install cannot be had without
/// the account's token or its password, since its id never leaves the device that made it; a household is held by whoever shares
/// its address, so the households that an account knows are held together by a count of their own. A stranger's misses and turns
/// hold none of them. In memory: a restart forgets it, as it forgets the counts that it outweighs, and what is not seen again
/// within <see cref="Memory"/> is forgotten.
/// </summary>
sealed class Standing
{
    /// <summary>Installs kept for each account, the latest first.</summary>
    public const int Installs = 8;

    /// <summary>Households kept for each account, the latest first, apart from its installs.</summary>
    public const int Households = 8;

    /// <summary>Players kept for each player met by code, the latest first.</summary>
    public const int Friends = 32;

    /// <summary>Seconds that a place or a friend is remembered after it was last seen: thirty days.</summary>
    public const double Memory = 30 * 24 * 3600;

    /// <summary>Shorter ids than the game's own tell too little to stand for one install.</summary>
    const int InstallMin = 32;

    const int FirstSweep = 64;

    readonly Dictionary<long, Known> _known = [];
    int _sweepAt = FirstSweep;

    sealed class Known
    {
        public readonly List<(UInt128 Item, double At)> Installs = [];
        public readonly List<(IPAddress Item, double At)> Households = [];
        public readonly List<(long Item, double At)> Friends = [];
        public double Last;
    }

    /// <summary>
    /// The key by which an install stands for itself: 128 bits of a hash, so that the id it sent is kept nowhere and each costs
    /// little to keep.
    /// </summary>
    public static UInt128? InstallOf(string? id) =>
        id is { Length: >= InstallMin } ? BinaryPrimitives.ReadUInt128LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(id))) : null;

    /// <summary>Remembers that the account was opened from this install and household.</summary>
    /// <param name="now">Seconds, on the loop's clock.</param>
    public void Opened(long account, IPAddress address, UInt128? install, double now)
    {
        var known = Of(account, now);
        Latest(known.Households, Household.Of(address), Households, now);
        if (install is { } id)
            Latest(known.Installs, id, Installs, now);
    }

    /// <summary>
    /// Forgets every install and household of the account but this one, which it was opened from, as when whoever opened it may no
    /// longer trust the others.
    /// </summary>
    public void OpenedOnly(long account, IPAddress address, UInt128? install, double now)
    {
        var known = Of(account, now);
        known.Installs.Clear();
        known.Households.Clear();
        Opened(account, address, install, now);
    }

    /// <summary>What a guess for the account from here stands on, by which alone it is counted: its install, else its household.</summary>
    /// <returns>Null for a place that the account does not know.</returns>
    public Place? For(long account, IPAddress address, UInt128? install, double now)
    {
        if (!_known.TryGetValue(account, out var known))
            return null;
        if (install is { } id && Holds(known.Installs, id, now))
            return new Place(id, IsInstall: true);
        var household = Household.Of(address);
        return Holds(known.Households, household, now) ? new Place(household, IsInstall: false) : null;
    }

    /// <summary>Remembers two players who met by a code that one gave the other.</summary>
    public void Met(long host, long guest, double now)
    {
        Latest(Of(host, now).Friends, guest, Friends, now);
        Latest(Of(guest, now).Friends, host, Friends, now);
    }

    public bool HaveMet(long player, long other, double now) =>
        _known.TryGetValue(player, out var known) && Holds(known.Friends, other, now);

    public bool HasFriends(long player, double now) =>
        _known.TryGetValue(player, out var known) && known.Friends.Exists(seen => now - seen.At < Memory);

    /// <summary>Forgets a deleted account, whose number a new one may take.</summary>
    public void Forget(long account)
    {
        if (!_known.Remove(account, out var known))
            return;
        foreach (var (friend, _) in known.Friends)
            _known.GetValueOrDefault(friend)?.Friends.RemoveAll(seen => seen.Item == account);
    }

    /// <summary>Accounts and players remembered, for the tests of its bounds.</summary>
    internal int Count => _known.Count;

    Known Of(long account, double now)
    {
        Sweep(now);
        if (!_known.TryGetValue(account, out var known))
            _known[account] = known = new();
        known.Last = now;
        return known;
    }

    /// <summary>Forgets, once the table has doubled, whoever has not been seen within <see cref="Memory"/>.</summary>
    void Sweep(double now)
    {
        if (_known.Count < _sweepAt)
            return;
        foreach (var (account, known) in _known)
        {
            if (now - known.Last >= Memory)
                _known.Remove(account);
        }
        _sweepAt = Math.Max(FirstSweep, 2 * _known.Count);
    }

    static bool Holds<T>(List<(T Item, double At)> list, T item, double now) where T : notnull =>
        list.Exists(seen => seen.Item.Equals(item) && now - seen.At < Memory);

    static void Latest<T>(List<(T Item, double At)> list, T item, int most, double now) where T : notnull
    {
        list.RemoveAll(seen => seen.Item.Equals(item) || now - seen.At >= Memory);
        list.Insert(0, (item, now));
        if (list.Count > most)
            list.RemoveAt(most);
    }
}
