namespace Checkers;

/// <summary>A panel that slides in from above to show the messages of a queue, one at a time.</summary>
/// <param name="root">The part that slides. Its parent shows, and takes up room, only while there are messages.</param>
public abstract class UISlidingPanel(SceneObject root) : Component
{
    private const int MaxWaiting = 12;
    private const int MaxTextLength = 100;
    private const float SlideTime = 0.5f;
    private const float SlideDelay = 0.2f;
    private const float Gap = 1;

    public required Label _statusLabel { get; init; }

    /// <summary>Where the panel waits, out of sight, from its place; a hidden panel goes there at once.</summary>
    public float _hideYPosition
    {
        get;
        set
        {
            field = value;
            if (!handlingStack)
                root.Position = hiddenPosition;
        }
    } = 200;

    /// <summary>The message on show, and those that wait behind it.</summary>
    protected Queue<string> messagesStack { get; } = [];

    private bool handlingStack => messagesStack.Count > 0;

    private Vector2 hiddenPosition => new(0, _hideYPosition);

    /// <summary>Makes a message the current one and words it; null for one that cannot be read.</summary>
    protected abstract string? Read(string message);

    /// <summary>How long the current message stays.</summary>
    protected abstract Wait Stay();

    protected void Enqueue(string message)
    {
        var wasHandling = handlingStack;
        if (messagesStack.Count <= MaxWaiting)
            messagesStack.Enqueue(message);
        if (!wasHandling)
            Run(HandleMessages());
    }

    protected override void OnCreate() => Clear();

    protected override void OnEnable() =>
        Subscribe<Action>(h => PhotonManager.onChatClosedEvent += h, h => PhotonManager.onChatClosedEvent -= h, Clear);

    protected override void OnDisable() => Clear();

    private IEnumerable<Wait> HandleMessages()
    {
        for (; handlingStack; messagesStack.Dequeue())
        {
            if (Read(messagesStack.Peek()) is not { } text)
                continue;

            SoundManager.current?.PlayOneShot(AudioClips.ButtonTap);
            _statusLabel.Text = text.AsOneLine(MaxTextLength);
            root.Parent!.IsActive = true;
            Slide(hiddenPosition, Vector2.Zero);
            yield return Stay();
            Slide(Vector2.Zero, hiddenPosition);
            yield return Wait.Seconds(Gap);
        }

        root.Parent!.IsActive = false;
    }

    private void Slide(Vector2 from, Vector2 to)
    {
        root.StopTweens();
        root.Tween(from, to, SlideTime, position => root.Position = position).Eased(Ease.OutBack).Delayed(SlideDelay);
    }

    private void Clear()
    {
        StopRoutines();
        messagesStack.Clear();
        root.StopTweens();
        root.Position = hiddenPosition;
        root.Parent?.IsActive = false;
    }
}
