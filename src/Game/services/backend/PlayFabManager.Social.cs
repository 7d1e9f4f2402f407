using Checkers.Protocol;

namespace Checkers;

public sealed partial class PlayFabManager
{
    readonly Statistic statisticUpdate = new();

    public delegate void GetLeaderboard(bool success, List<LeaderboardEntry>? entries);

    public delegate void GetFriends(bool success, List<PublicProfile>? friends);

    StatisticsRequest statisticsRequest => field ??= new([statisticUpdate]);

    public void SubmitStatistic(string statisticName, int statisticValue)
    {
        (statisticUpdate.Name, statisticUpdate.Value) = (statisticName, statisticValue);
        gate?.SubmitStatistics(statisticsRequest);
    }

    public void GetPlayerStatistic(string statisticName, Action<bool, int> callback) =>
        gate?.GetStatistic(statisticName, statistic => callback(statistic is not null, statistic?.Value ?? -1), _ => callback(false, -1));

    public void GetTopPlayersLeaderboard(string leaderboardName, int maxResultsCount, GetLeaderboard callback) =>
        gate?.GetTopPlayers(leaderboardName, maxResultsCount, entries => callback(true, entries), _ => callback(false, null));

    public void GetLeaderboardAroundCurrentUser(string leaderboardName, int maxResultsCount, GetLeaderboard callback) =>
        gate?.GetPlayersAroundMe(leaderboardName, maxResultsCount, entries => callback(true, entries), _ => callback(false, null));

    public void GetFriendsLeaderboardAroundCurrentUser(string leaderboardName, int maxResultsCount, GetLeaderboard callback) =>
        gate?.GetFriendsAroundMe(leaderboardName, maxResultsCount, entries => callback(true, entries), _ => callback(false, null));

    public void GetFriendsList(GetFriends callback) => gate?.GetFriends(friends => callback(true, friends), _ => callback(false, null));

    public void AddFriend(string friendPlayfabID) => gate?.AddFriend(friendPlayfabID);

    public void RemoveFriend(string friendPlayfabID) => gate?.RemoveFriend(friendPlayfabID);
}
