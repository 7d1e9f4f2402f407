/*
 * Exercises the static DialogBox and the Dialog behind it: questions, notes, loading screens and
 * toasts. The constructor puts the overlays in the scene, Ask opens a question and waits for it to
 * appear, and Answer logs each callback in _answers. Tests then press buttons or keys and step
 * time with Run, since closing takes a fade and many of the rules concern what happens during it.
 */
namespace Checkers.Tests;

public sealed class DialogTests : GameTest
{
    private const float Fade = Dialog.TWEENSPEED;

    private readonly List<(bool response, bool didCancel)> _answers = [];
    private readonly SceneObject _overlays;

    public DialogTests() => _overlays = Host.Show(new Overlays());

    private static Dialog Box => DialogBox.messageBox!;

    [Theory]
    [InlineData("yesButton", false, true, false)]
    [InlineData("yesButton", true, true, true)]
    [InlineData("noButton", true, false, false)]
    public void A_dialog_answers_once_after_its_fade_unless_yes_skips_it(string button, bool skipDelay, bool response, bool atOnce)
    {
        Ask(skipDelay);
        Tap(button);
        Assert.Equal(atOnce, _answers.Count == 1);

        // The dialog is already answered, so neither these presses during the fade nor the forced
        // close after it may add a second answer.
        Box.OnButtonYes();
        Box.OnButtonNo();
        DialogBox.CloseDialogWithCancelCallback();
        Run(Fade);
        DialogBox.ForceCloseDialogWithCancelCallback();

        Assert.Equal([(response, false)], _answers);
        Assert.False(DialogBox.showingDialog || Box.dialogPanel.IsShown);
    }

    [Fact]
    public void A_second_dialog_is_dropped_but_an_answer_may_show_the_next()
    {
        DialogBox.Show("first", "", "OK", (_, _) => DialogBox.Show("next", "", "OK"));
        // Asked while "first" is open, so it is dropped together with its callback, which is why
        // _answers stays empty at the end.
        Ask();
        Assert.Equal("FIRST", Box.title.Text);

        Tap("okButton");
        Run(2);
        Assert.Equal(("NEXT", true), (Box.title.Text, Box.dialogPanel.IsShown));
        Assert.Empty(_answers);
    }

