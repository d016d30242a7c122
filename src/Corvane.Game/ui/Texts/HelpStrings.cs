/*
 * Holds the help screen's wording as titled sections, each with its own list of paragraphs. Loc
 * calls Sections once and keeps the result in Loc.Help, so readers share that one array. Unlike
 * the keyed texts, these strings are not looked up or formatted by Loc.T, so a placeholder such as
 * {0} would stay as typed. The 8-ball, 9-ball and snooker rules are also worded in GuideStrings
 * for the rules cards, so a change to a rule has to be made in both places.
 */
namespace Corvane.Game;

/// <summary>The sections of the help screen.</summary>
static class HelpStrings
{
    /// <summary>
    /// Sections and paragraphs keep the order written here. A comma between strings starts a new
    /// paragraph, while a + continues the same one, so mixing them up splits or merges paragraphs.
    /// The joined pieces get no space of their own: one side has to carry it, as in "make " + "the
    /// lines longer."
    /// </summary>
    public static (string Title, string[] Paragraphs)[] Sections() =>
    [
        ("Aim",
        [
            "Drag on the table: the cue points at your finger or cursor.",
            "Use the ridged wheel on the right, the mouse wheel or ← → for fine aim (hold Shift for bigger steps).",
            "The guideline shows the ghost ball, where the object ball goes and how the cue ball deflects. Better Aim stats make "
                + "the lines longer.",
        ]),
        ("Shoot",
        [
            "Pull the cue down in the power bar on the left and let go to shoot. Drag back to the top to cancel.",
            "On a keyboard, hold Space to build power and release to shoot.",
        ]),
        ("Spin",
        [
            "Tap the white ball at the top right (or press S). Top spin follows through, back spin draws back, side spin changes "
                + "the angle off a cushion.",
            "Spin resets after every shot. Better Spin stats allow more offset.",
        ]),
        ("8-Ball rules",
        [
            "Pot all of your group (solids 1-7 or stripes 9-15), then the 8-ball. The table stays open after the break until "
                + "someone legally pots a ball.",
            "Fouls give your opponent ball in hand: potting the cue ball, hitting nothing, hitting the wrong group (or the 8) "
                + "first, or no ball touching a cushion after contact, or running out of time.",
            "Potting the 8 early, in the wrong called pocket or together with a foul loses the game. At higher tables you must tap"
                + " a pocket to call the 8.",
        ]),
        ("9-Ball rules",
        [
            "Always hit the lowest numbered ball first. Any legally potted ball keeps your turn.",
            "Pot the 9 on a legal shot, even by combination, to win.",
        ]),
        ("Snooker",
        [
            "Pot a red (1 point), then any colour: yellow 2, green 3, brown 4, blue 5, pink 6, black 7. Colours go back on their "
                + "spots while reds are left.",
            "Then pot the colours in order, yellow to black. Highest score wins the frame.",
            "A foul gives the opponent 4 points or more; after an in-off they play from the D.",
        ]),
        ("Coins and cues",
        [
            "Each table has an entry fee; the winner takes the pot. Higher tables bring stronger opponents.",
            "Spend coins in the Cue Shop. Force raises max power, Aim lengthens the guideline, Spin allows more english and Time "
                + "adds seconds to your shot clock.",
        ]),
    ];
}
