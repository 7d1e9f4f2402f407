namespace Checkers;

/// <summary>The achievements; progress is stored under these names.</summary>
public enum AchievementID { play1game, play25games, play50games, win1game, win5games, win10games, win20games }
