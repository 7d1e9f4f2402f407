namespace Checkers.Protocol;

/// <summary>One kind of request to the back end: a JSON body posted to a path, and a JSON answer.</summary>
public sealed record Operation<TRequest, TAnswer>(string Path);

/// <summary>The body of a request or an answer that has nothing to say.</summary>
public sealed record Nothing;

/// <summary>The body of every answer that is not a success.</summary>
public sealed record Refusal(string Message);

/// <summary>Everything that the back end can be asked. All but the login and the news need a ticket.</summary>
public static class Operations
{
    public static readonly Operation<LoginRequest, LoginResult> Login = new("api/login");
    public static readonly Operation<Nothing, List<NewsItem>> GetNews = new("api/news");

    /// <summary>Ends the ticket that the request carries, wherever it was kept.</summary>
    public static readonly Operation<Nothing, Nothing> LogOut = new("api/logout");

    public static readonly Operation<DisplayNameRequest, Nothing> SetDisplayName = new("api/account/name");
    public static readonly Operation<AvatarRequest, Nothing> SetAvatar = new("api/account/avatar");
    public static readonly Operation<PlayerRequest, AccountInfo> GetAccount = new("api/account/get");

    public static readonly Operation<WriteDataRequest, Nothing> WriteData = new("api/data/write");
    public static readonly Operation<ReadDataRequest, Dictionary<string, PlayerDataRecord>> ReadData = new("api/data/read");

    public static readonly Operation<CurrencyRequest, int> AddCurrency = new("api/currency/add");
    public static readonly Operation<CurrencyRequest, int> SubtractCurrency = new("api/currency/subtract");

    public static readonly Operation<StatisticsRequest, Nothing> SubmitStatistics = new("api/statistics/submit");
    public static readonly Operation<Nothing, List<Statistic>> GetStatistics = new("api/statistics/get");

    public static readonly Operation<LeaderboardRequest, List<LeaderboardEntry>> GetTopPlayers = new("api/leaderboard/top");
    public static readonly Operation<LeaderboardRequest, List<LeaderboardEntry>> GetPlayersAround = new("api/leaderboard/around");
    public static readonly Operation<LeaderboardRequest, List<LeaderboardEntry>> GetFriendsAround = new("api/leaderboard/friends");

    public static readonly Operation<Nothing, List<PublicProfile>> GetFriends = new("api/friends/get");
    public static readonly Operation<PlayerRequest, Nothing> AddFriend = new("api/friends/add");
    public static readonly Operation<PlayerRequest, Nothing> RemoveFriend = new("api/friends/remove");
    public static readonly Operation<PlayerRequest, Nothing> RequestFriend = new("api/friends/request");
    public static readonly Operation<PlayerRequest, Nothing> AcceptFriend = new("api/friends/accept");
}
