/*
 * Create adds a slide as the last child of the stage, at first fully transparent. It uses the
 * slide's own picture, or else the chapter's stage or a shade with the invitation or the speaker's
 * figure on top. LateUpdate then fades the newest slide in, removes the older ones once they are
 * covered, and moves the picture.
 */
namespace Corvane.Game;

/// <summary>The picture of a story slide, which fades in over the one before it and then slowly pans and zooms.</summary>
sealed class SlideView(Group group, Image? picture, Vector2 drift) : Component
{
    const float FadeSeconds = 0.6f, PanSeconds = 12, Zoom = 0.045f;

    /// <summary>The share of the spare height by which the picture is lowered, to favour its upper part.</summary>
    const float UpperBias = 0.7f;

    readonly float _start = Clock.RealTime;

    public static void Create(Element stage, StoryBeat beat, int index)
    {
        var slide = beat.Slides[index];
        var root = UiKit.Stretch(UiKit.Rect("slide" + index, stage));
        var own = slide.Picture;
        var art = own ?? CampaignArt.Stage(slide.Chapter);
        var picture = art == null ? null : UiKit.Img(root, "picture", art, Color.White);
        if (art == null)
            root.Shade(CampaignArt.ChapterTop[slide.Chapter - 1], CampaignArt.ChapterBottom[slide.Chapter - 1]);
        if (own == null && slide.Narrated)
            InvitationCard.Build(root, beat.Seals);
        else if (own == null)
            Figure(root, slide.Speaker);

        // Neighbouring slides drift in different directions: index 0 gives (0.018, -0.012), index
        // 1 (-0.018, 0) and index 2 (0.018, 0.012).
        var drift = new Vector2(index % 2 == 0 ? 0.018f : -0.018f, (index % 3 - 1) * 0.012f);
        root.Add(new SlideView(root.Add(new Group { Alpha = 0, BlocksPointer = false }), picture, drift));
    }

    protected override void LateUpdate()
    {
        float age = Clock.RealTime - _start;
        var slides = Node.Parent!.Children;
        bool newest = slides[^1] == Node;
        // A slide that is covered before its own fade has ended jumps to full strength, so the
        // empty stage does not show through both.
        group.Alpha = newest ? Maths.Clamp01(age / FadeSeconds) : 1;
        // Older slides must stay until the fade is over, as they are the background it runs
        // against. The loop stops at one child, so the newest never destroys itself, and it counts
        // on Destroy shortening the list at once.
        while (newest && age >= FadeSeconds && slides.Count > 1)
            slides[0].Destroy();
        Pan(Maths.Clamp01(age / PanSeconds));
    }

    static void Figure(Element root, int boss)
    {
        var pose = CampaignArt.Pose(boss, "intro");
        var figure = root.Cover("figure", pose ?? CampaignArt.Card(boss), Color.White);
        figure.KeepAspect = true;
        // A pose stands on the bottom edge, while the card that replaces a missing pose hangs free
        // of it.
        figure.Element.SetAnchors(0.55f, pose == null ? 0.3f : 0, 0.9f, pose == null ? 0.84f : 0.9f);
    }

    void Pan(float progress)
    {
        if (picture?.Sprite is not { } sprite)
            return;
        var stage = Element.Rect.Size;
        // The larger ratio makes the picture cover the stage: 1600 by 1200 on a stage of 1600 by
        // 900 keeps its size and has 300 to spare in height.
        var size = sprite.Rect.Size * MathF.Max(stage.X / sprite.Width, stage.Y / sprite.Height) * (1 + Zoom * progress);
        var spare = Vector2.Max(Vector2.Zero, size - stage) / 2;
        // In that example half the spare height is 150, so the picture is lowered by 105. The
        // clamp below keeps its edges from coming inside the stage.
        var shift = stage * drift * (progress - 0.5f) * new Vector2(1, 0.5f) - new Vector2(0, UpperBias * spare.Y);
        picture.Element.Size = size;
        picture.Element.Position = Vector2.Clamp(shift, -spare, spare);
    }
}
