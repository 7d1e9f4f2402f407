namespace Checkers;

public static partial class Game
{
    private const int FirstLevelCost = 50;
    private const int LevelCostStep = 25;

    // 0 stands for "not yet known", so the first report of a run is never a level-up.
    private static int _prevLevel;

    public delegate void OnPlayerXPUpdated(int curLevel, float normalizedXP, bool didLevelup, float curXp, float xpForNextlevel);

    public static void GetPlayerLevel(OnPlayerXPUpdated? callback = null)
    {
        var xp = PlayerProfile.playerXP;
        var level = FindMyLevel(xp, out var levelMin, out var nextLevelMax);
        var didLevelUp = _prevLevel > 0 && level > _prevLevel;
        _prevLevel = Math.Max(_prevLevel, level);
        callback?.Invoke(level, (float)(xp - levelMin) / (nextLevelMax - levelMin), didLevelUp, xp, nextLevelMax);
    }

    /// <summary>The level that <paramref name="xp"/> reaches, with the XP at which it and the next one begin.</summary>
    public static int FindMyLevel(int xp, out int levelMin, out int nextLevelMax)
    {
        var level = 0;
        while (LevelStart(level + 1) <= xp) level++;
        (levelMin, nextLevelMax) = ((int)LevelStart(level), int.CreateSaturating(LevelStart(level + 1)));
        return level;
    }

    private static long LevelStart(long level) => FirstLevelCost * level + LevelCostStep * level * (level - 1) / 2;
}
