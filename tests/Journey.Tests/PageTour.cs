/*
 * Leads Ada's device through menus, an offline match and a meeting with Bob in each language, and
 * collects unreadable texts in _faults: those that overflow, those set too small and those that
 * show a translation key. Routes are strings of control names that Visit taps in order. Visit and
 * Await hand the answers they get while waiting to Inspect, so pages that only pass by are judged
 * too. The tests assert on _faults after the last language, so that one run reports the faults of
 * them all.
 */
using Checkers.Engine;

namespace Checkers.Tests;

/// <summary>Ada looks at every page in every language, and notes each text that a player could not read.</summary>
public sealed class PageTour : IDisposable
{
    // Thirteen pixels in the smallest window, which is 540 by 960.
    private const float SmallestFontSize = Readability.smallestFontSize;

    /// <summary>
    /// The rows are joined into one route, so each control must be on the page that the one before
    /// it leads to, across rows as well. Changing their order can leave the tour stuck.
    /// </summary>
    private static readonly string[] Menus =
    [
        "ShowTermsOfUse CloseShareSheet ShowFacebookPage CloseShareSheet ShowMoreGamesWindow CloseShareSheet",
        "ShowUserReportingWindow CreateUserReport CloseWindow HandleBack",
        "ShowPlayerProfileWindow LogOutFromPlayfab noButton ShowUpdateProfileWindow CloseUpdateProfileWindow CloseWindow",
        "ShowStoreWindow CloseWindow ShowTitleNewsWindow CloseWindow ShowFriendsWindow okButton ShareTheGame CloseShareSheet",
        "ShowGameRulesWindow CloseWindow ShowHowToPlayWindow CloseWindow ShowAchievementsWindow CloseWindow",
        "CheckForDailyRewards CloseWindow ShowFreeRewardWindow ClosePanel ShowRewardAd yesButton CloseAdvert",
        "PlayOnlinePrivate OnCreatePrivateRooom OnClosePrivateGameWindow yesButton",
    ];

    // "OK" and "Chat" are keys as well as texts.
    private static readonly HashSet<string> Keys =
    [
        .. Enum.GetNames<LKeys>().Concat(Enum.GetNames<TextKeys>())
            .Except(Assets.Text("texts.tsv").Split('\n').SelectMany(row => row.Split('\t').Skip(1)).SelectMany(Words)),
    ];

    /// <summary>
    /// xUnit creates the class anew for each test, so table and faults are not shared between
    /// tests.
    /// </summary>
    private readonly Table _table = new();
    private readonly SortedSet<string> _faults = [];

    private Device Ada => _table.Ada;

    public void Dispose() => _table.Dispose();

