using System.Net;
using Checkers.Protocol;

namespace Checkers;

public sealed partial class PlayFabManager
{
    public delegate void GetLeaderboard(bool success, List<LeaderboardEntry>? entries);

    public delegate void GetFriends(bool success, List<PublicProfile>? friends);

    /// <summary>Sends a score, which waits on the device until the back end has it.</summary>
    public void SubmitStatistic(string statisticName, int statisticValue)
    {
        UnsentStatistics.Record(statisticName, statisticValue);
        SendStatistic(statisticName, statisticValue);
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

    /// <summary>Leaves word on the back end that this player asks to be a friend; <paramref name="done"/> learns whether it was kept.</summary>
    public void RequestFriend(string friendPlayfabID, Action<bool> done)
    {
        if (gate is null) done(false);
        else gate.RequestFriend(friendPlayfabID, () => done(true), _ => done(false));
    }

    /// <summary>Makes the asker and this player friends of each other at once; <paramref name="done"/> learns whether they are.</summary>
    public void AcceptFriend(string friendPlayfabID, Action<bool> done)
    {
        if (gate is null) done(false);
        else gate.AcceptFriend(friendPlayfabID, () => done(true), _ => done(false));
    }

    public void RemoveFriend(string friendPlayfabID) => gate?.RemoveFriend(friendPlayfabID);

    // Scores made while the back end was out of reach; those that it already holds are forgotten.
    private void ResendStatistics(List<Statistic> known)
    {
        foreach (var (name, value) in UnsentStatistics.all)
        {
            if (known.Find(statistic => statistic.Name == name)?.Value >= value) UnsentStatistics.Confirm(name, value);
            else SendStatistic(name, value);
        }
    }

    private void SendStatistic(string name, int value) => gate?.SubmitStatistics(
        new([new() { Name = name, Value = value }]),
        () => UnsentStatistics.Confirm(name, value),
        // A score that the back end will never take must not be sent at every login.
        error => { if (error.Code == (int)HttpStatusCode.BadRequest) UnsentStatistics.Confirm(name, value); });
}
