/*
 * Checks the basic building blocks of the interface: placement, text fitting, letter effects,
 * gradients, buttons, window fitting and the backdrop. Elements are made under the shared Screen,
 * and Game steps frames, resizes the window or captures the picture. Much of the layout is settled
 * during a frame, so several tests step the game before they measure.
 */
namespace Corvane.Game.Tests;

public sealed class ElementTests : ToolkitTest
{
    /// <summary>
    /// Place counts y downwards from the top, while ScreenRect counts upwards from the bottom: 900
    /// - 40 - 50 = 810.
    /// </summary>
    [Fact]
    public void A_box_is_placed_by_its_top_left_corner() =>
        Assert.Equal(new Rect(100, 810, 200, 50), UiKit.Place(Box(1, 1), 100, 40, 200, 50, 0.5f, 800).ScreenRect);

    [Fact]
    public void A_persian_name_borrows_the_persian_font_and_wraps_from_its_first_word()
    {
        var text = UiKit.Track(UiKit.Bold(UiKit.Txt(Screen, "t", "", Art.Display, 30, Color.White)), 0.05f);
        text.Wrap = true;

        UiKit.Set(text, "سلام دنیای زیبا");
        // Equal widths show that letter spacing is off, as it would pull joined Persian letters
        // apart.
        Assert.Equal((Art.Fa, false, text.PreferredWidth), (text.Font, text.Bold, Tracking.SpacedWidth(text)));
        // Lines must be broken in reading order before they are turned round for display, or the
        // last word would land on the first line.
        Assert.StartsWith(Rtl.Line("سلام") + "\n", text.Value);
        Assert.All(text.Value.Replace("\n", ""), c => Assert.True(Art.Fa.Has(c)));

        UiKit.Set(text, "Ann");
        Assert.Equal((Art.Display, true), (text.Font, text.Bold));
    }

    [Fact]
    public void One_line_shrinks_to_the_height_then_the_width_down_to_its_floor()
    {
        var text = Kit3.OneLine(UiKit.Txt(Screen, "t", "Hi", Art.Display, 12, Color.White), max: 40);
        int SizeIn(float width, string value)
        {
            UiKit.Set(text, value).Element.Size = new Vector2(width, 30);
            // The size is fitted during a frame, so it is read only after a step.
            Game.Step();
            return text.FontSize;
        }

        // Height decides for a short text: 0.9 * 30 = 27, below the maximum of 40. A long one
        // shrinks further to fit 150, and at width 20 it stops at 10 even though it overflows.
        Assert.Equal(27, SizeIn(150, "Hi"));
        Assert.InRange(SizeIn(150, "A rather long label"), 11, 26);
        Assert.True(text.PreferredWidth <= 150);
        Assert.Equal(10, SizeIn(20, "A rather long label"));
    }

    /// <summary>
    /// Both limits grow with the letters: at size 40 they are 0.042 * 40 = 1.68 and 0.07 * 40 =
    /// 2.8. At size 10 that would give 0.42 and 0.7, so the lower bounds 1 and 1.2 apply.
    /// </summary>
    [Theory]
    [InlineData(40, 1.68f, 2.8f)]
    [InlineData(10, 1, 1.2f)]
    public void Cartoon_letters_replace_older_effects_with_capped_ones(int size, float outline, float shadow)
    {
        var text = UiKit.Stroke(UiKit.Txt(Screen, "t", "Hi", Art.Display, size, Color.Black), Color.Black, 9);
        Skin.ToonLetters(text, stroke: 2.8f, drop: 4);

        Assert.Equal([outline, outline / 2], text.Node.AllBelow<Outline>().Select(effect => MathF.Round(effect.Distance, 3)));
        Assert.Equal(-shadow, text.Node.Get<DropShadow>()!.Offset.Y, 3);
    }

    [Fact]
    public void A_gradient_is_drawn_over_a_rounded_box()
    {
        var image = UiKit.Img(Screen, "box", UiKit.Rounded(40), Color.White);
        UiKit.Place(image.Element, 0, 700, 400, 200);
        UiGradient.On(image, new Color(1, 0, 0), new Color(0, 0, 1)).Horizontal = true;

        using var picture = Game.Capture();

        Assert.True(picture.At(new(5, 100)) is { R: > 0.9f, B: < 0.1f });
        Assert.True(picture.At(new(395, 100)) is { R: < 0.1f, B: > 0.9f });
        // The point (5, 5) lies about 49.5 from the centre of the corner's arc at (40, 40), beyond
        // its radius of 40, so the background must show there.
        Assert.Equal(picture.At(new(800, 800)), picture.At(new(5, 5)));
    }

    [Fact]
    public void An_icon_and_its_label_are_centred_together_when_they_fit()
    {
        Element roomy = Box(400, 80), tight = Box(200, 80);
        Skin.Button(roomy, Skin.B.Gold, "Shop", null, 28, "ic_shop");
        Skin.Button(tight, Skin.B.Gold, "Season pass", null, 28, "ic_shop");

        var label = roomy.Find("label")!;
        float labelEnd = label.ToScreen(label.Get<Text>()!.Bounds.Max).X;
        Assert.Equal(roomy.Find("icon")!.ScreenRect.X - roomy.ScreenRect.X, roomy.ScreenRect.Right - labelEnd, tolerance: 0.5f);
        // Too long a label cannot be centred with its icon, which then keeps a fixed place at 0.62
        // * 80 = 49.6.
        Assert.Equal(0.62f * 80, tight.Find("icon")!.Position.X, 3);
    }

    [Fact]
    public void A_window_still_fits_during_and_after_its_pop_in()
    {
        var window = Box(1, 1);
        window.Add<ScreenFit>();
        Game.Resize(1000, 900);
        const float Fit = (1000 - 2 * 24) / 1260f;

        UiFx.Enter(Screen);
        // The pop-in multiplies the fitted scale, about 952 / 1260 = 0.756, instead of replacing
        // it; otherwise the window would outgrow the screen on the way.
        Assert.Equal(Fit * Feel.FromScale, window.Scale.X, 4);
        Game.Wait(1);

        Assert.Equal(Fit, window.Scale.X, 4);
        Assert.Equal(104 + (774 - Fit * 780) / 2, 900 - window.ScreenRect.Top, 2);
    }

    [Fact]
    public void A_drifting_backdrop_never_uncovers_the_screen()
    {
        var picture = Skin.Backdrop(Screen, "bg_menu").Element;
        Game.Resize(2400, 900);
        for (int i = 0; i < 100; i++)
        {
            Game.Step(1, frameSeconds: 3);
            Assert.True(picture.ScreenRect.Contains(Screen.ScreenRect));
        }
    }
}