    [Fact]
    public void In_every_language_each_text_fits_is_large_enough_and_is_not_a_key()
    {
        // Done once before the loop, so that a long name with accents stands on the pages in each
        // language.
        Ada.Press("ShowPlayerProfileWindow", "ShowUpdateProfileWindow");
        Ada.Fill("_updateGuestNameInputField", "Élodie Françoise");
        Ada.Press("SubmitUpdateUserName", "CloseWindow");
        Ada.Send("browser off");

        foreach (var language in Enum.GetNames<LanguageCode>())
        {
            // The language is changed first, so that the menus that follow are already seen in it.
            Visit($"ShowSettingsScreen ChangeLanguage:{language} {string.Join(' ', Menus)}");
            WinAndLoseOffline();
            Visit("ShowLeaderboardWindow CloseWindow");
            MeetBob();
        }

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    [Fact]
    public void In_every_language_a_rematch_refused_for_a_stake_above_the_coins_says_so()
    {
        foreach (var language in Enum.GetNames<LanguageCode>())
        {
            // Each language needs a player with all of her 1000 coins: a stake of 700 leaves 300,
            // too few for a rematch at the same stake.
            using var eve = new Device();
            eve.SignUp("Eve");
            eve.Press("ShowSettingsScreen", $"ChangeLanguage:{language}", "HandleBack");
            eve.StartOfflineMatch(stake: 700);
            // Black is to move and cannot: 71 and 73 are occupied, and so is 84, where a capture
            // of 73 would land. The game is thus lost at once.
            eve.Send("position b b62 w71 w73 w84");
            Inspect(eve.WaitUntil(sees => sees.Board?.Result is not null));
            Inspect(eve.WaitUntil(sees => sees is { Scene: "IntroScene", Dialog: not null }, seconds: 20));
        }

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    [Fact]
    public void In_every_language_the_notices_of_lost_progress_a_returned_stake_and_a_lost_answer_fit()
    {
        foreach (var language in Enum.GetNames<LanguageCode>())
        {
            Visit($"ShowSettingsScreen ChangeLanguage:{language}");
            Ada.Back();
            AcceptWithoutNetworkAndBeLeft(TextOf(nameof(TextKeys.AnswerNotDelivered), language));
            LoseTheStore(language);
        }

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    // The answer to Bob's request cannot arrive, and then Bob leaves, which gives Ada her stake back.
    private void AcceptWithoutNetworkAndBeLeft(string notArrived)
    {
        _table.Start(PlayModes.OnlinePrivate);
        _table.Press(_table.Bob, "AddFriend");
        // The request has to arrive while the network is still on; only the answer to it is to be
        // lost.
        Await(sees => sees.Controls.Contains("Accept"));
        Ada.Send("net off");
        Visit("Accept");
        Ada.Send("net on");
        Await(sees => sees.Texts.Contains(notArrived));
        // The next wait is for the dialog about Bob's leaving, and one that was still open from
        // before would satisfy it too early.
        Await(sees => sees.Loading is null && sees.Dialog is null);
        _table.Quit(_table.Bob);
        Await(sees => sees.Dialog is not null);
        Visit("okButton");
        // Ends on the menu, where the next language's route begins.
        Await(sees => sees.Controls.Contains("PlayOfflineGame"));
    }

    private void LoseTheStore(string language)
    {
        using var eve = new Device();
        eve.Quit();
        // The game is closed first, so that it cannot write over the damage. Each file whose name
        // begins with preferences.json is cut to an unfinished object, so that no intact copy is
        // left to load.
        foreach (var copy in Directory.GetFiles(eve.DataFolder, "preferences.json*", SearchOption.AllDirectories))
            File.WriteAllText(copy, "{");
        eve.Start();
        eve.Press($"ChangeLanguage:{language}");
        Inspect(eve.WaitUntil(sees => sees.Dialog is not null));
    }

    private static string TextOf(string key, string language)
    {
        var rows = Assets.Text("texts.tsv").Split('\n').Select(row => row.Split('\t')).ToList();
        // The first row names the languages, and a language's place in it is its column in the row
        // of the key. An unknown key or language throws.
        return rows.First(row => row[0] == key)[Array.IndexOf(rows[0], language)];
    }

    /// <summary>
    /// Used both to exempt words that occur in the translations and to split what is on screen, so
    /// the two must be cut alike. "OK!" gives "OK" and an empty string, which is no key.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', '\n', ':', '.', '!']);

    private void WinAndLoseOffline()
    {
        Visit("PlayOfflineGame OnPlayButtonClick");
        Await(sees => sees.Board is not null);
        Inspect(Ada.WinOfflineGame());
        // The result must have gone from the board first, so that the position is set in the
        // following game and the old result does not pass for the new one.
        Await(sees => sees.Board?.Result is null);
        // White is to move and takes black's last pawn, from 44 over 33 to 22, so Ada loses.
        Ada.Send("position w b33 w44");
        Await(sees => sees.Board?.Result is not null);
        Visit("QuitGame yesButton");
    }

    private void MeetBob()
    {
        Visit("PlayOnlineRandom OnPlayButtonClick");
        // Bob joins only when Ada has come this far, so that she is seen waiting for an opponent.
        Await(sees => sees.Controls.Contains("ShowFriendsWindow"));
        _table.Press(_table.Bob, "PlayOnlineRandom", "OnPlayButtonClick", "AddFriend");
        Visit("Reject AddFriend");
        _table.Press(_table.Bob, "Reject", "ShowChatWindow", "OnChatClick");
        Visit("ShowChatWindow OnChatClick TogglePauseScreen QuitGame yesButton");
        _table.Quit(_table.Bob);
    }

    private void Visit(string controls)
    {
        foreach (var control in controls.Split(' '))
        {
            Await(sees => sees.Controls.Contains(control));
            // Looked at before the tap as well as after it, with time each way for the page to
            // come to rest.
            Inspect(Ada.Wait(0.6));
            Ada.Tap(control);
            Inspect(Ada.Wait(0.6));
        }
    }

    // Unlike the table's own wait, this one looks at whatever passes by, and has Bob wait until he is needed.
    private void Await(Func<Answer, bool> condition)
    {
        // The condition is tested before any time passes, so a page that is already there costs
        // nothing.
        for (var waited = 0.0; !condition(Ada.Sees); waited += 0.5)
        {
            Assert.True(waited < 30, $"The tour is stuck at {Ada.Sees}");
            // Only an advert that leaves no other control is closed here; on other pages
            // CloseAdvert is left to the route.
            if (Ada.Sees.Controls is ["CloseAdvert"])
                Ada.Tap("CloseAdvert");
            Inspect(Ada.Wait(0.5));
        }
    }

    private void Inspect(Answer sees)
    {
        _faults.UnionWith(sees.Overflowing.Select(text => $"Overflows: {text}"));
        _faults.UnionWith(sees.Shrunken.Where(text => text.Value < SmallestFontSize).Select(text => $"Size {text.Value}: {text.Key}"));

        // A dialog's title is set in capitals, and so may spell its own key.
        var words = sees.Texts.Except([sees.Dialog?.Title ?? ""]).SelectMany(Words);
        _faults.UnionWith(words.Where(Keys.Contains).Select(key => $"Key: {key}"));
    }
}
