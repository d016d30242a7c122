/*
 * Builds the card from shapes, gradients and a few sprites, and lights the first seals of its row,
 * as many as the caller asks for.
 */
namespace Corvane.Game;

/// <summary>The invitation to the Crown with its seven seals, which stands in for a narrated slide's missing picture.</summary>
static class InvitationCard
{
    public static void Build(Element slide, int seals)
    {
        var card = slide.Centred("invitation", 0, 0, 660, 340).SetAnchor(0.5f, 0.6f);
        card.Angle = -4;
        card.Glow(new Color(1, 0.78f, 0.35f, 0.4f), 0, 0, 1100, 760);
        UiGradient.On(card.Cover("card", UiKit.Rounded(30), Color.White), UiKit.Hex("#1d1626"), UiKit.Hex("#07050b"));
        card.Outline(30, UiKit.Hex("#e8b74a"), 4);
        card.Cover("inner", UiKit.Rounded(22, 2), new Color(1, 0.85f, 0.45f, 0.45f), inset: 16);
        card.Centred("crown", 0, 80, 120, 100).Paint("ic_crown");
        // The steps of 82 run from -246 to 246 for seven seals, which centres the row. Another
        // number of chapters would need another starting offset.
        for (int i = 0; i < SealRow.Count; i++)
            Seal(card.Centred("seal" + i, 82 * i - 246, -62, 66, 66), i, lit: i < seals);
    }

    static void Seal(Element seal, int index, bool lit)
    {
        if (lit)
            seal.Glow(new Color(1, 0.8f, 0.3f, 0.7f), 0, 0, 130, 130);
        seal.Cover("disc", UiKit.Circle(), lit ? Skin.GoldText : UiKit.Hex("#231c2c"));
        seal.Outline(33, lit ? UiKit.Hex("#fff1b8") : new Color(0.9f, 0.7f, 0.3f, 0.45f), 3);
        // A lit seal without an emblem stays a plain gold disc, and an unlit one does not show its
        // emblem at all.
        if (lit && CampaignArt.Emblem(index) is { } emblem)
            seal.Cover("emblem", emblem, Color.White, inset: 3).KeepAspect = true;
    }
}
