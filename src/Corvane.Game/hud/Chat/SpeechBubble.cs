namespace Corvane.Game;

/// <summary>The bubble under one player's avatar. It grows toward the middle of the screen.</summary>
sealed class SpeechBubble
{
    const int DrawOrder = 30;
    const float Seconds = 2.6f;
    const float TopY = 148;

    readonly Element _bubble;
    readonly Text _text;
    readonly Image _emoji;
    float _left;

    public SpeechBubble(HudLayout layout, bool right)
    {
        // Its tail starts just under the avatar's level badge, which it would otherwise cover.
        _bubble = layout.At(layout.Center, right ? "BubbleR" : "BubbleL", right ? 1450 : 152, TopY, 260, 84);
        _bubble.Pivot = new Vector2(right ? 1 : 0, 1);
        _bubble.Add(new Layer { Order = DrawOrder });

        // The art has its tail at the bottom, and the speaker is above.
        var back = Skin.Img(_bubble, "bg", right ? "bubble_r" : "bubble_l").Stretched();
        back.Element.Scale = new Vector2(1, -1);
        back.Node.Add(new DropShadow { Color = Color.Black.WithAlpha(0.3f), Offset = new Vector2(0, 4) });
        _text = UiKit.Txt(_bubble, "t", "", Art.Display, 24, UiKit.Hex("#2a1450")).Stretched(right ? 18 : 24, 8, right ? 24 : 18, 24);
        _emoji = HudKit.Icon(_bubble, "emoji").Centred(0, -10, 58, 58);
        _emoji.Node.Add(new Bob { Amp = 3, Speed = 3 });
        _bubble.Active = false;
    }

    public void Show(ChatItem item)
    {
        _text.Enabled = item.Words != null;
        _emoji.Enabled = item.Words == null;
        _emoji.Sprite = item.Emoji;
        UiKit.Set(_text, item.Words);
        _bubble.Size = _text.Enabled ? new Vector2(MathF.Max(130, _text.PreferredWidth + 50), 84) : new Vector2(112, 96);
        _bubble.Active = true;
        _bubble.GetOrAdd<EnterAnim>().Play();
        _left = Seconds;
    }

    public void Tick(float dt)
    {
        _left = MathF.Max(0, _left - dt);
        _bubble.Active = _left > 0;
    }
}
