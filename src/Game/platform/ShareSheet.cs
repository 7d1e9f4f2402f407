namespace Checkers;

/// <summary>Sharing on a desktop: a panel over everything that shows a text and copies it for pasting elsewhere.</summary>
public sealed class ShareSheet(string text) : Component
{
    const float FadeTime = 0.2f;

    public required TextButton copyButton { get; init; }

    /// <summary>Opens the sheet. It is headed by the subject, or by the title when there is no subject.</summary>
    /// <param name="hint">Says where the copied text is to go; by default, into a message.</param>
    public static void Share(string subject, string title, string text, Enum? hint = null)
    {
        // A question asked while the button was still springing back comes first, and the sheet would hide it.
        if (DialogBox.showingDialog || Stage.Current.Root.Children.Any(child => child is ShareSheetPanel))
            return;

        Stage.Current.Root.Add(new ShareSheetPanel(subject.Length > 0 ? subject : title, text, hint ?? TextKeys.ShareHint));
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
        SoundManager.instance?.PlayOneShot(AudioClips.Slide);
        Game.onUIStateChangedEvent += OnScreenChanged;
    }

    protected override void OnDisable() => Game.onUIStateChangedEvent -= OnScreenChanged;

    protected override void OnUpdate()
    {
        if (!Stage.Keyboard.BackReleased)
            return;

        Stage.Keyboard.ConsumeBack();
        CloseShareSheet();
    }

    // The friend may arrive while the invitation is still on show.
    void OnScreenChanged(UIScreens screen) => CloseShareSheet();
}
