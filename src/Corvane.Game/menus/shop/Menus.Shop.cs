namespace Corvane.Game;

// What the other sections know of the shop.
sealed partial class Menus
{
    /// <summary>A set as the menus offer it: a place with its table kit. The entry for the clubs' own tables has an empty id.</summary>
    public sealed record Look(string Id, string Name, int Price, SceneryDef? S, TableKitDef? K);
}
