namespace Checkers;

/// <summary>The way to the configuration in force.</summary>
public static class GameSkinData
{
    public static GameSkins gameSkin { get => field ??= new() { skins = [new(ClassicSkin.Create())] }; set; }

    /// <summary>Short for <c>gameSkin.currentGameData</c>.</summary>
    public static GameData current => gameSkin.currentGameData;
}
