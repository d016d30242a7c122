/*
 * Turns the tables of pieces into jobs: one for each piece a theme has, then one JSON list per
 * theme. Both go through Of, so the list names just the pieces that are painted.
 */
namespace Corvane.Assets.Skins;

/// <summary>The plates, ribbons, medals, bars and icons of both themes, with the slices files that describe them.</summary>
sealed class ArtKit() : PaintedFamily("Skins/Kit", "Skins/Fittings", "Skins/Props", "Skins/Style")
{
    static readonly (string Name, KitPiece[] Pieces)[] Families =
    [
        ("match", MatchPieces.All), ("banners", BannerPieces.All), ("menu", MenuPieces.All), ("road", RoadPieces.All),
        ("boss", BossPieces.All), ("cards", BossCardPieces.All), ("pass", PassPieces.All), ("hub", HubPieces.All),
        ("ladder", LadderPieces.All), ("icons", KitIcons.All),
    ];

    /// <summary>
    /// Keeps the order of Families and of the pieces in each, and drops ToonOnly pieces for the
    /// luxury theme.
    /// </summary>
    public static IEnumerable<(string Family, KitPiece Piece)> Of(Theme theme) =>
        from family in Families
        from piece in family.Pieces
        where theme.IsToon || !piece.ToonOnly
        select (family.Name, piece);

    public override IEnumerable<Job> Jobs()
    {
        foreach (var theme in Theme.Both)
        {
            foreach (var (_, piece) in Of(theme))
                yield return piece.Job(theme);
            // The list is built when the job calls the lambda; each loop pass has its own theme
            // variable, so the two lists cannot mix.
            yield return Job.Json(theme.Prefix + "UI3/slices", () => new { items = Of(theme).Select(of => of.Piece.Entry(of.Family)) });
        }
    }
}
