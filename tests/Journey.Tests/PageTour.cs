using Checkers.Engine;

namespace Checkers.Tests;

/// <summary>Ada looks at every page in every language, and notes each text that a player could not read.</summary>
public sealed class PageTour : IDisposable
{
    // Thirteen pixels in the smallest window, which is 540 by 960.
    private const float SmallestFontSize = Readability.smallestFontSize;

    private static readonly string[] Menus =
    [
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

    private readonly Table _table = new();
    private readonly SortedSet<string> _faults = [];

    private Device Ada => _table.Ada;

    public void Dispose() => _table.Dispose();

    [Fact]
    public void In_every_language_each_text_fits_is_large_enough_and_is_not_a_key()
    {
        Ada.Press("ShowPlayerProfileWindow", "ShowUpdateProfileWindow");
        Ada.Fill("_updateGuestNameInputField", "Wolfgang Amadeus");
        Ada.Press("SubmitUpdateUserName", "CloseWindow");

        foreach (var language in Enum.GetNames<LanguageCode>())
        {
            Visit($"ShowSettingsScreen ChangeLanguage:{language} {string.Join(' ', Menus)}");
            WinAndLoseOffline();
            Visit("ShowLeaderboardWindow CloseWindow");
            MeetBob();
        }

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    private static string[] Words(string text) => text.Split([' ', '\n', ':', '.', '!']);

    private void WinAndLoseOffline()
    {
        Visit("PlayOfflineGame OnPlayButtonClick");
        Await(sees => sees.Board is not null);
        Inspect(Ada.WinOfflineGame());
        Await(sees => sees.Board?.Result is null);
        Ada.Send("position w b33 w44");
        Await(sees => sees.Board?.Result is not null);
        Visit("QuitGame yesButton");
    }

    private void MeetBob()
    {
        Visit("PlayOnlineRandom OnPlayButtonClick");
        Await(sees => sees.Controls.Contains("ShowFriendsWindow"));
        _table.Press(_table.Bob, "PlayOnlineRandom", "OnPlayButtonClick", "AddFriend");
        Visit("Reject ShowChatWindow OnChatClick TogglePauseScreen QuitGame yesButton");
        _table.Quit(_table.Bob);
    }

    private void Visit(string controls)
    {
        foreach (var control in controls.Split(' '))
        {
            Await(sees => sees.Controls.Contains(control));
            Inspect(Ada.Wait(0.6));
            Ada.Tap(control);
            Inspect(Ada.Wait(0.6));
        }
    }

    // Unlike the table's own wait, this one looks at whatever passes by, and has Bob wait until he is needed.
    private void Await(Func<Answer, bool> condition)
    {
        for (var waited = 0.0; !condition(Ada.Sees); waited += 0.5)
        {
            Assert.True(waited < 30, $"The tour is stuck at {Ada.Sees}");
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
