namespace Checkers;

/// <summary>A sliding panel whose message is another player's request, which stays until it is answered.</summary>
public abstract class UIRequestPanel(SceneObject root) : UISlidingPanel(root)
{
    protected bool respondedToButtons { get; private set; } = true;

    protected string sender { get; private set; } = "";

    public abstract void Accept();

    public abstract void Reject();

    /// <summary>Opens a request for an answer, and words it.</summary>
    protected string Ask(string senderID, string senderName, LKeys wording)
    {
        (sender, respondedToButtons) = (senderID, false);
        return $"{senderName.Truncate(PhotonManager.MaxNameLength)} {Game.GetLocTxt(wording)}";
    }

    /// <summary>Lets the panel go, leaving the answer to the caller; false if the request has been answered before.</summary>
    protected bool LetGo()
    {
        if (respondedToButtons)
            return false;

        respondedToButtons = true;
        return true;
    }

    /// <summary>Sends the answer and lets the panel go; false if the request has been answered before.</summary>
    protected bool Respond(LKeys wording, ChatKeyword keyword)
    {
        if (!LetGo())
            return false;

        if (sender.Length > 0)
            PhotonManager.instance.SendPrivateMessage(sender, $"{PrivateNote.Answer(wording, keyword)}");
        return true;
    }

    /// <summary>Queues a request, unless the very same one is still unanswered.</summary>
    protected void EnqueueOnce(string message)
    {
        if (!messagesStack.Skip(respondedToButtons ? 1 : 0).Contains(message))
            Enqueue(message);
    }

    protected override Wait Stay() => Wait.Until(() => respondedToButtons);
}
