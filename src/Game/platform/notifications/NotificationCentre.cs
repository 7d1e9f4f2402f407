namespace Checkers;

/// <summary>Keeps scheduled notifications in the profile's folder.</summary>
/// <remarks>Nothing runs while the game is closed, so one that has come due is shown by the next launch.</remarks>
public sealed class NotificationCentre : Singleton<NotificationCentre>
{
    private const float ShowingTime = 7;

    private List<LocalNotification> _scheduled = [];
    private LocalNotification? _due;
    private SceneObject? _card;

    /// <summary>The callback data of the notification that this run counts as opened from, if any.</summary>
    public string? openedWith { get; private set; }

    /// <summary>Whether a card is up, which the player may yet click.</summary>
    public bool isShowing => _due is not null;

    public int nextId => _scheduled.Select(notification => notification.id).DefaultIfEmpty().Max() + 1;

    private string path => Path.Combine(Stage.DataFolder, "notifications.json");

    public void Schedule(LocalNotification notification) => Store([.. _scheduled, notification]);

    public void CancelAll() => Store([]);

    public void OpenNotification()
    {
        openedWith ??= _due?.callbackData;
        DismissNotification();
    }

    public void DismissNotification()
    {
        if (!isShowing) return;

        _due = null;
        _card?.MoveTo(_card.Position with { Y = _card.Size.Y }, 0.3f).Eased(Ease.InBack).OnComplete(_card.Destroy);
    }

    protected override void OnBecomeInstance()
    {
        var stored = File.Exists(path) ? JSONHelper.TryDeSerializeJSON<List<LocalNotification?>>(File.ReadAllText(path)) : null;
        var now = Stage.Clock.GetUtcNow();
        _scheduled = [.. stored?.OfType<LocalNotification>() ?? []];
        _due = _scheduled.FindLast(notification => notification.due <= now);
        if (_due is null) return;

        Store(_scheduled.FindAll(notification => notification.due > now));
        Owner.Add(_card = new NotificationCard(_due, this));
        _card.Tween(_card.Position with { Y = _card.Size.Y }, _card.Position, 0.5f, place => _card.Position = place).Eased(Ease.OutBack);
        CallAfter(ShowingTime, DismissNotification);
    }

    protected override void OnStart()
    {
        if (_due is { playsSound: true }) SoundManager.current?.PlayOneShot(AudioClips.MessagePing);
    }

    private void Store(List<LocalNotification> notifications)
    {
        _scheduled = notifications;
        try
        {
            AtomicFile.Write(path, JSONHelper.SerializeJSON(notifications));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The notifications could not be saved: {error.Message}");
        }
    }
}
