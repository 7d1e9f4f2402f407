/*
 * Follows players through signing up, playing, losing their server or saved files, and coming
 * back. Each test drives one or more devices by control name and compares the texts, coins and
 * dialogs they then show, so the expected strings are the player's own view. Where a test needs
 * the server to fail or two players to share it, it starts a server of its own and makes the
 * devices from it. The figures rest on two helpers: a win against the computer is worth 100 coins
 * on top of the 1000 a new player has, and a refused name leaves the sign-up ready for the next
 * try.
 */
namespace Checkers.Tests;

public sealed class AccountJourneys
{
    [Fact]
    public void A_new_player_signs_up_and_is_logged_in_on_the_next_launch()
    {
        using var ada = new Device();
        ada.ReachSignUp();
        // The name is acceptable here, so the missing avatar is the only thing left to refuse.
        Assert.Equal("Please choose an avatar.", Refusal(ada, "Ada"));
        ada.Press("SelectAvatar:1");
        // Three characters were typed, but the two exclamation marks do not count towards the
        // three that are needed.
        Assert.Equal("Your name needs at least 3 characters.", Refusal(ada, "A!!"));
        Assert.Equal("That name contains a word that is not allowed.", Refusal(ada, "hell yes"));

        // The outer spaces, the doubled space and the exclamation mark are all dropped: the
        // profile later shows "Ada Byron", and the menu its first six characters, "Ada By".
        ada.Fill("_guestNameInputField", " Ada  Byron! ");
        ada.Send("key Enter");
        // The first set is the one that must be contained in the second, so other texts on the
        // menu do no harm.
        Assert.Superset(Set("Ada By", "1000", "Tip: you can change your name in your profile."), Set([.. ada.ReachMenu().Texts]));
        var id = ada.Press("ShowPlayerProfileWindow", "CopyUserID").Clipboard;

        // The name and the ID have to survive the restart, while the tip belongs to the first
        // visit only.
        ada.Restart();
        Assert.DoesNotContain(ada.ReachMenu().Texts, text => text.StartsWith("Tip"));
        Assert.Superset(Set("Ada Byron", $"Profile ID: {id}"), Set([.. ada.Press("ShowPlayerProfileWindow").Texts]));
    }

    [Fact]
    public void A_word_that_mixes_scripts_is_refused_in_the_players_language_and_a_name_wholly_in_one_is_kept()
    {
        using var ada = new Device();
        ada.WaitUntil(sees => sees.Controls.Contains("ChangeLanguage:fr"));
        ada.Press("ChangeLanguage:fr");
        ada.WaitUntil(sees => sees.Window == "GuestLoginWindow");
        ada.Wait(1.6);
        ada.Press("SelectAvatar:1");
        // The escape is a Cyrillic capital that looks like a Latin A. It is spelled out because
        // the mixture with the Latin "da" could not be seen otherwise.
        Assert.Equal("Écris chaque mot de ton pseudo dans un seul alphabet.", Refusal(ada, "\u0410da"));

        ada.Fill("_guestNameInputField", "Андрей Рублёв");
        ada.Press("SubmitUserName");
        ada.ReachMenu();
        Assert.Contains("Андрей Рублёв", ada.Press("ShowPlayerProfileWindow").Texts);
    }

