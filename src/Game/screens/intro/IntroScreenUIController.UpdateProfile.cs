/*
 * Changes the name and avatar of an existing player. A picked avatar waits in
 * _selectedUpdatePlayerProfileIndex until submission, when it goes into PlayerProfile ahead of the
 * check that reads it there. _tmpGuestAvatarIndex holds the last accepted avatar, so that closing
 * the form can put it back. An accepted change is sent to PlayFab and ends in the profile window.
 */
namespace Checkers;

public sealed partial class IntroScreenUIController
{
    public required TextInput _updateGuestNameInputField { get; init; }

    public required AvatarPicker updateAvatarPicker { get; init; }

    private int _tmpGuestAvatarIndex;
    private int _selectedUpdatePlayerProfileIndex = PlayerProfile.NoAvatar;

    public void ShowUpdateProfileWindow()
    {
        ShowWindow(UIWindows.UpdateProfileWindow, updateAvatarPicker.SlideIn, _updateGuestNameInputField.Focus);
        (_tmpGuestAvatarIndex, _selectedUpdatePlayerProfileIndex) = (PlayerProfile.guestAvatarIndex, PlayerProfile.NoAvatar);
        SetupUpdateGuestAvatars();
    }

    public void SubmitUpdateUserName() => UpdateProfile(_updateGuestNameInputField.Text);

    /// <summary>Returns to the profile, undoing the avatar of a submission that was refused.</summary>
    public void CloseUpdateProfileWindow()
    {
        // If avatar 2 was in use and 5 was submitted with a refused name, the profile holds 5
        // until this puts 2 back.
        PlayerProfile.guestAvatarIndex = _tmpGuestAvatarIndex;
        HideWindow(UIWindows.UpdateProfileWindow, ShowPlayerProfileWindow);
    }

    private void SetupUpdateGuestAvatars()
    {
        updateAvatarPicker.Fill(SelectUpdateAvatar);
        _updateGuestNameInputField.Text = PlayerProfile.playerName;
    }

    private void SelectUpdateAvatar(Picture spriteBG, int index)
    {
        updateAvatarPicker.Mark(spriteBG);
        _selectedUpdatePlayerProfileIndex = index;
    }

    private void UpdateProfile(string name)
    {
        name = PlayerNames.Clean(name);
        // An index from 0 up is a new pick; otherwise the player keeps the present avatar and may
        // change the name alone.
        if (_selectedUpdatePlayerProfileIndex >= 0) PlayerProfile.guestAvatarIndex = _selectedUpdatePlayerProfileIndex;
        if (FaultOfProfile(name) is { } fault)
        {
            DialogBox.Notify(LKeys.ALERT, fault);
            return;
        }

        PlayerProfile.playerName = name;
        // The new avatar becomes the one to return to, or a later close would undo an accepted
        // change.
        _tmpGuestAvatarIndex = PlayerProfile.guestAvatarIndex;
        // The avatar's index travels as text in the account's avatar URL field.
        PlayFabManager.instance.UpdateUserAvatarURL($"{PlayerProfile.guestAvatarIndex}");
        PlayFabManager.instance.UpdateUserTitleDisplayName(name);
        ShowPlayerProfileWindow();
    }
}
