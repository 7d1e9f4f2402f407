using Checkers.Clients;

namespace Checkers;

/// <summary>The game's one way to the back end: the guest login, and the requests that depend on it.</summary>
public sealed partial class PlayFabManager : Singleton<PlayFabManager>
{
    public BackendClient client => field ??= new BackendClient(Game.server) { TitleId = GameSkinData.current.playfabID };

    public AchievementsHandler achievements => field ??= Owner.Add(new AchievementsHandler(Achievement.all));

    /// <summary>The client while the device is online and logged in. Otherwise null: nothing is sent and no callback runs.</summary>
    private BackendClient? gate => Game.isConnectedToInternet && loggedInToCurrentSession ? client : null;

    /// <summary>Marks something that happened. The game keeps no analytics, so nothing is sent or stored.</summary>
    public void LogEvent(GameEvents eventName, EventBody body) { }

    protected override void OnEnable() => Subscribe<LoginComplete>(h => onLoginEvent += h, h => onLoginEvent -= h, OnLoginEvent);
}
