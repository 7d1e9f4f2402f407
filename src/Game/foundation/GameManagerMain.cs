namespace Checkers;

/// <summary>The persistent root: counts the launch and tells long-lived code which scene controllers are there.</summary>
public sealed class GameManagerMain : Singleton<GameManagerMain>
{
    /// <summary>Null while the intro scene is not loaded.</summary>
    public IntroScreenUIController? introScreenUIController { get => field is { IsDestroyed: false } ? field : null; set; }

    /// <summary>Null while the HUD scene is not loaded.</summary>
    public GameSceneUIController? gameSceneUIController { get => field is { IsDestroyed: false } ? field : null; set; }

    protected override void OnBecomeInstance()
    {
        PlayerPreference.CountLaunch();
        Log.IsEnabled = false;
        Stage.KeepsScreenAwake = true;
    }
}
