/*
 * Supplies English wording as key and text pairs for the tours, the rules and mission cards, the
 * mode locks and the collection. Loc calls Entries once, while its own static fields are set up,
 * and joins the result with the main, campaign and ranked tables into one dictionary. Callers then
 * reach a text through Loc.T, or through the Loc methods that build a key by rule, so a pair here
 * has no effect until it is asked for by its exact, case-sensitive key. Because the four tables
 * share that dictionary, a key must be unique across all of them, not just in this list.
 */
namespace Corvane.Game;

/// <summary>The texts of the guided tours, the rules and mission cards, the mode locks and the collection.</summary>
static class GuideStrings
{
    /// <summary>
    /// Placeholders are filled by position, and the order differs between texts: with 3 matches
    /// needed and 1 played, lockRanked takes (3, 1) and gives "(1 / 3 played)", while
    /// lockRankedShort takes (1, 3) and gives "1 / 3". Loc.T formats only when it gets arguments,
    /// so a text with {0} requested without them shows the braces. Whole numbers arrive grouped,
    /// 1000 as "1,000". Figures typed into the wording, such as the 8 seconds in how14 or the 80%
    /// in how2, are not read from the game's rules and must be edited along with them.
    /// </summary>
    public static (string Key, string Text)[] Entries() =>
    [
        // Tour buttons
        ("coachSkip", "Skip"),
        ("coachNext", "Next"),
        ("coachDone", "Got it"),

        // Main-menu tour
        ("gMainHi", "Welcome to Diza Dravel!"),
        ("gMainHiT", "Let's take a quick look around. Tap Next to continue, or Skip to explore on your own."),
        ("gProfile", "Your profile"),
        ("gProfileT", "Your name, level and XP. Tap it to change your name, avatar and frame."),
        ("gCoins", "Coins"),
        ("gCoinsT", "Coins pay table entries and buy cues and sets. Collect free coins here every few hours."),
        ("gCampT", "The Road to the Crown: beat 21 bosses in 7 chapters. Every frame has a mission, and every boss leaves you its set "
            + "and its cue."),
        ("gAiT", "Play the computer at any table, from easy to pro. The best place to learn - {0} matches here open Online play."),
        ("gOnlineT", "Play real players for coins, or a friend with a code."),
        ("gOnlineLockT", "Real players for coins. It opens after {0} matches against the computer - a friend's table is open right away."),
        ("gRankedT", "Cups and quick ranked matches: climb from Bronze to Legend over the season."),
        ("gRankedLockT", "Cups and seasons, from Bronze to Legend. It opens after {0} online matches."),
        ("gMore", "More ways to play"),
        ("gMoreT", "Two players on one device, 9-Ball, Snooker and free Practice."),
        ("gShopT", "New cues, and sets: a place with its own table."),
        ("inventory", "My Items"),
        ("gInvT", "Everything you own or win - cues, sets, frames and effects. Equip them here."),
        ("gHowT", "The controls and the rules of every game, any time."),
        ("gSettingsT", "Tap Settings - there's something to show you."),
        ("gLooks", "Two looks: Luxury or Cartoon"),
        ("gLooksT", "Diza Dravel comes in two looks: dark and golden Luxury, or bright and bouncy Cartoon. Try them both - you can "
            + "switch any time."),
        ("gReady", "You're all set!"),
        ("gReadyT", "Start with a match against the computer. Have fun!"),

        // Campaign tours
        ("gRoad", "The Road to the Crown"),
        ("gRoadT", "Every circle is a boss. Beat one to open the next; tap a boss to see its rules, missions and rewards."),
        ("gStars", "Stars"),
        ("gStarsT", "Each boss gives up to 3 stars. Some chapters need stars to open."),
        ("gStarBar", "Star rewards"),
        ("gStarBarT", "Stars fill this bar. Each mark on it pays a big coin reward."),
        ("gDailyT", "Every day a boss you've beaten comes back with an extra rule. Beat it again for bonus coins."),
        ("gEliteT", "After King Dravel every boss comes back sharper, with harder missions - and a golden cue as the prize."),
        ("gRoadGo", "Your next boss"),
        ("gRoadGoT", "Tap the boss to open its card."),
        ("gBossRules", "The boss's rules"),
        ("gBossRulesT", "Every boss changes the game a little: a faster clock, a slippery cloth, a covered pocket... Read them before "
            + "you play."),
        ("gBossFrames", "Three frames, three missions"),
        ("gBossFramesT", "The match is the best of three frames. Each frame has a mission: finish it before you pot the last ball, or "
            + "the frame is lost."),
        ("gBossStars", "Win 3 stars"),
        ("gBossStarsT", "One star for beating the boss, one for winning 2-0, one for no fouls in the whole match."),
        ("gBossReward", "Rewards"),
        ("gBossRewardT", "Win to unlock the boss's set (its place and table) and coins. Win all 3 stars to unlock the boss's cue too."),
        ("gBossPlay", "Ready?"),
        ("gBossPlayT", "Press Play to face the boss. Before every frame you'll see its mission and how to do it."),

        // Table tour
        ("gTableHi", "The table"),
        ("gTableHiT", "A quick look at everything on this screen before your first shot. The clock waits."),
        ("gAim", "Aim"),
        ("gAimT", "Drag anywhere on the table: the cue follows your finger. The guideline shows where the cue ball and the object ball "
            + "will go."),
        ("gPower", "Power and shoot"),
        ("gPowerT", "Pull the cue down this bar and let go to shoot. The further you pull, the harder the shot. Drag it back up to "
            + "cancel."),
        ("gPowerTR", "Pull the cue down this bar and let go to shoot. The further you pull, the harder the shot. Drag it back up to "
            + "cancel."),
        ("gFine", "Fine aim"),
        ("gFineT", "Roll this wheel for tiny changes to your aim - perfect for long and thin shots."),
        ("gSpinT", "Tap the cue ball here to choose where the tip hits it: low for back spin, high for top spin, left or right for side"
            + " spin."),
        ("gPlayers", "The players"),
        ("gPlayersT", "You and your opponent. The ring around the player at the table is the shot clock - shoot before it runs out."),
        ("gPot", "The prize"),
        ("gPotT", "The winner takes these coins."),
        ("gTube", "Potted balls"),
        ("gTubeT", "Every ball that drops rolls down here."),
        ("gChat", "Chat"),
        ("gChatT", "Send your opponent a quick line or an emoji."),
        ("gMenu", "Menu"),
        ("gMenuT", "Pause, settings, the rules, or leave the match."),
        ("gMissionT", "This frame's mission and how far you are. Finish it before you pot the last ball - if the mission fails, the "
            + "frame is lost."),
        ("gTableGo", "Your turn!"),
        ("gTableGoT", "That's everything. Good luck!"),
        ("gTableGoCamp", "That's everything. Next: this frame's mission."),

        // Rules cards
        ("brGotIt", "Got it"),
        ("brRules", "Rules"),
        ("r8Title", "8-Ball rules"),
        ("r8Sub", "Pot your group, then the black 8."),
        ("r81", "Solids (1-7) or stripes (9-15): the first ball you pot after the break decides which group is yours."),
        ("r82", "Pot every ball of your group, then the 8 to win the frame."),
        ("r83", "Foul: potting the cue ball, hitting nothing, or hitting the other group (or the 8) first. Your opponent gets the cue "
            + "ball in hand."),
        ("r84", "Potting the 8 too early, or with a foul, loses the frame. On some tables you tap a pocket to call the 8 first."),
        ("r9Title", "9-Ball rules"),
        ("r9Sub", "Lowest ball first - the 9 wins."),
        ("r91", "Always hit the lowest numbered ball on the table first."),
        ("r92", "Pot any ball with a legal hit and you keep shooting."),
        ("r93", "Pot the 9 on a legal shot - even early, even with a combination - and you win."),
        ("r94", "Foul: the wrong ball first, the cue ball potted or nothing hit. Your opponent gets the cue ball in hand."),
        ("rSTitle", "Snooker rules"),
        ("rSSub", "Red, colour, red, colour... the higher score wins."),
        ("rS1", "Pot a red (1 point), then a colour of your choice, then a red again."),
        ("rS2", "Yellow 2 · Green 3 · Brown 4 · Blue 5 · Pink 6 · Black 7. A potted colour goes back on its spot while reds are left."),
        ("rS3", "When the reds are gone, pot the colours in order: yellow, green, brown, blue, pink, black."),
        ("rS4", "A foul gives your opponent at least 4 points. After the cue ball goes in, they play from the D."),

        // Mission cards
        ("brHow", "How to do it"),
        ("brAlso", "Also: {0}"),
        ("brHitLow", "Hit low"),
        ("brHitHigh", "Hit high"),
        ("brHitStop", "Just below centre"),
        ("brSpinDraw", "Set it in the game:\n"
            + "1. Tap the cue ball at the top right.\n"
            + "2. Drag the red dot DOWN.\n"
            + "3. Press Done and shoot firmly (50%+)."),
        ("brSpinFollow", "Set it in the game:\n1. Tap the cue ball at the top right.\n2. Drag the red dot UP.\n3. Press Done and shoot."),
        ("brSpinStop", "Set it in the game:\n"
            + "1. Tap the cue ball at the top right.\n"
            + "2. Drag the red dot a little below the middle.\n"
            + "3. Press Done and shoot firmly and straight."),
        ("how1", "Pot {0} of your balls one after another in the same visit, without missing. After each pot, think about where the cue"
            + " ball stops: leave it close and straight to your next ball. Softer shots are easier to control."),
        ("how2", "Pull the power bar to 80% or more and pot a ball. A hard shot is less accurate, so pick an easy, straight pot close "
            + "to a pocket."),
        ("how3", "Pot a ball with 25% power or less. Pick a ball that sits close to a pocket, so a gentle tap is enough to drop it."),
        ("how4", "One pocket glows. Only balls potted in that pocket count. Look for your balls lined up with it, and leave the cue "
            + "ball near it for the next one."),
        ("how5", "Pot the golden ball."),
        ("how6", "Send a ball into a cushion first, so it bounces into a pocket. The guideline shows the bounce: aim at the cushion so "
            + "the rebound points at the pocket."),
        ("how7", "Hit the cue ball into a cushion first; it comes off and hits your ball, which must go in. Useful when another ball "
            + "blocks the straight shot."),
        ("how8", "Hit one ball into another so the second one drops. Line up both balls with the pocket and hit the first one straight."),
        ("how9", "Pot two of your balls with one shot: two balls near the same pocket, or one pot while the cue ball carries on into a "
            + "second ball."),
        ("how10", "Back spin: hit the cue ball BELOW its centre. After it hits the object ball it spins backwards and rolls back toward"
            + " you. Hit firmly - a soft shot loses the spin."),
        ("how11", "Top spin: hit the cue ball ABOVE its centre. After it hits the object ball it keeps rolling forward, following the "
            + "ball. Careful not to follow it into the pocket!"),
        ("how12", "Stop shot: hit the cue ball just below its centre with a firm, straight shot. It stops dead where it hits the object"
            + " ball. Works best on a straight pot."),
        ("how13", "Pot a ball that is more than half the table away from the cue ball. Use the fine-aim wheel for precision, and medium"
            + " power."),
        ("how14", "You have 8 seconds for every shot in this frame. Decide fast and take the simplest pot you see."),
        ("how15", "Play the whole frame without a foul: don't pot the cue ball, always hit one of your own balls first, and make sure a"
            + " ball touches a cushion after the hit."),
        ("how16", "Leave the boss snookered once: after your shot, the boss must not be able to hit any of its balls in a straight "
            + "line. Hide the cue ball behind another ball."),
        ("how17", "Win by potting the 8 off a cushion (a bank). Clear your group, then send the 8 into a cushion so it rebounds into "
            + "the pocket."),
        ("how18", "Pot all of your group and then the 8 within {0} visits to the table. Plan the route: each pot should leave an easy "
            + "next shot."),
        ("how19", "Pot a ball without the cue ball touching any cushion afterwards. Use soft to medium power, or a stop shot, so the "
            + "cue ball stays in the open."),
        ("how20", "A pocket glows for the 8. Win by potting the 8 in that pocket. Put the cue ball where the 8 has a clear, straight "
            + "line to it."),
        ("how21", "Win by potting the 9 with a combination: hit the lowest ball into the 9 so the 9 drops. Look for the lowest ball "
            + "close to the 9 and lined up with a pocket."),
        ("how22", "Score {0} points in one visit: red, colour, red, colour... The black is worth 7, so try to stay on the black after "
            + "each red."),

        // Mode locks
        ("lockOnline", "Online opens after {0} matches against the computer ({1} / {0} played)."),
        ("lockRanked", "Ranked opens after {0} online matches ({1} / {0} played)."),
        ("lockRankedShort", "Opens after {1} online matches: {0} / {1}"),
        ("lockOnlineTitle", "Online tables are locked"),
        ("lockFriendOpen", "Playing a friend with a code is open right away."),
        ("lockPlayAi", "Play the computer"),

        // Tutorials setting
        ("guideRow", "Tutorials"),
        ("guideAgain", "Show again"),
        ("guideReset", "The tutorials will show again"),

        // Collection sources
        ("invStyle", "Style"),
        ("invStyleOffline", "Connect to see your frames, effects and chat packs."),
        ("invBossCue", "{0}'s cue"),
        ("invGoldCue", "{0}'s golden cue"),
        ("invFromBoss", "Won from {0}"),
        ("invFromElite", "Elite road prize"),
        ("invFromSeason", "Season reward"),
        ("invFromSet", "Comes with its set"),
        ("invStarter", "Starter cue"),
        ("invFromShop", "From the shop"),

        // Campaign rewards
        ("campRewardWin", "Win: {0}'s set + {1} coins  ·  3 stars: the cue"),
        ("campRewardCue", "{0}'s set ✓  ·  3 stars unlock the cue"),
        ("campRewardAll", "{0}'s set ✓  ·  cue ✓"),
        ("campCueWon", "Cue unlocked: {0}!"),
        ("campCueNeed3", "Win all 3 stars to unlock the boss's cue"),
        ("campCue3Stars", "3 stars unlock the cue"),
    ];
}
