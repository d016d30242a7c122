/*
 * Holds one line, its age and how much of it has been typed. Start resets all three and arranges
 * the box for a speaker or for narration, Tick types on, and Complete shows the rest at once. The
 * owner has to call Tick for time to pass, and asks Typing and Read to decide what a tap does and
 * when to go on.
 */
namespace Corvane.Game;

/// <summary>The box under a story slide, which shows who speaks and types out the line.</summary>
sealed class StoryCaption
{
    /// <summary>Characters a second.</summary>
    const float TypingRate = 45, ReadingRate = 22;

    /// <summary>Seconds that a slide stays beyond its reading time.</summary>
    const float Linger = 4.5f;

    public static readonly Color Smoke = new(0.03f, 0.02f, 0.08f);

    readonly Element _medal;
    readonly Image _face;
    readonly Text _speaker, _text, _hint;
    string _line = "";
    /// <summary>
    /// The typed count is fractional so that small steps add up: at 60 frames a second each frame
    /// adds only 0.75 of a character.
    /// </summary>
    float _age, _typed;

    public StoryCaption(Element box)
    {
        box.CaptionBox();

        var frame = Kit3.Get("medal");
        _medal = frame == null ? box.In("speaker", 24, 26, 126, 126) : box.In("speaker", 36, 36, 104, 104);
        _face = UiKit.Stretch(UiKit.Rect("mask", _medal)).MaskedBy(UiKit.Circle()).Cover("face", null, Color.White);
        var ring = _medal.Cover("ring", UiKit.Circle(3), frame?.Hole == null ? Skin.GoldText : Color.White);
        // The hole is made slightly narrower than the face, so that the ring covers the face's
        // rim.
        if (frame?.Hole != null)
            Medal.Fit(ring, frame, holeWidth: 0.94f * _medal.Width);

        _speaker = box.In("name", 188, 18, 900, 36).Label("", Loc.Display, 28, Skin.GoldText, Align.MiddleLeft);
        UiKit.Stroke(_speaker, Palette.Shadow(0.6f), 1.5f);
        _text = UiKit.Bold(UiKit.Txt(box, "line", "", Loc.Body, 30, Color.White, Align.UpperLeft)).FitBetween(18, 30);
        _text.Wrap = true;
        _hint = box.In("hint", box.Width - 86, box.Height - 54, 60, 40).Label("▶", Loc.Body, 26, new Color(1, 0.83f, 0.35f, 0));
    }

    public bool Typing => _typed < _line.Length;

    /// <summary>The line has stood for as long as reading it takes.</summary>
    public bool Read => !Typing && _age > _line.Length / ReadingRate + Linger;

    /// <summary>Begins a line; without a speaker it is narration.</summary>
    public void Start(Boss? speaker, string line)
    {
        _medal.Active = speaker != null;
        _face.Sprite = speaker == null ? null : CampaignArt.Face(speaker.Number);
        UiKit.Set(_speaker, speaker?.Name);
        if (speaker == null)
            UiKit.Place(_text.Element, 44, 32, 1150, 118);
        else
            UiKit.Place(_text.Element, 188, 52, 1010, 108);
        (_line, _age, _hint.Alpha) = (line, 0, 0);
        // Has to come after the new line is stored, because Type cuts its text from it.
        Type(0);
    }

    public void Complete() => Type(_line.Length);

    public void Tick()
    {
        // The age includes the typing time. A line of 90 characters is typed after 2 seconds and
        // counts as read after 90 / 22 + 4.5, about 8.6 seconds.
        _age += Clock.RealDelta;
        // The limit keeps the slice in Type within the line, and lets the count reach the exact
        // length at which Typing ends.
        if (Typing)
            Type(MathF.Min(_line.Length, _typed + TypingRate * Clock.RealDelta));
        // Once the line is complete, the arrow pulses between 0.2 and 1.
        _hint.Alpha = Typing ? 0 : 0.6f + 0.4f * MathF.Sin(5 * _age);
    }

    void Type(float characters)
    {
        _typed = characters;
        UiKit.Set(_text, _line[..(int)characters]);
    }
}
