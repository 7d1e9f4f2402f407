/*
 * Labels analytics events. The members have no explicit numbers, so None is 0 and the default
 * value, and an entry inserted midway shifts the number of those after it.
 */
namespace Checkers;

/// <summary>The analytics events.</summary>
public enum GameEvents
{
    None,
    ButtonClick,
    LaunchGame,
    Login,
    OpenStore,
    InviteFrindsFromMainMenu,
    InviteFrindsFromGame,
    MakePurchase,
    PlayGameMode,
    WonGame,
    OpenDailyReward,
    GameError,
    GameCompleted,
    RateUs,
    ChangeLanguage,
    LocalNotificationFired,
    LocalNotificationTapped,
    ShareGame,
    FBShareGame,
    VisitTolkAdLink,
    ShowTolkAdLink,
    EnjoyingTheGame,
    DisconnectReasonServerTimeout,
    DisconnectReasonClientTimeout,
    DisconnectReasonMaxCcuReached,
    DisconnectReasonDisconnectByClientLogic,
}
