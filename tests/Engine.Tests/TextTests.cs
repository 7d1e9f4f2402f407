/*
 * Checks label layout and keyboard input on the stage of a TestHost, which xUnit makes anew for
 * each test along with the class and which Dispose ends. Labels are measured straight after Show,
 * with no frame run by the test. The input tests send keys to the stage's keyboard, which hands
 * them to the input in focus, so a tap, a Tab or a call to Focus has to come first.
 */
namespace Checkers.Tests;

public sealed class TextTests : IDisposable
{
    private static readonly Font Font = Assets.Font("Nunito-SemiBold.ttf");

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Play", 60, 1, false, false)]
    [InlineData("Play against a friend", 120, 2, false, false)]
    [InlineData("Play against a friend", 50, 1, true, false)]
    [InlineData("Datenschutzerklärung", 120, 1, true, false)]
    [InlineData("Far too many words for a box as small as this one to hold, however small they are", 30, 3, true, true)]
    public void A_label_wraps_and_then_shrinks(string text, float height, int lines, bool shrinks, bool overflows)
    {
        _host.Show(new SceneObject("Text", Place.Center(300, height), new Label(text) { Font = Font, FontSize = 40 }.As(out var label)));

        // A line is 1.25 font sizes high: two lines at size 40 measure 100, and 100 / 40 / 1.25
        // gives 2.
        Assert.Equal(lines, (int)MathF.Round(label.TextSize.Y / label.FittedFontSize / 1.25f));
        Assert.Equal(shrinks, label.FittedFontSize < 40);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void Smiley_markup_counts_only_where_smileys_are_given()
    {
        _host.Show(new SceneObject("Text", new Label("<size=100><sprite=0>") { Font = Font }.As(out var label)));
        // Without smileys the sprite tag is measured as letters, hence the width. Once one is
        // given, it takes a square of 1.25 times the size, so 100 becomes 125.
        Assert.True(label.TextSize.X > 300);

        label.Smileys = [new Plate(Color.White)];
        Assert.Equal(new Vector2(125), label.TextSize);
    }

    [Fact]
    public void An_input_edits_selects_pastes_within_its_limit_and_submits()
    {
        var keyboard = _host.Stage.Keyboard;
        var input = new TextInput(Font) { CharacterLimit = 8 };
        var field = _host.Show(new SceneObject("Field", Place.Center(600, 100), input));
        string? submitted = null;
        input.Submitted += text => submitted = text;

        // Nothing has the focus yet, so this text is lost.
        keyboard.Type("unheard");
        _host.Tap(field);
        // Backspace removes the emoji whole, though it is two chars of the string. Shift and Left
        // then select the last "a", which Cut moves to the clipboard.
        keyboard.Type("Ada😀");
        keyboard.Press(Key.Backspace);
        keyboard.Press(Key.Left, shift: true);
        keyboard.Press(Key.Cut);
        Assert.Equal(("Ad", "a"), (input.Text, _host.Clipboard));

        // "Ad" leaves room for six of the eight characters. The line break is dropped, 123456 goes
        // in at the start and 789 is cut off.
        _host.Clipboard = "12\n3456789";
        keyboard.Press(Key.Home);
        keyboard.Press(Key.Paste);
        keyboard.Press(Key.Enter);
        Assert.Equal("123456Ad", submitted);

        // The collider shown last covers the field, so Backspace no longer reaches the input.
        _host.Show(new SceneObject("Dialog", new Collider()));
        keyboard.Press(Key.Backspace);
        Assert.Equal("123456Ad", input.Text);
    }

    [Fact]
    public void Tab_goes_round_the_inputs_in_reach_and_Enter_that_no_input_takes_is_left_for_a_button()
    {
        var keyboard = _host.Stage.Keyboard;
        // The card shown below lies over the third field, so Tab passes that one by.
        var (top, middle, covered) = (Field(300), Field(0, isMultiline: true), Field(-300));
        _host.Show(new SceneObject("Card", Place.Center(700, 200, y: -300), new Collider()));
        var submitted = 0;
        top.Submitted += _ => submitted++;

        List<IKeyboardTarget?> visited = [];
        foreach (var backwards in (bool[])[false, false, false, true, true])
        {
            keyboard.Press(Key.Tab, shift: backwards);
            visited.Add(keyboard.Focus);
        }

        Assert.Equal([top, middle, top, middle, top], visited);

        // An input in reach takes Enter: one line submits, several lines break.
        keyboard.Press(Key.Enter);
        middle.Focus();
        keyboard.Press(Key.Enter);
        Assert.Equal((1, "\n", false), (submitted, middle.Text, keyboard.EnterPressed));

        // Enter that no input takes lasts for the frame, and a held one counts for nothing.
        covered.Focus();
        keyboard.Press(Key.Enter);
        Assert.True(keyboard.EnterPressed);
        _host.Run();
        keyboard.Focus = null;
        keyboard.Press(Key.Enter, isRepeat: true);
        Assert.Equal((false, "\n"), (keyboard.EnterPressed, middle.Text));
    }

    private TextInput Field(float y, bool isMultiline = false) =>
        _host.Show(new SceneObject("Field", Place.Center(600, 100, y: y), new TextInput(Font) { IsMultiline = isMultiline }))
            .Require<TextInput>();
}
