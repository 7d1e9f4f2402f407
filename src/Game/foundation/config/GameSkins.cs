namespace Checkers;

/// <summary>The game's skins, and which of them is in force.</summary>
public sealed class GameSkins
{
    /// <summary>One skin.</summary>
    public sealed record GameSkin(GameData gameData);

    public required GameSkin[] skins { get; init; }

    /// <summary>The chosen skin, which counts only while <see cref="Game.useGameSkinCleaner"/> is off.</summary>
    public int skinIndex { get; init; }

    public string[] gameUIStates { get; init; } = Enum.GetNames<UIScreens>();
    public string[] gameWindowTypes { get; init; } = Enum.GetNames<UIWindows>();

    public int currentSkinIndex => Game.useGameSkinCleaner ? 0 : skinIndex;

    public GameData currentGameData => skins[Math.Min(currentSkinIndex, skins.Length - 1)].gameData;
}
