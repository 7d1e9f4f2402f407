using Checkers.Protocol;

namespace Checkers;

/// <summary>One row of a leaderboard.</summary>
public sealed class LeaderboardItem(LeaderboardEntry entry)
{
    public string name { get; set; } = PlayerNames.Received(entry.Profile.DisplayName) ?? "";
    public string playfabID { get; } = entry.Profile.PlayerId;
    public string pictureURL { get; } = entry.Profile.AvatarUrl;
    public string facebookID { get; init; } = "";

    /// <summary>The downloaded picture, kept so that a recycled row need not fetch it again.</summary>
    public Sprite? profileSprite { get; set; }

    /// <summary>The standing, counted from 1.</summary>
    public int position { get; } = entry.Position + 1;

    public int score { get; } = entry.Value;
}
