/*
 * Starts the game under conditions that bring up a prompt, a notice or an error, and checks what
 * the player sees and which links open. The local functions Launch and Suspend restart the device,
 * since the launch number and the edited title data are looked at in a new run. The report test
 * goes further and reads the server's database to compare it with the thanks on screen.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Checkers.Tests;

public sealed class PromptJourneys
{
    [Fact]
    public void The_launch_count_brings_an_interstitial_the_rate_prompt_and_the_house_advert()
    {
        // Otherwise the device would close the interstitial while waiting, before the test could
        // see it.
        using var ada = new Device { ClosesAdverts = false };
        ada.SignUp("Ada");
        ada.EditTitleData("adconfig", adverts => adverts["showOnLaunchInterstitial"] = true);

        Assert.Equal(["CloseAdvert"], Launch(2).Controls);
        ada.Tap("CloseAdvert");
        Assert.Contains("PlayOfflineGame", ada.Wait(5).Controls);

        Assert.Equal("Are you enjoying the game?", Launch(5).Dialog?.Body);
        ada.Press("yesButton", "yesButton");
        Assert.EndsWith("details?id=game.checkers", Assert.Single(ada.Sees.Links));

        // A player who has rated is not asked again, so the house advert has this launch to itself.
        Assert.Equal((null, "TolkAdsWindow"), (Launch(35).Dialog, ada.Sees.Window));
        Assert.EndsWith("/social", Assert.Single(ada.Press("_checkOutButton").Links));
        Assert.Null(ada.Wait(0.5).Window);

        Answer Launch(int number)
        {
            ada.RestartAsLaunch(number);
            return ada.Wait(9);
        }
    }

    [Fact]
    public void An_optional_notice_can_be_put_off_and_a_forced_one_stays()
    {
        using var ada = new Device();
        ada.SignUp("Ada");

        Assert.Equal("UPDATE AVAILABLE", Suspend(isForced: false).Dialog?.Title);
        Assert.Null(ada.Press("noButton").Dialog);
        Assert.Empty(ada.Sees.Links);

        Suspend(isForced: true);
        // The ampersand must arrive as %26, or it would end the id within the link.
        Assert.EndsWith("details?id=new%26better", Assert.Single(ada.Press("okButton").Links));
        ada.Back();
        // Going back has not removed the notice, and its button is still the only control.
        Assert.Equal(["okButton"], ada.Wait(2).Controls);

        Answer Suspend(bool isForced)
        {
            ada.EditTitleData("gameredirectconfig", record =>
                record["android"] = new JsonObject { ["suspended"] = true, ["forceupdate"] = isForced, ["targetapp"] = "new&better" });
            ada.Restart();
            return ada.Wait(5);
        }
    }

    [Fact]
    public void A_report_is_thanked_for_only_once_it_is_in_the_database()
    {
        using var server = new StandAloneServer();
        using var ada = server.NewDevice();
        ada.SignUp("Ada");
        ada.Press("ShowSettingsScreen", "ShowUserReportingWindow");
        Assert.Contains("Please fill in both fields.", ada.Press("CreateUserReport").Texts);

        ada.Press("_summaryInputField");
        ada.Type("Kings");
        ada.Fill("_descriptionInputFiled", "Let them ");
        Assert.Contains("The description needs at least 10 characters.", ada.Press("CreateUserReport").Texts);

        ada.Fill("_descriptionInputFiled", "Let them fly");
        // The server goes down with valid input in the form, which stays there, so that the same
        // report can be sent again after the restart.
        server.Kill();
        Assert.Contains("Your feedback could not be sent. Please try again.", ada.Press("CreateUserReport").Texts);

        server.Start();
        Assert.Contains("Thank you for your feedback!", ada.Press("CreateUserReport").Texts);
        Assert.Null(ada.Wait(0.5).Window);

        // Without pooling the file is released on disposal and does not hinder the deletion of the
        // server's folder.
        using var database = new SqliteConnection($"Data Source={Path.Combine(server.DataFolder, "checkers.db")};Pooling=False");
        database.Open();
        using var reports = new SqliteCommand("SELECT group_concat(summary || ': ' || description) FROM feedback_reports", database);
        // group_concat joins all rows, so a report stored twice would give a longer text and fail
        // here.
        Assert.Equal("Kings: Let them fly", reports.ExecuteScalar());
    }
}
