using static Corvane.Game.StorySlide;

namespace Corvane.Game;

/// <summary>The beats of the campaign's story, when each is reached, and which have been played.</summary>
static class Story
{
    public const string Prologue = "prologue";

    const string FlagPrefix = "story_";

    public static readonly StoryBeat[] Beats =
    [
        new(Prologue, AfterBoss: 0, Seals: 0, [new(0, Narrator, 7), new(1, Narrator, 3), new(2, 1, 1)]),
        new("ch1", AfterBoss: 3, Seals: 1, [new(3, 3, 1), new(4, Narrator, 2)]),
        new("ch2", AfterBoss: 6, Seals: 2, [new(5, 6, 2), new(6, 8, 3)]),
        new("ch3", AfterBoss: 9, Seals: 3, [new(7, 9, 3), new(8, 10, 4)]),
        new("ch4", AfterBoss: 12, Seals: 4, [new(9, 12, 4), new(10, 13, 5)]),
        new("ch5", AfterBoss: 15, Seals: 5, [new(11, 15, 5), new(12, Narrator, 6)]),
        new("ch6", AfterBoss: 18, Seals: 6, [new(13, 18, 6), new(14, Narrator, 7)]),
        new("king", AfterBoss: 20, Seals: 6, [new(15, 21, 7)]),
        new("epilogue", AfterBoss: 21, Seals: 7, [new(16, 21, 7), new(Finale, Narrator, 7), new(17, Narrator, 1)]),
    ];

    public static StoryBeat? Beat(string? id) => Array.Find(Beats, beat => beat.Id == id);

    /// <summary>The id of the beat that follows the first win over a boss, if one does.</summary>
    public static string? AfterWin(int boss) => boss > 0 ? Array.Find(Beats, beat => beat.AfterBoss == boss)?.Id : null;

    /// <summary>Whether the player may replay a beat.</summary>
    public static bool IsOpen(StoryBeat beat) =>
        beat.Id == Prologue || CampaignProgress.Tester || Campaign.Beaten(beat.AfterBoss, CampaignProgress.Stars);

    public static bool Seen(string id) => Prefs.GetInt(FlagPrefix + id) == 1;

    /// <summary>Holds for the run even when the preferences cannot be written, or the prologue would never end.</summary>
    public static void MarkSeen(string id)
    {
        Prefs.SetInt(FlagPrefix + id, 1);
        Prefs.Flush();
    }
}
