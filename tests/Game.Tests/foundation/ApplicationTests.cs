/*
 * Checks the program's start and its shared state: first launch, single root object, saving on
 * pause, configuration, levels, skins and visibility. Most of that state is static or sits in the
 * Stage, so a test first sets what it depends on, then shows components or calls Game, and
 * compares the outcome. Tests about saving read the data folder through OnDisk, because values in
 * memory would not prove that anything was written.
 */
using static Checkers.PlatformSpecificVisibility;

namespace Checkers.Tests;

public sealed class ApplicationTests : GameTest
{
    /// <summary>
    /// Each use opens a new store on the data folder, so it sees what has been saved and not what
    /// Stage.Preferences holds in memory.
    /// </summary>
    private PreferenceStore OnDisk => new(Host.DataFolder);

    [Fact]
    public void The_first_launch_writes_the_defaults_and_counts_whichever_component_comes_first()
    {
        // Removing the present objects and the stored values makes the next Show a first launch.
        // didRate is set after the wipe so that the expected false proves the defaults overwrite
        // it.
        Stage.Root.DestroyChildren();
        Stage.Preferences.DeleteAll();
        PlayerPreference.didRate = true;

        Show(new GameManagerMain(), new PlayerPreference());

        Assert.Equal((1, 1000, -1), (PlayerPreference.launchCount, PlayerPreference.coins, PlayerPreference.avatarIndex));
        Assert.Equal((true, true, false), (PlayerPreference.isMusicEnabled, PlayerPreference.isSFXEnabled, PlayerPreference.didRate));
        Assert.Equal(("Player", LoginType.None), (PlayerPreference.playerName, PlayerPreference.loginType));
    }

    /// <summary>
    /// Neither component may rely on the other having started. The values are read from disk with
    /// no pause or save in the test, so the launch itself must write them, once, in either order.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_first_launch_is_counted_on_disk_before_anything_else_is_saved(bool isRootFirst)
    {
        Stage.Root.DestroyChildren();
        Stage.Preferences.DeleteAll();

        Show(isRootFirst ? [new GameManagerMain(), new PlayerPreference()] : [new PlayerPreference(), new GameManagerMain()]);

        Assert.Equal((1, 1, 1000), (PlayerPreference.launchCount, OnDisk.GetInt("launchCount"), OnDisk.GetInt("coins")));
    }

    /// <summary>
    /// The PlayerPreference beside the second root must stay idle too: a second count would give 2
    /// launches, and fresh defaults would put coins back to 1000.
    /// </summary>
    [Fact]
    public void A_second_root_destroys_itself_and_changes_nothing()
    {
        var first = GameManagerMain.instance;
        PlayerPreference.coins = 5;

        var second = Show(new PlayerPreference(), new GameManagerMain());

        Assert.True(second.IsDestroyed);
        Assert.Equal((first, 1, 5), (GameManagerMain.instance, PlayerPreference.launchCount, PlayerPreference.coins));
    }

    /// <summary>
    /// Use current where a manager may be absent, since it gives null; instance throws and names
    /// the missing type.
    /// </summary>
    [Fact]
    public void A_manager_that_is_gone_is_absent_from_current_and_a_clear_fault_through_instance()
    {
        Stage.Root.DestroyChildren();

        Assert.Equal((null, null), (SoundManager.current, GameManagerMain.current));
        Assert.Contains(nameof(SoundManager), Assert.Throws<InvalidOperationException>(() => SoundManager.instance).Message);

        Show(new SoundManager());
        Assert.Same(SoundManager.current, SoundManager.instance);
    }

    [Fact]
    public void Pausing_saves_under_the_keys_that_earlier_runs_used_and_resuming_does_not()
    {
        (PlayerPreference.coins, PlayerPreference.loginType, PlayerPreference.isLoggedIn) = (7, LoginType.Guest, true);
        // Coins are 7 at the pause and 8 at the resume, so finding 7 on disk shows that resuming
        // wrote nothing. The keys are spelled out because renaming one would lose what players
        // have stored; the login type is kept by name and the flag as 1.
        Stage.SetPaused(true);
        PlayerPreference.coins = 8;
        Stage.SetPaused(false);

        Assert.Equal((7, "Guest", 1), (OnDisk.GetInt("coins"), OnDisk.GetString("loginType"), OnDisk.GetInt("isLoggedIn")));
    }

