namespace Checkers;

/// <summary>The advert network whose adverts are objects, each loaded from a unit id and with reports of its own.</summary>
public sealed class UnitNetwork(string applicationId)
{
    public string applicationId { get; } = applicationId;

    /// <summary>Whether a clip waits while the game is in the background, as the built-in ones always do.</summary>
    public bool pausesInBackground { get; init; }

    /// <summary>There is only one, which is loaded again for each showing.</summary>
    public RewardedUnit rewardedVideo { get; } = new();
}
