/*
 * Decodes looping tracks past their end and checks that the second round begins exactly at the
 * file's frame count, with the same samples and no click at the seam.
 */
namespace Corvane.Engine.Tests;

public sealed class StreamTests
{
    // Smooth, sustained tracks, in which a step would stand out.
    [Theory]
    [InlineData("Music/music_drift")]
    [InlineData("Ambience/amb_deep")]
    public void ALoopComesRoundAtItsExactLengthWithoutAStep(string path)
    {
        const int near = 2000;
        using var game = GameDriver.Bare();
        var file = SoundClip.Load(path)!.Compressed!;
        var stream = new OpusStream(file, loop: true);
        int length = (int)file.Frames;
        List<float> left = [];
        while (left.Count < length + near)
            left.AddRange(stream.Read().Where((_, i) => i % 2 == 0));

        // The second difference is 0 on a straight line and large at a step: 0, 0, 0.5 gives 0.5.
        // The seam is judged against the track's own roughness just before it.
        float Roughness(int from, int to) => Enumerable.Range(from, to - from).Max(i => MathF.Abs(left[i - 1] - 2 * left[i] + left[i + 1]));
        Assert.Equal(left[(near / 2)..near], left[(length + near / 2)..(length + near)]);
        Assert.InRange(Roughness(length - 4, length + 4), 0, 1.5f * Roughness(length - near, length - 4));
        Assert.InRange(left.Max(MathF.Abs), 0.02f, 0.9f);
    }
}
