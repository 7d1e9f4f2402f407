namespace Checkers;

/// <summary>Shows what a player has said for a few seconds, in a bubble as wide as the words.</summary>
public sealed class ChatBubble(Label label, float maxWidth) : Component
{
    const int MaxTextLength = 60;
    const float Lifetime = 4;

    public void Say(string message)
    {
        // Hiding it first lets a bubble that is still up make its entrance again.
        Owner.IsActive = false;
        label.Text = message.AsOneLine(MaxTextLength);
        Resize(maxWidth);
        Resize(Math.Min(maxWidth, maxWidth - label.Owner.Bounds.Size.X + MathF.Ceiling(label.TextSize.X) + 1));
        Owner.IsActive = true;
        Run(Fade());
    }

    void Resize(float width) => Owner.Size = Owner.Size with { X = width };

    IEnumerable<Wait> Fade()
    {
        yield return Wait.Seconds(Lifetime);
        Owner.ScaleTo(0, 0.2f).Eased(Ease.InCirc).OnComplete(() => Owner.IsActive = false);
    }
}
