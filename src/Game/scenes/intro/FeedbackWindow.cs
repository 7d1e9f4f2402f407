/*
 * Builds the feedback form, a title field, a description field and a share button, and adds the
 * controller that creates the report from the two inputs.
 */
namespace Checkers;

/// <summary>The form for a report to the operator.</summary>
internal static class FeedbackWindow
{
    public static WindowPage Build()
    {
        // The controller needs page.window, and the page needs a button that calls the controller,
        // so the button captures this variable. It is null until the Add below returns, and the
        // lambda reads it only when the button is used.
        UserReportingController form = null!;
        var page = new WindowPage(UIWindows.FeebackWindow, LKeys.GAMEFEEDBACK)
        {
            rows =
            [
                new SectionTitle(LKeys.FEEDBACKTITLE),
                new InputField("_summaryInputField", LKeys.WRITETITLE, limit: 80, Place.Sized(0, 120)).As(out var summary),
                new SectionTitle(LKeys.DESCRIPTION),
                new InputField("_descriptionInputFiled", LKeys.WRITEDESCRIPTION, limit: 1000, Place.Sized(0, 460), isMultiline: true)
                    .As(out var description),
                new TextButton(() => form.CreateUserReport(), LKeys.SHAREFEEDBACK, ButtonLook.main, Place.Sized(0, TextButton.Height)),
            ],
        };
        form = page.Add(new UserReportingController(page.window)
        {
            _summaryInputField = summary.input,
            _descriptionInputFiled = description.input,
        });
        return page;
    }
}
