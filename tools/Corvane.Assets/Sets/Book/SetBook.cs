namespace Corvane.Assets.Sets;

/// <summary>Every set of the game.</summary>
static class SetBook
{
    /// <summary>The sets that can be owned, in the order of the shop.</summary>
    public static IReadOnlyList<SetDesign> Owned { get; } = [.. ClubSets.All, .. ShopSets.All, .. SeasonSets.All, .. BossSets.All];

    /// <summary>Those, and the snooker arena.</summary>
    public static IEnumerable<SetDesign> All => [.. Owned, ClubSets.Snooker];

    public static SetDesign OfPlace(string id) => All.First(set => set.Place == id);
}
