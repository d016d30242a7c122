/*
 * Fills the missions page with two panels, daily and weekly, from the flat number lists of the
 * server's record. FillMissions works out when each list renews and hands both to AddPanel, which
 * draws a head with the countdown and then a row for each mission that PassMission.ListOf can
 * read. Nothing is kept between fills: PassScreen calls again on each refresh of the open tab.
 * OnMissionDone is separate and only announces a finished mission.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>Lists the daily and weekly missions of the season pass, and announces each one that is finished.</summary>
sealed class PassMissions : MenuPart
{
    const string Piece = "section_panel";
    const float Width = 740, Height = 536, LargestPitch = 96, RowGap = 6;
    const float NoteSeconds = 3;
    const int DaysInWeek = 7;

    /// <summary>Replaces all that the page holds. The countdowns stand still until the next fill.</summary>
    public static void FillMissions(Element page, PassDto? record)
    {
        page.DestroyChildren();
        // Midnight of the current UTC day. Date keeps the UTC kind, so the offset is zero whatever
        // the player's time zone.
        var today = new DateTimeOffset(Clock.UtcNow.UtcDateTime.Date);
        // From 1 to 7, with Sunday counted as 0: Friday gives 7 - 6 = 1, Sunday 7 - 1 = 6.
        // Saturday gives 7 - 0 = 7, the next Saturday and not the one that has already begun.
        int daysToSaturday = DaysInWeek - (int)(today.DayOfWeek + 1) % DaysInWeek;
        AddPanel(page, 0, "psDaily", today.AddDays(1), record?.daily, Pass.XpDaily);
        AddPanel(page, 780, "psWeekly", today.AddDays(daysToSaturday), record?.weekly, Pass.XpWeekly);
    }

    public static void OnMissionDone(MissionDone done)
    {
        string paid = Loc.T("rkMissionDone", done.xp);
        // With a menu open, or in the demo, the note also names the mission; during play a short
        // toast tells only the XP.
        if (G.Mode == GameMode.Demo || Menus.AnyOpen)
            Menus.Note(paid + MenuText.Joiner + Loc.Mission((MissionType)done.type, done.n), bad: false, NoteSeconds);
        else
            G.ShowToast(paid, ToastKind.Gold);
    }

    static void AddPanel(Element page, int x, string titleKey, DateTimeOffset ends, int[]? list, int xp)
    {
        var panel = page.In("panel" + x, x, 0, Width, Height, mirror: false);
        // PlateOr dresses the panel and its answer picks the measures: the kit's own places for
        // head and face, or fixed ones that suit the painted panel.
        var (head, face) = panel.PlateOr(Piece, 24, new Color(0.05f, 0.03f, 0.12f, 0.88f), new Color(1, 0.82f, 0.35f, 0.4f))
            ? (Kit3.Place(Piece, Kit3.Spot.Head, Width, Height), Kit3.Place(Piece, Kit3.Spot.Face, Width, Height))
            : (new Rect(30, 10, 680, 44), new Rect(16, 62, 708, 460));
        AddHead(panel.In("head", head), titleKey, ends);

        var missions = PassMission.ListOf(list, xp);
        if (missions.Count == 0)
            panel.In("none", 24, face.Center.Y - 30, 692, 60).Label(Loc.T("rkNeedOnline"), Loc.Body, 22, Palette.Muted, bold: true);

        // Dividing by at least WeeklyCount keeps a shorter daily list at the weekly row height. On
        // the painted face, 448 units for five rows give a pitch of 89.6, while four would give
        // 112 and are held to 96.
        float pitch = MathF.Min(LargestPitch, (face.Height - 12) / Math.Max(Pass.WeeklyCount, missions.Count));
        foreach (var (index, mission) in missions.Index())
            MissionRow.Draw(panel.In("m" + index, face.X + 10, face.Y + 8 + index * pitch, face.Width - 20, pitch - RowGap), mission);
    }

    static void AddHead(Element head, string titleKey, DateTimeOffset ends)
    {
        const float Margin = 18;
        float split = 0.6f * head.Width;
        var title = head.In("title", Margin, 0, split, head.Height)
            .Label(Skin.Upper(Loc.T(titleKey)), Loc.Display, 25, Color.White, Align.MiddleLeft);
        Kit3.OneLine(Skin.GoldTitle(title, 2, 3), 25, 12);

        string left = Loc.T("psResetIn", RankedKit.Span(ends.ToUnixTimeMilliseconds() - RankedKit.NowMs));
        head.Between("renewal", split, Margin).BoldLine(left, 18, 10, Color.White, Align.MiddleRight).Inked(0.7f);
    }
}
