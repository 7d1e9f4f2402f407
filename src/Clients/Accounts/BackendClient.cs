using Checkers.Protocol;
using OnError = System.Action<Checkers.Clients.BackendError>;
using OnLeaderboard = System.Action<System.Collections.Generic.List<Checkers.Protocol.LeaderboardEntry>>;

namespace Checkers.Clients;

/// <summary>
/// The main thread's way to the back end: each call takes its arguments as they are now, lands after every earlier call,
/// and later runs exactly one of its two callbacks on the main thread.
/// </summary>
public sealed class BackendClient(ServerLink link)
{
    private readonly RequestQueue _queue = new(link);

    /// <summary>The game whose accounts a login looks among.</summary>
    public string TitleId { get; set; } = "";

    /// <summary>Logs in and keeps the ticket in the link, for this client and the others.</summary>
    public void Login(string customId, bool createAccount, Action<LoginResult>? onSuccess, OnError? onError = null) => _queue.Send(
        Operations.Login, new(TitleId, customId, createAccount), onSuccess, onError, result => link.Ticket = result.Ticket);

    /// <summary>Ends the ticket on the server, and forgets it here once the server has heard.</summary>
    public void LogOut(Action? onSuccess = null, OnError? onError = null) =>
        _queue.Send(Operations.LogOut, new(), _ => onSuccess?.Invoke(), onError, _ => link.Ticket = null);

    /// <summary>The newest items first. Needs no login.</summary>
    public void GetNews(int count, Action<List<NewsItem>> onSuccess, OnError? onError = null) =>
        _queue.Send(Operations.GetNews, new(), news => onSuccess([.. news.Take(count)]), onError);

    public void SetDisplayName(string name, Action? onSuccess = null, OnError? onError = null) =>
        Command(Operations.SetDisplayName, new(name), onSuccess, onError);

    public void SetAvatarUrl(string url, Action? onSuccess = null, OnError? onError = null) =>
        Command(Operations.SetAvatar, new(url), onSuccess, onError);

    public void GetAccountInfo(string playerId, Action<AccountInfo> onSuccess, OnError? onError = null) =>
        _queue.Send(Operations.GetAccount, new(playerId), onSuccess, onError);

    public void WritePlayerData(string key, string value, bool isPrivate, Action? onSuccess = null, OnError? onError = null) =>
        Command(Operations.WriteData, new(key, value, isPrivate), onSuccess, onError);

    /// <summary>Answers null for a key that is missing or private to another player.</summary>
    public void ReadPlayerData(string playerId, string key, Action<PlayerDataRecord?> onSuccess, OnError? onError = null) =>
        _queue.Send(Operations.ReadData, new(playerId, key), data => onSuccess(data.GetValueOrDefault(key)), onError);

    /// <summary>Answers the new balance.</summary>
    public void AddCurrency(CurrencyRequest request, Action<int>? onSuccess = null, OnError? onError = null) =>
        _queue.Send(Operations.AddCurrency, request, onSuccess, onError);

    /// <summary>Answers the new balance, which stops at 0.</summary>
    public void SubtractCurrency(CurrencyRequest request, Action<int>? onSuccess = null, OnError? onError = null) =>
        _queue.Send(Operations.SubtractCurrency, request, onSuccess, onError);

    public void SubmitStatistics(StatisticsRequest request, Action? onSuccess = null, OnError? onError = null) =>
        Command(Operations.SubmitStatistics, request, onSuccess, onError);

    /// <summary>Answers null when the player has no score of that name.</summary>
    public void GetStatistic(string name, Action<Statistic?> onSuccess, OnError? onError = null) =>
        _queue.Send(Operations.GetStatistics, new(), all => onSuccess(all.Find(statistic => statistic.Name == name)), onError);

    public void GetTopPlayers(string statistic, int count, OnLeaderboard onSuccess, OnError? onError = null) =>
        _queue.Send(Operations.GetTopPlayers, new(statistic, count), onSuccess, onError);

    public void GetPlayersAroundMe(string statistic, int count, OnLeaderboard onSuccess, OnError? onError = null) =>
        _queue.Send(Operations.GetPlayersAround, new(statistic, count), onSuccess, onError);

    /// <summary>Positions count among the player and the player's friends alone.</summary>
    public void GetFriendsAroundMe(string statistic, int count, OnLeaderboard onSuccess, OnError? onError = null) =>
        _queue.Send(Operations.GetFriendsAround, new(statistic, count), onSuccess, onError);

    public void GetFriends(Action<List<PublicProfile>> onSuccess, OnError? onError = null) =>
        _queue.Send(Operations.GetFriends, new(), onSuccess, onError);

    public void AddFriend(string playerId, Action? onSuccess = null, OnError? onError = null) =>
        Command(Operations.AddFriend, new(playerId), onSuccess, onError);

    public void RemoveFriend(string playerId, Action? onSuccess = null, OnError? onError = null) =>
        Command(Operations.RemoveFriend, new(playerId), onSuccess, onError);

    /// <summary>Asks to become the other player's friend; only the other's acceptance makes both friends.</summary>
    public void RequestFriend(string playerId, Action? onSuccess = null, OnError? onError = null) =>
        Command(Operations.RequestFriend, new(playerId), onSuccess, onError);

    /// <summary>Makes this player and one who asked friends of each other, both at once; refused if there is no such request.</summary>
    public void AcceptFriend(string playerId, Action? onSuccess = null, OnError? onError = null) =>
        Command(Operations.AcceptFriend, new(playerId), onSuccess, onError);

    private void Command<TRequest>(Operation<TRequest, Nothing> operation, TRequest request, Action? onSuccess, OnError? onError) =>
        _queue.Send(operation, request, _ => onSuccess?.Invoke(), onError);
}
