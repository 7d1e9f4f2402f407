using System.Runtime.CompilerServices;
using Checkers.Clients;
using Checkers.Protocol;

namespace Checkers;

/// <summary>The state that the whole application shares.</summary>
public static partial class Game
{
    private static GameConfig? _gameConfig;
    private static ServerLink? _server;

    public delegate void OnUIStateChanged(UIScreens screen);

    public delegate void OnGameNotification(string message);

    public delegate void OnMessageRecieved(string sender, string message);

    public delegate void OnRequest(string message);

    public static event OnUIStateChanged? onUIStateChangedEvent;

    // The chat client and the friends list raise these, so they cannot be events of this class.
    public static OnGameNotification? onGameNotificationEvent { get; set; }
    public static OnMessageRecieved? onMessageRecievedEvent { get; set; }
    public static OnRequest? onFriendRequestEvent { get; set; }
    public static OnRequest? onGameRequestEvent { get; set; }

    public static UIScreens uiScreen { get; private set; }
    public static UIScreens prevUIScreen { get; private set; }

    /// <summary>The screen last shown, even if it has closed since; null once its scene is gone.</summary>
    public static UIScreen? activeScreen { get => field is { IsDestroyed: false } ? field : null; set; }

    /// <summary>The window last shown, even if it has closed since; null once its scene is gone.</summary>
    public static UIWindow? activeWindow { get => field is { IsDestroyed: false } ? field : null; set; }

    /// <summary>Set while a page slides in or out; requests to show or close one are dropped meanwhile.</summary>
    public static bool tweeningUI { get; set; }

    /// <summary>Forces the first skin.</summary>
    public static bool useGameSkinCleaner { get; set; } = true;

    /// <summary>Lets styled widgets take their style again on an update request.</summary>
    public static bool modifyUIWhilePlaying { get; set; }

    public static PlayModes playMode { get; private set; }
    public static string roomName { get; set; } = "";

    // What happens at most once in a run.
    public static bool didShowRateUsDialog { get; set; }
    public static bool didCheckForNotification { get; set; }
    public static bool didInitializeNotification { get; set; }
    public static bool showedTolkAds { get; set; }

    // What the back end sets at login.
    public static int photonRemoteGameVersion { get; set; } = -1;
    public static int admobPriority { get; set; } = -1;
    public static int admobBannerPriority { get; set; } = -1;
    public static bool showInterstial { get; set; } = true;
    public static bool showOnLaunchInterstitial { get; set; } = true;
    public static bool useAdaptiveBanner { get; set; } = true;
    public static bool showBanner { get; set; } = true;

    /// <summary>The way to the game's server, which every client shares.</summary>
    public static ServerLink server
    {
        get => _server ?? throw new InvalidOperationException("The game was started without a server.");
        set => _server = value;
    }

    public static string version => typeof(Game).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public static bool isOnlineGame => playMode is PlayModes.OnlineRandom or PlayModes.OnlinePrivate;

    public static bool isConnectedToInternet => Stage.Current.IsNetworkReachable;

    public static bool isPortrait => Stage.Current.Camera.Aspect < 1;

    /// <summary>The remote configuration of this run, else the stored one, else the default.</summary>
    public static GameConfig config =>
        _gameConfig ?? JSONHelper.TryDeSerializeJSON<GameConfig>(PlayerPreference.gameConfig) ?? (_gameConfig = new GameConfig(1, 1));

    public static void CacheGameConfig(GameConfig gameConfig) => _gameConfig = gameConfig;

    public static void SetUIState(UIScreens state)
    {
        (prevUIScreen, uiScreen) = (uiScreen, state);
        onUIStateChangedEvent?.Invoke(state);
    }

    public static PlayModes SetGameMode(PlayModes mode) => playMode = mode;

    /// <summary>Reads the text table, unless that has been done.</summary>
    public static void LoadTexts()
    {
        if (Stage.Current.Texts is { IsInitialised: false } texts) texts.Initialise(Assets.Text("texts.tsv"));
    }

    /// <summary>The text of a member of <see cref="LKeys"/> or <see cref="TextKeys"/> in the current language.</summary>
    public static string GetLocTxt(Enum key)
    {
        LoadTexts();
        return Stage.Current.Texts[key.convertToString()];
    }

    /// <summary>Tells the collector that now is a good moment, without holding up the frame.</summary>
    public static void GCCollect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    /// <summary>Opens an address, which may be relative to the server, in the browser.</summary>
    /// <param name="onFailed">Learns the whole address when no browser took it.</param>
    public static void OpenLink(string address, Action<string>? onFailed = null)
    {
        var link = _server?.Resolve(address)?.AbsoluteUri ?? address;
        Stage.Current.OpenLink(link, onFailed is null ? null : () => onFailed(link));
    }

    public static void OpenStorePage(string packageId) => OpenLink($"{ServerPaths.StoreDetails}?id={Uri.EscapeDataString(packageId)}");

    public static float GetIOSVersion() => 0;

    public static void Log(string message, [CallerMemberName] string memberName = "", [CallerLineNumber] int sourceLineNumber = 0) =>
        Engine.Log.Info($"{message} : => member name: {memberName} : => source line number: {sourceLineNumber}");
}
