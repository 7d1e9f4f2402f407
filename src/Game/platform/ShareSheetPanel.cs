/*
 * Builds the sheet's whole object tree in one constructor and then attaches the ShareSheet
 * component that its buttons call. The tree starts at zero alpha, and ShareSheet fades it in
 * through the CanvasGroup given to the base constructor.
 */
namespace Checkers;

/// <summary>What the share sheet is made of.</summary>
public sealed class ShareSheetPanel : SceneObject
{
    /// <param name="isShort">Whether the text is a line, such as an address, rather than a message.</param>
    public ShareSheetPanel(string heading, string text, Enum hint, bool isShort)
        : base(nameof(ShareSheet), new CanvasGroup { Alpha = 0 })
    {
        // The button lambdas capture the variable, not its present null, so they work once the
        // last statement has assigned it; the component cannot come first because it needs the
        // copy button.
        ShareSheet sheet = null!;
        DrawOrder = Layers.Platform;
        Add(new Scrim());
        Add(new Panel(Place.Center(WindowPage.Width, 0))
        {
            Components = [new ColumnLayout(32) { FitsContent = true, Padding = new Padding(WindowPage.Inset) }],
            Children =
            [
                new Text(heading, TextStyles.heading, Place.Sized(640, 130)),
                new Panel(Place.Sized(0, isShort ? 180 : 560), Surfaces.card)
                {
                    Children = [new Text(text, TextStyles.body.Sized(38), Place.Fill(32)) { align = isShort ? Alignment.Center : Alignment.Start }],
                },
                new Text(hint, TextStyles.caption, Place.Sized(0, 0)) { fitsHeight = true },
                new TextButton(() => sheet.CopyShareText(), null, ButtonLook.main, Place.Sized(520, TextButton.Height))
                {
                    icon = "copy",
                }.As(out var copy),
                new IconButton(() => sheet.CloseShareSheet(), "x", ButtonLook.sand, Place.TopRight(96, 100, 32, 32))
                {
                    Components = [new LayoutItem { IsIgnored = true }],
                },
            ],
        });
        // Must stay after the panel, whose initialiser is what sets the copy variable.
        sheet = Add(new ShareSheet(text) { copyButton = copy });
    }
}
