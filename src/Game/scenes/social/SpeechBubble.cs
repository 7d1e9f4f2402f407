namespace Checkers;

/// <summary>
/// A bubble that grows out of a player's picture, below the name, over the line that says whose turn it is; it reaches neither the
/// board nor the button to befriend the player.
/// </summary>
internal sealed class SpeechBubble : SceneObject
{
    private const float Width = 460;
    private const float Height = 106;
    private const float Left = -310;

    // From the middle of the player's strip down to the middle of the bubble.
    private const float Drop = 60;

    public SpeechBubble(float y)
        : base("SpeechBubble", Place.Center(Width, Height, Left + Width / 2, y - Drop).WithPivot(0, 0.5f), new Entrance(fromScale: 0.2f))
    {
        IsActive = false;
        Add(new Image(new Plate(Palette.cream, 32) { Shadow = (Palette.shadow, 10, 6) }, Place.Fill()));
        Add(new Image(new Plate(Palette.cream, 6), Place.Left(40, 40, -14)) { Angle = 45 });
        Add(new Text("", TextStyles.heading.Sized(46), Place.Fill(32, 8, 32, 8)).As(out var text));
        text.label.Smileys = ChatWindow.Smileys;
        bubble = Add(new ChatBubble(text.label));
    }

    public ChatBubble bubble { get; }
}
