namespace Corvane.Server;

/// <summary>Names, faces and cues for the computer's seats.</summary>
static class ComputerCards
{
    const int Male = 1;
    const int Female = 2;

    /// <summary>Endless cards, the first eighteen with different names, that look the part of a built-in level beside a player.</summary>
    public static IEnumerable<PlayerDto> Deal(Random dice, int strength, int playerLevel)
    {
        for (int name = dice.Next(Catalog.AiNames.Length); ; name = (name + 1) % Catalog.AiNames.Length)
        {
            int gender = name % 2 == 0 ? Male : Female;
            int[] avatars = [.. Enumerable.Range(0, Catalog.AvatarGender.Length).Where(avatar => Catalog.AvatarFits(gender, avatar))];
            yield return new PlayerDto
            {
                name = Catalog.AiNames[name],
                avatar = avatars[dice.Next(avatars.Length)],
                cue = Catalog.Cues[Math.Min(Catalog.Cues.Length - 1, dice.Next(6) + 5 * strength)].Id,
                level = Math.Max(1, playerLevel + dice.Next(-3, 6) + 3 * strength),
                frame = "",
                fx = "",
            };
        }
    }
}
