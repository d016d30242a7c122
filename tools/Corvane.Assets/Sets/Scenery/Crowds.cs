/*
 * Draws a seated figure, and rows of seats filled with such figures. Stand sets seats along a
 * route, decides by chance which are taken and calls Spectator on the seat's own easel, so the
 * figure gets its place, facing and dice from there.
 */
using static Corvane.Assets.Sets.Forms;

namespace Corvane.Assets.Sets;

/// <summary>Onlookers from above; they face +y.</summary>
static class Crowds
{
    static readonly Colour[] Skins = ["#f0c4a0", "#d8a074", "#a86c44", "#6c4228"];
    /// <summary>
    /// The first colour is listed twice, which gives it two of the seven entries to be picked from.
    /// </summary>
    static readonly Colour[] Hairs = ["#1c1414", "#1c1414", "#3c2414", "#6c4020", "#c89c50", "#b4b0ac", "#8c3818"];
    static readonly Colour[] Clothes = ["#2c3c6c", "#9c2c38", "#e4e0d8", "#24242c", "#2c6c58", "#c89030", "#6c3c8c", "#3c7cb0"];

    extension(Easel p)
    {
        /// <summary>Someone seated, 36 across the shoulders.</summary>
        public Easel Spectator(Colour? coat = null)
        {
            var dice = p.Dice;
            var skin = dice.Pick(Skins);
            // Half the distance between the wrists; one throw places both arms and hands. At 8 the
            // arms end at x -8 and 8, and the hands lie at -6.5 and 6.5.
            double hands = dice.Range(3, 12);
            var arms = Route((-14, -2), (-16, 9), (-hands, 17)).Stroke(7);
            p.Solid(Box(10, 24, 5).Row(2, 12).At(0, 14), dice.Pick(Clothes).Times(0.45), 3, 2)
                .Fill(Disc(3.2).Row(2, 2 * hands - 3).At(0, 20), skin)
                .Solid(Group(Box(34, 17, 8).At(0, -2), arms, arms.Scale(-1, 1)), new Stuff(coat ?? dice.Pick(Clothes), 0), 4, 3);
            p.At(0, 0, dice.Spread(28)).Solid(Oval(7.5, 9).At(0, 1.5), new Stuff(skin, 0.1), 3, 3)
                .Solid(Oval(8.6, dice.Range(8, 10)).At(0, -2), new Stuff(dice.Pick(Hairs), 0.25), 4);
            return p;
        }

        /// <summary>A row of theatre seats along a route, most of them taken. A clockwise route faces inwards.</summary>
        public Easel Stand(Form route, Stuff tier, Colour plush, double taken = 0.8) =>
            p.Solid(route.Stroke(58, sharp: true), tier, 2, 7).Along(route, 45, seat =>
            {
                // Thrown before the visibility test and from the shared dice, so a hidden seat
                // uses up the same throw as a visible one.
                bool isTaken = p.Dice.Chance(taken);
                var own = seat.WithOwnDice();
                if (!own.Shows(30))
                    return;
                own.Solid(Box(36, 32, 7).At(0, -3), plush, 5, 2).Solid(Box(39, 10, 5).At(0, -19), plush.Times(0.8), 3, 3);
                if (isTaken)
                    own.At(0, -6).Spectator();
            });
    }
}
