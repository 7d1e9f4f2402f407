/*
 * Collects a title and a description, checks them and submits them as a feedback report. OnEnable
 * writes a prompt into each field, and selecting a field clears it. CreateUserReport refuses
 * unfilled or short input, then has the client create a report and pass it to Send, which fills it
 * in and submits it behind a loading screen. OnSubmitted ends the attempt: it closes the window on
 * success and leaves it open with the text on failure.
 */
using System.Text.RegularExpressions;
using Checkers.Clients;
using Checkers.Protocol;

namespace Checkers;

/// <summary>The feedback window: checks the player's report and sends it to the operator.</summary>
public sealed partial class UserReportingController(UIWindow window) : Component
{
    private const int ShortestDescription = 10;

    private FeedbackReport? _currentUserReport;
    /// <summary>
    /// Set when the player was offline or the report was not stored; OnEnable then leaves the
    /// fields alone instead of writing the prompts over what was typed.
    /// </summary>
    private bool _keepsUnsentText;

    public required TextInput _summaryInputField { get; init; }
    public required TextInput _descriptionInputFiled { get; init; }

    /// <summary>
    /// Created on first use, so the skin's ID and the game version are read then and serve all
    /// later calls.
    /// </summary>
    private FeedbackClient client => field ??= new FeedbackClient(Game.server, GameSkinData.current.playfabID, Game.version);

    public void OnSelectSummery(string text) => ClearPrompt(_summaryInputField, LKeys.WRITETITLE);

    public void OnSelectDescription(string text) => ClearPrompt(_descriptionInputFiled, LKeys.WRITEDESCRIPTION);

    public void CreateUserReport()
    {
        if (!Game.isConnectedToInternet)
        {
            _keepsUnsentText = true;
            Toast(LKeys.NONET);
            window.CloseWindow();
        }
        else if (IsUnfilled(_summaryInputField, LKeys.WRITETITLE) || IsUnfilled(_descriptionInputFiled, LKeys.WRITEDESCRIPTION))
        {
            Refuse(LKeys.FILLALLTHEDETAILS);
        }
        else if (_descriptionInputFiled.Text.Length < ShortestDescription)
        {
            Refuse(LKeys.DESCRPTOOSHORT);
        }
        else
        {
            client.CreateReport(Send);
        }
    }

    protected override void OnStart() => client.CheckService();

    protected override void OnEnable()
    {
        Subscribe<Action<string>>(h => _summaryInputField.Selected += h, h => _summaryInputField.Selected -= h, OnSelectSummery);
        Subscribe<Action<string>>(h => _descriptionInputFiled.Selected += h, h => _descriptionInputFiled.Selected -= h, OnSelectDescription);
        if (_keepsUnsentText) return;

        ShowPrompt(_summaryInputField, LKeys.WRITETITLE);
        ShowPrompt(_descriptionInputFiled, LKeys.WRITEDESCRIPTION);
    }

    private static void ShowPrompt(TextInput input, LKeys prompt) => (input.Text, input.Color) = (Game.GetLocTxt(prompt), Palette.softInk);

    private static void ClearPrompt(TextInput input, LKeys prompt)
    {
        if (IsUnfilled(input, prompt)) (input.Text, input.Color) = ("", Palette.ink);
    }

    /// <summary>
    /// The prompt is real text in the field, so a field that still holds it counts as unfilled, and
    /// so does one where the player typed the very same words.
    /// </summary>
    private static bool IsUnfilled(TextInput input, LKeys prompt) => input.Text.Length == 0 || input.Text == Game.GetLocTxt(prompt);

    private static void Toast(Enum message) => DialogBox.ShowToastMessage(Game.GetLocTxt(message));

    private static void Refuse(Enum reason)
    {
        SoundManager.instance.PlayOneShot(AudioClips.MessagePing);
        Toast(reason);
    }

    [GeneratedRegex(@"[^\u0000-\u007F]+")]
    private static partial Regex BeyondAscii();

    private void Send(FeedbackReport report)
    {
        // One report at a time: the field stays set until OnSubmitted clears it, and a report that
        // arrives meanwhile is dropped.
        if (_currentUserReport is not null) return;

        _currentUserReport = report;
        // Characters beyond ASCII are removed, not replaced, so "Café" is sent as "Caf". The
        // description below is treated alike.
        report.Summary = BeyondAscii().Replace(_summaryInputField.Text, "");
        report.Dimensions.Add(new("Platform.Version", $"{Metadata("Platform") ?? "Unknown"}.{Metadata("Version") ?? "0.0"}"));
        report.Dimensions.Add(new("Category", "Feedback"));
        report.Fields.Add(new("Category", "Feedback"));
        report.Fields.Add(new("Description", BeyondAscii().Replace(_descriptionInputFiled.Text, "")));
        DialogBox.ShowLoadingScreen(Game.GetLocTxt(LKeys.PLEASEWAIT));
        client.Submit(report, OnSubmitted);

        // The last entry with the name wins. If neither name is present, the dimension above reads
        // "Unknown.0.0".
        string? Metadata(string name) => report.DeviceMetadata.FindLast(entry => entry.Name == name)?.Value;
    }

    private void OnSubmitted(bool isStored)
    {
        (_currentUserReport, _keepsUnsentText) = (null, !isStored);
        DialogBox.HideLoadingScreen();
        if (isStored)
        {
            Toast(LKeys.THANKSFORFEEDBACK);
            window.CloseWindow();
        }
        else
        {
            Refuse(TextKeys.FeedbackNotSent);
        }
    }
}
