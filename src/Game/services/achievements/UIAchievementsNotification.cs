namespace Checkers;

/// <summary>The toast that bounces into sight when an achievement is completed, and back out of it.</summary>
public sealed class UIAchievementsNotification : Component
{
    public required SceneObject _achievementsRoot { get; init; }
    public required Label _achievementsNameLabel { get; init; }
    public required Picture _icon { get; init; }
    public required AnimationPlayer _flashAnimation { get; init; }

    public float _hideDelay { get; init; } = 3;
    public float _hideYPosition { get; private set; } = 200;

    /// <summary>Places the card for the page on show, out of the way of its buttons and of other notices, and gives the offset at which it hides there.</summary>
    public Func<float>? _placeForPage { get; init; }

    private Vector2 hidden => new(0, _hideYPosition);

    protected override void OnCreate() => (_achievementsRoot.Position, _achievementsRoot.IsActive) = (hidden, false);

    protected override void OnEnable() =>
        Subscribe<AchievementsHandler.OnAchievementComplete>(
            h => AchievementsHandler.onAchievementComplete += h, h => AchievementsHandler.onAchievementComplete -= h, Show);

    // What comes up while the card is on show may need it to move out of its way.
    protected override void OnUpdate()
    {
        if (_achievementsRoot.IsActive)
            _placeForPage?.Invoke();
    }

    private void Show(Achievement achievement)
    {
        SoundManager.instance.PlayOneShot(AudioClips.LevelWin);
        if (_placeForPage is { } place)
            _hideYPosition = place();
        (_achievementsNameLabel.Text, _icon.Sprite) = (achievement.achievementTitle, achievement.icon);
        _achievementsRoot.IsActive = true;
        Bounce(hidden, Vector2.Zero).OnComplete(() => _flashAnimation.Play());
        CancelCall(Hide);
        CallAfter(_hideDelay, Hide);
    }

    private void Hide() => Bounce(Vector2.Zero, hidden).OnComplete(() => _achievementsRoot.IsActive = false);

    private Tween Bounce(Vector2 from, Vector2 to)
    {
        _achievementsRoot.StopTweens();
        return _achievementsRoot.Tween(from, to, 1, position => _achievementsRoot.Position = position).Eased(Ease.OutBounce).Delayed(0.2f);
    }
}
