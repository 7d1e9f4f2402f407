namespace Checkers;

public static partial class PlayerProfile
{
    private static List<AIPlayerProfile>? _aiPlayerProfilesToUse;
    private static List<AIPlayerProfile>? _onlinePlayerProfilesToUse;

    /// <summary>A card for a computer player. None comes twice until all have come.</summary>
    public static PlayerProfileCC GetRandomAIProfile(bool forOnline)
    {
        var profile = forOnline
            ? Draw(_onlinePlayerProfilesToUse ??= [], GameSkinData.current.onlineAIPlayerProfiles) ?? new("Guest", 0)
            : Draw(_aiPlayerProfilesToUse ??= [], GameSkinData.current.aiPlayerProfiles) ?? new("AI", 0);
        return new PlayerProfileCC(profile.playerName, avatarID: profile.avatarID);
    }

    private static AIPlayerProfile? Draw(List<AIPlayerProfile> pool, AIPlayerProfile[] all)
    {
        if (pool.Count == 0) pool.AddRange(all);
        if (pool.Count == 0) return null;

        // The last profile is kept for the end of each round.
        var index = Stage.Current.Random.Next(pool.Count - 1);
        var profile = pool[index];
        pool.RemoveAt(index);
        return profile;
    }
}
