namespace ZunaUiFramework;

/// <summary>What screens and windows share: a fade and a slide under the global tween lock, and the banner switch.</summary>
public abstract class UIPage : Component
{
    /// <summary>Where the slide in starts.</summary>
    public Vector2 panelEntryPos { get; init; }

    /// <summary>Where the slide out ends.</summary>
    public Vector2 panelExitPos { get; init; }

    public bool showBannerAd { get; init; } = true;

    public bool hasBannerAd => showBannerAd;

    public bool IsActive => Owner is { IsActive: true, IsDestroyed: false };

    public bool tweening
    {
        get => Game.tweeningUI;
        set => Game.tweeningUI = value;
    }

    protected CanvasGroup? canvasGroup => Get<CanvasGroup>();

    protected static void SwitchBanner(bool show)
    {
        if (show) AdsManager.current?.ShowBanner();
        else AdsManager.current?.HideBanner();
    }

    protected Tween SlideIn(float seconds, Action onStart, Action onEnd)
    {
        Owner.Position = panelEntryPos;
        canvasGroup?.Alpha = 0;
        canvasGroup?.FadeTo(1, seconds).Eased(Ease.OutCirc);
        SoundManager.current?.PlayOneShot(AudioClips.Slide);
        return Unlocking(Owner.MoveTo(Vector2.Zero, seconds).Eased(Ease.OutCirc), onStart, onEnd);
    }

    protected void SlideOut(float fadeSeconds, float seconds, Action onStart, Action onEnd)
    {
        canvasGroup?.Alpha = 1;
        canvasGroup?.FadeTo(0, fadeSeconds).Eased(Ease.InCirc);
        var slide = Owner.Tween(Vector2.Zero, panelExitPos, seconds, position => Owner.Position = position).Eased(Ease.InCirc);
        Unlocking(slide, onStart, onEnd);
    }

    /// <summary>Raises the lock, unless a callback has just destroyed the page and with it the tween that would lower it.</summary>
    protected void Lock() => tweening |= !IsDestroyed;

    // A slide that dies with its scene must release the lock too, or no page would ever open again.
    private Tween Unlocking(Tween slide, Action onStart, Action onEnd) => slide
        .OnStart(() => slide.OnStopped(() => tweening = false))
        .OnStart(onStart)
        .OnComplete(() => tweening = false)
        .OnComplete(onEnd);
}
