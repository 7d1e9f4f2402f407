/*
 * Decides when to ask for a rating and acts on the answer. Rate, called shortly after the main
 * menu opens, puts the rating request to a player known to enjoy the game and the question of
 * enjoyment to one not yet asked. A yes to that question leads on to the rating request, a no to
 * the reporting window. The answers are kept in PlayerPreference and steer later launches.
 */
namespace Checkers;

public sealed partial class IntroScreenUIController
{
    private const int LaunchesBetweenRatePrompts = 5;
    private const int LaunchesBetweenQuestions = 20;

    /// <summary>How long the main menu is left in peace before a prompt.</summary>
    private const float PromptDelay = 3;

    private bool isUncovered => !IsAnyWindowOpen() && !DialogBox.isBusy;

    /// <summary>Now and then asks whether the player enjoys the game, and one who does for a rating.</summary>
    public void Rate()
    {
        if (IsAnyWindowOpen() || PlayerPreference.didRate) return;

        // At launch 20, 40 and so on, a player who has not said yes may be asked again. As 20 is
        // also a multiple of 5, the question can follow in this same call.
        if (IsLaunchMultipleOf(LaunchesBetweenQuestions) && !PlayerPreference.enjoyingTheGame)
            PlayerPreference.askedOnceIfEnjoyingTheGame = false;
        if (!IsLaunchMultipleOf(LaunchesBetweenRatePrompts) || !Game.isConnectedToInternet || Game.didShowRateUsDialog) return;

        Game.didShowRateUsDialog = true;
        if (PlayerPreference.enjoyingTheGame) ShowRateUsRequestDialog();
        else if (!PlayerPreference.askedOnceIfEnjoyingTheGame) Ask(LKeys.AREYOUENJOYING, LKeys.YES, LKeys.NO, OnEnjoyingAnswered);
    }

    public void ShowRateUsRequestDialog()
    {
        // Checked again here because the player may have moved on during the delay before this
        // call.
        if (Game.uiScreen != UIScreens.MainMenuScreen || !isUncovered) return;

        Ask(LKeys.RATEUSREQUEST, LKeys.RATENOW, LKeys.LATER, (rates, _) =>
        {
            PlayFabManager.instance.LogEvent(GameEvents.RateUs, new EventBody("RateUs", $"{rates}"));
            if (rates) RateNow();
        });
    }

    public void RateNow()
    {
        if (!CheckIfConnectedToInternet()) return;

        // Records that the store page was opened, not that a rating was given. From then on Rate
        // returns at once.
        PlayerPreference.didRate = true;
        Game.OpenStorePage(GameSkinData.current.bundleIdentifierAndroid);
    }

    /// <summary>
    /// A count of 0 would pass as a multiple of any number, since 0 % 5 is 0; the lower limit of 2
    /// keeps it out.
    /// </summary>
    private static bool IsLaunchMultipleOf(int launches) => PlayerPreference.launchCount >= 2 && PlayerPreference.launchCount % launches == 0;

    private static void Ask(LKeys question, LKeys yes, LKeys no, Dialog.Callback onAnswer) =>
        DialogBox.Show(GameSkinData.current.gameTitle, Game.GetLocTxt(question), Game.GetLocTxt(yes), Game.GetLocTxt(no), onAnswer);

    private void OnEnjoyingAnswered(bool isEnjoying, bool didCancel)
    {
        // A dismissed question stores nothing, so it can come up again at a later multiple of 5.
        if (didCancel) return;

        (PlayerPreference.askedOnceIfEnjoyingTheGame, PlayerPreference.enjoyingTheGame) = (true, isEnjoying);
        PlayFabManager.instance.LogEvent(GameEvents.EnjoyingTheGame, new EventBody("enjoying", isEnjoying));
        // The second's delay gives this dialog time to go, as the request is dropped while
        // DialogBox is busy.
        if (isEnjoying) this.InvokeDelayed(ShowRateUsRequestDialog, 1);
        else ShowUserReportingWindow();
    }
}
