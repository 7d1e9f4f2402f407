/*
 * Builds the window for changing avatar and name. The form's callback and the save button both
 * call SubmitUpdateUserName, which gets no values, so the controller must read them from the
 * picker and the input handed back here.
 */
namespace Checkers;

/// <summary>Where the player changes avatar and name.</summary>
internal static class UpdateProfileWindow
{
    public static WindowPage Build(Func<IntroScreenUIController> menu, out AvatarPicker picker, out TextInput nameInput)
    {
        var page = new WindowPage(UIWindows.UpdateProfileWindow, LKeys.UPDATEPROFILE, onClose: () => menu().CloseUpdateProfileWindow())
        {
            rows =
            [
                new ProfileForm(nameof(IntroScreenUIController._updateGuestNameInputField), () => menu().SubmitUpdateUserName())
                    .As(out var form),
                new TextButton(() => menu().SubmitUpdateUserName(), LKeys.SAVE, ButtonLook.main, Place.Sized(0, TextButton.Height)),
            ],
        };
        (picker, nameInput) = (form.picker, form.input);
        return page;
    }
}