    [Fact]
    public void A_kept_dialog_answers_every_press_and_gives_way_only_to_force()
    {
        Ask(keep: true);
        Tap("yesButton");
        Tap("noButton");
        DialogBox.CloseDialogWithCancelCallback();
        Run(1);
        Assert.True(Box.dialogPanel.IsShown);

        DialogBox.ForceCloseDialogWithCancelCallback();
        // Force reports a cancel, (false, true), whereas the ordinary close before it left no
        // entry.
        Assert.Equal([(true, false), (false, false), (false, true)], _answers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Enter_presses_the_main_button_of_a_dialog_and_not_the_one_under_it(bool isQuestion)
    {
        var presses = 0;
        Host.Show(new TextButton(() => presses++, null, ButtonLook.main, Place.Center(400, 120)) { Components = [new UIEnterKey()] });
        if (isQuestion)
            Ask();
        else
            DialogBox.Show("Note", "", "OK", Answer);
        Run(0.6f);

        // A held key repeats, and a repeat must not answer a dialog that has just opened under the
        // player's finger.
        Stage.Keyboard.Press(Key.Enter, isRepeat: true);
        Run(Fade);
        Assert.Empty(_answers);
        Stage.Keyboard.Press(Key.Enter);
        Run(1);
        Assert.Equal([(true, false)], _answers);
        Assert.Equal(0, presses);

        // With the dialog gone, the same key reaches the button beneath, which proves that it was
        // blocked before and not broken.
        Stage.Keyboard.Press(Key.Enter);
        Run(0.5f);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_dialog_that_closes_by_itself_has_no_button_and_gives_no_answer()
    {
        DialogBox.Show("", "", "OK", Answer, autoClose: true, closeDelay: 1);
        Run(0.9f);
        // The "OK" caption is passed in, yet the button stays hidden because the dialog closes by
        // itself.
        Assert.Equal((true, false), (Box.dialogPanel.IsShown, Box.okButton.Owner.IsShown));

        Run(0.1f);
        Assert.False(DialogBox.showingDialog);
        Assert.Empty(_answers);
    }

    [Fact]
    public void A_dialog_replaces_the_loading_screen_and_hiding_that_leaves_the_dialog_open()
    {
        DialogBox.ShowLoadingScreen("wait");
        Ask();
        DialogBox.HideLoadingScreen();
        Run(1);
        Assert.Equal((true, true, false), (DialogBox.showingDialog, Box.dialogPanel.IsShown, Box.loadingScreen.IsShown));
    }

    [Fact]
    public void A_fade_never_hides_what_was_shown_after_it_nor_loses_an_answer()
    {
        Ask();
        Tap("yesButton");
        // Shown while the dialog is still fading out. The end of that fade must deliver the answer
        // without hiding the new loading screen.
        DialogBox.ShowLoadingScreen("during the dialog's fade");
        Run(1);
        Assert.True(DialogBox.showingLoadingScreen && Box.loadingScreen.IsShown);
        Assert.Equal([(true, false)], _answers);

        DialogBox.HideLoadingScreen();
        Box.HideToast();
        Run(0.2f);
        // A leftover fade-out would end by hiding the new content or leave it half transparent, so
        // both IsShown and a full alpha are checked.
        DialogBox.ShowLoadingScreen("during its own fade");
        DialogBox.ShowToastMessage("during its own fade");
        Run(1);
        Assert.Equal((true, 1f), (Box.loadingScreen.IsShown, Box.loadingScreenCanvasGroup.Alpha));
        Assert.Equal((true, 1f), (Box.toastScreen.IsShown, Box.toastScreenCanvasGroup.Alpha));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_cancels_a_loading_screen_only_if_it_was_opened_so(bool canCancel)
    {
        var cancelled = 0;
        DialogBox.ShowLoadingScreen("first", canCancel, () => cancelled++);
        // The second call changes the text but neither the cancel option nor the callback of the
        // first. With canCancel true, Back closes the screen and the callback runs once despite
        // two presses; with false, the screen stays.
        DialogBox.ShowLoadingScreen("second", !canCancel);
        Run(Fade);
        PressBack();
        PressBack();
        Run(Fade);

        Assert.Equal(("second", !canCancel, canCancel ? 1 : 0), (Box.loadingText.Text, Box.loadingScreen.IsShown, cancelled));
    }

    [Fact]
    public void A_new_toast_restarts_the_timer()
    {
        DialogBox.ShowToastMessage("one", 2);
        Run(1.5f);
        DialogBox.ShowToastMessage("two", 2);
        // The second toast goes between 2.4 and 2.5 seconds after its own call. On the first
        // toast's timer it would already have gone after about 1.0.
        Run(2.4f);
        Assert.True(Box.toastScreen.IsShown);
        Run(0.1f);
        Assert.False(Box.toastScreen.IsShown);
    }

    /// <summary>
    /// Eight one-letter words and the seven spaces between them take 15 characters, so the break
    /// sits at index 15, and -1 means no break. The word count is not a plain threshold: 15 and 18
    /// words break, 17 do not.
    /// </summary>
    [Theory]
    [InlineData(14, -1)]
    [InlineData(15, 15)]
    [InlineData(17, -1)]
    [InlineData(18, 15)]
    public void A_long_toast_breaks_after_its_eighth_word(int words, int breakAt)
    {
        DialogBox.ShowToastMessage(string.Join(' ', Enumerable.Repeat("a", words)));
        Assert.Equal(breakAt, Box.toastText.Text.IndexOf('\n'));
    }

    [Fact]
    public void Without_a_box_in_the_scene_nothing_happens()
    {
        Ask();
        // Destroying the overlays while a question is open must also clear the static flags, or
        // later dialogs would seem blocked.
        _overlays.Destroy();
        DialogBox.ShowLoadingScreen("wait");
        Assert.False(DialogBox.showingDialog || DialogBox.showingLoadingScreen);
    }

    private void Ask(bool skipDelay = false, bool keep = false)
    {
        DialogBox.Show("Question", "Well?", "Yes", "No", Answer, skipCallbackDelay: skipDelay, keepDialog: keep);
        // Lets the opening finish so that a following Tap meets a dialog that is ready.
        Run(0.6f);
    }

    private void Answer(bool response, bool didCancel) => _answers.Add((response, didCancel));
}
