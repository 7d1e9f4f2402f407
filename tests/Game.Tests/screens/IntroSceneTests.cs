/*
 * Checks the intro menu as a player meets it: avatar and name, choice of stake, shortage of coins,
 * languages and rewarded videos. Most tests set the stored preferences first, open the menu with
 * OpenMenu, tap or call what a button would call, and let simulated time pass for the windows.
 * They then read the result from the profile, the preferences or the open dialog. The first test
 * only inspects the built scene by reflection.
 */
using System.Reflection;

namespace Checkers.Tests;

public sealed class IntroSceneTests : GameTest
{
    [Fact]
    public void The_scene_hands_its_controller_every_widget_that_cannot_be_missing()
    {
        var menu = IntroScene.Build().Require<IntroScreenUIController>();
        var nullability = new NullabilityInfoContext();

        // Collects the reference fields that are not declared nullable and are still null after
        // the build. A new field of that kind is covered without changing the test, and its name
        // appears in the failure.
        var unset = typeof(IntroScreenUIController).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.FieldType.IsValueType && nullability.Create(field).WriteState == NullabilityState.NotNull)
            .Where(field => field.GetValue(menu) is null)
            .Select(field => field.Name);

        Assert.Empty(unset);
    }

    [Fact]
    public void A_player_without_an_avatar_can_save_by_picking_one()
    {
        var menu = OpenMenu();
        menu.ShowUpdateProfileWindow();
        Run(1.2f);

        Tap("SelectUpdateAvatar:2");
        Tap("SubmitUpdateUserName");
        Run(1);

        // Saving stores the index that was tapped and leads on to the profile window.
        Assert.Equal((2, UIWindows.ProfileWindow), (PlayerProfile.guestAvatarIndex, Game.activeWindow?.windowName));
    }

    [Fact]
    public void An_avatar_that_was_picked_but_not_saved_is_forgotten()
    {
        PlayerProfile.guestAvatarIndex = 1;
        var menu = OpenMenu();
        menu.ShowUpdateProfileWindow();
        Run(1.2f);
        Tap("SelectUpdateAvatar:2");
        // Closing without submitting has to discard the tapped avatar 2, so the submit after
        // reopening stores the old 1.
        menu.CloseUpdateProfileWindow();
        Run(1);

        menu.ShowUpdateProfileWindow();
        Run(1);
        Tap("SubmitUpdateUserName");

        Assert.Equal(1, PlayerProfile.guestAvatarIndex);
    }

    [Fact]
    public void A_name_keeps_as_many_letters_as_the_limit_allows_however_many_symbols_were_typed_among_them()
    {
        var menu = OpenMenu();
        menu.ShowGuestLoginWindow();
        Run(2);
        Tap("_guestNameInputField");
        Stage.Keyboard.Type("Ærøskøbing ❤️ Zoë Andersen");
        menu.SubmitUserName();

        // The limit is applied after the symbols are dropped and the doubled space is closed up:
        // the result has 16 characters, 10 + 1 + 3 + 1 + 1.
        Assert.Equal("Ærøskøbing Zoë A", PlayerProfile.playerName);
    }

    /// <summary>
    /// With 420 coins the stake stops at 400 and with 100 it stays at 100, and a dialog says why.
    /// With 5000 it stops at the limit of 1000 without one.
    /// </summary>
    [Theory]
    [InlineData(420, 400, true)]
    [InlineData(100, 100, true)]
    [InlineData(5000, 1000, false)]
    public void The_stake_rises_as_far_as_the_coins_and_the_limit_allow(int coins, int highest, bool isToldWhy)
    {
        PlayerPreference.coins = coins;
        var menu = OpenMenu();
        menu.PlayOfflineGame();

        Assert.Equal(highest, StakeAfterMany(menu.AddBetAmount));
        // This has to be read before the stake is lowered, while it still reflects the presses
        // that raised it.
        Assert.Equal(isToldWhy, DialogBox.showingDialog);
        Assert.Equal(100, StakeAfterMany(menu.SubtractBetAmount));

        int StakeAfterMany(Action press)
        {
            // Twenty-five presses are more than any case needs, so the stake is pushed against its
            // bound. SetBetAmount then writes it to the preferences, where it can be read.
            for (var count = 0; count < 25; count++) press();
            menu.SetBetAmount();
            return PlayerPreference.betAmount;
        }
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void The_play_window_opens_only_for_a_player_with_the_lowest_stake(int coins, bool opens)
    {
        PlayerPreference.coins = coins;
        var menu = OpenMenu();

        Tap("PlayOfflineGame");
        Run(1);

        // Exactly one of the two appears, the window at 100 coins or the dialog at 99.
        Assert.Equal((opens, !opens), (menu.IsAnyWindowOpen(), DialogBox.showingDialog));
    }

    /// <summary>
    /// 99 coins are below the lowest stake, so the notice offers a video. 350 coins are enough to
    /// play but not for a stake of 450, so it asks only for a smaller stake.
    /// </summary>
    [Theory]
    [InlineData(99, 100, "You don’t have enough coins.\nA game takes at least 100 coins.\nWatch a short video to earn some.")]
    [InlineData(350, 450, "Your stake is more than the coins you hold. Choose a smaller one to play.")]
    public void A_player_short_of_coins_is_told_only_what_is_true_for_her(int coins, int stake, string notice)
    {
        (PlayerPreference.coins, PlayerPreference.betAmount) = (coins, stake);
        var menu = OpenMenu();
        menu.CheckForRewardVideoOnLowCoinBalance();
        Run(1);

        Assert.Equal(notice, DialogBox.messageBox!.body.Text);
    }

    [Fact]
    public void The_languages_come_back_when_another_window_has_pushed_the_sign_up_aside()
    {
        PlayerPreference.defaultLangSelected = true;
        var menu = OpenMenu();
        menu.ShowLoginScreen();
        Run(2);
        // The reporting window takes the place of the sign-up, and going back must leave the
        // language choice usable, or the tap below would not lead to the guest login.
        menu.ShowUserReportingWindow();
        Run(1);
        PressBack();
        Run(1);

        Tap("ChangeLanguage:en");
        Run(4);

        Assert.True(menu.GetWindow(UIWindows.GuestLoginWindow)!.IsActive);
    }

    /// <summary>
    /// The rows combine the two ways to the offer, shortage of coins or the reward button, with the
    /// two ways to close the news, its button or back.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_watched_video_pays_once_however_its_news_is_closed(bool isShortOfCoins, bool isAnswered)
    {
        if (isShortOfCoins) PlayerPreference.coins = IntroScreenUIController.MinStake - 1;
        var menu = OpenMenu();
        // Read before the video, because the reward is checked as a difference from this total.
        var coins = PlayerProfile.totalCoins;
        if (isShortOfCoins) menu.CheckForRewardVideoOnLowCoinBalance();
        else menu.ShowRewardAd();
        Run(1);

        Tap("yesButton");
        // Long enough for the video to end and its news to appear, which the next step then
        // closes.
        Run(6);
        if (isAnswered) Tap("okButton");
        else PressBack();
        Run(1);

        // The reward was added exactly once, and no dialog is left open behind the news.
        Assert.Equal((coins + GameSkinData.current.rewardAdCoins, false), (PlayerProfile.totalCoins, DialogBox.showingDialog));
    }

    /// <summary>
    /// Marks the player as logged in before the menu is built, then waits 4 seconds for it to
    /// settle. Preferences that a test needs at the start must be set before this call.
    /// </summary>
    private IntroScreenUIController OpenMenu()
    {
        PlayerPreference.isLoggedIn = true;
        var menu = Host.Show(IntroScene.Build()).Require<IntroScreenUIController>();
        Run(4);
        return menu;
    }
}
