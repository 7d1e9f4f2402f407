/*
 * Shows the player's own profile. ShowPlayerProfileWindow copies name, coins, statistics and
 * account ID from PlayerProfile on each opening, while the picture and the level arrive through
 * callbacks. The window's labels do not follow the profile's events as the main menu's do, so a
 * changed name appears when the window is shown again, which is how the update form ends.
 */
namespace Checkers;

public sealed partial class IntroScreenUIController
{
    public required Picture profileWindowPlayerProfileSprite { get; init; }

    public required SceneObject profileLoader { get; init; }

    public required Label profileWindowPlayerNameLabel { get; init; }

    public required Label profileWindowPlayerLevelLabel { get; init; }

    public required Slider profileWindowProfileLevelSlider { get; init; }

    public required Label profileWindowPlayerCoinsLabel { get; init; }

    public required Label profileWindowGamePlayedStatsLabel { get; init; }

    public required Label profileWindowGameWonStatsLabel { get; init; }

    public required Label accountIDLabel { get; init; }

    public required Label accountIDCopiedHintText { get; init; }

    public required SceneObject updateProfileButton { get; init; }

    public required SceneObject profileWindowEditNameButton { get; init; }

    public void ShowPlayerProfileWindow()
    {
        // The offline flavour opens the profile without a connection or a login.
        if (isOnlineFlavour && !CheckIfOnlineAndLoggedIn()) return;

        ShowWindow(UIWindows.ProfileWindow);
        updateProfileButton.IsActive = profileWindowEditNameButton.IsActive = true;
        profileWindowPlayerNameLabel.Text = PlayerProfile.playerName;
        profileWindowPlayerCoinsLabel.Text = $"{PlayerProfile.totalCoins}";
        profileWindowGamePlayedStatsLabel.Text = $"{PlayerProfile.gamesPlayed}";
        profileWindowGameWonStatsLabel.Text = $"{PlayerProfile.gamesWon}";
        accountIDLabel.Text = $"{Game.GetLocTxt(LKeys.PROFILEID)}: {PlayerProfile.playFabID}";
        // CopyUserID leaves the hint active, so it is hidden again at each opening.
        accountIDCopiedHintText.Owner.IsActive = false;
        PlayerProfile.GetLocalPlayerProfileImage(ShowProfilePicture);
        Game.GetPlayerLevel(ShowProfileLevel);
    }

    public void CopyUserID()
    {
        PlayerProfile.playFabID.CopyStringToClipboard();
        var hint = accountIDCopiedHintText;
        hint.Owner.IsActive = true;
        // A fade left from an earlier tap is stopped, or it would dim the hint while this one
        // brings it up.
        hint.Owner.StopTweens();
        // The hint is brought to full strength in 0.01 seconds and then fades for one second. It
        // ends up invisible but still active.
        hint.FadeTo(1, 0.01f).OnComplete(() => hint.FadeTo(0, 1));
    }

    private void ShowProfilePicture(Sprite? picture)
    {
        // A null picture changes neither widget, so the former picture and the loader stay as they
        // are.
        if (picture is not null) (profileWindowPlayerProfileSprite.Sprite, profileLoader.IsActive) = (picture, false);
    }

    private void ShowProfileLevel(int curLevel, float normalizedXP, bool didLevelup, float curXp, float xpForNextlevel)
    {
        // With 40 of 100 points the second line reads "XP: 40/100". The bar takes normalizedXP
        // instead and moves by the same rules as the one in the menu.
        profileWindowPlayerLevelLabel.Text = $"{Game.GetLocTxt(LKeys.LEVEL)}: {curLevel}\nXP: {curXp}/{xpForNextlevel}";
        MoveLevelBar(profileWindowProfileLevelSlider, normalizedXP);
    }
}
