using SkiaSharp;

namespace Checkers.Tests;

public sealed class RendererTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Repainting_only_the_changes_gives_the_same_picture_as_painting_everything()
    {
        var random = new Random(7);
        var plate = new Plate(Color.Hex(0xE8A317), 30) { Shadow = (Color.Black, 8, 6) };
        var nodes = Enumerable.Range(0, 12)
            .Select(i => _host.Show(new SceneObject($"{i}", Place.Center(300, 200), new CanvasGroup(), i % 2 == 0
                ? new Picture(plate)
                : new Label($"Label {i}") { Font = Assets.Font("Nunito-SemiBold.ttf") })))
            .ToList();
        using var patched = NewSurface();
        using var whole = NewSurface();

        for (var frame = 0; frame < 150; frame++)
        {
            var node = nodes[random.Next(nodes.Count)];
            Action[] changes =
            [
                () => node.Position = new Vector2(random.Next(-500, 500), random.Next(-900, 900)),
                () => node.Angle = random.Next(360),
                () => node.IsActive = !node.IsActive,
                () => node.Require<CanvasGroup>().Alpha = random.NextSingle(),
                () => node.Require<Graphic>().Color = new Color(1, random.NextSingle(), 1),
                () => node.Parent!.Add(node),
            ];
            changes[random.Next(changes.Length)]();
            _host.Stage.Renderer.Draw(patched.Canvas);
        }

        Assert.Empty(_host.Stage.Renderer.Draw(patched.Canvas));
        _host.Stage.Renderer.Draw(whole.Canvas, everything: true);
        using SKPixmap expected = whole.PeekPixels(), actual = patched.PeekPixels();
        var channels = expected.GetPixelSpan().ToArray().Zip(actual.GetPixelSpan().ToArray());
        Assert.DoesNotContain(channels, pair => Math.Abs(pair.First - pair.Second) > 3);
    }

    [Fact]
    public void A_group_that_comes_to_the_front_is_repainted()
    {
        var red = _host.Show(new SceneObject("Red") { Children = [new("Fill", new Picture { Color = new Color(1, 0, 0) })] });
        _host.Show(new SceneObject("White") { Children = [new("Fill", new Picture())] });
        using var surface = NewSurface();
        _host.Stage.Renderer.Draw(surface.Canvas);

        _host.Show(red);
        _host.Stage.Renderer.Draw(surface.Canvas);

        using var pixels = surface.PeekPixels();
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(270, 480));
    }

    [Fact]
    public void Nothing_outside_a_shrunken_screen_is_reported()
    {
        _host.Show(new SceneObject("Fill", new Picture()));
        using var surface = NewSurface();
        _host.Stage.Renderer.Draw(surface.Canvas);

        _host.Stage.Camera.ScreenSize = new Vector2(270, 480);

        Assert.Equal([SKRectI.Create(270, 480)], _host.Stage.Renderer.Draw(surface.Canvas));
    }

    private static SKSurface NewSurface() => SKSurface.Create(new SKImageInfo(540, 960, Renderer.ColorType));
}
