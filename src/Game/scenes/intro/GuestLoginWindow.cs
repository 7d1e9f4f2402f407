namespace Checkers;

/// <summary>The sign-up: an avatar and a name.</summary>
internal static class GuestLoginWindow
{
    public static WindowPage Build(IntroScreenUIController menu)
    {
        var page = new WindowPage(UIWindows.GuestLoginWindow, TextKeys.Welcome, onClose: menu.CloseGuestLoginWindow)
        {
            rows =
            [
                new ProfileForm(nameof(menu._guestNameInputField), menu.SubmitUserName).As(out var form),
                new TextButton(menu.SubmitUserName, LKeys.CONTINUE, ButtonLook.main, Place.Sized(0, TextButton.Height)),
            ],
        };
        (menu.guestAvatarPicker, menu._guestNameInputField, menu.guestLoginCloseButton) = (form.picker, form.input, page.closeButton);
        return page;
    }
}
