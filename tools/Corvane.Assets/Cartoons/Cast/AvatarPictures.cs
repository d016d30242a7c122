/*
 * Yields one portrait job per entry of Avatars.All, numbered from zero, so the first is
 * Avatars/avatar_00.
 */
namespace Corvane.Assets.Cartoons;

/// <summary>The portraits from which players choose.</summary>
sealed class AvatarPictures() : PaintedFamily("Cartoons/Drawing", "Cartoons/Rig", "Cartoons/Cast")
{
    public override IEnumerable<Job> Jobs() => Avatars.All.Select((avatar, number) =>
        Portrait.Picture($"Avatars/avatar_{number:00}", avatar.Who, avatar.Mood, avatar.Ground));
}
