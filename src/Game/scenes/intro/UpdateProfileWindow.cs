namespace Checkers;

/// <summary>Where the player changes avatar and name.</summary>
internal static class UpdateProfileWindow
{
    public static WindowPage Build(IntroScreenUIController menu)
    {
        var page = new WindowPage(UIWindows.UpdateProfileWindow, LKeys.UPDATEPROFILE, onClose: menu.CloseUpdateProfileWindow)
        {
            rows =
            [
                new ProfileForm(nameof(menu._updateGuestNameInputField), menu.SubmitUpdateUserName).As(out var form),
                new TextButton(menu.SubmitUpdateUserName, LKeys.SAVE, ButtonLook.main, Place.Sized(0, TextButton.Height)),
            ],
        };
        (menu.updateAvatarPicker, menu._updateGuestNameInputField) = (form.picker, form.input);
        return page;
    }
}
