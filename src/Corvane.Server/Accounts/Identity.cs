namespace Corvane.Server;

/// <summary>A player's name and portrait.</summary>
sealed class Identity(House house)
{
    const string DefaultName = "Player";

    // Names that would pass for the game's own voice, and beginnings that would pass for its staff.
    static readonly string[] ReservedNames = [DefaultName, "guest", "you", "bot", "computer", "system", "server", "support"];
    static readonly string[] ReservedPrefixes = ["corvane", "admin", "moderator"];

    /// <summary>Until it has a name of its own, an account looks like the device's profile. No other player ever sees that.</summary>
    public static void AdoptFromDevice(Account account, Hello hello)
    {
        account.Name = hello.name is { Length: > 0 and <= ProtocolInfo.NameMax } ? hello.name : DefaultName;
        if (IsAvatar(hello.avatar))
            account.Avatar = hello.avatar;
    }

    public string? Rename(Player player, SetName request)
    {
        if (!player.Connection!.Attempts.Make(Attempt.Name))
            return Refusal.TooMany;
        string name = request.name?.Trim() ?? "";
        bool readable = name.Length is >= ProtocolInfo.NameMin and <= ProtocolInfo.NameMax && name.Any(char.IsLetter);
        if (!readable || !NameScripts.Readable(name))
            return Refusal.NameBad;
        if (IsReserved(name))
            return Refusal.NameReserved;

        return house.Update(player, account =>
        {
            // Stored names keep their own letters; what they look like is what must differ.
            bool taken = house.Accounts.IdOf(name) is { } owner && owner != account.Id;
            if (taken || house.Accounts.LookAlikeOf(name, except: account.Id) != null)
                return Refusal.NameTaken;
            (account.Name, account.NameSet) = (name, true);
            return null;
        });
    }

    public string? SetPortrait(Player player, SetProfile request) => house.Update(player, account =>
    {
        if (request.gender is >= 0 and <= 2)
            account.Gender = request.gender;
        if (IsAvatar(request.avatar))
            account.Avatar = request.avatar;
        return null;
    });

    static bool IsAvatar(int avatar) => Catalog.AvatarFits(gender: 0, avatar);

    static bool IsReserved(string name)
    {
        var looks = LookAlikes.Skeletons(name);
        return ReservedNames.Any(reserved => looks.Overlaps(LookAlikes.Skeletons(reserved)))
            || ReservedPrefixes.SelectMany(LookAlikes.Skeletons)
                .Any(start => looks.Any(look => look.StartsWith(start, StringComparison.Ordinal)));
    }
}
