/*
 * Plays one granted chest as an overlay, from its drop to its collection. The constructor builds
 * the whole scene at once, with the later parts hidden or transparent, and then starts a chain of
 * tweens. DropIn ends in Land, which shows the hint and starts the Wiggle loop; a tap runs Shake,
 * then BurstOpen, which counts up the coins and later shows the button; Collect fades the overlay
 * out. The active flags of the hint and the button hold the stage reached, and Tap does nothing
 * while neither is active. The owner hears back through two callbacks, taken before gone.
 */
namespace Corvane.Game;

/// <summary>The overlay on which one chest drops in, waits for a tap, bursts open and is collected.</summary>
sealed class ChestReveal
{
    const float FadeSeconds = 0.3f;
    const float DropHeight = 700;
    const float StageWidth = 1600, StageHeight = 900;

    static readonly Manner Cartoon = new(
        Centre: -60, Side: 410, AmountY: 190, RaySpeed: 16, RayAlpha: 0.75f, FlashAlpha: 0.95f, LargestCoin: 70,
        DropSeconds: 0.75f, Drop: Ease.OutBounce, Pop: Ease.OutElastic, WiggleDegrees: 7, ShakeDegrees: 11);

    static readonly Manner Luxury = new(
        Centre: -120, Side: 440, AmountY: 300, RaySpeed: 9, RayAlpha: 0.55f, FlashAlpha: 0.7f, LargestCoin: 58,
        DropSeconds: 0.65f, Drop: Ease.OutBack, Pop: Ease.OutBack, WiggleDegrees: 3.5f, ShakeDegrees: 6);

    static readonly Color LuxuryOutline = new(0.1f, 0.03f, 0.2f, 0.9f);

    /// <summary>
    /// Chosen once for each reveal, in an initialiser that runs before the constructor's body,
    /// because the Add methods already read sizes and heights from it.
    /// </summary>
    readonly Manner _manner = Feel.Toon ? Cartoon : Luxury;
    readonly Chest _chest;
    readonly Action _taken;
    readonly Action<Vector2> _gone;
    readonly Image _glow, _rays, _picture, _flash;
    readonly Element _stage, _title, _hint, _collect;
    readonly Text _amount;
    bool _collecting;

    /// <param name="taken">Runs the moment the player collects.</param>
    /// <param name="gone">Runs when the overlay has faded, with the chest's centre in the root's coordinates.</param>
    public ChestReveal(Element root, Chest chest, Action taken, Action<Vector2> gone)
    {
        (_chest, _taken, _gone) = (chest, taken, gone);
        Layer = UiKit.Stretch(UiKit.Rect("ChestLayer", root));
        AddBackdrop();
        _stage = AddStage();
        _glow = AddLight("glow", Fx.Glow, side: 900);
        _rays = AddLight("rays", UiFx.Rays, side: 980);
        _rays.Node.Add(new Spin { Speed = _manner.RaySpeed });
        if (chest.Kind == Menus.ChestKind.Legend)
            _rays.Node.Add(new PrismFx { Sat = 0.35f });
        _title = AddTitles();
        _picture = AddChest();
        _amount = AddAmount();
        _hint = AddHint();
        _collect = _stage.Box("collect", 0.5f, -170, 775, 340, 96).PivotOnCentre();
        Skin.Button(_collect, Skin.B.Green, Loc.T("chestCollect"), Collect, 36);
        _collect.Active = false;
        _flash = Layer.Cover("flash", null, Color.White.WithAlpha(0));
        DropIn();
    }

    /// <summary>
    /// The queue counts a chest as open for as long as this element exists, so destroying it is
    /// what lets the next chest be shown.
    /// </summary>
    public Element Layer { get; }

    Element Body => _picture.Element;

    /// <summary>The height of the chest's base above the middle of the stage.</summary>
    float Floor => _manner.Centre - 170;

    /// <summary>Opens a chest that has landed, and collects one that has shown its coins.</summary>
    public void Tap()
    {
        if (_hint.Active)
            Shake();
        else if (_collect.Active)
            Collect();
    }

    static string Gain(long coins) => "+" + Loc.Num(coins);

    void AddBackdrop()
    {
        // Catches a tap anywhere on the overlay that the button does not take, so the player need
        // not hit the chest itself.
        var hit = Layer.Cover("hit", null, Color.Black, raycast: true).Element;
        hit.OnClick(Tap);

        // The picture grows about its podium, which so stays under the chest on a screen of any shape.
        var podium = new Vector2(0.5f, 0.5f + Floor / StageHeight);
        Skin.Backdrop(Layer, "bg_reward", 0.5f).Element.SetAnchor(podium.X, podium.Y).Pivot = podium;
        hit.SendToBack();

        var shade = Layer.Shade(new Color(0, 0, 0.05f, 0.55f), new Color(0, 0, 0.05f, 0.45f));
        (shade.Mid, shade.UseMid) = (Color.Clear, true);
    }

