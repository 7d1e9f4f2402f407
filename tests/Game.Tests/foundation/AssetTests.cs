/*
 * Loads the picture and sound files under the asset folder and checks that each gives visible
 * pixels or audible samples. Files lists paths relative to that folder, which is the form Assets
 * takes; the two helpers then paint or mix the result in memory.
 */
using SkiaSharp;

namespace Checkers.Tests;

public sealed class AssetTests
{
    [Fact]
    public void Every_picture_paints_something_and_every_sound_can_be_heard()
    {
        Assert.All(Files(".svg"), file => Assert.True(PaintsSomething(Assets.Sprite(file))));
        Assert.All(Files(".wav").Concat(Files(".ogg")), file => Assert.True(IsAudible(Assets.Sound(file)!)));
    }

    private static List<string> Files(string extension)
    {
        var files = Directory.GetFiles(Assets.Folder, $"*{extension}", SearchOption.AllDirectories);
        // Assert.All passes on an empty list, so without this a wrong folder would go unnoticed.
        Assert.NotEmpty(files);
        return [.. files.Select(file => Path.GetRelativePath(Assets.Folder, file))];
    }

    private static bool PaintsSomething(Sprite sprite)
    {
        using var bitmap = new SKBitmap(32, 32);
        using var canvas = new SKCanvas(bitmap);
        // Clearing leaves the pixels transparent, so any alpha found later comes from the sprite.
        canvas.Clear();
        sprite.Paint(canvas, bitmap.Info.Size);
        return bitmap.Pixels.Any(pixel => pixel.Alpha > 0);
    }

    private static bool IsAudible(Sound sound)
    {
        var mixer = new Mixer();
        var second = new float[2 * Mixer.SampleRate];
        new AudioChannel(mixer).PlayOneShot(sound);
        // A single buffer is mixed, so a sound with a longer silent start would fail.
        mixer.Mix(second);
        return second.Any(sample => sample != 0);
    }
}
