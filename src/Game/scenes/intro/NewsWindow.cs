/*
 * Builds the news window: a scrolling column with the logo, a title and a body text. Both texts
 * start empty, and their labels go back to the caller to be filled.
 */
namespace Checkers;

/// <summary>The operator's latest announcement.</summary>
internal static class NewsWindow
{
    public static WindowPage Build(out Label titleLabel, out Label bodyLabel)
    {
        // The texts have height 0 and fitsHeight, so they grow with their words, and FitsContent
        // lets the column grow along with them.
        var page = new WindowPage(UIWindows.TitleNewsWindow, LKeys.NEWS, bodyHeight: 900)
        {
            content =
            [
                new ScrollArea(Place.Fill(), new ColumnLayout(24) { FitsContent = true, Padding = new Padding(16, 0) })
                {
                    items =
                    [
                        new Image("logo", Place.Sized(480, 300)),
                        new Text("", TextStyles.heading.Sized(52), Place.Sized(0, 0)) { fitsHeight = true }.As(out var title),
                        new Text("", TextStyles.body, Place.Sized(0, 0)) { fitsHeight = true, align = Alignment.Start }.As(out var body),
                    ],
                },
            ],
        };
        (titleLabel, bodyLabel) = (title.label, body.label);
        return page;
    }
}
