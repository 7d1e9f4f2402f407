using System.Text.Json.Serialization;

namespace Checkers.Protocol;

/// <summary>A player's score on one leaderboard.</summary>
public sealed record Statistic
{
    public string Name { get; set; } = "";
    [JsonRequired]
    public int Value { get; set; }
}

/// <summary>Submits scores; each board keeps a player's best. It may be refilled and sent again at once.</summary>
public sealed record StatisticsRequest(List<Statistic> Statistics);

/// <summary>Asks for at most <paramref name="Count"/> entries of one statistic's board.</summary>
public sealed record LeaderboardRequest(string Statistic, int Count);

/// <summary>One row of a leaderboard; positions count from 0.</summary>
public sealed record LeaderboardEntry(int Position, int Value, PublicProfile Profile);
