/*
 * Lays out the login page: the logo, and a panel with a title and a grid of languages. The panel
 * starts hidden and goes back to the caller with the grid, so that the caller decides when to show
 * it. A chosen language goes to ChooseFirstLanguage, and the controller is looked up only then, so
 * it need not exist during Build.
 */
namespace Checkers;

/// <summary>The first launch's choice of language, and the page behind the sign-up.</summary>
internal static class LoginScreen
{
    public static ScreenPage Build(Func<IntroScreenUIController> menu, out SceneObject languagePanel, out LanguageGrid languages) =>
        new(UIScreens.LoginScreen)
        {
            Children =
            [
                new Logo(Place.Center(820, 510, y: 440)),
                new Panel(Place.Center(WindowPage.Width, 640, y: -280))
                {
                    IsActive = false,
                    Children =
                    [
                        new Text(LKeys.SELECTLANGUAGE, TextStyles.title, Place.TopRow(100, 36, sides: WindowPage.Inset)),
                        new LanguageGrid(
                            language => menu().ChooseFirstLanguage(language), Place.BottomRow(LanguageGrid.Height, WindowPage.Inset))
                            .As(out languages),
                    ],
                }.As<SceneObject>(out languagePanel),
            ],
        };
}
