/*
 * Builds the snapshot of the game that goes out with each answer. Describe gathers it from the
 * stage, the screen, the host and the game's static state, with MatchControl adding the board. It
 * leaves the error, the exceptions and the request count unset, because Session fills those in.
 */
using ZunaUiFramework;

namespace Checkers.Driver;

/// <summary>Reads off the stage what a player would see.</summary>
internal static class Observer
{
    public static Answer Describe(Stage stage, Screen screen, DriverHost host)
    {
        // One Dialog component serves as both message box and loading screen, so its two flags
        // decide which of the fields below are filled.
        var overlays = Shown<Dialog>(stage).LastOrDefault();
        var pointer = stage.Camera.ToScreen(stage.Pointer.Position);
        var labels = stage.Display.Graphics.OfType<Label>().ToList();
        // Labels can share a text, but dictionary keys must be unique, so Shrunken groups by text
        // and keeps the smallest size: 20 and 14 give 14.
        return new Answer
        {
            Scene = stage.Scenes.ActiveName,
            Screen = Current(stage, Game.activeScreen)?.ScreenName.ToString(),
            Window = Current(stage, Game.activeWindow)?.WindowName.ToString(),
            Dialog = overlays is { showingDialogScreen: true } ? new DialogView(overlays.title.Text, overlays.body.Text) : null,
            Loading = overlays is { showingLoadingScreen: true } ? overlays.loadingText.Text : null,
            Controls = [.. screen.Controls.Select(control => control.Name)],
            Texts = [.. stage.Display.Graphics.Select(TextOf).Where(text => text.Length > 0)],
            Overflowing = [.. labels.Where(label => label.Overflows).Select(label => label.Text)],
            Shrunken = labels.Where(label => label.FittedFontSize < label.FontSize)
                .GroupBy(label => label.Text, label => (int)(label.FittedFontSize * label.Owner.Scale.Y))
                .ToDictionary(sizes => sizes.Key, sizes => sizes.Min()),
            Coins = PlayerProfile.totalCoins,
            Board = MatchControl.Describe(),
            Pointer = [(int)pointer.X, (int)pointer.Y],
            Clipboard = host.Clipboard,
            Links = [.. host.OpenedLinks],
            Quit = host.IsQuitRequested,
        };
    }

    // The page shown last counts while it is up; after that, whichever it was laid over.
    private static T? Current<T>(Stage stage, T? shownLast)
        where T : Component => shownLast is { IsRunning: true } ? shownLast : Shown<T>(stage).LastOrDefault();

    /// <summary>
    /// Being shown is not enough: a component that is not running is left out too.
    /// </summary>
    private static IEnumerable<T> Shown<T>(Stage stage)
        where T : Component => stage.Root.GetAll<T>(onlyShown: true).Where(component => component.IsRunning);

    /// <summary>
    /// An empty input shows its placeholder, so that is its text; other graphics give an empty
    /// string, which Describe filters out.
    /// </summary>
    private static string TextOf(Graphic graphic) => graphic switch
    {
        Label label => label.Text,
        TextInput input => input.Text.Length > 0 ? input.Text : input.Placeholder,
        _ => "",
    };
}
