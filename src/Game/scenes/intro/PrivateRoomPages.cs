/*
 * Builds the two pieces of the private room flow. Form makes the panel for creating or joining a
 * room, which the play window adds as a row, and CodeWindow makes the separate window where the
 * host reads the code and waits. Both hand back the parts that change and leave the decisions to
 * the controller.
 */
namespace Checkers;

/// <summary>Where a private room is created or joined, and where its host waits with the code.</summary>
internal static class PrivateRoomPages
{
    /// <summary>What takes the play button's place in the play window.</summary>
    public static SceneObject Form(Func<IntroScreenUIController> menu, out RoomForm form)
    {
        // The height is two buttons plus 104 for what lies between them: a gap of 28, the
        // caption's 56 and a gap of 20 above the bottom line.
        var panel = new SceneObject("CreateRoomPanel", Place.Sized(0, 2 * TextButton.Height + 104))
        {
            Children =
            [
                new TextButton(() => menu().OnCreatePrivateRooom(), LKeys.CREATEROOM, ButtonLook.main, Place.TopRow(TextButton.Height)),
                new Text(TextKeys.RoomCodeOr, TextStyles.caption, Place.TopRow(56, TextButton.Height + 28)),
                new InputField(
                    nameof(IntroScreenUIController.codeInputField), LKeys.ENTERTHECODE, IntroScreenUIController.RoomCodeLength,
                    Place.BottomLeft(500, TextButton.Height), align: Alignment.Center).As(out var code),
                new TextButton(() => menu().OnJoinPrivateRoom(), LKeys.JOIN, ButtonLook.teal, Place.BottomRight(340, TextButton.Height)),
            ],
        };
        form = new RoomForm(panel, code.input);
        // The new text is dropped here, so the controller has to read it from the form's
        // codeInput.
        code.input.Changed += _ => menu().OnTextValueChanged();
        // Submitting from the field passes the typed code along, whereas the join button calls
        // OnJoinPrivateRoom without it.
        code.input.Submitted += roomCode => menu().OnSubmitCode(roomCode);
        return panel;
    }

    public static WindowPage CodeWindow(Func<IntroScreenUIController> menu, out Label codeLabel)
    {
        // The code's label starts empty and must be filled by the caller. The share text has
        // height 0 with fitsHeight, so longer translations make the row higher instead of being
        // cut.
        var page = new WindowPage(UIWindows.PrivateGameWindow, LKeys.PRIVATEGAME, onClose: () => menu().OnClosePrivateGameWindow())
        {
            rows =
            [
                new Image("mode-friends", Place.Sized(260, 240)),
                new Text(LKeys.SHAREROOMCODE, TextStyles.heading, Place.Sized(0, 0)) { fitsHeight = true },
                new Panel(Place.Sized(560, 200), Surfaces.goldCard)
                {
                    Children = [new Text("", TextStyles.title.Sized(136), Place.Fill(8)).As(out var code)],
                },
                new SceneObject("Waiting", Place.Sized(720, 130))
                {
                    Children =
                    [
                        new Spinner(Palette.teal, Place.Left(72, 72)),
                        new Text(LKeys.PRIVATEGAMESTART, TextStyles.caption, Place.Fill(100, 0, 0, 0)) { align = Alignment.Start },
                    ],
                },
                new TextButton(() => menu().OnShareButtonClick(), LKeys.SHARE, ButtonLook.main, Place.Sized(0, TextButton.Height))
                {
                    icon = "share-network",
                },
            ],
        };
        codeLabel = code.label;
        return page;
    }

    /// <summary>The play window's way into a private room: the panel and the field for a room's code.</summary>
    public sealed record RoomForm(SceneObject panel, TextInput codeInput);
}
