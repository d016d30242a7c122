namespace Corvane.Game;

/// <summary>The backdrop of a boss's intro and result: the chapter's shaded stage, with the boss standing on the right.</summary>
sealed class BossStage
{
    const float SlideDistance = 700, CardMargin = 130;

    static readonly Color Dusk = new(0.02f, 0.01f, 0.06f);

    readonly Image _back, _figure;
    readonly Element _box;

    /// <summary>The shade's opacity runs from the left edge to the right.</summary>
    public BossStage(Element screen, float leftShade, float rightShade)
    {
        _back = screen.Cover("back", null, Color.White, raycast: true);
        _back.Whole = true;
        screen.Shade(Dusk.WithAlpha(leftShade), Dusk.WithAlpha(rightShade)).Horizontal = true;
        _box = UiKit.Rect("pose", screen).SetAnchors(1, 0, 1, 1);
        _box.Pivot = Vector2.UnitX;
        _figure = _box.Pictured("img", null);
    }

    /// <param name="pose">"intro", "win" or "lose"; the boss's card stands in for a missing one.</param>
    public void Show(Boss boss, string pose)
    {
        _back.Sprite = CampaignArt.Stage(boss.Chapter);
        _back.Color = _back.Sprite != null ? Color.White : CampaignArt.ChapterTop[boss.Chapter - 1];

        var standing = CampaignArt.Pose(boss.Number, pose);
        _figure.Sprite = standing ?? CampaignArt.Card(boss.Number);
        _figure.Enabled = true;
        _box.Size = standing != null ? new Vector2(640, 0) : new Vector2(520, -2 * CardMargin);
        _box.Position = new Vector2(-50, standing != null ? 0 : CardMargin);

        // On a tall screen a figure keeps its size and its feet on the floor, clear of the texts.
        _figure.Element.Pivot = standing != null ? Vector2.UnitX : new Vector2(0.5f);
    }

    /// <summary>Brings the boss in from the right as the progress runs from 0 to 1.</summary>
    public void SlideIn(float progress) =>
        _figure.Element.Position = new Vector2(SlideDistance * (1 - Tw.Eval(Ease.OutCubic, Maths.Clamp01(progress))), 0);
}
