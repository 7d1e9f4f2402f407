/*
 * Builds the splash screen: the logo, a status line below it and the version at the bottom. Both
 * texts start empty, and their labels go back to the caller to be filled during the login.
 */
namespace Checkers;

/// <summary>The logo, the progress of the login and the version.</summary>
internal static class SplashScreen
{
    public static ScreenPage Build(out Label statusLabel, out Label versionLabel)
    {
        var page = new ScreenPage(UIScreens.SplashScreen)
        {
            Children =
            [
                new Logo(Place.Center(900, 560, y: 140)),
                new Text("", TextStyles.lightHeading, Place.Center(900, 80, y: -320)).As(out var status),
                new Text("", TextStyles.lightCaption, Place.BottomRow(50, 60)).As(out var version),
            ],
        };
        (statusLabel, versionLabel) = (status.label, version.label);
        return page;
    }
}
