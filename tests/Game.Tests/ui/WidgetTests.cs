/*
 * Tests the small interface components: buttons, texts, animators and spinners. The constructor
 * shows a green button with a caption, whose two click hooks log to _clicks, and the button tests
 * act on it, while the others show subjects of their own. Time is stepped with Run, since presses
 * and animations take effect over several frames.
 */
namespace Checkers.Tests;

public sealed class WidgetTests : GameTest
{
    private static readonly Color Green = new(0, 1, 0);
    private static readonly UITextStyle Caption = new(new UITextStyle.TextStyle { fontSize = 40, selectedColor = Green });

    private readonly List<string> _clicks = [];
    private readonly UIButton _button = new() { style = new(new UIButtonStyle.ButtonStyle { normalColor = Green }) };
    private readonly Label _caption = new();
    private readonly Picture _face = new();

    public WidgetTests()
    {
        // Both hooks run on a click, "scene" before "code", although this one is attached first.
        _button.onButtonPressAction += () => _clicks.Add("code");
        _button.onButtonPress = () => _clicks.Add("scene");
        Host.Show(new SceneObject("Button", Place.Center(300, 100), _face, _button)
        {
            Children = [new SceneObject("Caption", _caption, new UIText { style = Caption })],
        });
        Run(0.6f);
    }

    [Fact]
    public void Two_quick_taps_give_one_click_and_leave_the_button_as_it_was()
    {
        Host.Tap(_button.Owner);
        // The second tap comes 0.05 seconds after the first and must not count. It must also not
        // leave the button stuck at its pressed scale or tint.
        Run(0.05f);
        Host.Tap(_button.Owner);
        Run(1);

        Assert.Equal(["scene", "code"], _clicks);
        Assert.Equal((Vector2.One, Green), (_button.Owner.Scale, _face.Color));
    }

    [Fact]
    public void A_press_that_ends_outside_sounds_but_gives_no_click()
    {
        Stage.Pointer.Press(Stage.Camera.ToScreen(Vector2.Zero));
        // Release takes screen coordinates, so zero is a corner of the screen here, while the
        // press above converts the centre of the canvas, where the button is.
        Stage.Pointer.Release(Vector2.Zero);
        Run(1);

        Assert.Equal(["ButtonTap"], Sounds);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_disabled_button_is_inert_and_stays_dim_when_it_is_shown_again()
    {
        _button.ChangeButtonState(UIButton.ButtonState.Disabled);
        // Showing an object again could reset its look, so the disabled state has to outlast the
        // round trip.
        _button.Owner.IsActive = false;
        _button.Owner.IsActive = true;
        Run(0.6f);
        Tap("Button");

        Assert.Empty(_clicks.Concat(Sounds));
        Assert.Equal((0.5f, CursorShape.Arrow), (_caption.Color.A, Stage.Pointer.Cursor));
    }

    [Theory]
    [InlineData(false, true, "Ja", 35)]
    [InlineData(false, false, "Ja", 40)]
    [InlineData(true, true, "own", 35)]
    public void A_text_follows_the_language_unless_it_has_its_own_wording(bool ownWording, bool scales, string text, float size)
    {
        var styled = new UIText { style = Caption, overrideLocalization = ownWording, scaleNonEnglishTexts = scales };
        // Present in all three cases, but its "own" text wins only where overrideLocalization is
        // set.
        var wording = new UITextData { style = new(new UITextDataStyle.TextDataStyle { text = "own" }) };
        Show(new Label(), styled, new UILocalizedText { key = LKeys.YES }, wording);
        styled.SetTextColorState(UIText.TextColorState.selected);

        Game.LoadTexts();
        // Switched after the text is on screen, so the label must update in place and keep its
        // selected colour. Scaling takes the size from 40 to 35 for a language other than English,
        // even for own wording.
        Stage.Texts.Language = "de";

        Assert.Equal((text, size, Green), (styled.label.Text, styled.label.FontSize, styled.label.Color));
    }

    [Fact]
    public void An_animator_ends_where_the_scene_put_it_and_rewinds_for_good_when_hidden()
    {
        var (start, home) = (new Vector2(-100, 0), new Vector2(100, 0));
        var subject = Host.Show(new SceneObject("Subject", Place.Center(10, 10, home.X), new UIAnimator
        {
            translate = new(start, default) { delay = 0.5f },
            translateToCurrentPostion = true,
            rotate = new(0, 90) { loopType = LoopMode.PingPong },
        }));
        Run(1.5f);
        Assert.Equal(home, subject.Position);
        Assert.Equal(45, subject.Angle, tolerance: 0.1);

        subject.IsActive = false;
        Run(0.3f);
        // Hiding rewinds to the start values, and the 0.3 seconds show that nothing moves on while
        // hidden.
        Assert.Equal((start, 0), (subject.Position, subject.Angle));

        subject.IsActive = true;
        Run(1.5f);
        // The end must still be the first home. Were it taken again from the current position, the
        // rewound object would stay at -100.
        Assert.Equal(home, subject.Position);
    }

    [Fact]
    public void A_spinner_turns_by_its_speed_each_second()
    {
        var subject = Show(new RotateTransform { Speed = new(0, 0, -90) });
        Run(1);
        Assert.Equal(-90, subject.Angle, tolerance: 0.1);
    }
}
