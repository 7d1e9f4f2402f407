namespace Checkers;

/// <summary>A message for the player at a later time, and how a device that can should announce it.</summary>
public sealed record LocalNotification(int id, DateTimeOffset due, string title, string message)
{
    /// <summary>What the game is told when it is opened from this notification.</summary>
    public string callbackData { get; init; } = "";

    public string ticker { get; init; } = "";
    public string channelId { get; init; } = "";
    public string channelName { get; init; } = "";
    public string largeIcon { get; init; } = "";
    public string smallIcon { get; init; } = "";
    public Color smallIconColor { get; init; }
    public bool playsSound { get; init; }
    public int[] vibrationMilliseconds { get; init; } = [];
    public Color lightColor { get; init; }
    public int lightOnMilliseconds { get; init; }
    public int lightOffMilliseconds { get; init; }
    public bool isExact { get; init; }
    public bool isOfHighestImportance { get; init; }
}
