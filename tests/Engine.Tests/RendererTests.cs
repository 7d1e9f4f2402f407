/*
 * Checks what the renderer paints by reading pixels back from surfaces in memory. Each test builds
 * a scene on a TestHost, calls Renderer.Draw itself, changes the scene and draws again on the same
 * surface, since a draw may leave unchanged areas as they were. Draw also returns the areas it
 * repainted, which two of the tests examine. The surfaces are half the canvas size each way, so
 * the canvas centre is pixel (270, 480).
 */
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
        // A fixed seed repeats the same changes in each run, so a frame number in a failure can be
        // reached again.
        var random = new Random(7);
        var plate = new Plate(Color.Hex(0xE8A317), 30) { Shadow = (Color.Black, 8, 6) };
        // Six pictures share one plate and six labels lie between them, all stacked at the centre,
        // so that a change to one node also uncovers or covers others.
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
            // Held as lambdas so that only the chosen change runs and draws random numbers. The
            // last one adds a node to the parent it already has, which alters its place among its
            // siblings.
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
            // The partial draw comes first, while this frame's change is still unpainted; the full
            // draw does not depend on what changed.
            _host.Stage.Renderer.Draw(patched.Canvas);
            _host.Stage.Renderer.Draw(whole.Canvas, everything: true);
            AssertSamePicture(whole, patched, frame);
        }

        // Nothing has changed since the last draw, so no area may be reported.
        Assert.Empty(_host.Stage.Renderer.Draw(patched.Canvas));
    }

    // The items behind an animation are kept as one picture; a change to one of them must still show.
    [Fact]
    public void What_lies_behind_an_animation_is_repainted_when_it_changes()
    {
        _host.Show(new SceneObject("Back", new Picture { Color = new Color(0, 0, 0) }));
        var middle = _host.Show(new SceneObject("Middle", Place.Center(1080, 300), new Picture { Color = new Color(1, 0, 0) }));
        var moving = _host.Show(new SceneObject("Moving", Place.Center(1000, 1000), new Picture { Color = new Color(0, 1, 0, 0.5f) }));
        using var surface = NewSurface();
        // Moves the front picture by one unit, draws, and reads the centre pixel. The picture is
        // 1000 units wide and high, so it still covers the centre after these few steps.
        SKColor Centre()
        {
            moving.Position = new Vector2(0, moving.Position.Y + 1);
            _host.Stage.Renderer.Draw(surface.Canvas);
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelColor(270, 480);
        }

        // Several frames in which only the front picture moves give the renderer a still
        // background to keep before that background changes.
        for (var frame = 0; frame < 5; frame++)
            Centre();
        middle.Require<Picture>().Color = new Color(0, 0, 1);
        var recoloured = Centre();
        middle.IsActive = false;
        var gone = Centre();

        // Green at half opacity over blue (0, 0, 255) gives about (0, 128, 128). Once the middle
        // is hidden, the same green lies over black and gives (0, 128, 0).
        Assert.Equal((0, 128, 128), (recoloured.Red, Near(recoloured.Green), Near(recoloured.Blue)));
        Assert.Equal((0, 128, 0), (gone.Red, Near(gone.Green), gone.Blue));

        // Half of 255 is 127.5, so either neighbour counts as 128; other values pass through and
        // fail the comparison.
        static int Near(byte half) => half is 127 or 128 ? 128 : half;
    }

    // A colour that changes every frame is applied as the picture is copied, and must come out as a new picture would.
    [Fact]
    public void A_tint_that_changes_every_frame_shows_as_it_would_at_rest()
    {
        var face = _host.Show(new SceneObject("Face", Place.Center(400, 200), new Picture(new Plate(Color.White, 30)))).Require<Picture>();
        using var surface = NewSurface();
        List<(SKColor Shown, SKColor Wanted)> frames = [];
        for (var frame = 0; frame <= 10; frame++)
        {
            // Eleven even steps from white to the final colour; frame 5 gives (0.6, 0.8, 0.95).
            // The plate itself is white, so the pixel shown should equal the tint.
            face.Color = Color.Lerp(new Color(1, 1, 1), new Color(0.2f, 0.6f, 0.9f), frame / 10f);
            _host.Stage.Renderer.Draw(surface.Canvas);
            using var pixels = surface.PeekPixels();
            frames.Add((pixels.GetPixelColor(270, 480), face.Color.ToSkia()));
        }

        // The three channels together may be off by 3 of 255, which leaves room for rounding in
        // each.
        Assert.All(frames, frame => Assert.True(
            Math.Abs(frame.Shown.Red - frame.Wanted.Red) + Math.Abs(frame.Shown.Green - frame.Wanted.Green)
            + Math.Abs(frame.Shown.Blue - frame.Wanted.Blue) <= 3,
            $"{frame.Shown} is shown for {frame.Wanted}."));
    }

    [Fact]
    public void A_group_that_comes_to_the_front_is_repainted()
    {
        var red = _host.Show(new SceneObject("Red") { Children = [new("Fill", new Picture { Color = new Color(1, 0, 0) })] });
        _host.Show(new SceneObject("White") { Children = [new("Fill", new Picture())] });
        using var surface = NewSurface();
        _host.Stage.Renderer.Draw(surface.Canvas);

        // Showing an object that is already on the stage brings it to the front. Only the group's
        // place changes, not its child, yet the child must be painted over the white.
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

        // The surface keeps its 540 by 960 pixels, but the one area reported must end at the new
        // screen size.
        Assert.Equal([SKRectI.Create(270, 480)], _host.Stage.Renderer.Draw(surface.Canvas));
    }

    [Fact]
    public void Rays_turn_with_their_object()
    {
        var rays = _host.Show(new SceneObject("Rays", Place.Center(400, 400), new Sunburst(new Plate(Color.White), 4, 20)));
        using var surface = NewSurface();
        // Both pairs lie about 60 pixels from the centre: straight up and to the right, then on a
        // diagonal, where 60 * cos 45° is about 42, hence (270 + 42, 480 - 42).
        SKPoint[] upward = [new(270, 420), new(330, 480)], aslant = [new(312, 438), new(228, 522)];

        _host.Stage.Renderer.Draw(surface.Canvas);
        var before = Brightness(surface, [.. upward, .. aslant]);
        rays.Angle = 45;
        _host.Stage.Renderer.Draw(surface.Canvas);
        var after = Brightness(surface, [.. upward, .. aslant]);

        // A white ray reads 255 and the unpainted gap 0, so a turn of 45 degrees swaps the two
        // pairs.
        Assert.Equal([255, 255, 0, 0], before);
        Assert.Equal([0, 0, 255, 255], after);
    }

    private static void AssertSamePicture(SKSurface expected, SKSurface actual, int frame)
    {
        using SKPixmap wanted = expected.PeekPixels(), shown = actual.PeekPixels();
        ReadOnlySpan<byte> a = wanted.GetPixelSpan(), b = shown.GetPixelSpan();
        var worst = 0;
        // Compares each byte of both pictures and keeps the largest difference, so one wrong
        // channel in one pixel is enough to fail. Both surfaces come from NewSurface, so the spans
        // have equal length.
        for (var i = 0; i < a.Length; i++)
            worst = Math.Max(worst, Math.Abs(a[i] - b[i]));
        Assert.True(worst <= 3, $"Frame {frame} differs from a whole repaint by {worst}.");
    }

    private static byte[] Brightness(SKSurface surface, SKPoint[] pixels)
    {
        using var pixmap = surface.PeekPixels();
        // Green alone is enough, because white has the same value in each channel.
        return [.. pixels.Select(pixel => pixmap.GetPixelColor((int)pixel.X, (int)pixel.Y).Green)];
    }

    private static SKSurface NewSurface() => SKSurface.Create(new SKImageInfo(540, 960, Renderer.ColorType));
}
