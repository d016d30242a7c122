/*
 * Animates the step from the rank before a result to the rank after it. Begin stores the result
 * and shows the old rank; the owner then calls Advance with the seconds since Begin. The badge
 * pops in from 0.2 to 0.7 seconds, the points count from 0.8 to 2.0, and at 2.1 Switch runs once
 * to show the new rank. From then on _switched makes Count draw with the new tier, and only
 * another Begin takes it back.
 */
using Corvane.Protocol;

namespace Corvane.Game;

/// <summary>The rank on the result screen: it starts as it was, counts its points up or down, and then turns into what it is now.</summary>
sealed class RankReveal : MenuPart
{
    /// <summary>
    /// The count ends at CountAt + CountSeconds = 2.0 and must stay ahead of SwitchAt, or the new
    /// tier would show over unfinished points. The flash is gone 1 / 1.4, or about 0.71, seconds
    /// after the switch.
    /// </summary>
    const float PopAt = 0.2f, PopSeconds = 0.5f, CountAt = 0.8f, CountSeconds = 1.2f, SwitchAt = 2.1f, FlashFade = 1.4f;

    readonly Element _badgeBox, _deltaBox, _rays;
    readonly Image _badge, _flash, _arrow;
    readonly Text? _division;
    readonly Text _tier, _rp, _delta;
    readonly RankBar _bar;
    readonly bool _deltaOnKit;
    RankedResultDto? _result;
    bool _switched;

    /// <param name="rays">Are lit by a step up.</param>
    public RankReveal(Element screen, Element rays)
    {
        _rays = rays;
        _badgeBox = screen.Box("badge", 0.5f, -130, 200, 260, 260).Centred("pop", 0, 0, 260, 260);
        (_badge, _division) = RankArt.BadgeUi(_badgeBox, -1, 0, 0);
        _flash = _badgeBox.Glow(Color.Clear, 0, 0, 600, 600, "flash").Get<Image>()!;
        _arrow = _badgeBox.Centred("arrow", R ? -170 : 170, 10, 96, 96).Add(new Image { KeepAspect = true });
        _tier = Skin.GoldTitle(screen.Box("tier", 0.5f, -500, 468, 1000, 58).Label("", Loc.Display, 46, Color.White), 3, 4);
        _rp = Skin.GoldNumber(screen.Box("rp", 0.5f, -200, 528, 400, 62).Label("", Loc.Display, 52, Color.White));

        _deltaBox = screen.Box("delta", 0.5f, 210, 532, 160, 56);
        _deltaOnKit = Kit3.Plate(_deltaBox, "rp_up") != null;
        if (!_deltaOnKit)
            _deltaBox.Fill(24, new Color(0.03f, 0.02f, 0.08f, 0.85f));
        _delta = UiKit.Stroke(_deltaBox.Label("", Art.Display, 32, Color.White), Palette.Shadow(0.6f), 2);
        _bar = new RankBar(screen.Box("bar", 0.5f, -270, 596, 540, 30), "rank_fill_gold", radius: 10, outlined: false);
    }

    /// <summary>Shows the rank as it was; without a result, an unranked badge and nothing else.</summary>
    public void Begin(RankedResultDto? result)
    {
        (_result, _switched) = (result, false);
        int tier = result?.tierBefore ?? -1, rp = result?.rpBefore ?? 0;
        _badge.Sprite = RankArt.Badge(tier);
        ShowRank(tier, rp, top: 0, result?.PlacedBefore ?? 0);
        // The points show if the player has a tier before or after. A null result matches neither
        // pattern and hides them.
        _rp.Node.Active = result is { tierAfter: >= 0 } or { tierBefore: >= 0 };
        _bar.Set(0, tier);
        _flash.Color = Color.Clear;
        _arrow.Enabled = false;

        // A server's counts may lie as far apart as their type allows.
        long change = (long)(result?.rpAfter ?? 0) - rp;
        // A first placement, an unplaced player and an uncounted race without change show no
        // delta. A counted race without change still shows ±0.
        _deltaBox.Active = result is { tierAfter: >= 0, placedNow: false } && (result.counted || change != 0);
        var (sign, ink) = change switch { > 0 => ("+", "#7dff9e"), < 0 => ("−", "#ff8a9a"), _ => ("±", "#ffffff") };
        UiKit.Set(_delta, sign + Loc.Num(Math.Abs(change)));
        // The kit's plate shows the direction itself; without it the text's colour has to.
        if (_deltaOnKit)
            Kit3.Swap(_deltaBox, change < 0 ? "rp_down" : "rp_up");
        else
            _delta.Color = UiKit.Hex(ink);
    }