    /// <summary>Fills the screen's height as the backdrop does; its sides are empty and may overhang.</summary>
    Element AddStage()
    {
        var stage = UiKit.Rect("stage", Layer);
        stage.Add(new ScreenFit { W = StageWidth, H = StageHeight, Top = 0, Bottom = 0, Side = -400, MaxScale = 1.5f });
        return stage;
    }

    /// <summary>
    /// Lights start at zero alpha and stay unseen until Brighten raises them: the glow while the
    /// chest drops, the rays when it bursts.
    /// </summary>
    Image AddLight(string name, Sprite sprite, float side)
    {
        var light = UiKit.Img(_stage, name, sprite, _chest.Light.WithAlpha(0));
        UiKit.Center(light.Element, 0, _manner.Centre + 60, side, side);
        return light;
    }

    Element AddTitles()
    {
        var title = _stage.Box("title", 0.5f, -700, 40, 1400, 96).PivotOnCentre();
        Skin.GoldTitle(title.Label(_chest.Title, Loc.Display, 66, Color.White), 4, 6);

        var box = _stage.Box("name", 0.5f, -500, 132, 1000, 50);
        var pale = Color.Lerp(_chest.Light, Color.White, 0.5f);
        var name = box.Label(Skin.Upper(_chest.Name), Loc.Display, 32, pale);
        if (Feel.Toon)
            Skin.ToonLetters(name, 2.2f, 3, Color.Lerp(_chest.Light, Color.White, 0.4f));
        else
            UiKit.Stroke(name, LuxuryOutline, 2);
        return title;
    }

    Image AddChest()
    {
        _stage.Glow(Palette.Shadow(0.55f), 0, Floor + 5, 380, 70, "shadow");
        var picture = Skin.Img(_stage, "chest", Chest.ArtOf(_chest.Kind));
        // The pivot lies a tenth of the way up the picture, so the chest rocks and squashes about
        // its base instead of its middle and does not seem to leave the floor.
        UiKit.Center(picture.Element, 0, Floor, _manner.Side, _manner.Side).Pivot = new Vector2(0.5f, 0.1f);
        return picture;
    }

    Text AddAmount()
    {
        // Off centre, so that the number and the coin on its left are centred together.
        var box = _stage.Box("amount", 0.5f, -349, _manner.AmountY, 800, 110).PivotOnCentre();
        // Hidden by its scale until BurstOpen grows it, while the label inside stays empty until
        // the count begins.
        box.Scale = Vector2.Zero;
        var amount = Skin.GoldNumber(box.Label("", Loc.Display, 84, Color.White));
        // Measured from the final number, since the label is still empty here; otherwise the coin
        // would be placed against the edge of no text. For a width of 400 the coin's centre is at
        // -257 and its right edge at -212, 12 short of the number. Coin and gap take 102 in all,
        // and half of that, 51, is how far the box is shifted right.
        float width = MathF.Min(amount.WidthOf(Gain(_chest.Coins)), 600);
        UiKit.Center(Skin.Img(box, "coin", "ic_coins").Element, -57 - width / 2, 0, 90, 90);
        return amount;
    }

    Element AddHint()
    {
        var box = _stage.Box("tap", 0.5f, -400, 790, 800, 60);
        var hint = box.Label(Loc.T("chestTap"), Loc.Display, 38, Color.White);
        if (Feel.Toon)
            Skin.ToonLetters(hint, 2.4f, 3.5f);
        else
            UiKit.Stroke(hint, LuxuryOutline, 2);
        hint.Node.Add(new Pulse { Speed = 3, Min = 0.45f, Max = 1 });
        box.Active = false;
        return box;
    }

    void DropIn()
    {
        Tw.Fade(Layer.Add<Group>(), 0, 1, FadeSeconds);
        Brighten(_glow, 0.35f, seconds: 0.8f, delay: 0.3f);
        Tw.Scale(_title, 0.3f, 1, 0.5f, Feel.Pop, 0.15f);
        Sfx.Play("whoosh", 0.6f);
        // The target is the position that AddChest gave, so the chest must be placed before this
        // runs. With the delay, the cartoon chest lands after 1 second and the other after 0.9.
        Tw.Move(Body, Body.Position + new Vector2(0, DropHeight), Body.Position, _manner.DropSeconds, _manner.Drop, 0.25f).OnDone(Land);
    }

    void Land()
    {
        Sfx.Play("tick", 0.8f);
        Tw.Value(Body, 0.35f, q => Deform(q, wider: 0.12f, taller: -0.1f), Ease.Linear);
        _hint.Active = true;
        Wiggle();
    }

