namespace Checkers;

/// <summary>The toast for news of friends: who came, who went and who answered.</summary>
public sealed class UIGameNotification(SceneObject _notificationRoot) : UISlidingPanel(_notificationRoot)
{
    public float _hideDelay { get; init; } = 3;

    protected override string? Read(string message) => string.IsNullOrWhiteSpace(message) ? null : message;

    protected override Wait Stay() => Wait.Seconds(_hideDelay);

    protected override void OnEnable()
    {
        base.OnEnable();
        Game.onGameNotificationEvent += OnGameNotification;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Game.onGameNotificationEvent -= OnGameNotification;
    }

    void OnGameNotification(string message) => Enqueue(message);
}
