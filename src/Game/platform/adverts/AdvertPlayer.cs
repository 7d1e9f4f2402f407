namespace Checkers;

/// <summary>Runs an advert that fills the window: a card that stays until it is closed, or a clip that also ends by itself.</summary>
internal sealed class AdvertPlayer(float clipSeconds, Action<bool> onEnded) : Component
{
    private const float ClipSeconds = 5;
    private const float FadeTime = 0.2f;

    public required SceneObject illustration { get; init; }
    public required Label secondsLeft { get; init; }
    public required Slider progress { get; init; }

    public static void ShowCard(Action onClosed) => Show(clipSeconds: 0, _ => onClosed());

    /// <param name="onEnded">Is told whether the clip was watched to its end.</param>
    public static void ShowClip(Action<bool> onEnded) => Show(ClipSeconds, onEnded);

    public void CloseAdvert() => End(wasWatched: false);

    protected override void OnEnable()
    {
        Get<CanvasGroup>()!.FadeTo(1, FadeTime);
        if (clipSeconds > 0) Owner.Tween(0, 1, clipSeconds, ShowProgress).OnComplete(() => End(wasWatched: true));
    }

    protected override void OnUpdate()
    {
        if (!Stage.Keyboard.BackReleased) return;

        Stage.Keyboard.ConsumeBack();
        CloseAdvert();
    }

    private static void Show(float clipSeconds, Action<bool> onEnded) =>
        Stage.Current.Root.Add(new AdvertCard(AdvertTip.Next(), clipSeconds, onEnded));

    private void ShowProgress(float played)
    {
        progress.Value = played;
        secondsLeft.Text = $"{MathF.Ceiling(clipSeconds * (1 - played))}";
        illustration.Angle = 3 * float.SinPi(4 * played);
    }

    private void End(bool wasWatched)
    {
        Owner.Destroy();
        AdvertCourier.Deliver(() => onEnded(wasWatched));
    }
}
