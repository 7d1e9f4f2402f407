namespace Checkers;

/// <summary>An advert of the <see cref="UnitNetwork"/>. Its events are raised off the main thread.</summary>
public abstract class AdvertUnit
{
    private volatile bool _isLoaded;

    public event Action? onLoaded;
    public event Action? onLoadFailed;

    /// <summary>Whether it can be shown; showing an interstitial or a video uses it up.</summary>
    public bool isLoaded { get => _isLoaded; protected set => _isLoaded = value; }

    /// <summary>The devices on which showing it does not count.</summary>
    public IReadOnlyList<string> testDevices { get; init; } = [];

    /// <summary>Fails without a unit id or a connection.</summary>
    public void Load(string unitId)
    {
        var succeeds = unitId.Length > 0 && Stage.Current.IsNetworkReachable;
        AdvertCourier.Deliver(() =>
        {
            isLoaded = succeeds;
            (succeeds ? onLoaded : onLoadFailed)?.Invoke();
        });
    }
}

/// <summary>A banner at the bottom of the window, seen while it is both shown and loaded.</summary>
public sealed class BannerUnit : AdvertUnit
{
    private readonly BannerCard _card;
    private bool _isWanted;

    public BannerUnit(BannerSize size)
    {
        var stage = Stage.Current;
        _card = new BannerCard(size);
        onLoaded += () => stage.Post(Refresh);
    }

    public bool isShown
    {
        get => _isWanted;
        set
        {
            _isWanted = value;
            Refresh();
        }
    }

    private void Refresh() => _card.IsActive = _isWanted && isLoaded;
}

/// <summary>A card that fills the window until the player closes it.</summary>
public sealed class InterstitialUnit : AdvertUnit
{
    public event Action? onClosed;

    public void Show()
    {
        if (!isLoaded) return;

        isLoaded = false;
        AdvertPlayer.ShowCard(() => onClosed?.Invoke());
    }
}

/// <summary>A clip that reports a reward, just before it reports closing, if it was watched to its end.</summary>
public sealed class RewardedUnit : AdvertUnit
{
    public event Action? onRewarded;
    public event Action? onClosed;

    public void Show()
    {
        if (!isLoaded) return;

        isLoaded = false;
        AdvertPlayer.ShowClip(wasWatched =>
        {
            if (wasWatched) onRewarded?.Invoke();
            onClosed?.Invoke();
        });
    }
}