    /// <summary>
    /// Each round starts the next when it ends, until Shake kills the tweens on the chest. The wait
    /// of 0.9 seconds also lets the landing squash, which takes 0.35 and sets the same scale,
    /// finish first.
    /// </summary>
    void Wiggle()
    {
        Tw.Value(Body, 0.5f, Rock, Ease.Linear, delay: 0.9f).OnDone(Wiggle);

        void Rock(float q)
        {
            // Two full swings that die away to zero: at q = 1/8 the cartoon chest leans 0.875 * 7,
            // about 6.1 degrees.
            Body.Angle = (1 - q) * float.SinPi(4 * q) * _manner.WiggleDegrees;
            Deform(q, wider: -0.05f, taller: 0.07f);
        }
    }

    void Shake()
    {
        // With the hint gone and the button not yet shown, further taps are ignored, so the chest
        // cannot be opened twice.
        _hint.Active = false;
        // Ends the wiggle loop, which would otherwise go on setting the same angle and scale as
        // the rattle.
        Tw.Kill(Body);
        Sfx.Play("tick", 0.9f);
        Tw.Value(Body, 0.42f, Rattle, Ease.Linear).OnDone(BurstOpen);

        void Rattle(float q)
        {
            Body.Angle = (1 - q) * float.SinPi(7 * q) * _manner.ShakeDegrees;
            Body.Scale = new Vector2(1 + 0.06f * q);
        }
    }

    void BurstOpen()
    {
        Body.Angle = 0;
        // A wooden chest looks for "chest_wood_open"; when the skin has no such sprite, the closed
        // picture stays.
        _picture.Sprite = Skin.S(Chest.ArtOf(_chest.Kind) + "_open") ?? _picture.Sprite;
        Sfx.Play("win", 0.7f);
        Tw.Tint(_flash, Color.White.WithAlpha(_manner.FlashAlpha), Color.White.WithAlpha(0), 0.55f);
        Tw.Scale(Body, 1.28f, 1, 0.55f, _manner.Pop);
        Brighten(_rays, _manner.RayAlpha, seconds: 0.5f);
        Brighten(_glow, 0.7f, seconds: 0.4f);
        CoinBurst.Play(_stage, Body.Position + new Vector2(0, 150), _chest.Coins, _manner.LargestCoin);

        Tw.Scale(_amount.Element.ParentElement!, 0, 1, 0.5f, Feel.Pop, 0.15f);
        // Multiplied as double because a float keeps only 24 bits: a grant of 16,777,217 coins
        // would end its count at 16,777,216.
        Tw.Value(_amount, 1.2f, k => UiKit.Set(_amount, Gain((long)Math.Round((double)k * _chest.Coins))), delay: 0.2f, startNow: false);
        Tw.After(_collect, 1.1f, () =>
        {
            _collect.Active = true;
            Tw.Scale(_collect, 0.3f, 1, 0.45f, Feel.Pop);
        });
    }

    void Collect()
    {
        // The button stays active during the fade, so a second tap can still arrive here. Without
        // this guard it would run the taken callback again, and the queue would lose a chest that
        // was never shown.
        if (_collecting)
            return;
        _collecting = true;
        Sfx.Play("ui");
        // Measured now because the chest is destroyed with the layer before the gone callback
        // needs the point.
        var chestAt = CoinFx.Local(Layer.ParentElement!, Body);
        // Runs before the fade, so a rebuild that destroys the overlay halfway does not bring back
        // a chest already collected.
        _taken();
        Tw.Fade(Layer.GetOrAdd<Group>(), 1, 0, FadeSeconds).OnDone(() =>
        {
            Layer.Destroy();
            _gone(chestAt);
        });
    }

    /// <summary>
    /// Starts from the light's colour at the time of the call, so the burst carries on from the
    /// glow's 0.35. That first tween ends 1.1 seconds in, and the burst comes after 1.32 at the
    /// earliest.
    /// </summary>
    void Brighten(Image light, float alpha, float seconds, float delay = 0) =>
        Tw.Tint(light, light.Color, _chest.Light.WithAlpha(alpha), seconds, delay: delay);

    /// <summary>Squashes or stretches the chest and lets it come back, as q runs from 0 to 1.</summary>
    void Deform(float q, float wider, float taller) => Body.Scale = Vector2.One + float.SinPi(q) * new Vector2(wider, taller);

    /// <summary>How a theme stages the reveal. The centre is the scene's height above the middle of the stage.</summary>
    sealed record Manner(
        float Centre, float Side, float AmountY, float RaySpeed, float RayAlpha, float FlashAlpha, float LargestCoin,
        float DropSeconds, Ease Drop, Ease Pop, float WiggleDegrees, float ShakeDegrees);
}
