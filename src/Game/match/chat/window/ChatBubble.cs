namespace Checkers;

/// <summary>Shows what a player has said for a few seconds.</summary>
public sealed class ChatBubble(Label label) : Component
{
    private const int MaxTextLength = 60;
    private const float Lifetime = 4;

    public void Say(string message)
    {
        // Hiding it first lets a bubble that is still up make its entrance again.
        Owner.IsActive = false;
        label.Text = message.AsOneLine(MaxTextLength);
        Owner.IsActive = true;
        Run(Fade());
    }

    private IEnumerable<Wait> Fade()
    {
        yield return Wait.Seconds(Lifetime);
        Owner.ScaleTo(0, 0.2f).Eased(Ease.InCirc).OnComplete(() => Owner.IsActive = false);
    }
}
