using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Server;

/// <summary>
/// What tells a player from a stranger who spends what everybody shares: the installs and households from which an account with a
/// password has been opened, and the players whom each has met in a friend room by its code. None can be had without the account's
/// token, its password or a friend's code, so a stranger's misses and turns do not hold them. In memory: a restart forgets it,
/// as it forgets the counts that it outweighs.
/// </summary>
sealed class Standing
{
    /// <summary>Installs and households kept for each account, the latest first.</summary>
    const int Places = 8;

    /// <summary>Players kept for each player met by code, the latest first.</summary>
    const int Friends = 32;

    /// <summary>Shorter ids than the game's own tell too little to stand for one install.</summary>
    const int InstallMin = 32;

    readonly Dictionary<long, Known> _known = [];

    sealed class Known
    {
        public readonly List<object> Places = [];
        public readonly List<long> Friends = [];
    }

    /// <summary>The key by which an install stands for itself: a hash, so that the id it sent is kept nowhere.</summary>
    public static string? InstallOf(string? id) =>
        id is { Length: >= InstallMin } ? Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(id))) : null;

    /// <summary>Remembers that the account was opened from this install and household.</summary>
    public void Opened(long account, IPAddress address, string? install)
    {
        var places = Of(account).Places;
        Latest(places, Household.Of(address), Places);
        if (install != null)
            Latest(places, install, Places);
    }

    /// <summary>What a guess for the account from here stands on, by which alone it is counted: its install, else its household.</summary>
    /// <returns>Null for a place that the account does not know.</returns>
    public object? For(long account, IPAddress address, string? install)
    {
        if (!_known.TryGetValue(account, out var known))
            return null;
        if (install != null && known.Places.Contains(install))
            return install;
        var household = Household.Of(address);
        return known.Places.Contains(household) ? household : null;
    }

    /// <summary>Remembers two players who met by a code that one gave the other.</summary>
    public void Met(long host, long guest)
    {
        Latest(Of(host).Friends, guest, Friends);
        Latest(Of(guest).Friends, host, Friends);
    }

    public bool HaveMet(long player, long other) => _known.TryGetValue(player, out var known) && known.Friends.Contains(other);

    /// <summary>Forgets a deleted account, whose number a new one may take.</summary>
    public void Forget(long account)
    {
        if (!_known.Remove(account, out var known))
            return;
        foreach (long friend in known.Friends)
            _known.GetValueOrDefault(friend)?.Friends.Remove(account);
    }

    Known Of(long account) => _known.TryGetValue(account, out var known) ? known : _known[account] = new();

    static void Latest<T>(List<T> list, T item, int most) where T : notnull
    {
        list.Remove(item);
        list.Insert(0, item);
        if (list.Count > most)
            list.RemoveAt(most);
    }
}