    [Fact]
    public void A_player_whose_server_is_down_plays_on_and_loses_nothing()
    {
        using var server = new StandAloneServer();
        using var ada = server.NewDevice();
        ada.SignUp("Ada");
        WinAgainstTheComputer(ada);
        ada.Quit();

        server.Kill();
        ada.Start();
        // With the server down, the 1000 coins of the start and the 100 of the first win can only
        // come from the device's own copy.
        Assert.Equal(1100, ada.ReachMenu().Coins);
        WinAgainstTheComputer(ada);
        Assert.Equal("You are not logged in. The game will now try again.", ada.Press("ShowPlayerProfileWindow").Dialog?.Body);

        // The server has to be back before the dialog is closed, because closing it starts the new
        // login.
        server.Start();
        ada.Press("okButton");
        ada.WaitUntil(sees => sees.Screen == "SplashScreen");
        ada.ReachMenu();
        // The second win was played without a server, so a full record here shows that it was kept
        // through the new login.
        AssertRecord(ada);

        // Without the device's own copy, the figures can only come from the account.
        ada.Quit();
        // The pattern also catches files whose names go on after "preferences.json", so that no
        // second copy can supply the figures. The game has quit first and cannot write them again.
        Array.ForEach(Directory.GetFiles(ada.DataFolder, "preferences.json*", SearchOption.AllDirectories), File.Delete);
        ada.Start();
        ada.SignUp("Ada");
        AssertRecord(ada);

        // Expects the menu, and leaves it open again. The figures are those of exactly two wins:
        // 1000 + 2 × 100 = 1200 coins, two games played and two won.
        static void AssertRecord(Device device)
        {
            var profile = device.Press("ShowPlayerProfileWindow").Texts;
            // Joining the texts checks their order too: a figure must stand right beside its own
            // label.
            Assert.Contains("Level: 2\nXP: 200/225|1200|Coins|2|Games played|2|Games won", string.Join('|', profile));
            // Keeps only the state of each achievement, either "Completed" or a count such as
            // "2/25", and drops titles and buttons.
            var progress = device.Press("CloseWindow", "ShowAchievementsWindow").Texts.Where(text => text == "Completed" || text.Contains('/'));
            Assert.Equal(["Completed", "2/25", "2/50", "Completed", "2/5"], progress.Take(5));
            Assert.Contains("1|You|2", string.Join('|', device.Press("CloseWindow", "ShowLeaderboardWindow").Texts));
            device.Press("CloseWindow");
        }
    }

    [Fact]
    public void A_store_damaged_beyond_repair_is_reported_once_and_the_account_brings_the_progress_back()
    {
        using var ada = new Device();
        ada.SignUp("Ada");
        WinAgainstTheComputer(ada);
        ada.Quit();
        // Every copy gets the same JSON, cut off after the colon, so there is no intact one to
        // fall back on.
        foreach (var copy in Directory.GetFiles(ada.DataFolder, "preferences.json*", SearchOption.AllDirectories))
            File.WriteAllText(copy, "{\"coins\":");

        ada.Start();
        ada.ReachSignUp();
        var notice = ada.WaitUntil(sees => sees.Dialog is not null).Dialog!.Body;
        // The last line of the notice is the folder that holds the damaged files. The search finds
        // the line break before it, and adding 1 steps over that.
        var folder = notice[(notice.LastIndexOf('\n') + 1)..];
        Assert.StartsWith("Your saved progress could not be read.", notice);
        Assert.Equal(2, Directory.GetFiles(folder, "preferences.json*damaged*").Length);
        ada.Press("okButton");
        // The coins of the earlier win return although the local files were unreadable, and the
        // name given now replaces "Ada" on the same account.
        Assert.Equal(1100, ada.SignUp("Eve", avatar: 2).Coins);
        Assert.Contains("1|Games won", string.Join('|', ada.Press("ShowPlayerProfileWindow").Texts));
        // Bob shares the data folder but has a profile of his own, so he sees Eve as another
        // player, with her one win.
        using (var bob = new Device("--data", ada.DataFolder, "--profile", "bob"))
        {
            bob.SignUp("Bob");
            Assert.Contains("1|Eve|1", string.Join('|', bob.Press("ShowLeaderboardWindow").Texts));
        }

        ada.Restart();
        ada.ReachMenu();
        ada.Press("ShowPlayerProfileWindow", "LogOutFromPlayfab", "yesButton");
        ada.ReachSignUp();
        // Two seconds at the sign-up give a second notice time to appear. None may, as the damage
        // was reported already.
        Assert.Null(ada.Wait(2).Dialog);
    }

    [Fact]
    public void A_sign_up_that_finds_no_server_says_so_and_can_be_tried_again()
    {
        using var server = new StandAloneServer();
        using var ada = server.NewDevice();
        // The device was made while the server ran, so it knows the address and finds nobody
        // there.
        server.Kill();
        ada.ReachSignUp();
        ada.Press("SelectAvatar:0");
        ada.Fill("_guestNameInputField", "Ada");
        ada.Press("SubmitUserName");
        Assert.Equal("NETWORK ERROR", ada.WaitUntil(sees => sees.Dialog is not null).Dialog?.Title);

        server.Start();
        // Only the submit button is pressed again: the avatar and the name must have outlasted the
        // failed attempt.
        ada.Press("okButton", "SubmitUserName");

        Assert.Contains("Ada", ada.ReachMenu().Texts);
    }

