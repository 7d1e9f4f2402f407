/*
 * Builds the window where the stake is set and a match is started. The plus and minus buttons only
 * call the controller, which writes the new amount through the stake label it was handed. The play
 * button and the private room form are both added as rows; the caller gets a handle to each and
 * picks which one is seen.
 */
namespace Checkers;

/// <summary>Where the stake is chosen and the match is started.</summary>
internal static class PlayWindow
{
    public static WindowPage Build(
        Func<IntroScreenUIController> menu, out Label title, out Label stakeLabel, out SceneObject playButton,
        out PrivateRoomPages.RoomForm roomForm)
    {
        // The title is null because the heading depends on the way the window is opened: its label
        // goes back through the title parameter. Closing goes through the controller, so it can
        // react to the player leaving.
        var page = new WindowPage(UIWindows.PlayWithFriendsWindow, title: null, onClose: () => menu().OnClosePlayWithFriendsWindow())
        {
            rows =
            [
                new Image("coin-pile", Place.Sized(260, 240)),
                new Text(LKeys.CHOOSEBETAMOUNT, TextStyles.heading, Place.Sized(0, 64)),
                new SceneObject("Stake", Place.Sized(0, 150), new RowLayout(32))
                {
                    Children =
                    [
                        new IconButton(() => menu().SubtractBetAmount(), "minus", ButtonLook.teal, Place.Sized(128, 136)),
                        new Panel(Place.Sized(440, 150), Surfaces.goldCard)
                        {
                            Children =
                            [
                                new Image("coin", Place.Left(104, 104, 30)),
                                new Text("", TextStyles.amount.Sized(88), Place.Fill(140, 10, 30, 10)).As(out var stake),
                            ],
                        },
                        new IconButton(() => menu().AddBetAmount(), "plus", ButtonLook.teal, Place.Sized(128, 136)),
                    ],
                },
                new Text(TextKeys.WinnerTakes, TextStyles.caption, Place.Sized(0, 64)),
                new TextButton(() => menu().OnPlayButtonClick(), TextKeys.StartGame, ButtonLook.main, Place.Sized(0, TextButton.Height))
                {
                    Components = [new UIEnterKey()],
                }.As(out var play),
                PrivateRoomPages.Form(menu, out roomForm),
            ],
        };
        (title, stakeLabel, playButton) = (page.titleText.label, stake.label, play);
        return page;
    }
}
