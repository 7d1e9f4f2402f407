/*
 * Feeds JSON records to a GameRedirectSystem that shares a scene with the dialog overlays, then
 * runs a second of frames and looks at which dialog is up.
 */
namespace Checkers.Tests;

public sealed class RedirectTests : GameTest
{
    private readonly GameRedirectSystem _redirect = new();

    public RedirectTests() => Host.Show(new Overlays()).Add(_redirect);

    /// <summary>
    /// The flag may be a boolean or a text such as "yes". A missing target, a record outside the
    /// "android" section or text that is not JSON shows nothing and must not throw.
    /// </summary>
    [Theory]
    [InlineData("""{"android":{"suspended":"yes","targetapp":"next"}}""", true)]
    [InlineData("""{"android":{"suspended":"FALSE","forceupdate":true,"targetapp":"next"}}""", false)]
    [InlineData("""{"android":{"suspended":true,"forceupdate":true}}""", false)]
    [InlineData("""{"suspended":true,"targetapp":"next"}""", false)]
    [InlineData("suspended", false)]
    public void Only_a_suspension_with_a_target_shows_the_notice(string record, bool shows)
    {
        _redirect.ProcessJson(record);
        Run(1);

        Assert.Equal(shows, DialogBox.showingDialog);
    }

    [Fact]
    public void A_forced_notice_waits_for_the_dialog_that_is_in_its_way()
    {
        DialogBox.Notify(LKeys.ALERT, LKeys.NONEWS);
        _redirect.ProcessJson("""{"android":{"suspended":true,"forceupdate":true,"targetapp":"next"}}""");
        // Gives the notice a full second in which it could wrongly replace or drop behind the open
        // dialog.
        Run(1);

        Tap("okButton");
        Run(1);

        Assert.Equal((true, "UPDATE AVAILABLE"), (DialogBox.showingDialog, DialogBox.messageBox!.title.Text));
    }
}