    /// <summary>Poses it so many seconds after <see cref="Begin"/>.</summary>
    public void Advance(float t)
    {
        _badgeBox.Scale = new Vector2(MathF.Max(0.001f, Tw.Back(Maths.Clamp01((t - PopAt) / PopSeconds), 1.2f)));
        if (_result is not { } result)
            return;
        // The count of the switch's own frame still runs on the rank as it was.
        Count(result, Tw.Eval(Ease.OutCubic, Maths.Clamp01((t - CountAt) / CountSeconds)));
        // Comes after Count, so a long frame from 1.0 to 2.5 seconds first brings the old rank's
        // points to their end and then switches.
        if (t >= SwitchAt && !_switched)
            Switch(result);
        if (!_switched || !result.RankChanged)
            return;
        _flash.Alpha = Maths.Clamp01(1 - FlashFade * (t - SwitchAt));
        // Half a sine wave: the badge grows to 1.18 after 0.25 seconds and is back at 1 after 0.5.
        _badgeBox.Scale = new Vector2(1 + 0.18f * float.SinPi(Maths.Clamp01((t - SwitchAt) / PopSeconds)));
    }

    void Count(RankedResultDto result, float progress)
    {
        int tier = _switched ? result.tierAfter : result.tierBefore;
        // Halfway from 90 to 120 this gives 105; progress 0 and 1 give the exact ends for ordinary
        // point counts.
        int rp = (int)MathF.Round(float.Lerp(result.rpBefore, result.rpAfter, progress));

        // A first rank has no points to count up from.
        UiKit.Set(_rp, Loc.T("rkRp", result.tierAfter < 0 ? result.rpAfter : tier < 0 ? result.rpBefore : rp));
        float placement = float.Lerp(result.PlacedBefore, result.placed, progress) / Ranking.PlacementEvents;
        // On a first placement the bar fills up with placement events until the switch, and from
        // the next frame shows progress in the new division.
        _bar.Set(tier < 0 ? placement : Ranking.DivisionProgress(rp), tier);
        // Once switched, ShowRank has set the division with the real top place, which a top of 0
        // here would overwrite.
        if (!_switched)
            RankArt.SetDivision(_division, tier, rp, top: 0);
    }

    void Switch(RankedResultDto result)
    {
        _switched = true;
        // Runs even when tier and division are the same, since the top place or the number of
        // placements may have changed.
        ShowRank(result.tierAfter, result.rpAfter, result.top, result.placed);
        if (!result.RankChanged)
            return;
        _badge.Sprite = RankArt.Badge(result.tierAfter);
        _flash.Color = Color.Lerp(RankArt.TierColor(result.tierAfter), Color.White, 0.5f);
        _arrow.Sprite = Kit3.S(result.WentUp ? "i_rankup" : "i_rankdown");
        // No arrow on a first placement, which has no earlier rank to compare with, nor when its
        // sprite is missing.
        _arrow.Enabled = _arrow.Sprite != null && !result.placedNow;
        if (result.WentUp)
        {
            // Only lights the rays and never puts them out, so a lost race that still raises the
            // rank gets them too.
            _rays.Active = true;
            Sfx.Play("coin");
        }
    }

    void ShowRank(int tier, int rp, int top, int placed)
    {
        RankArt.SetDivision(_division, tier, rp, top);
        UiKit.Set(_tier, Skin.Upper(RankArt.RankLine(tier, rp, top, placed)));
    }
}
