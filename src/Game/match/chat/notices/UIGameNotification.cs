/*
 * Shows each piece of news for _hideDelay seconds, then moves on to the next one in the queue that
 * the base class keeps.
 */
namespace Checkers;

/// <summary>The toast for news of friends: who came, who went and who answered.</summary>
public sealed class UIGameNotification(SceneObject _notificationRoot) : UISlidingPanel(_notificationRoot)
{
    public float _hideDelay { get; init; } = 3;

    /// <summary>
    /// A blank message gives null, which the queue skips without sliding the panel in.
    /// </summary>
    protected override string? Read(string message) => string.IsNullOrWhiteSpace(message) ? null : message;

    protected override Wait Stay() => Wait.Seconds(_hideDelay);

    protected override void OnEnable()
    {
        base.OnEnable();
        Subscribe<Game.OnGameNotification>(
            h => Game.onGameNotificationEvent += h, h => Game.onGameNotificationEvent -= h, OnGameNotification);
    }

    private void OnGameNotification(string message) => Enqueue(message);
}
