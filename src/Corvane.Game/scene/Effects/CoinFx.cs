/*
 * Animates coin rewards with tweens. Roll counts a label to its final number. Fly creates a
 * Shower, which runs each coin through a chain of steps: Burst throws it out from the start point,
 * Home curves it to the target, and Land destroys it, pulses the target and reports the index to
 * onLand. Feel.Toon picks the Manner that sets sizes, reach and flight time.
 */
namespace Corvane.Game;

/// <summary>The two animations of a changing coin balance: a number that counts, and coins that fly to it.</summary>
static class CoinFx
{
    const float BurstSeconds = 0.3f;
    const float NarrowestBurst = 60;
    const int CoinsPerChime = 3;

    static readonly Manner Cartoon = new(Size: 58, Reach: 190, Stagger: 0.03f, Ease.OutBackStrong, Arc: 160, Flight: 0.5f, Pulse: 1.16f);
    static readonly Manner Luxury = new(Size: 50, Reach: 150, Stagger: 0.04f, Ease.OutBack, Arc: 110, Flight: 0.6f, Pulse: 1.08f);

    /// <summary>Counts a label from one number to another, in place of whatever it was doing.</summary>
    public static void Roll(Text? label, int from, int to, float dur, float delay = 0)
    {
        if (label == null)
            return;
        Tw.Kill(label);
        // The start value is written here so that the label shows it during the delay.
        Show(from);
        // Widening to double keeps the difference of two far-apart ints from overflowing.
        Tw.Value(label, dur, k => Show(from + ((double)to - from) * Maths.Clamp01(k)), Ease.OutCubic, delay, startNow: false)
            .OnDone(() => Show(to));

        void Show(double value) => UiKit.Set(label, Loc.Num((long)Math.Round(value)));
    }

    /// <summary>Bursts coins out of a point of the layer and flies them to the target; onLand gets each one's index.</summary>
    public static void Fly(Element? layer, Vector2 from, Element? target, int count, Action<int>? onLand = null)
    {
        // Nothing flies and onLand isn't called, so callers can't count on it to finish their
        // work.
        if (layer is not { Destroyed: false } || target is not { Destroyed: false })
            return;
        var shower = new Shower(layer, target, Feel.Toon ? Cartoon : Luxury, onLand);
        for (int i = 0; i < count; i++)
            shower.Burst(i, from);
    }

    /// <summary>The target's centre in the layer's coordinates.</summary>
    public static Vector2 Local(Element layer, Element target) => layer.ToLocal(target.ToScreen(target.Rect.Center));

    sealed record Manner(float Size, float Reach, float Stagger, Ease Pop, float Arc, float Flight, float Pulse);

    sealed class Shower(Element layer, Element target, Manner manner, Action<int>? onLand)
    {
        readonly Sprite? _picture = Skin.S(Skin.Has("ic_coin") ? "ic_coin" : "ic_coins");
        /// <summary>
        /// Measured once, when the shower is made; coins fly there even if the target moves
        /// meanwhile.
        /// </summary>
        readonly Vector2 _destination = Local(layer, target);

        public void Burst(int index, Vector2 from)
        {
            var image = UiKit.Img(layer, "flyCoin", _picture, Color.White);
            image.KeepAspect = true;
            var coin = UiKit.Center(image.Element, 0, 0, manner.Size, manner.Size);
            var direction = Flat.Direction(Chance.Range(0, MathF.Tau)) * new Vector2(1, 0.75f);
            var burst = from + Chance.Range(NarrowestBurst, manner.Reach) * direction;
            float spin = Chance.Range(-220, 220);
            Tw.Value(coin, BurstSeconds, Scatter, Ease.OutCubic, index * manner.Stagger).OnDone(() => Home(index, coin, burst, spin));

            // The pop ends at k = 0.87, a little before the coin stops. The turn ends at 0.3 of
            // spin, where Glide picks it up, so nothing jumps.
            void Scatter(float k) =>
                Pose(coin, Vector2.Lerp(from, burst, k), Tw.Eval(manner.Pop, Maths.Clamp01(1.15f * k)), 0.3f * spin * k);
        }

        static void Pose(Element coin, Vector2 at, float scale, float degrees) =>
            (coin.LocalPosition, coin.Scale, coin.Angle) = (at, new Vector2(scale), degrees);

        void Home(int index, Element coin, Vector2 from, float spin)
        {
            var crest = (from + _destination) / 2 + new Vector2(0, manner.Arc);
            Tw.Value(coin, manner.Flight, Glide, Ease.InCubic, 0.06f + 0.018f * index).OnDone(() => Land(index, coin));

            void Glide(float k)
            {
                // A quadratic curve with crest as its control point; at k = 0.5 it passes half of
                // Arc above the straight line, 80 for Cartoon's 160.
                var at = Vector2.Lerp(Vector2.Lerp(from, crest, k), Vector2.Lerp(crest, _destination, k), k);
                Pose(coin, at, 1 - 0.4f * k, (k + 0.3f) * spin);
            }
        }

        void Land(int index, Element coin)
        {
            coin.Destroy();
            // The target can be destroyed while coins are in the air; the chime and onLand still
            // come.
            if (target.Exists())
                Tw.Punch(target, manner.Pulse, 0.22f);
            if (index % CoinsPerChime == 0)
                Sfx.Play("coin", 0.35f);
            onLand?.Invoke(index);
        }
    }
}
