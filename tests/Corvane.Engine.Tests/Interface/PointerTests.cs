namespace Corvane.Engine.Tests;

public sealed class PointerTests : InterfaceFixture
{
    int _clicks;

    [Fact]
    public void AClickClimbsToTheNearestButtonWhichMayDestroyItself()
    {
        var button = CountedButton(Root, 200);
        Box(button.Element, 50, 50, Color.Clear, x: 300);
        button.Clicked += button.Node.Destroy;
        button.Clicked += () => _clicks++;

        Game.Drag(Middle, Middle + new Vector2(0, 300));
        Assert.Equal(0, _clicks);
        Game.Click(Middle + new Vector2(300, 0));
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void AQuickTapActsOnceThoughItsClickPutsAnotherButtonUnderIt()
    {
        var first = CountedButton(Root, 200);
        var second = Box(Root, 200, 100).Node.Add<Button>();
        var elsewhere = Box(Root, 100, 100, x: 300).Node.Add<Button>();
        int secondClicks = 0, elsewhereClicks = 0;
        second.Clicked += () => secondClicks++;
        elsewhere.Clicked += () => elsewhereClicks++;
        second.Node.Active = false;
        first.Clicked += () => (first.Node.Active, second.Node.Active) = (false, true);

        // Within one frame: the tap twice, as a touch screen that also moves the mouse reports it, and a tap on what stays.
        foreach (var point in (Vector2[])[Middle, Middle, Middle + new Vector2(300, 0)])
        {
            Game.Host.Post(new InputEvent(InputKind.PointerDown, point));
            Game.Host.Post(new InputEvent(InputKind.PointerUp, point));
        }
        Game.Step();
        Assert.Equal((1, 0, 1), (_clicks, secondClicks, elsewhereClicks));

        Game.Tap(Middle);
        Assert.Equal((1, 1), (_clicks, secondClicks));
    }

    /// <summary>
    /// A double-click's second press, a frame 40 ms later, reaches only a control that stands where the first press found it in
    /// its layout and means what it meant: a pager's arrow that its click made anew takes it, however its listener is written,
    /// while an entry still scales it in, and though the entry has carried it from under the pointer; a card's button made anew
    /// for the next item, a button that came in where another went, one that now does something else and one whose click asks
    /// for something the screen does not show do not, until they have shown for a double-click.
    /// </summary>
    [Theory]
    [InlineData("same deed made anew", 2)]
    [InlineData("a lambda, then a method group", 2)]
    [InlineData("a local, then this", 2)]
    [InlineData("scaled in while made anew", 2)]
    [InlineData("carried from under the pointer", 2)]
    [InlineData("another item made anew", 1)]
    [InlineData("another button", 1)]
    [InlineData("renewed", 1)]
    [InlineData("asks once", 1)]
    public void ADoubleClicksSecondPressGoesOnlyToWhatItsFirstFound(string change, int clicks)
    {
        var holder = Box(Root, 400, 400).Element;
        var step = 1;
        void Build(int item)
        {
            holder.DestroyChildren();
            var button = Box(holder, 200, 100, x: 60).Node.Add<Button>();
            button.Node.Name = change == "another button" && item > 0 ? "other" : "button";
            button.Means = change == "another item made anew" ? item : step;
            button.Once = change == "asks once";
            if (change == "scaled in while made anew")
                holder.Scale = new Vector2(0.9f + 0.05f * item);
            if (change == "carried from under the pointer")
                holder.Angle = item == 0 ? 0 : 90;
            int shown = change == "same deed made anew" ? 0 : item;
            button.Clicked += (change, item) switch
            {
                ("a lambda, then a method group", 0) => () => Clicked(shown),
                ("a lambda, then a method group", _) => TurnPage,
                ("a local, then this", 0) => () => Clicked(step),
                ("a local, then this", _) => () => Clicked(_clicks),
                _ => () => Clicked(shown),
            };
        }
        void TurnPage() => Clicked(1);
        void Clicked(int item)
        {
            _clicks++;
            if (change == "renewed")
                holder.Children[0].Renew();
            else if (change != "asks once")
                Build(item + 1);
        }
        Build(0);

        var point = Middle + new Vector2(120, 0);
        Game.DoubleClick(point);
        Assert.Equal(clicks, _clicks);
        Game.Wait(Pointers.UsualDoubleClick);
        Game.Tap(((Element)holder.Children[0]).ScreenRect.Center);
        Assert.Equal(clicks + 1, _clicks);
    }

    /// <summary>The second press is aimed at what the first met, but not through what its click put over it.</summary>
    [Fact]
    public void ADoubleClicksSecondPressGoesNowhereWhenWhatTheFirstMetIsCovered()
    {
        var button = CountedButton(Root, 200);
        var cover = Box(Root, 400, 400).Node.Add<Button>();
        cover.Node.Name = "cover";
        int covered = 0;
        cover.Clicked += () => covered++;
        cover.Node.Active = false;
        button.Clicked += () => cover.Node.Active = true;

        Game.DoubleClick(Middle);
        Assert.Equal((1, 0), (_clicks, covered));
    }

    /// <summary>One tap that the system reports twice in a frame acts once on a control that stays where it is.</summary>
    [Fact]
    public void ATapReportedTwiceInAFrameActsOnceOnAControlThatStays()
    {
        CountedButton(Root, 200);
        for (int i = 0; i < 2; i++)
        {
            Game.Host.Post(new InputEvent(InputKind.PointerDown, Middle));
            Game.Host.Post(new InputEvent(InputKind.PointerUp, Middle));
        }
        Game.Step();
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void ADoubleClicksSecondPressReportedTwiceActsOnceOnTheControlItIsSentOnTo()
    {
        var holder = Box(Root, 400, 400).Element;
        void Build(int item)
        {
            holder.DestroyChildren();
            var button = Box(holder, 200, 100, x: 60).Node.Add<Button>();
            button.Node.Name = "arrow";
            // The screen turns as it comes in, so the arrow made anew stands away from the pointer.
            holder.Angle = item == 0 ? 0 : 90;
            button.Clicked += () =>
            {
                _clicks++;
                Build(item + 1);
            };
        }
        Build(0);

        var point = Middle + new Vector2(120, 0);
        Game.Tap(point);
        Game.Host.Post(new InputEvent(InputKind.PointerDown, point));
        Game.Host.Post(new InputEvent(InputKind.PointerUp, point));
        Game.Tap(point);
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void GroupsClipsAndNestedLayersDecideWhatIsHit()
    {
        var lifted = Box(Root, 100, 100).Element;
        var cover = Box(Root, 100, 100).Element;
        Assert.Same(cover, HitTest.At(Middle));
        cover.Add(new Group { Alpha = 0 });
        Assert.Same(cover, HitTest.At(Middle));
        lifted.Add(new Layer { Order = 5 });
        Assert.Same(lifted, HitTest.At(Middle));
        lifted.Add(new Group { BlocksPointer = false });
        Assert.Same(cover, HitTest.At(Middle));

        var outside = Box(cover, 50, 50, x: 200).Element;
        Assert.Same(outside, HitTest.At(outside.ScreenPosition));
        cover.Add<Clip>();
        Assert.Null(HitTest.At(outside.ScreenPosition));
    }

    [Fact]
    public void ADragOnAButtonScrollsCancelsItsClickAndSettlesWithinTheEnds()
    {
        var view = Box(Root, 400, 100).Element;
        var content = new Element("content", view) { Size = new Vector2(1000, 100), Position = new Vector2(300, 0) };
        var scroll = view.Add(new ScrollView { Content = content, Horizontal = true });
        CountedButton(content, 1000);

        Game.Drag(Middle, Middle - new Vector2(4, 0));
        Assert.Equal((1, 0f), (_clicks, scroll.Progress));
        Game.Drag(Middle + new Vector2(150, 0), Middle - new Vector2(150, 0));
        Game.Wait(3);
        Assert.Equal(1, _clicks);
        Assert.Equal(-300, content.Position.X, 0.5);
        Game.Wheel(Middle, 1);
        Assert.Equal(-260, content.Position.X, 0.5);
    }

    [Fact]
    public void AFieldEditsLikeAnyOtherAndKeepsItsPassword()
    {
        var box = Box(Root, 400, 60).Element;
        var label = new Element("text", box).Add<Text>();
        var field = box.Add(new InputField { Label = label, CharacterLimit = 6 });
        List<string> ended = [];
        field.EditEnded += ended.Add;

        Game.Click(box);
        Game.Type("ab😀");
        Game.Press(Key.Backspace);
        Game.Press(Key.LeftShift, Key.Left);
        Game.Press(Key.LeftControl, Key.X);
        Assert.Equal(("a", "b"), (field.Value, Device.Clipboard));

        Device.Clipboard = "12\n34567";
        Game.Press(Key.LeftControl, Key.V);
        field.Content = InputContent.Password;
        Game.Press(Key.LeftControl, Key.A, Key.C);
        Assert.Equal(("a12345", "••••••", "12\n34567"), (field.Value, label.Value, Device.Clipboard));

        Game.Click(Vector2.One);
        Assert.Equal(["a12345"], ended);
        Assert.False(Game.Host.TextEntry);
    }

    Button CountedButton(Element parent, float width)
    {
        var button = Box(parent, width, 100).Node.Add<Button>();
        button.Clicked += () => _clicks++;
        return button;
    }
}
