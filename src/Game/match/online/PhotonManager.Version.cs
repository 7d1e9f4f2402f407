namespace Checkers;

public sealed partial class PhotonManager
{
    private const float VersionCheckDelay = 2;

    /// <summary>Whether this build is too old for online play, in which case the player is asked to update it.</summary>
    public bool CheckForNewVersion()
    {
        if (GameSkinData.current.gameVersion >= Game.photonRemoteGameVersion)
            return false;

        DialogBox.Confirm(LKeys.ALERT, LKeys.UPDATEGAME, LKeys.UPDATE, OpenStore);
        return true;
    }

    private void OnPlayfabSetupComplete(bool success)
    {
        Unsubscribe(OnPlayfabSetupComplete);
        CallAfter(VersionCheckDelay, () => CheckForNewVersion());
    }

    private static void OpenStore() => Game.OpenStorePage(GameSkinData.current.bundleIdentifierAndroid);
}
