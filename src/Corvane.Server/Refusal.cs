/*
 * Names the codes with which handlers turn a request down. A handler returns one of them, or null
 * on success, and Router passes the code to the connection, so the text of each constant is part
 * of the protocol and cannot change on the server alone. Minutes rounds a wait up to whole
 * minutes, so 60 seconds give "1" and 61 give "2", and formats it the same under any system
 * culture.
 */
namespace Corvane.Server;

/// <summary>The error codes that the game understands.</summary>
static class Refusal
{
    /// <summary>
    /// Router also logs a warning for this code, so it suits messages that are malformed or out of
    /// place rather than ordinary refusals.
    /// </summary>
    public const string BadMessage = "badMessage";
    /// <summary>
    /// Router answers with this when a handler throws; the exception itself goes only to the log.
    /// </summary>
    public const string TryAgain = "tryAgain";
    public const string TooMany = "tooMany";
    public const string Update = "update";
    public const string Replaced = "replaced";

    public const string NameBad = "nameBad";
    public const string NameTaken = "nameTaken";
    public const string NameReserved = "nameReserved";
    public const string PassShort = "passShort";
    public const string PassLong = "passLong";
    public const string PassWeak = "passWeak";
    public const string PassOld = "passOld";
    public const string LoginBad = "loginBad";
    public const string LoginLocked = "loginLocked";

    public const string NotEnough = "notEnough";
    public const string Owned = "owned";
    public const string NotOwned = "notOwned";
    public const string NoSuchLook = "noSuchLook";
    public const string NotYet = "notYet";
    public const string BadCode = "badCode";
    public const string CodeUsed = "codeUsed";
    public const string TestCode = "testCode";
    public const string AlreadyOwned = "alreadyOwned";
    public const string PassTaken = "passTaken";
    public const string PassNotYet = "passNotYet";
    public const string PassPremium = "passPremium";

    public const string NeedName = "needName";
    public const string LevelLocked = "levelLocked";
    public const string InMatch = "inMatch";
    /// <summary>
    /// Like badMessage, this makes RankedDesk.RemindAfter announce a ranked wait again after the
    /// refusal.
    /// </summary>
    public const string AlreadyQueued = "alreadyQueued";
    public const string InCup = "inCup";
    /// <summary>
    /// Covers both watching with no cup filling or followed, and leaving with no cup still being
    /// played for.
    /// </summary>
    public const string NoCup = "noCup";
    /// <summary>
    /// Given only when nothing else stops the player, since RankedDesk looks at CannotMeet first.
    /// </summary>
    public const string RankedLocked = "rankedLocked";

    public const string NoRoom = "noRoom";
    public const string OwnRoom = "ownRoom";
    public const string StakeChanged = "stakeChanged";
    public const string StakeLevel = "stakeLevel";
    public const string StakeBad = "stakeBad";
    public const string StakeCap = "stakeCap";
    public const string StakeDaily = "stakeDaily";
    public const string StakePair = "stakePair";
    public const string StakeTester = "stakeTester";
    public const string StakeSameDevice = "stakeSameDevice";

    public const string NoSuchBoss = "noSuchBoss";
    public const string BossLocked = "bossLocked";
    public const string StarsLocked = "starsLocked";
    public const string EliteLocked = "eliteLocked";
    public const string NoDailyBoss = "noDailyBoss";

    /// <summary>A wait as the whole minutes that a refusal's message names, such as that of "loginLocked" or a timed "tooMany".</summary>
    public static string Minutes(double seconds) => ((int)Math.Ceiling(seconds / 60)).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
