namespace Checkers;

/// <summary>A bubble that grows out of a player's picture, over the name, so that it never hides the board.</summary>
internal sealed class SpeechBubble : SceneObject
{
    private const float Width = 460;
    private const float Left = -310;

    public SpeechBubble(float y)
        : base("SpeechBubble", Place.Center(Width, 152, Left + Width / 2, y).WithPivot(0, 0.5f), new Entrance(fromScale: 0.2f))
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
