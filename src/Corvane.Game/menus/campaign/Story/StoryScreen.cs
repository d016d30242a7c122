/*
 * Runs one beat at a time, with _beat and _index as its state. Play sets that state and shows the
 * screen, Refresh draws the title, the seals and the current slide, and Tap or Tick moves on
 * through NextSlide until End hands over. Outside a story _beat is null, and Tap, Tick, Refresh
 * and End then do nothing, so a late tap is harmless.
 */
namespace Corvane.Game;

/// <summary>Plays a beat of the story: slide after slide, each typed out, and left by a tap or once there was time to read it.</summary>
sealed class StoryScreen() : MenuScreen("Story")
{
    Element _stage = null!, _titleBox = null!;
    Text _title = null!;
    /// <summary>
    /// Set when the kit has a plate for the title; only then is the title centred and its box
    /// fitted to the text.
    /// </summary>
    bool _titlePlate;
    SealRow _seals = null!;
    StoryCaption _caption = null!;
    StoryBeat? _beat;
    int _index;
    Action? _done;
    string? _return;

    /// <summary>Without an action for its end, the story returns to the screen that it was started from.</summary>
    public void Play(string? id, Action? done)
    {
        if (Story.Beat(id) is not { } beat)
        {
            done?.Invoke();
            return;
        }
        // Marked at the start, so a story that is skipped counts as seen too. The road relies on
        // this when it opens again after the prologue.
        Story.MarkSeen(beat.Id);
        (_beat, _index, _done, _return) = (beat, 0, done, Menus.Current);
        // The state above has to be set first: Refresh draws nothing without a beat, and
        // Menus.Current must be read while it still names the screen the player came from.
        Menus.Show(Name);
        Music.Menu();
    }

    /// <summary>Completes the text, or when it is complete goes on.</summary>
    public void Tap()
    {
        if (_beat == null)
            return;
        if (_caption.Typing)
        {
            _caption.Complete();
            return;
        }
        Sfx.Play("ui", 0.6f);
        NextSlide(_beat);
    }

    public override void Refresh()
    {
        if (_beat == null)
            return;
        // A refresh in the middle of a beat keeps _index but begins the current slide again, with
        // its fade and its typing.
        _stage.DestroyChildren();
        UiKit.Set(_title, Skin.Upper(_beat.Title));
        // The text's insets take 88 of the added 108, which leaves 20 to spare. A title 400 wide
        // gets a plate of 508, and very short or long ones stop at 300 and 980.
        if (_titlePlate)
            _titleBox.Size = _titleBox.Size with { X = Math.Clamp(Tracking.SpacedWidth(_title) + 108, 300, 980) };
        _seals.Show(_beat.Seals);
        ShowSlide(_beat);
    }

    public override void Tick()
    {
        if (_beat == null)
            return;
        _caption.Tick();
        if (_caption.Read)
            NextSlide(_beat);
    }

    public override void OnBack()
    {
        Sfx.Play("ui");
        End();
    }

    protected override void Build()
    {
        Root.Wash(Color.Black, Color.Black).OnClick(Tap);
        _stage = UiKit.Stretch(UiKit.Rect("stage", Root));
        _stage.Add<Clip>();
        Root.Shade(Palette.Shadow(0), Palette.Shadow(0.78f)).Element.SetAnchors(0, 0, 1, 0.42f);
        Root.Cover("barTop", null, Palette.Shadow(0.92f)).Element.SetAnchors(0, 1, 1, 1).SetInsets(0, -54, 0, 0);
        Root.Cover("barBottom", null, Palette.Shadow(0.92f)).Element.SetAnchors(0, 0, 1, 0).SetInsets(0, 0, 0, -34);
        BuildTitle();
        _seals = new SealRow(Root.Box("seals", 1, -502, 62, 462, 66));
        _caption = new StoryCaption(FromBottom("caption", 0.5f, -620, 230, 1240, 180));
        BuildSkip();
    }

    /// <summary>A box whose top lies so far above the bottom edge, so that on a tall screen it stays off the figures.</summary>
    Element FromBottom(string name, float ax, float x, float top, float w, float h) => Root.Box(name, ax, x, -top, w, h).SetAnchor(ax, 0);

    void BuildTitle()
    {
        _titleBox = Root.Box("title", 0, 30, 60, 560, 74);
        _titlePlate = Kit3.Plate(_titleBox, "title_plate") != null;
        _title = _titleBox.Label("", Loc.Display, 40, Color.White, _titlePlate ? Align.MiddleCenter : Align.MiddleLeft);
        Skin.GoldTitle(_title, 2, 3);
        if (_titlePlate)
            _title.FitBetween(20, 40).Element.SetInsets(44, 4, 44, 4);
    }

    void BuildSkip()
    {
        var skip = FromBottom("skip", 1, -230, 306, 190, 62);
        if (Kit3.Plate(skip, "toast", raycast: true) == null)
            skip.Framed(28, StoryCaption.Smoke.WithAlpha(0.78f), Color.White.WithAlpha(0.55f), 2, raycast: true);
        Kit3.Letters(skip.Label(Skin.Upper(Loc.T("storySkip")) + "  ▶▶", Loc.Display, 22, Color.White), 0.8f);
        skip.OnPress(End);
    }

    void NextSlide(StoryBeat beat)
    {
        // The index is raised before the test, so a beat of three slides shows 0, 1 and 2 and ends
        // when it reaches 3.
        if (++_index < beat.Slides.Length)
            ShowSlide(beat);
        else
            End();
    }

    void ShowSlide(StoryBeat beat)
    {
        SlideView.Create(_stage, beat, _index);
        // The caption treats a speaker that is not found as narration and hides the medal.
        _caption.Start(Campaign.Get(beat.Slides[_index].Speaker), beat.Line(_index));
        Sfx.Play("whoosh", 0.25f);
    }

    void End()
    {
        if (_beat == null)
            return;
        // The action is kept aside and the state cleared before it runs, because it may start
        // another beat through Play. Clearing afterwards would wipe out that new story.
        var done = _done;
        (_beat, _done) = (null, null);
        _stage.DestroyChildren();
        // Without an action the screen noted by Play is shown again. The campaign opens instead if
        // none was noted, or if it was this screen itself, as when one story is started during
        // another.
        if (done != null)
            done();
        else if (_return != null && _return != Name)
            Menus.Show(_return);
        else
            Menus.OpenCampaign();
    }
}
