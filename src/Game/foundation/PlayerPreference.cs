using System.Runtime.CompilerServices;

namespace Checkers;

/// <summary>The player's stored settings, each under its property's name; as a component, it saves them on pause and quit.</summary>
public sealed class PlayerPreference : Component
{
    private const string FirstLaunchMarker = "1";
    private const int StartingCoins = 1000;

    /// <summary>Raised by every write of <see cref="coins"/>, with the previous and the new balance.</summary>
    public static event Action<int, int>? onPlayerOfflineCoinsUpdatedEvent;

    public static string playerName { get => GetText("Player"); set => Set(value); }
    public static string playfabID { get => GetText(); set => Set(value); }
    public static string gameConfig { get => GetText(); set => Set(value); }
    public static string shareUrlAvailablePlatformsMessage { get => GetText(); set => Set(value); }

    /// <summary>-1 until a guest avatar is chosen.</summary>
    public static int avatarIndex { get => GetInt(); set => Set(value); }

    public static int playerXP { get => GetInt(); set => Set(value); }
    public static int gamesPlayed { get => GetInt(); set => Set(value); }
    public static int gamesWon { get => GetInt(); set => Set(value); }
    public static int betAmount { get => GetInt(); set => Set(value); }
    public static int launchCount { get => GetInt(); set => Set(value); }

    public static bool enjoyingTheGame { get => GetFlag(); set => Set(value); }
    public static bool askedOnceIfEnjoyingTheGame { get => GetFlag(); set => Set(value); }
    public static bool didRate { get => GetFlag(); set => Set(value); }
    public static bool defaultLangSelected { get => GetFlag(); set => Set(value); }
    public static bool isSFXEnabled { get => GetFlag(); set => Set(value); }
    public static bool isMusicEnabled { get => GetFlag(); set => Set(value); }
    public static bool isLoggedIn { get => GetFlag(); set => Set(value); }
    public static bool adsRemoved { get => GetFlag(); set => Set(value); }

    public static LanguageCode defaultSelectedLangCode { get => GetNamed(LanguageCode.en); set => Set(value.ToString()); }
    public static LoginType loginType { get => GetNamed(LoginType.None); set => Set(value.ToString()); }

    public static int coins
    {
        get => GetInt();
        set
        {
            var previous = coins;
            Set(value);
            onPlayerOfflineCoinsUpdatedEvent?.Invoke(previous, value);
        }
    }

    /// <summary>The entries of the <see cref="CoinLedger"/>, as JSON.</summary>
    internal static string unsentCoinChanges { get => GetText("[]"); set => Set(value); }

    /// <summary>Where the damaged copies of an unreadable store were kept, until the player has been told.</summary>
    internal static string lostProgressFolder { get => GetText(); set => Set(value); }

    /// <summary>The entries of the <see cref="UnsentStatistics"/>, as JSON.</summary>
    internal static string unsentStatistics { get => GetText("{}"); set => Set(value); }

    /// <summary>The achievements' progress as this device last knew it, as JSON.</summary>
    internal static string achievements { get => GetText(); set => Set(value); }

    // The last daily reward claimed on this device, in case the back end has not heard of it.
    internal static int lastReward { get => GetInt(); set => Set(value); }
    internal static string lastRewardTime { get => GetText(); set => Set(value); }

    private static PreferenceStore store => Stage.Current.Preferences;

    // Every launch is on disk as soon as it is counted, so that a run killed before any later save is still counted.
    private static bool _isLaunchCounted;

    public static void Save() => store.Save();

    internal static void SetUpIfFirstLaunch()
    {
        if (store.Has(FirstLaunchMarker)) return;

        store.DeleteAll();
        store.SetInt(FirstLaunchMarker, 1);
        // The player whose store could not be read must hear that this is no real first launch.
        if (store.LostCopies is [var copy, ..]) lostProgressFolder = Path.GetDirectoryName(copy) ?? "";
        isSFXEnabled = true;
        isMusicEnabled = true;
        coins = StartingCoins;
        avatarIndex = -1;
        launchCount = 1;
        _isLaunchCounted = true;
        Save();
    }

    /// <summary>Counts this process's launch once and saves it, as part of the first launch's save when this is the first.</summary>
    internal static void CountLaunch()
    {
        SetUpIfFirstLaunch();
        if (_isLaunchCounted) return;

        launchCount++;
        _isLaunchCounted = true;
        Save();
    }

    protected override void OnCreate() => SetUpIfFirstLaunch();

    protected override void OnPause(bool paused)
    {
        if (paused) Save();
    }

    protected override void OnQuit() => Save();

    private static string GetText(string fallback = "", [CallerMemberName] string key = "") => store.GetString(key, fallback);

    private static int GetInt([CallerMemberName] string key = "") => store.GetInt(key);

    private static bool GetFlag([CallerMemberName] string key = "") => store.GetInt(key) == 1;

    private static T GetNamed<T>(T fallback, [CallerMemberName] string key = "") where T : struct, Enum =>
        Enum.TryParse<T>(store.GetString(key), out var value) && Enum.IsDefined(value) ? value : fallback;

    private static void Set(string value, [CallerMemberName] string key = "") => store.SetString(key, value);

    private static void Set(int value, [CallerMemberName] string key = "") => store.SetInt(key, value);

    private static void Set(bool value, [CallerMemberName] string key = "") => store.SetInt(key, value ? 1 : 0);
}
