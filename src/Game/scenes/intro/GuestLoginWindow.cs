/*
 * Builds the sign-up window and passes its avatar picker, name input and close button out to the
 * menu controller.
 */
namespace Checkers;

/// <summary>The sign-up: an avatar and a name.</summary>
internal static class GuestLoginWindow
{
    public static WindowPage Build(
        Func<IntroScreenUIController> menu, out AvatarPicker picker, out TextInput nameInput, out SceneObject closeButton)
    {
        // The menu comes as a function because IntroScene creates the controller only after this
        // page. The lambdas call it when used, so menu() must not be called during the build.
        var page = new WindowPage(UIWindows.GuestLoginWindow, TextKeys.Welcome, onClose: () => menu().CloseGuestLoginWindow())
        {
            rows =
            [
                new ProfileForm(nameof(IntroScreenUIController._guestNameInputField), () => menu().SubmitUserName()).As(out var form),
                new TextButton(() => menu().SubmitUserName(), LKeys.CONTINUE, ButtonLook.main, Place.Sized(0, TextButton.Height)),
            ],
        };
        (picker, nameInput, closeButton) = (form.picker, form.input, page.closeButton);
        return page;
    }
}
