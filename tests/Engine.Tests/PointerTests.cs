/*
 * Checks which object a tap reaches and how a list scrolls under the pointer. Buttons made by
 * Button write their names to _taps, so that list shows who was hit and in what order. Tests drive
 * the stage's Pointer directly or through the host's Tap.
 */
namespace Checkers.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly TestHost _host = new();
    private readonly List<string> _taps = [];

    private Pointer Pointer => _host.Stage.Pointer;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tap_reaches_the_front_most_target_that_nothing_covers()
    {
        var raised = _host.Show(Button("raised", Place.Center(200, 200)));
        var later = _host.Show(Button("later", Place.Center(200, 200)));
        _host.Show(new SceneObject("Decoration", new Picture()));

        _host.Tap(later);
        raised.DrawOrder = 1;
        _host.Tap(later);
        raised.Require<TapTrigger>().IsEnabled = false;
        _host.Tap(later);
        // One unit wide and 900 to the side, the scrim covers the buttons only through
        // CoversScreen. The fourth tap must therefore add no name.
        _host.Show(new SceneObject("Scrim", Place.Center(1, 1, x: 900), new Picture { BlocksPointer = true, CoversScreen = true }));
        _host.Tap(later);

        Assert.Equal(["later", "raised", "later"], _taps);
    }

    [Fact]
    public void Dragging_scrolls_a_list_within_its_ends_and_clicks_nothing()
    {
        var content = new SceneObject("Rows", Place.TopRow(0).WithPivot(0.5f, 1), new ColumnLayout { FitsContent = true })
        {
            Children = [.. Enumerable.Range(0, 10).Select(row => Button($"{row}", Place.Sized(0, 200)))],
        };
        _host.Show(new SceneObject("List", Place.Center(600, 600), new ScrollView(content).As(out var list)) { Children = [content] });

        // Row 4 lies 800 to 1000 units down, outside the 600 the list shows, so tapping there must
        // not click it.
        _host.Tap(content.Children[4]);
        Pointer.Press(Middle);
        Pointer.Move(Middle - new Vector2(0, 100));
        _host.Run(0.5f);
        Pointer.Release(Middle - new Vector2(0, 100));
        Assert.Empty(_taps);

        // The drag of 100 pixels scrolled 200 canvas units. The middle, 300 units below the list's
        // top, moved from row 1 to 500 units down, which is row 2.
        Pointer.Press(Middle);
        Pointer.Release(Middle);
        Assert.Equal(["2"], _taps);

        Pointer.Wheel(-50);
        _host.Run(1);
        Assert.Equal(0, list.NormalizedPosition.Y, tolerance: 0.001);
    }

    private SceneObject Button(string name, Place place) => new(name, place, new TapTrigger(() => _taps.Add(name)));
}
