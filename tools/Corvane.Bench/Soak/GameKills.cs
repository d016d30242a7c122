using System.Diagnostics;
using Corvane.Driver;
using Corvane.Game;

namespace Corvane.Bench;

/// <summary>
/// Runs the game in a child process that changes its settings every frame and says so once each is saved, kills it at a random
/// moment, and checks after each restart that the last confirmed settings came back.
/// </summary>
sealed class GameKills(Random random)
{
    const string Loaded = "loaded ";
    const string Saved = "saved ";

    public int Lost { get; private set; }

    public int Confirmed { get; private set; }

    public void Run(int kills)
    {
        var data = Directory.CreateTempSubdirectory("corvane-kills");
        try
        {
            int confirmed = -1;
            for (int kill = 0; kill <= kills; kill++)
            {
                using var child = Process.Start(new ProcessStartInfo("dotnet",
                    [typeof(GameKills).Assembly.Location, "soak", "--settings-child", data.FullName, "--from", (confirmed + 1).ToString()])
                {
                    RedirectStandardOutput = true,
                })!;
                string first = child.StandardOutput.ReadLine() ?? "";
                if (!first.StartsWith(Loaded, StringComparison.Ordinal) || !Matches(int.Parse(first[Loaded.Length..]), confirmed))
                {
                    Console.Error.WriteLine($"lost: settings {confirmed} confirmed, came back as \"{first}\"");
                    Lost++;
                }
                if (kill == kills)
                {
                    child.Kill();
                    break;
                }

                var reading = Task.Run(() =>
                {
                    while (child.StandardOutput.ReadLine() is { } line)
                    {
                        if (line.StartsWith(Saved, StringComparison.Ordinal))
                            (confirmed, Confirmed) = (int.Parse(line[Saved.Length..]), Confirmed + 1);
                    }
                });
                Thread.Sleep(random.Next(20, 1500));
                child.Kill();
                child.WaitForExit();
                reading.Wait();
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>The settings that stand for a count, so that a restart shows how far the saving got.</summary>
    static (float Music, float Ambience, float Aim) SettingsOf(int count) => (count % 50 / 50f, count % 40 / 40f, 0.5f + count % 7 / 10f);

    /// <summary>The last confirmed change, or the one after it that may have reached the disk before the kill.</summary>
    static bool Matches(int loaded, int confirmed) => confirmed < 0 || loaded == confirmed || loaded == confirmed + 1;

    /// <summary>The child's side: the game on its data folder, a change of settings saved in every frame.</summary>
    public static void BeChild(string dataDir, int from)
    {
        using var game = GameDriver.Start(new GameSetup { DataFolder = dataDir });
        game.Expect("");
        var profile = Profile.Current;
        int count = Enumerable.Range(from - 1, 2).FirstOrDefault(c => c >= 0 && SettingsOf(c) == (profile.musicVol, profile.ambVol, profile.aimSens), -1);
        Console.WriteLine(Loaded + count);
        for (int next = from; ; next++)
        {
            (profile.musicVol, profile.ambVol, profile.aimSens) = SettingsOf(next);
            profile.Save();
            Console.WriteLine(Saved + next);
            game.Step();
        }
    }
}