    [Fact]
    public void A_log_out_leads_back_to_the_sign_up_and_to_the_same_account()
    {
        using var ada = new Device();
        ada.SignUp("Ada");
        WinAgainstTheComputer(ada);
        var id = ada.Press("ShowPlayerProfileWindow", "CopyUserID").Clipboard;

        // Each round starts and ends in the profile window, where the log-out button is. The ID
        // and the 1100 coins stay the same while the name changes, which shows that no new account
        // was made.
        foreach (var name in new[] { "Bea", "Cleo" })
        {
            ada.Press("LogOutFromPlayfab", "yesButton");
            Assert.Equal(1100, ada.SignUp(name).Coins);
            Assert.Superset(Set(name, $"Profile ID: {id}"), Set([.. ada.Press("ShowPlayerProfileWindow").Texts]));
        }

        ada.Press("LogOutFromPlayfab", "yesButton");
        ada.ReachSignUp();
        // A restart after a log-out must not log the player in again by itself.
        ada.Restart();
        Assert.Equal("SplashScreen", ada.ReachSignUp().Screen);
    }

    [Fact]
    public void Two_players_stand_on_both_leaderboards_under_their_latest_profiles()
    {
        using var server = new StandAloneServer();
        using var ada = server.NewDevice();
        using var bob = server.NewDevice();
        ada.SignUp("Ada");
        bob.SignUp("Bob", avatar: 1);
        // Nobody has finished a game yet, so there are no rows to show.
        Assert.Equal("There is no leaderboard to show right now.", ada.Press("ShowLeaderboardWindow").Dialog?.Body);
        ada.Press("okButton", "CloseWindow");
        // One win against two gives a clear order, with Bob first.
        WinAgainstTheComputer(ada);
        WinAgainstTheComputer(bob);
        WinAgainstTheComputer(bob);

        bob.Press("ShowPlayerProfileWindow", "ShowUpdateProfileWindow", "SelectUpdateAvatar:3");
        bob.Fill("_updateGuestNameInputField", "Roberta");
        Assert.Equal("ProfileWindow", bob.Press("SubmitUpdateUserName").Window);
        // The shortened name of six letters and the full one are on show together, so both have
        // been updated.
        Assert.Superset(Set("Robert", "Roberta"), Set([.. bob.Sees.Texts]));
        bob.Press("CloseWindow");

        // The order matters: the first control opens the leaderboard from the menu, and the second
        // is pressed in the window that is then open. Players see themselves as "You" and the
        // other under the latest name.
        foreach (var control in new[] { "ShowLeaderboardWindow", "ShowWeeklyLeaderboard" })
        {
            Assert.Contains("1|Roberta|2|2|You|1", string.Join('|', ada.Press(control).Texts));
            Assert.Contains("1|You|2|2|Ada|1", string.Join('|', bob.Press(control).Texts));
        }
    }

    private static HashSet<string> Set(params string[] texts) => [.. texts];

    /// <summary>
    /// Starts and ends at the main menu, so calls can follow one another. Each adds one game
    /// played, one game won and 100 coins.
    /// </summary>
    private static void WinAgainstTheComputer(Device device)
    {
        device.StartOfflineMatch();
        // A game counts as played only after two seconds.
        device.Wait(2);
        device.WinOfflineGame();
        device.Press("QuitGame", "yesButton");
        device.ReachMenu();
    }

    /// <summary>
    /// Submits a name that is expected to be refused and returns the text of the dialog. Closing
    /// the dialog leaves the sign-up free for the next attempt.
    /// </summary>
    private static string? Refusal(Device device, string name)
    {
        device.Fill("_guestNameInputField", name);
        var reason = device.Press("SubmitUserName").Dialog?.Body;
        device.Press("okButton");
        return reason;
    }
}
