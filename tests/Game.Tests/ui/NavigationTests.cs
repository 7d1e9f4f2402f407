/*
 * Checks how UIController moves between screens and windows. The constructor puts two of each into
 * a scene with the overlays and opens the splash screen, which has no entry animation and so
 * leaves the tests a settled start. Tests request pages, step time with Run, and compare the
 * active pages in Showing with the callbacks logged in _calls. Game.tweeningUI acts as a lock
 * during a slide, and Game also holds the current screen and window.
 */
using static Checkers.UIScreens;
using static Checkers.UIWindows;

namespace Checkers.Tests;

public sealed class NavigationTests : GameTest
{
    private readonly UIController _pages = new()
    {
        screens = [new() { screenName = SplashScreen, hasEntryAnimation = false }, new() { screenName = MainMenuScreen }],
        windows = [new() { windowName = StoreWindow }, new() { windowName = ProfileWindow }],
    };

    private readonly List<string> _calls = [];

    public NavigationTests()
    {
        var pages = _pages.screens.Concat<UIPage>(_pages.windows).Select(page => new SceneObject("Page", new CanvasGroup(), page));
        Host.Show(new SceneObject("Scene", _pages) { Children = [.. pages, new Overlays()] });
        Run();
        _pages.ShowScreen(SplashScreen);
    }

    /// <summary>
    /// Typed as Enum because it mixes two enum types, with the screens listed before the windows.
    /// </summary>
    private IEnumerable<Enum> Showing =>
    [
        .. _pages.screens.Where(screen => screen.IsActive).Select(screen => screen.screenName),
        .. _pages.windows.Where(window => window.IsActive).Select(window => window.windowName),
    ];

    [Fact]
    public void A_screen_opens_after_the_last_has_closed_and_becomes_current_on_arrival()
    {
        _pages.ShowScreen(MainMenuScreen, () => Note("begin"), () => Note("complete"), forceClose: false);
        Run(0.15f);
        Assert.Equal([SplashScreen], Showing);

        Run(0.4f);
        Assert.Equal([MainMenuScreen], Showing);
        // The new screen is already visible but still sliding, so Game.uiScreen names the old one
        // until the slide ends.
        Assert.Equal((SplashScreen, true), (Game.uiScreen, Game.tweeningUI));

        Run(0.05f);
        Assert.Equal((MainMenuScreen, false), (Game.uiScreen, Game.tweeningUI));
        Assert.Equal(["begin", "complete"], _calls);
    }

    [Fact]
    public void Requests_during_a_slide_are_dropped()
    {
        _pages.ShowWindow(StoreWindow);
        // Puts the store window in mid-slide. The three requests that follow are dropped and not
        // queued, and their callbacks do not run either.
        Run(0.1f);
        _pages.ShowWindow(ProfileWindow, () => Note("window"));
        _pages.ShowScreen(MainMenuScreen, () => Note("screen"));
        _pages.HideWindow(StoreWindow, () => Note("hide"));
        Run(2);

        Assert.Equal([SplashScreen, StoreWindow], Showing);
        Assert.Empty(_calls);
    }

    [Theory]
    [InlineData(ProfileWindow)]
    [InlineData(StoreWindow)]
    public void A_window_takes_the_place_of_the_open_one(UIWindows next)
    {
        _pages.ShowWindow(StoreWindow);
        Run(0.5f);
        _pages.ShowWindow(next);
        Run(0.5f);

        Assert.Equal([SplashScreen, next], Showing);
        Assert.Equal(1, Game.activeWindow?.Get<CanvasGroup>()?.Alpha);
        // Two requests give two slide sounds, also when the window asked for is the one already
        // open.
        Assert.Equal(["Slide", "Slide"], Sounds);
    }

    [Fact]
    public void Of_two_windows_asked_for_in_one_frame_only_the_last_opens()
    {
        _pages.ShowWindow(StoreWindow);
        // No frame has run since the first request, so this one replaces it, unlike a request made
        // in mid-slide, which is dropped.
        _pages.ShowWindow(ProfileWindow);
        Run(1);

        Assert.Equal([SplashScreen, ProfileWindow], Showing);
        Assert.False(Game.tweeningUI);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_page_destroyed_in_mid_slide_releases_the_lock(bool byItsOwnCallback)
    {
        _pages.ShowWindow(StoreWindow, byItsOwnCallback ? _pages.Owner.Destroy : null);
        Run(0.1f);
        // In the callback case the pages may be gone already, so a second Destroy must do no harm.
        // A lock left set in the static Game would block the pages of the next scene.
        _pages.Owner.Destroy();

        Assert.Equal((false, null, null), (Game.tweeningUI, Game.activeScreen, Game.activeWindow));
    }

    [Fact]
    public void Hiding_an_unknown_page_still_calls_back()
    {
        _pages.HideWindow(ChatWindow, () => Note("window begin"), () => Note("window complete"));
        _pages.HideScreen(PauseScreen, false, () => Note("screen begin"), () => Note("screen complete"));
        // The two differ for a page that is not in the lists: a window runs both callbacks, a
        // screen just the completing one. Callers that wait for completion are released in either
        // case.
        Assert.Equal(["window begin", "window complete", "screen complete"], _calls);
    }

    [Theory]
    [InlineData(true, LKeys.NOTLOGGEDINMESSAGERETRY, Game.INTROSCENENAME)]
    [InlineData(false, LKeys.NOTLOGGEDINMESSAGE, null)]
    public void The_login_check_starts_over_only_with_a_network(bool isOnline, LKeys message, string? scene)
    {
        Stage.Scenes.Register(Game.INTROSCENENAME, () => new SceneObject("Intro"));
        Host.IsNetworkReachable = isOnline;
        // Nobody has logged in, so the check fails and shows a dialog. The callback runs when that
        // is answered, with or without a network, but the intro scene loads only with one.
        Assert.False(_pages.CheckIfLoggedInToCurrentSession(showDialog: true, () => Note("answered")));
        Run(0.5f);
        Assert.Equal(Game.GetLocTxt(message), DialogBox.messageBox?.body.Text);

        Tap("okButton");
        Run(0.5f);
        Assert.Equal(scene, Stage.Scenes.ActiveName);
        Assert.Equal(["answered"], _calls);
    }

    private void Note(string call) => _calls.Add(call);
}
