/*
 * Reads the redirect record once the PlayFab setup has succeeded and, if it marks the build as
 * suspended and names a target, puts up a dialog that leads to that application's store page.
 * ProcessJson fills the three fields that the later steps rely on. A forced notice offers the
 * download alone and is tried again from OnLateUpdate; an optional one also offers to wait, and
 * releasing the back button clears its showing flag.
 */
namespace Checkers;

/// <summary>Tells the player, when the back end asks for it, that this build is suspended and which application replaces it.</summary>
public sealed class GameRedirectSystem : Component
{
    private const float BackDelay = 0.01f;

    private string _targetAppID = "";
    private bool _forceupdate;
    private bool _suspended;

    public static bool showingRedirectDilaog { get; private set; }

    private bool isWanted => _suspended && _targetAppID.Length > 0;

    public void onPlayfabSetupComplete(bool success)
    {
        if (success) Init();
    }

    public void Init()
    {
        if (PlayFabManager.instance.gameRedirectConfig is { Length: > 0 } record) ProcessJson(record);
    }

    public void ProcessJson(string jsonText)
    {
        // Text that does not parse, or lacks the record or its fields, leaves both flags false and
        // the target empty, so no notice is wanted.
        var notice = RemoteRecord.Parse(jsonText)?.Record("android");
        (_suspended, _forceupdate) = (IsSet(notice?.Text("suspended")), IsSet(notice?.Text("forceupdate")));
        _targetAppID = notice?.Text("targetapp") ?? "";
        if (isWanted) ShowNotice();
    }

    public void DownloadNow()
    {
        showingRedirectDilaog = false;
        Game.OpenStorePage(_targetAppID);
    }

    public void DownloadLater() => showingRedirectDilaog = false;

    public void HandleBackButton() => showingRedirectDilaog = false;

    protected override void OnEnable() =>
        Subscribe<PlayFabManager.PlayfabSetupComplete>(
            h => PlayFabManager.onPlayfabSetupCompleteEvent += h,
            h => PlayFabManager.onPlayfabSetupCompleteEvent -= h,
            onPlayfabSetupComplete);

    protected override void OnLateUpdate()
    {
        if (_forceupdate)
        {
            // A forced notice that another dialog or a loading screen kept away comes as soon as that has gone.
            if (isWanted && !DialogBox.isBusy) ShowNotice();
        }
        else if (Stage.Keyboard.BackReleased)
        {
            // Cancelling first leaves a single pending call, so a second release restarts the
            // short delay.
            CancelCall(HandleBackButton);
            CallAfter(BackDelay, HandleBackButton);
        }
    }

    /// <summary>
    /// Any non-empty text other than "false", in whatever letter case, counts as set, so "0" and
    /// "no" do too.
    /// </summary>
    private static bool IsSet(string? flag) => flag is { Length: > 0 } && !flag.Equals("false", StringComparison.OrdinalIgnoreCase);

    private void ShowNotice()
    {
        var (title, body) = (Game.GetLocTxt(LKeys.UPDATEGAMETITLE), Game.GetLocTxt(LKeys.DOWNLOADMESSAGE));
        var download = Game.GetLocTxt(LKeys.DOWNLOAD);
        showingRedirectDilaog = true;
        if (_forceupdate) DialogBox.Show(title, body, download, Answer, keepDialog: true);
        else DialogBox.Show(title, body, download, Game.GetLocTxt(LKeys.LATER), Answer);
    }

    private void Answer(bool download, bool didCancel)
    {
        if (download) DownloadNow();
        else DownloadLater();
    }
}
