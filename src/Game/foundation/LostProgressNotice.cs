namespace Checkers;

/// <summary>Tells the player once that the saved progress could not be read, and where the damaged files were kept.</summary>
public static class LostProgressNotice
{
    /// <summary>Shows the notice if it is still owed and no other dialog is in the way; it is owed until it has been shown.</summary>
    public static void ShowIfOwed()
    {
        if (PlayerPreference.lostProgressFolder is not { Length: > 0 } folder || DialogBox.showingDialog) return;

        PlayerPreference.lostProgressFolder = "";
        PlayerPreference.Save();
        var body = string.Format(Game.GetLocTxt(TextKeys.ProgressUnreadable), folder);
        DialogBox.Show(Game.GetLocTxt(LKeys.ALERT), body, Game.GetLocTxt(LKeys.OK));
    }
}
