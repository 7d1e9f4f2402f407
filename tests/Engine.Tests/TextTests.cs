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

        Assert.Equal(lines, (int)MathF.Round(label.TextSize.Y / label.FittedFontSize / 1.25f));
        Assert.Equal(shrinks, label.FittedFontSize < 40);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void Smiley_markup_counts_only_where_smileys_are_given()
    {
        _host.Show(new SceneObject("Text", new Label("<size=100><sprite=0>") { Font = Font }.As(out var label)));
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

        keyboard.Type("unheard");
        _host.Tap(field);
        keyboard.Type("Ada😀");
        keyboard.Press(Key.Backspace);
        keyboard.Press(Key.Left, shift: true);
        keyboard.Press(Key.Cut);
        Assert.Equal(("Ad", "a"), (input.Text, _host.Clipboard));

        _host.Clipboard = "12\n3456789";
        keyboard.Press(Key.Home);
        keyboard.Press(Key.Paste);
        keyboard.Press(Key.Enter);
        Assert.Equal("123456Ad", submitted);

        _host.Show(new SceneObject("Dialog", new Collider()));
        keyboard.Press(Key.Backspace);
        Assert.Equal("123456Ad", input.Text);
    }
}
