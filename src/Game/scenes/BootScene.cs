namespace Checkers;

/// <summary>The first scene: nothing to see but the backdrop, and the objects that live as long as the game.</summary>
public static class BootScene
{
    public static SceneObject Build() => new(SceneCatalogue.Boot, new UIBootScene())
    {
        Children =
        [
            // The first-launch set-up clears the preferences, so it comes before the launch is counted.
            new SceneObject("Root", new PlayerPreference(), new GameManagerMain(), new SoundManager(), new PlayFabManager()),
            new SceneObject("Online", new PhotonManager()) { Children = [Notices.Build()] },
            new SceneObject("Platform", new AdsManager(), new IAPManager(), new NotificationCentre()),
        ],
    };
}
