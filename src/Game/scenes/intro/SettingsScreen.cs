/*
 * Builds the settings screen: a back button, a title and one panel with two switches, the language
 * grid and four links. Switches, languages and links only call the controller; the tick marks and
 * the grid go back to the caller, which has to keep them in step with the real settings. The
 * section title and the links under it are also put in onlineOnly, so that they can be hidden
 * together.
 */
namespace Checkers;

/// <summary>Music, sounds and language, and the links that the server leads to.</summary>
internal static class SettingsScreen
{
    private const float RowHeight = 124;

    public static ScreenPage Build(
        Func<IntroScreenUIController> menu, ICollection<SceneObject> onlineOnly, out SceneObject musicTick, out SceneObject soundsTick,
        out LanguageGrid languages)
    {
        // The panel has height 0 and FitsContent, so its content sets its height. The pivot at the
        // top edge makes it grow downwards from 210, and it closes up when the online pieces are
        // hidden. The title and the grid of links are separate children of the column, so each
        // needs its own OnlineOnly call; otherwise a title could stay above nothing.
        var page = new ScreenPage(UIScreens.SettingsScreen, showBannerAd: true)
        {
            Children =
            [
                new IconButton(() => menu().HandleBack(), "arrow-left", ButtonLook.cream, Place.TopLeft(112, 118, 60, 50)),
                new Text(LKeys.SETTINGS, TextStyles.lightTitle, Place.TopRow(110, 50, sides: 200)),
                new Panel(Place.Top(WindowPage.Width, 0, 210).WithPivot(0.5f, 1))
                {
                    Components = [new ColumnLayout(22) { FitsContent = true, Padding = new Padding(WindowPage.Inset) }],
                    Children =
                    [
                        new SwitchRow(() => menu().ToggleMusic(), LKeys.MUSIC, "music-notes", Place.Sized(0, RowHeight)).As(out var music),
                        new SwitchRow(() => menu().ToggleSFX(), LKeys.SFX, "speaker-high", Place.Sized(0, RowHeight)).As(out var sounds),
                        new SectionTitle(LKeys.CHANGELANG),
                        new LanguageGrid(language => menu().ChangeLanguage(language), Place.Sized(0, LanguageGrid.Height))
                            .As(out languages),
                        new SectionTitle(LKeys.ABOUT).OnlineOnly(onlineOnly),
                        new SceneObject("Links", Place.Sized(0, 0))
                        {
                            Components = [new GridLayout(2, LanguageGrid.Cell, LanguageGrid.Gap) { FitsContent = true }],
                            Children =
                            [
                                new TextButton(() => menu().ShowTermsOfUse(), LKeys.TERMSOFUSE, link, linkPlace) { icon = "file-text" },
                                new TextButton(() => menu().ShowFacebookPage(), LKeys.FACEBOOKPAGE, link, linkPlace) { icon = "thumbs-up" },
                                new TextButton(() => menu().ShowMoreGamesWindow(), LKeys.MOREGAMES, link, linkPlace)
                                {
                                    icon = "squares-four",
                                },
                                new TextButton(() => menu().ShowUserReportingWindow(), LKeys.GAMEFEEDBACK, link, linkPlace)
                                {
                                    icon = "envelope-simple",
                                },
                            ],
                        }.OnlineOnly(onlineOnly),
                    ],
                },
            ],
        };
        (musicTick, soundsTick) = (music.tickMark, sounds.tickMark);
        // Only the tick marks leave, not the whole rows, since they are what changes with a
        // setting.
        return page;
    }

    /// <summary>
    /// The with expression makes a copy with smaller text, so the shared teal look that other
    /// buttons use stays unchanged.
    /// </summary>
    private static ButtonLook link => ButtonLook.teal with { text = ButtonLook.teal.text.Sized(38) };

    /// <summary>
    /// The links take the size of a language cell, and their grid uses the same cell and gap, so
    /// the two grids line up in the panel.
    /// </summary>
    private static Place linkPlace => Place.Sized(LanguageGrid.Cell.X, LanguageGrid.Cell.Y);
}
