/*
 * Finds pages by tag in two lists and runs the hand-over from one to the next. Screens change in
 * sequence, the new one opening when the old one has closed, while windows overlap. The current
 * pages live in Game.activeScreen and Game.activeWindow, which the pages set themselves on
 * opening. OnStart runs InitApp, which starts the scene with its pages closed. The page calls do
 * nothing while the tween lock shared by the pages is up.
 */
using static ZunaUiFramework.UIScreen;
using static ZunaUiFramework.UIWindow;

namespace ZunaUiFramework;

/// <summary>The base of a scene's controller: shows its pages by tag, with one current screen and one current window.</summary>
public class UIController : Component
{
    public List<UIScreen> screens { get; init; } = [];
    public List<UIWindow> windows { get; init; } = [];

    public virtual void InitApp()
    {
        Game.LoadTexts();
        HideAllScreens();
        HideAllWindows(forceClose: true);
    }

    /// <summary>Answers the back key.</summary>
    public virtual void HandleBack() { }

    /// <summary>
    /// Gives null for a tag that no listed screen carries; if two share a tag, the first in the
    /// list wins.
    /// </summary>
    public UIScreen? GetScreen(UIScreens state) => screens.Find(screen => screen.screenName == state);

    /// <summary>Closes the current screen and then opens the named one.</summary>
    public void ShowScreen(
        UIScreens screenName,
        ScreenTweenCallback? onBeginCallback = null,
        ScreenTweenCallback? onCompleteCallback = null,
        bool forceClose = false)
    {
        // Opening waits for the close to complete, because a screen refuses to open under the
        // tween lock. If the lock is up already, CloseScreen returns at once and Open never runs,
        // so neither callback is called.
        if (Game.activeScreen is { } current) current.CloseScreen(forceClose, null, Open);
        else Open();

        // Passing three arguments picks the overload that only opens; the four-parameter one would
        // start by closing the current screen again.
        void Open() => ShowScreen(screenName, onBeginCallback, onCompleteCallback);
    }

    /// <summary>With exactly these three arguments, opens the named screen and leaves the current one showing.</summary>
    public void ShowScreen(UIScreens screenName, ScreenTweenCallback? onBeginCallback, ScreenTweenCallback? onCompleteCallback) =>
        GetScreen(screenName)?.ShowScreen(onBeginCallback, onCompleteCallback);

    public void HideScreen(
        UIScreens state,
        bool forceClose = false,
        ScreenTweenCallback? onBeginCallback = null,
        ScreenTweenCallback? onCompleteCallback = null)
    {
        // An unknown tag still reports completion, so a caller that continues from there is not
        // left waiting.
        if (GetScreen(state) is { } screen) screen.CloseScreen(forceClose, onBeginCallback, onCompleteCallback);
        else onCompleteCallback?.Invoke();
    }

    public void HideAllScreens()
    {
        // A forced close skips the slide, so a screen is hidden before the next one is handled.
        foreach (var screen in screens.Where(screen => screen.IsActive)) screen.CloseScreen(forceClose: true);
    }

    public UIWindow? GetWindow(UIWindows type) => windows.Find(window => window.windowName == type);

    /// <summary>Opens the named window while the current one closes.</summary>
    public void ShowWindow(
        UIWindows windowName,
        WindowTweenCallback? onBeginCallback = null,
        WindowTweenCallback? onCompleteCallback = null,
        bool forceClose = false)
    {
        var window = GetWindow(windowName);

        // A window that slid out while it slid in again would end up hidden.
        Game.activeWindow?.CloseWindow(forceClose || Game.activeWindow == window);
        // A closing slide raises the lock in its start callback rather than inside CloseWindow,
        // which lets the new window begin its own slide here.
        window?.ShowWindow(onBeginCallback, onCompleteCallback);
    }

    public void HideWindow(
        UIWindows windowName, WindowTweenCallback? onBeginCallback = null, WindowTweenCallback? onCompleteCallback = null)
    {
        if (GetWindow(windowName) is { } window)
        {
            window.CloseWindow(forceClose: false, onBeginCallback, onCompleteCallback);
            return;
        }

        // With no such window both callbacks run at once, in their usual order.
        onBeginCallback?.Invoke();
        onCompleteCallback?.Invoke();
    }

    public void HideAllWindows(bool forceClose)
    {
        foreach (var window in windows.Where(window => window.IsActive)) window.CloseWindow(forceClose);
    }

    public bool IsAnyWindowOpen() => windows.Exists(window => window.IsActive);

    public bool CheckIfConnectedToInternet(bool showDialog = true, Action? noInternetCallback = null)
    {
        if (Game.isConnectedToInternet) return true;

        // The callback travels with the dialog, so with showDialog false it is not called and the
        // caller has only the return value.
        if (showDialog) DialogBox.Notify(LKeys.NONET, LKeys.CHECKCONNECTION, noInternetCallback);
        return false;
    }

    public bool CheckIfLoggedInToCurrentSession(bool showDialog = true, Action? loginCallback = null)
    {
        if (PlayFabManager.instance.loggedInToCurrentSession) return true;

        var body = Game.isConnectedToInternet ? LKeys.NOTLOGGEDINMESSAGERETRY : LKeys.NOTLOGGEDINMESSAGE;
        if (showDialog) DialogBox.Notify(LKeys.ALERT, body, RetryLogin);
        return false;

        void RetryLogin()
        {
            // The connection is tested anew when the dialog answers. Only if there is one does the
            // intro scene load; loginCallback runs either way.
            if (Game.isConnectedToInternet) Stage.Scenes.Load(Game.INTROSCENENAME);
            loginCallback?.Invoke();
        }
    }

    /// <summary>
    /// Runs for Game.onUIStateChangedEvent through the subscription made in OnEnable, so an
    /// override of OnEnable must call the base to keep it.
    /// </summary>
    protected virtual void OnUIStateChanged(UIScreens state) { }

    protected override void OnEnable() =>
        Subscribe<Game.OnUIStateChanged>(h => Game.onUIStateChangedEvent += h, h => Game.onUIStateChangedEvent -= h, OnUIStateChanged);

    /// <summary>Follows the coins while the controller is enabled, online and offline alike.</summary>
    protected void FollowCoins(Action<int, int> handler)
    {
        Subscribe<Action<int, int>>(h => Currency.onPlayerCoinsUpdatedEvent += h, h => Currency.onPlayerCoinsUpdatedEvent -= h, handler);
        Subscribe<Action<int, int>>(
            h => PlayerPreference.onPlayerOfflineCoinsUpdatedEvent += h, h => PlayerPreference.onPlayerOfflineCoinsUpdatedEvent -= h, handler);
    }

    protected override void OnStart() => InitApp();

    protected override void OnLateUpdate()
    {
        // An override of OnLateUpdate must call the base, or HandleBack no longer hears the key.
        if (Stage.Keyboard.BackReleased) HandleBack();
    }
}
