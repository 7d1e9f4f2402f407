/*
 * Lays out a frame counter and three titled panels, each built by a helper that wires a component
 * to the objects it acts on. Section supplies the shared panel and heading, and the helpers add
 * their own content to it.
 */
namespace Checkers;

/// <summary>A scene that shows each developer script at work.</summary>
public static class DeveloperScriptsScene
{
    private const float MarkerRadius = 110;
    /// <summary>
    /// One way only; the swing there and back takes four seconds.
    /// </summary>
    private const float SwingSeconds = 2;

    private static readonly Vector3 From = new(0, 0, 20);
    private static readonly Vector3 To = new(0, 45, -110);

    public static SceneObject Build() => new(SceneCatalogue.DeveloperScripts, new TestCompression())
    {
        Children =
        [
            new Text("Developer scripts", TextStyles.lightTitle, Place.TopRow(100, 150)),
            FrameRate(),
            RotationTest(Place.Center(980, 500, y: 400)),
            Section("Sphere markers", Place.Center(980, 440, y: -110), Marker(new Gizmo(), x: -200), Marker(new WireGizmo(), x: 200)),
            WaitSample(Place.Center(980, 440, y: -590)),
        ],
    };

    /// <summary>
    /// The children are set before the components, because the counter needs the label captured
    /// among them.
    /// </summary>
    private static Panel FrameRate() => new(Place.TopRight(230, 90, 30, 30), Surfaces.glass)
    {
        Children =
        [
            new Text("", TextStyles.lightAmount, Place.Left(110, 70, 10)) { align = Alignment.End }.As(out var rate),
            new Text("FPS", TextStyles.lightCaption, Place.Right(80, 70, 20)),
        ],
        Components = [new FPSCounter { TargetText = rate.label, ZeroAllocOnly = true }],
    };

    private static Panel RotationTest(Place place)
    {
        // The outer tiles stand still at the two end orientations, for comparison with the middle
        // one, which starts at the first.
        var (first, turning, last) = (Tile(From, x: -320), Tile(From, x: 0), Tile(To, x: 320));
        var section = Section("Rotation test", place, first, turning, last);
        var test = section.Add(new LerpTest { me = turning, cubeOne = first, cubeTwo = last, from = From, to = To });
        // The tween only changes the number; LerpTest turns the tile from it on each update, so
        // 0.5 shows the blend halfway between the ends.
        section.Tween(0, 1, SwingSeconds, value => test.lerp = value).Looped(LoopMode.PingPong);
        return section;
    }

    private static Panel WaitSample(Place place)
    {
        // The wait has an object of its own, so Cancel can destroy it, which cancels the task,
        // while the panel stays.
        var waiter = new SceneObject("Waiter", new AsyncAwaitSample());
        return Section(
            "Wait sample",
            place,
            waiter,
            new Text("It waits ten seconds, and logs how the wait ended.", TextStyles.lightBody, Place.TopRow(130, 120, sides: 80)),
            new SampleButton(waiter.Destroy, "Cancel") { Place = Place.Bottom(300, 110, 44) });
    }

    private static Panel Section(string title, Place place, params SceneObject[] content) =>
        new(place, Surfaces.glass) { Children = [new Text(title, TextStyles.lightHeading, Place.TopRow(70, 30)), .. content] };

    private static Image Tile(Vector3 angles, float x) => new(new Plate(Palette.cream, 28), Place.Center(200, 200, x, -40))
    {
        Angles = angles,
        Children = [new Image("crown", Place.Fill(30))],
    };

    private static SceneObject Marker(SphereMarker marker, float x)
    {
        (marker.radius, marker.Color) = (MarkerRadius, Palette.gold);
        // The square is 220 on a side, twice the radius of 110, so the sphere just fits.
        return new SceneObject(marker.GetType().Name, Place.Center(2 * MarkerRadius, 2 * MarkerRadius, x, -40), marker);
    }
}
