using SkiaSharp;

namespace Checkers.Tests;

public sealed class RendererTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    // Checked after every frame: a change left unpainted for a frame or two shows as a stale strip mid-animation.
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
                () => node.Scale = new Vector2(0.2f + random.NextSingle()),
                () => node.IsActive = !node.IsActive,
                () => node.Require<CanvasGroup>().Alpha = random.NextSingle(),
                () => node.Require<Graphic>().Color = new Color(1, random.NextSingle(), 1),
                () => node.Parent!.Add(node),
            ];
            changes[random.Next(changes.Length)]();
            _host.Stage.Renderer.Draw(patched.Canvas);
            _host.Stage.Renderer.Draw(whole.Canvas, everything: true);
            AssertSamePicture(whole, patched, frame);
        }

        Assert.Empty(_host.Stage.Renderer.Draw(patched.Canvas));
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

    [Fact]
    public void Rays_turn_with_their_object()
    {
        var rays = _host.Show(new SceneObject("Rays", Place.Center(400, 400), new Sunburst(new Plate(Color.White), 4, 20)));
        using var surface = NewSurface();
        SKPoint[] upward = [new(270, 420), new(330, 480)], aslant = [new(312, 438), new(228, 522)];

        _host.Stage.Renderer.Draw(surface.Canvas);
        var before = Brightness(surface, [.. upward, .. aslant]);
        rays.Angle = 45;
        _host.Stage.Renderer.Draw(surface.Canvas);
        var after = Brightness(surface, [.. upward, .. aslant]);

        Assert.Equal([255, 255, 0, 0], before);
        Assert.Equal([0, 0, 255, 255], after);
    }

    private static void AssertSamePicture(SKSurface expected, SKSurface actual, int frame)
    {
        using SKPixmap wanted = expected.PeekPixels(), shown = actual.PeekPixels();
        ReadOnlySpan<byte> a = wanted.GetPixelSpan(), b = shown.GetPixelSpan();
        var worst = 0;
        for (var i = 0; i < a.Length; i++)
            worst = Math.Max(worst, Math.Abs(a[i] - b[i]));
        Assert.True(worst <= 3, $"Frame {frame} differs from a whole repaint by {worst}.");
    }

    private static byte[] Brightness(SKSurface surface, SKPoint[] pixels)
    {
        using var pixmap = surface.PeekPixels();
        return [.. pixels.Select(pixel => pixmap.GetPixelColor((int)pixel.X, (int)pixel.Y).Green)];
    }

    private static SKSurface NewSurface() => SKSurface.Create(new SKImageInfo(540, 960, Renderer.ColorType));
}