    /// <summary>
    /// Empty or damaged text falls back to version 1, while an unknown member does not spoil an
    /// otherwise readable configuration.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("{ damaged", 1)]
    [InlineData("""{"_configVersion":4,"unknown":0}""", 4)]
    public void The_configuration_is_the_stored_one_or_else_the_default(string stored, int version)
    {
        PlayerPreference.gameConfig = stored;
        Assert.Equal(version, Game.config.configVersion);
    }

    /// <summary>
    /// The first level costs 50 and each later one 25 more, so level n starts at 12.5 * n * (n +
    /// 3): level 9 at 1350 and level 10 at 1625. Level 13106 would start beyond the int range, so
    /// the next start is held at int.MaxValue instead of overflowing. Negative experience counts as
    /// level 0.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0, 50)]
    [InlineData(49, 0, 0, 50)]
    [InlineData(50, 1, 50, 125)]
    [InlineData(124, 1, 50, 125)]
    [InlineData(1350, 9, 1350, 1625)]
    [InlineData(int.MaxValue, 13105, 2_147_254_250, int.MaxValue)]
    public void Each_level_costs_more_than_the_last(int xp, int level, int start, int next) =>
        Assert.Equal((level, start, next), (Game.FindMyLevel(xp, out var foundStart, out var foundNext), foundStart, foundNext));

    /// <summary>
    /// Level 2 runs from 125 to 225, so 175 is half way. The first report has nothing to compare
    /// with and flags no level-up; the repeated 175 shows that the flag is not raised twice.
    /// </summary>
    [Fact]
    public void A_level_up_is_reported_once_and_never_first()
    {
        List<(int, float, bool)> reports = [];
        foreach (var xp in new[] { 50, 175, 175 })
        {
            PlayerProfile.playerXP = xp;
            Game.GetPlayerLevel((level, progress, didLevelUp, _, _) => reports.Add((level, progress, didLevelUp)));
        }

        Assert.Equal([(1, 0, false), (2, 0.5f, true), (2, 0.5f, false)], reports);
    }

    /// <summary>
    /// Index 5 lies beyond both skins. Until the cleaner is switched off the first skin serves and
    /// a style is found; afterwards the configuration falls back to the last skin, but the style is
    /// null, so callers must allow for that.
    /// </summary>
    [Fact]
    public void A_skin_past_the_end_takes_the_last_configuration_but_no_style()
    {
        var style = new UIColorStyle();
        GameSkinData.gameSkin = new() { skins = [new(new() { gameVersion = 1 }), new(new() { gameVersion = 2 })], skinIndex = 5 };
        Assert.Equal((1, true), (GameSkinData.current.gameVersion, style.currentStyle is not null));

        Game.useGameSkinCleaner = false;
        Assert.Equal((2, false), (GameSkinData.current.gameVersion, style.currentStyle is not null));
    }

    /// <summary>
    /// The skin flag and the platform entry must both allow the object. An entry counts just for
    /// the platform it names: false for ANDROID hides the object here, false for IOS does not.
    /// </summary>
    [Theory]
    [InlineData(false, Platform.ANDROID, true, false)]
    [InlineData(true, Platform.ANDROID, false, false)]
    [InlineData(true, Platform.ANDROID, true, true)]
    [InlineData(true, Platform.IOS, false, true)]
    public void An_object_hides_when_its_skin_or_this_platform_says_so(bool inSkin, Platform platform, bool onPlatform, bool shows)
    {
        var rule = new SkinVisibilityData(inSkin, new PlatformData(platform, onPlatform));
        Assert.Equal(shows, Show(new PlatformSpecificVisibility(rule)).IsActive);
    }
}
