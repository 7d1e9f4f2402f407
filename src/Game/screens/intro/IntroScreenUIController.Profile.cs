namespace Checkers;

public sealed partial class IntroScreenUIController
{
    internal Picture profileWindowPlayerProfileSprite = null!;
    internal SceneObject profileLoader = null!;
    internal Label profileWindowPlayerNameLabel = null!;
    internal Label profileWindowPlayerLevelLabel = null!;
    internal Slider profileWindowProfileLevelSlider = null!;
    internal Label profileWindowPlayerCoinsLabel = null!;
    internal Label profileWindowGamePlayedStatsLabel = null!;
    internal Label profileWindowGameWonStatsLabel = null!;
    internal Label accountIDLabel = null!;
    internal Label accountIDCopiedHintText = null!;
    internal SceneObject updateProfileButton = null!;
    internal SceneObject profileWindowEditNameButton = null!;

    public void ShowPlayerProfileWindow()
    {
        if (isOnlineFlavour && !CheckIfOnlineAndLoggedIn()) return;

        ShowWindow(UIWindows.ProfileWindow);
        updateProfileButton.IsActive = profileWindowEditNameButton.IsActive = true;
        profileWindowPlayerNameLabel.Text = PlayerProfile.playerName;
        profileWindowPlayerCoinsLabel.Text = $"{PlayerProfile.totalCoins}";
        profileWindowGamePlayedStatsLabel.Text = $"{PlayerProfile.gamesPlayed}";
        profileWindowGameWonStatsLabel.Text = $"{PlayerProfile.gamesWon}";
        accountIDLabel.Text = $"{Game.GetLocTxt(LKeys.PROFILEID)}: {PlayerProfile.playFabID}";
        accountIDCopiedHintText.Owner.IsActive = false;
        PlayerProfile.GetLocalPlayerProfileImage(ShowProfilePicture);
        Game.GetPlayerLevel(ShowProfileLevel);
    }

    public void CopyUserID()
    {
        PlayerProfile.playFabID.CopyStringToClipboard();
        var hint = accountIDCopiedHintText;
        hint.Owner.IsActive = true;
        hint.Owner.StopTweens();
        hint.FadeTo(1, 0.01f).OnComplete(() => hint.FadeTo(0, 1));
    }

    private void ShowProfilePicture(Sprite? picture)
    {
        if (picture is not null) (profileWindowPlayerProfileSprite.Sprite, profileLoader.IsActive) = (picture, false);
    }

    private void ShowProfileLevel(int curLevel, float normalizedXP, bool didLevelup, float curXp, float xpForNextlevel)
    {
        profileWindowPlayerLevelLabel.Text = $"{Game.GetLocTxt(LKeys.LEVEL)}: {curLevel}\nXP: {curXp}/{xpForNextlevel}";
        MoveLevelBar(profileWindowProfileLevelSlider, normalizedXP);
    }
}
