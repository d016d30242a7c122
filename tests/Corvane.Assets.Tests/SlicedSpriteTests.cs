using Corvane.Assets.Skins;
using SkiaSharp;

namespace Corvane.Assets.Tests;

/// <summary>Nine-slice art against its borders.</summary>
public sealed class SlicedSpriteTests
{
    /// <summary>A corner, tail or highlight that strays past its border would be smeared along a wide button.</summary>
    [Fact]
    public void WhatStretchesSidewaysIsEven()
    {
        const int Tolerance = 24;
        // The settings window is always shown in its own proportions.
        var sprites = SlicedSprites.All.Where(sprite => sprite.Name != "set_window_body").ToList();
        var uneven = sprites.Select(sprite => (Theme: Theme.Luxury, Sprite: sprite, sprite.Border))
            .Concat(sprites.Concat(SlicedSprites.Pressed).Select(sprite => (Theme: Theme.Toon, Sprite: sprite, Border: sprite.ToonBorder)))
            .Select(copy => (Path: copy.Theme.Prefix + copy.Sprite.Name, Step: Unevenness(copy.Sprite.Job(copy.Theme), copy.Border)))
            .Where(copy => copy.Step > Tolerance);
        Assert.Equal("", string.Join(' ', uneven));
    }

    static int Unevenness(Job job, int[] border)
    {
        using var picture = SKBitmap.Decode(job.Make().Single().Bytes);
        Assert.True(border[0] + border[2] < picture.Width && border[1] + border[3] < picture.Height, job.Path);
        byte[] bytes = picture.Bytes;
        int Channel(int x, int y, int channel) => bytes[y * picture.RowBytes + x * 4 + channel];
        return (
            from y in Enumerable.Range(0, picture.Height)
            from x in Enumerable.Range(border[0], picture.Width - border[0] - border[2])
            from channel in Enumerable.Range(0, 4)
            select Math.Abs(Channel(x, y, channel) - Channel(picture.Width / 2, y, channel))).Max();
    }
}
