namespace Checkers;

/// <summary>Every scene of the game, by the name it is loaded under.</summary>
public static class SceneCatalogue
{
    public const string Boot = "BootScene";
    public const string Intro = "IntroScene";
    public const string CardGameSample = "CardGameSample";
    public const string DeveloperScripts = "DeveloperScripts";

    /// <summary>The scenes that can be started in place of the game.</summary>
    public static IReadOnlyList<string> samples { get; } = [CardGameSample, DeveloperScripts];

    public static void RegisterAll(SceneLoader scenes)
    {
        scenes.Register(Boot, BootScene.Build);
        scenes.Register(Intro, IntroScene.Build);
        scenes.Register(Game.GAMESCENENAME, GameScene.Build);
        scenes.Register(Game.GAMESCENEHUDNAME, GameSceneHUD.Build);
        scenes.Register(CardGameSample, CardGameScene.Build);
        scenes.Register(DeveloperScripts, DeveloperScriptsScene.Build);
    }
}
