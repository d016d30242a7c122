/*
 * Throws a number of coins that grows with the chest's worth; Play creates them at one point and
 * Throw gives each a random flight, at whose end the coin destroys itself.
 */
namespace Corvane.Game;

/// <summary>The fountain of coins out of an opening chest.</summary>
static class CoinBurst
{
    const int WorthPerCoin = 60, Fewest = 10, Most = 26;

    /// <summary>Units a second squared.</summary>
    const float Gravity = 1900;
    const float Stagger = 0.02f;

    public static void Play(Element layer, Vector2 at, int worth, float largestCoin)
    {
        var sprite = Skin.S("ic_coin") ?? Skin.S("ic_coins");
        // The division drops the remainder: 1200 coins throw 20, anything under 660 throws 10, and
        // 1560 or more throws 26.
        for (int i = 0; i < Math.Clamp(worth / WorthPerCoin, Fewest, Most); i++)
        {
            var image = UiKit.Img(layer, "bcoin", sprite, Color.White);
            image.KeepAspect = true;
            float side = Chance.Range(40, largestCoin);
            Throw(UiKit.Center(image.Element, at.X, at.Y, side, side), Stagger * i);
        }
    }

    static void Throw(Element coin, float delay)
    {
        var from = coin.Position;
        var velocity = new Vector2(Chance.Range(-520, 520), Chance.Range(620, 1050));
        float spin = Chance.Range(-500, 500), life = Chance.Range(1, 1.5f);
        Tw.Value(coin, life, Fly, Ease.Linear, delay).OnDone(coin.Destroy);

        void Fly(float q)
        {
            float seconds = life * q;
            coin.Position = from + velocity * seconds - new Vector2(0, Gravity / 2 * seconds * seconds);
            coin.Angle = spin * seconds;
            // Grows to full size in the first eighth of the flight and shrinks away in the last
            // fifth.
            coin.Scale = new Vector2(MathF.Min(1, 8 * q) * MathF.Min(1, 5 * (1 - q)));
        }
    }
}
