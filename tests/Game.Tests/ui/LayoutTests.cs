/*
 * Covers four independent pieces of layout: recording and restoring transforms through a shared
 * style, parsing vectors from text, choosing a reference height for the screen's shape, and
 * fitting a panel to the safe area.
 */
namespace Checkers.Tests;

public sealed class LayoutTests : GameTest
{
    [Fact]
    public void A_recorded_layout_is_restored_to_one_decimal_on_the_active_objects_that_have_one()
    {
        var style = new UITransformStyle();
        var model = new SceneObject("Model", Place.Center(10.26f, 20, x: -3), new UITransformGroup { style = style })
        {
            Angle = 30,
            Children = [new SceneObject("Child") { Scale = new(2, 3) }],
        };
        // Writes the layout of the model and its child into the style as JSON, root first. The
        // copy shares that style and applies it once shown.
        model.Require<UITransformGroup>().CopyTransform();
        Assert.StartsWith("""[{"anchoredPosition":"(-3.0, 0.0)","anchorMax":"(0.5, 0.5)",""", style.currentStyle?.transformJson);

        var copy = Host.Show(new SceneObject("Copy", new UITransformGroup { style = style })
        {
            Children = [new SceneObject("Hidden") { IsActive = false }, new SceneObject("Child"), new SceneObject("Extra")],
        });
        Run();

        // The root takes the first entry although its name differs, and the width of 10.26 comes
        // back as 10.3. Of the children, the inactive one and the one without an entry keep a
        // scale of 1.
        Assert.Equal((Place.Center(10.3f, 20, x: -3), 30), (copy.Place, copy.Angle));
        Assert.Equal([Vector2.One, new(2, 3), Vector2.One], copy.Children.Select(child => child.Scale));
    }

    [Fact]
    public void Vector_texts_may_lack_both_brackets_but_not_one_nor_a_component()
    {
        Assert.Equal(new Vector2(1.5f, -2), VectorText.StringToVector2(" 1.5 , -2, ignored"));
        Assert.Equal(Vector3.Zero, VectorText.StringToVector3(null));
        Assert.Throws<FormatException>(() => VectorText.StringToVector2("(1, 2"));
        Assert.Throws<FormatException>(() => VectorText.StringToVector3("(1, 2)"));
    }

    /// <summary>
    /// Every height is a distinct marker that tells which field was picked. 1080 by 2280 is taller
    /// than 18:9 and still gets 189, while the very wide landscape 1950 by 900 gets 169. The
    /// reference width is 1080 throughout.
    /// </summary>
    [Theory]
    [InlineData(UIRootScaler.Orientation.portrait, 1080, 1920, 169)]
    [InlineData(UIRootScaler.Orientation.portrait, 900, 1800, 189)]
    [InlineData(UIRootScaler.Orientation.portrait, 600, 900, 32)]
    [InlineData(UIRootScaler.Orientation.portrait, 1080, 2280, 189)]
    [InlineData(UIRootScaler.Orientation.Landscape, 1600, 1000, 1610)]
    [InlineData(UIRootScaler.Orientation.Landscape, 800, 600, 43)]
    [InlineData(UIRootScaler.Orientation.Landscape, 1950, 900, 169)]
    public void The_reference_height_suits_the_screen(UIRootScaler.Orientation orientation, int width, int height, int expected)
    {
        Stage.Camera.ScreenSize = new(width, height);
        Show(new UIRootScaler
        {
            uiCam = Stage.Camera,
            orientation = orientation,
            Eighteen_X_Nine = 189,
            Sixteen_X_Nine = 169,
            Sixteen_X_Ten = 1610,
            Four_X_Three = 43,
            Three_X_Two = 32,
        });
        Assert.Equal(new Vector2(1080, expected), Stage.Camera.ReferenceSize);
    }

    [Fact]
    public void The_safe_area_insets_only_the_axes_that_conform()
    {
        Stage.Camera.ScreenSize = new(400, 800);
        var panel = Show(new SafeArea { conformY = false });
        panel.Require<SafeArea>().ApplySafeArea(new Box(100, 80, 200, 600));
        // Horizontally 100/400 gives 0.25 and (100 + 200)/400 gives 0.75. Vertically the box would
        // give 0.1 and 0.85, but conformY is off, so the anchors stay at 0 and 1.
        Assert.Equal((new Vector2(0.25f, 0), new Vector2(0.75f, 1)), (panel.AnchorMin, panel.AnchorMax));
    }
}
