/*
 * Walks through the menus around the game: signing up offline, the back key, links, news, language
 * and the keyboard. Each test presses controls on one device and checks which window, screen or
 * dialog is then in front. Switches such as "net off" and "browser off" stand for a computer that
 * lacks the one or the other, and must be sent before the step they are to affect.
 */
namespace Checkers.Tests;

public sealed class MenuJourneys
{
    [Fact]
    public void The_offline_flavour_signs_up_without_a_network_and_back_never_bares_the_splash_screen()
    {
        using var ada = new Device("--flavour", "offline");
        ada.Send("net off");
        ada.ReachSignUp();
        Assert.NotNull(ada.Press("SubmitUserName").Dialog);

        // The first step back closes the refusal, and the second must leave the sign-up window
        // standing.
        Assert.Null(GoBack(ada).Dialog);
        Assert.Equal("GuestLoginWindow", GoBack(ada).Window);

        ada.Fill("_guestNameInputField", "Ada");
        ada.Press("SubmitUserName");
        Assert.DoesNotContain("ShowLeaderboardWindow", ada.ReachMenu().Controls);
    }

    [Fact]
    public void Without_a_network_a_new_online_player_can_only_quit()
    {
        using var ada = new Device();
        ada.Send("net off");
        Assert.Equal("NO CONNECTION", ada.WaitUntil(sees => sees.Dialog is not null).Dialog?.Title);
        ada.Wait(1);
        ada.Tap("okButton");
        ada.Wait(1);
        // The process itself must end, since closing the dialog is the only way on.
        ada.WaitForExit();
    }

    [Fact]
    public void The_back_key_undoes_one_step_at_a_time_and_ends_at_the_quit_question()
    {
        using var ada = new Device();
        ada.ReachSignUp();
        // One step back from the sign-up is the choice of language.
        Assert.Contains("ChangeLanguage:de", GoBack(ada).Controls);
        ada.SignUp("Ada");

        ada.Press("ShowPlayerProfileWindow", "ShowUpdateProfileWindow");
        Assert.Equal("ProfileWindow", GoBack(ada).Window);
        Assert.Null(GoBack(ada).Window);

        ada.Press("ShowSettingsScreen");
        Assert.Equal("MainMenuScreen", GoBack(ada).Screen);
        // Back on the bare main menu brings an advert, whose close button is then the only
        // control. Back once more leads to the question, and a third time withdraws it.
        GoBack(ada);
        Assert.Equal(["CloseAdvert"], ada.Wait(1).Controls);
        Assert.Equal("QUIT", GoBack(ada).Dialog?.Title);
        Assert.Null(GoBack(ada).Dialog);

        GoBack(ada);
        ada.WaitUntil(sees => sees.Controls.Contains("yesButton"));
        ada.Tap("yesButton");
        ada.Wait(0.2);
        ada.WaitForExit();
    }

    [Fact]
    public void The_links_and_the_news_come_from_the_server()
    {
        using var ada = new Device();
        ada.SignUp("Ada");
        ada.Press("ShowTitleNewsWindow");
        ada.WaitUntil(sees => sees.Texts.Contains("Welcome to Checkers"));

        var links = ada.Press("CloseWindow", "ShowSettingsScreen", "ShowTermsOfUse", "ShowFacebookPage", "ShowMoreGamesWindow").Links;

        // The links are listed in the order they were pressed. Only path and query are compared,
        // because the host is that of the server in use.
        Assert.Equal(["/terms", "/social", "/store/apps/developer?id=checkers"], links.Select(link => new Uri(link).PathAndQuery));
    }

    [Theory]
    [InlineData("ShowTermsOfUse", "/terms")]
    [InlineData("ShowFacebookPage", "/social")]
    [InlineData("ShowMoreGamesWindow", "/store/apps/developer?id=checkers")]
    public void A_link_that_no_browser_takes_is_shown_with_its_address_to_copy(string link, string path)
    {
        using var ada = new Device();
        ada.SignUp("Ada");
        ada.Send("browser off");
        ada.Press("ShowSettingsScreen", link);

        var sheet = ada.WaitUntil(sees => sees.Texts.Contains("No browser could be opened"), seconds: 2);
        var address = Assert.Single(sheet.Texts, text => text.EndsWith(path, StringComparison.Ordinal));
        Assert.Contains("Copy this address and paste it into a browser.", sheet.Texts);
        // The address is shown instead of being opened, so no link may be listed.
        Assert.Empty(sheet.Links);
        Assert.Equal(address, ada.Press("CopyShareText").Clipboard);
        Assert.DoesNotContain("No browser could be opened", ada.Press("CloseShareSheet").Texts);

        ada.Send("browser on");
        Assert.EndsWith(path, Assert.Single(ada.Press(link).Links));
        // The sheet can come a moment after the press, so a second has to pass before its absence
        // means anything.
        Assert.DoesNotContain("No browser could be opened", ada.Wait(1).Texts);
    }

    [Fact]
    public void The_chosen_language_is_remembered()
    {
        using var ada = new Device();
        ada.SignUp("Ada");
        ada.Press("ShowSettingsScreen", "ChangeLanguage:de");

        ada.Restart();
        Assert.Contains("Online spielen", ada.ReachMenu().Texts);
    }

    [Fact]
    public void Enter_plays_the_stake_and_answers_a_question_and_Tab_goes_round_the_fields_of_a_window()
    {
        using var ada = new Device();
        ada.ReachSignUp();
        ada.Press("SelectAvatar:0");
        // Tab puts the cursor into the name field, so the name can be typed without a tap.
        ada.Send("key Tab");
        ada.Type("Ada");
        ada.Send("key Enter");
        ada.ReachMenu();

        ada.Press("PlayOfflineGame");
        ada.Send("key Enter");
        ada.WaitUntil(sees => sees.Board is not null);
        ada.Press("TogglePauseScreen", "QuitGame");
        ada.Wait(0.6);
        // Enter answers the quit question with yes, which is why the board is gone afterwards.
        ada.Send("key Enter");
        Assert.Null(ada.ReachMenu().Board);

        ada.Press("ShowSettingsScreen", "ShowUserReportingWindow");
        // The first field gets "Board", the second "Too dark", then Shift+Tab returns to the first
        // for the "s" and Tab to the second for the full stop. That makes "Boards" and "Too
        // dark.", which would come out wrong if a key moved to another field or typing replaced
        // the text.
        foreach (var (key, text) in ((string, string)[])[("Tab", "Board"), ("Tab", "Too dark"), ("Shift+Tab", "s"), ("Tab", ".")])
        {
            ada.Send($"key {key}");
            ada.Type(text);
        }

        Assert.Equal(["Boards", "Too dark."], ada.Sees.Texts.Intersect(["Boards", "Too dark."]));
    }

    /// <summary>
    /// Time runs before the key too, so that it does not land in the middle of the change before
    /// it. The answer is taken a second later, when the step back has had time to show.
    /// </summary>
    private static Answer GoBack(Device device)
    {
        device.Wait(0.5);
        device.Back();
        return device.Wait(1);
    }
}
