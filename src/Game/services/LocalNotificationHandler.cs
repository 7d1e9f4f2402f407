/*
 * Schedules a notification some hours ahead and, when the game has been opened from it, grants
 * coins through a dialog. OnStart replaces whatever was scheduled before, and a flag in Game keeps
 * it from doing so again. CheckForNotificationTap leads, after a delay, to the PayIfOpened
 * routine, which compares the data of the opened notification with CallbackData. A second flag in
 * Game ends the checking once a routine has got past its wait.
 */
namespace Checkers;

/// <summary>Invites the player back with free coins, and pays them when the game is opened from that invitation.</summary>
public sealed class LocalNotificationHandler : Component
{
    private const string CallbackData = "collectnotificationreward";
    private const float TapCheckDelay = 2;

    private static readonly Color Red = new(1, 0, 0);

    public double _hoursDelay { get; init; } = 24;

    private static NotificationCentre centre => NotificationCentre.instance;
    private static int reward => GameSkinData.current.localNotificationReward;

    public static void CancelNotifications() => centre.CancelAll();

    /// <summary>Schedules the message alone, which pays nothing when it is opened.</summary>
    public void ScheduleReminder() => centre.Schedule(Compose() with { smallIcon = "message" });

    public void CheckForNotificationTap()
    {
        CancelCall(CheckForNotificationTapNow);
        if (!Game.didCheckForNotification) CallAfter(TapCheckDelay, CheckForNotificationTapNow);
    }

    protected override void OnStart()
    {
        if (Game.didInitializeNotification) return;

        Game.didInitializeNotification = true;
        // Cancelling has to come before scheduling, as it would otherwise remove the new
        // invitation as well.
        CancelNotifications();
        Log(GameEvents.LocalNotificationFired);
        centre.Schedule(Compose() with
        {
            callbackData = CallbackData,
            ticker = GameSkinData.current.gameTitle,
            channelId = $"{GameSkinData.current.bundleIdentifierAndroid}.notification",
            channelName = "Free Coins Notifications",
            largeIcon = "app_icon",
            smallIcon = "sync",
            smallIconColor = new Color(0, 0.5f, 0),
            playsSound = true,
            vibrationMilliseconds = [500, 500, 500, 500, 500, 500],
            lightOnMilliseconds = 1000,
            lightOffMilliseconds = 1000,
            isOfHighestImportance = true,
        });
    }

    private static void Log(GameEvents happening) => PlayFabManager.instance.LogEvent(happening, new EventBody($"{happening}", "true"));

    private static IEnumerable<Wait> PayIfOpened()
    {
        // The card may still be clicked, and a dialog asked for while another shows would be dropped with its coins.
        while (centre.isShowing || DialogBox.isBusy) yield return Wait.NextFrame;

        // Set only after the wait, so that a check stopped while still waiting does not use up the
        // chance to pay.
        Game.didCheckForNotification = true;
        if (centre.openedWith != CallbackData) yield break;

        var news = $"{Game.GetLocTxt(LKeys.RECEIVEDFREECOINS)} {reward} {Game.GetLocTxt(LKeys.RECEIVEDFREECOINSEND)}";
        // The callback ignores both arguments, so the coins do not depend on which answer was
        // given. Logging and cancelling below do not wait for it.
        DialogBox.Show(Game.GetLocTxt(LKeys.AWESOME), news, Game.GetLocTxt(LKeys.OK), (_, _) =>
        {
            PlayerProfile.AddCoins(reward);
            CoinBurst.Play(Vector2.Zero);
        });
        Log(GameEvents.LocalNotificationTapped);
        CancelNotifications();
    }

    private void CheckForNotificationTapNow()
    {
        // A routine already waiting does not look at the flag again, so two of them could both
        // pay; the old one is stopped before a new one starts.
        StopRoutines();
        if (!Game.didCheckForNotification) Run(PayIfOpened());
    }

    private LocalNotification Compose()
    {
        var message = $"{Game.GetLocTxt(LKeys.LOCALNOTIFICATIONMESSAGE)} {reward} {Game.GetLocTxt(LKeys.COINS)}.";
        // With the default of 24 hours, a call at 15:00 UTC is due at 15:00 UTC on the next day.
        var due = Stage.Clock.GetUtcNow().AddHours(_hoursDelay);
        return new(centre.nextId, due, GameSkinData.current.gameTitle, message) { lightColor = Red };
    }
}
