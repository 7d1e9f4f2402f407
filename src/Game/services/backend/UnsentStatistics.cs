namespace Checkers;

/// <summary>The leaderboard scores that the back end has yet to confirm, kept on disk until it does.</summary>
/// <remarks>A board keeps each player's best, so sending a score again can neither lower it nor count it twice.</remarks>
internal static class UnsentStatistics
{
    public static IReadOnlyDictionary<string, int> all => scores;

    private static Dictionary<string, int> scores
    {
        get => JSONHelper.TryDeSerializeJSON<Dictionary<string, int>>(PlayerPreference.unsentStatistics) ?? [];
        set => PlayerPreference.unsentStatistics = JSONHelper.SerializeJSON(value);
    }

    public static void Record(string name, int value)
    {
        var kept = scores;
        kept[name] = Math.Max(kept.GetValueOrDefault(name), value);
        scores = kept;
        PlayerPreference.Save();
    }

    /// <summary>Forgets the score once the back end holds it, or one at least as high.</summary>
    public static void Confirm(string name, int value)
    {
        var kept = scores;
        if (kept.GetValueOrDefault(name, int.MaxValue) <= value && kept.Remove(name)) scores = kept;
    }
}
