namespace Checkers;

/// <summary>Waits a moment, reading the pictures meanwhile, and moves on to the intro scene.</summary>
public sealed class UIBootScene(float loadDelay = 1) : Component
{
    private static readonly string[] PicturesInOrderOfNeed = ["art", "icons", "art/avatars"];

    private readonly float _loadDelay = loadDelay;

    public void LoadLevel() => Stage.Scenes.LoadAsync(SceneCatalogue.Intro);

    protected override void OnCreate()
    {
        Task.Run(PreloadPictures);
        CallAfter(_loadDelay, LoadLevel);
    }

    private static void PreloadPictures()
    {
        foreach (var folder in PicturesInOrderOfNeed) Assets.PreloadSprites(folder);
    }
}
