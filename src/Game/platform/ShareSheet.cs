namespace Checkers;

/// <summary>Sharing on a desktop: a panel over everything that shows a text and copies it for pasting elsewhere.</summary>
public sealed class ShareSheet(string text) : Component
{
    private const float FadeTime = 0.2f;

    public required TextButton copyButton { get; init; }

    /// <summary>Opens the sheet. It is headed by the subject, or by the title when there is no subject.</summary>
    public static void Share(string subject, string title, string text) =>
        Open(() => new ShareSheetPanel(subject.Length > 0 ? subject : title, text, TextKeys.ShareHint, isShort: false));

    /// <summary>Opens the sheet on an address, for the player to copy into a browser.</summary>
    public static void ShowAddress(string heading, string address) =>
        Open(() => new ShareSheetPanel(heading, address, TextKeys.LinkHint, isShort: true));

    private static void Open(Func<ShareSheetPanel> panel)
    {
        // A question asked while the button was still springing back comes first, and the sheet would hide it.
        if (DialogBox.showingDialog || Stage.Current.Root.Children.Any(child => child is ShareSheetPanel))
            return;

        Stage.Current.Root.Add(panel());
    }

    public void CopyShareText()
    {
        Stage.Clipboard = text;
        copyButton.label.Text = Game.GetLocTxt(TextKeys.ShareCopied);
    }

    public void CloseShareSheet() => Owner.Destroy();

    protected override void OnEnable()
    {
        copyButton.label.Text = Game.GetLocTxt(TextKeys.ShareCopy);
        Get<CanvasGroup>()!.FadeTo(1, FadeTime);
        SoundManager.current?.PlayOneShot(AudioClips.Slide);
        Subscribe<Game.OnUIStateChanged>(h => Game.onUIStateChangedEvent += h, h => Game.onUIStateChangedEvent -= h, OnScreenChanged);
    }

    protected override void OnUpdate()
    {
        if (!Stage.Keyboard.BackReleased)
            return;

        Stage.Keyboard.ConsumeBack();
        CloseShareSheet();
    }

    // The friend may arrive while the invitation is still on show.
    private void OnScreenChanged(UIScreens screen) => CloseShareSheet();
}
