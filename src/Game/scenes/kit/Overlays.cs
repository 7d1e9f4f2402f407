/*
 * Builds the tree for three overlays, the dialog, the loading screen and the toast, each starting
 * inactive with its own CanvasGroup for fading. The constructor gives Build to a DialogBox as a
 * method. Build creates the objects, catches the needed parts in locals, and wires them into one
 * Dialog component on the root. The dialog and loading screen have a scrim that blocks the
 * pointer; the toast has none.
 */
namespace Checkers;

/// <summary>A scene's dialog, loading screen and toast.</summary>
public sealed class Overlays : SceneObject
{
    private const float Drop = 1000;

    /// <summary>
    /// The panel enters from 1000 above its place and slows down: its offset is 31.25 at half time
    /// and 0 at the end. It leaves downwards and speeds up, from 0 through -62.5 to -1000. Both
    /// sequences take Dialog.TWEENSPEED.
    /// </summary>
    private static readonly AnimationClip PanelClip = new()
    {
        ["DialogPanelAnimation"] = new(Dialog.TWEENSPEED, (panel, t) => panel.Position = new(0, Drop * MathF.Pow(1 - t, 5))),
        ["DialogPanelAnimationExit"] = new(Dialog.TWEENSPEED, (panel, t) => panel.Position = new(0, -Drop * Ease.InQuart.Apply(t))),
    };

    public Overlays()
        : base("Overlays", new DialogBox(Build)) => DrawOrder = Layers.Dialogs;

    private static SceneObject Build()
    {
        // The As calls catch parts in the middle of the tree, which keeps the nesting readable and
        // still leaves them in scope for the Dialog below. The cancel button is ignored by the
        // column layout, so it stays in the panel's corner and takes no row.
        var root = new SceneObject("Dialog")
        {
            Children =
            [
                new SceneObject("DialogScreen", new CanvasGroup().As(out var dialogFade))
                {
                    IsActive = false,
                    Children =
                    [
                        new Scrim(),
                        new Panel(Place.Center(900, 0))
                        {
                            Components =
                            [
                                new ColumnLayout(36) { FitsContent = true, Padding = new Padding(56) },
                                new AnimationPlayer(PanelClip).As(out var animator),
                            ],
                            Children =
                            [
                                new Text("", TextStyles.title.Sized(56), Place.Sized(660, 0)) { fitsHeight = true }.As(out var title),
                                new Text("", TextStyles.body, Place.Sized(0, 0)) { fitsHeight = true }.As(out var body),
                                new SceneObject("Buttons", Place.Sized(0, TextButton.Height + 12), new RowLayout(28) { AlignAcross = Alignment.End })
                                {
                                    // Two buttons of 380 and a gap of 28 take 788, exactly the 900
                                    // panel less its padding of 56 on both sides. All three at
                                    // that size would need 1196, so check the width before showing
                                    // them together.
                                    Children =
                                    [
                                        Choice("noButton", ButtonLook.sand).As(out var no),
                                        Choice("yesButton", ButtonLook.main, pressesOnEnter: true).As(out var yes),
                                        Choice("okButton", ButtonLook.main, pressesOnEnter: true).As(out var ok),
                                    ],
                                },
                                new IconButton(DialogBox.CloseDialogWithCancelCallback, "x", ButtonLook.sand, Place.TopRight(84, 88, 24, 24))
                                {
                                    Name = "cancelButton",
                                    Components = [new LayoutItem { IsIgnored = true }],
                                }.As(out var cancel),
                            ],
                        },
                    ],
                },
                new SceneObject("LoadingScreen", new CanvasGroup().As(out var loadingFade))
                {
                    IsActive = false,
                    Children =
                    [
                        new Scrim(),
                        new Panel(Place.Center(760, 0), Surfaces.notice)
                        {
                            Components = [new ColumnLayout(36) { FitsContent = true, Padding = new Padding(64) }],
                            Children =
                            [
                                new Spinner(Palette.gold, Place.Sized(140, 140)).As(out var wheel),
                                new Text("", TextStyles.lightHeading, Place.Sized(0, 0)) { fitsHeight = true }.As(out var status),
                                Choice("cancelLoadingButton", ButtonLook.cream, LKeys.CANCEL).As(out var cancelLoading),
                            ],
                        },
                    ],
                },
                // The toast lies in the banner's strip, clear of the menu's buttons and of the board.
                new Panel(Place.Bottom(1068, 0, 6).WithPivot(0.5f, 0), Surfaces.notice)
                {
                    IsActive = false,
                    Components = [new CanvasGroup().As(out var toastFade), new ColumnLayout { FitsContent = true, Padding = new(48) }],
                    Children = [new Text("", TextStyles.lightBody.Sized(38), Place.Sized(0, 0)) { fitsHeight = true }.As(out var toast)],
                },
            ],
        };

        // This comes after the tree, since it reads the locals assigned there. The Owner of a fade
        // is the whole layer, scrim included, so dialogPanel is more than the cream panel. The
        // cancel button is passed as an object, while the others are passed as their UIButton and
        // label.
        root.Add(new Dialog
        {
            dialogPanel = dialogFade.Owner,
            dialogScreenCanvasGroup = dialogFade,
            dialogPanelAnimator = animator,
            title = title.label,
            body = body.label,
            okButton = ok.button,
            okButtonText = ok.label,
            yesButton = yes.button,
            yesButtonText = yes.label,
            noButton = no.button,
            noButtonText = no.label,
            cancelButton = cancel,
            loadingScreen = loadingFade.Owner,
            loadingScreenCanvasGroup = loadingFade,
            loadingText = status.label,
            loadingWheel = wheel,
            loadingWheelAnimator = wheel.player,
            cancelLoadingButton = cancelLoading.button,
            toastScreen = toastFade.Owner,
            toastScreenCanvasGroup = toastFade,
            toastText = toast.label,
        });
        return root;
    }

    /// <summary>
    /// Makes a button with no press action of its own; Dialog receives its UIButton instead. The
    /// name is set explicitly for that reason. Yes and ok carry a UIEnterKey, while no and the
    /// loading screen's cancel do not.
    /// </summary>
    private static TextButton Choice(string name, ButtonLook look, Enum? caption = null, bool pressesOnEnter = false) =>
        new(null, caption, look, Place.Sized(380, TextButton.Height))
        {
            Name = name,
            unfolds = false,
            Components = pressesOnEnter ? [new UIEnterKey()] : [],
        };
}
