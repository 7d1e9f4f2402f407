namespace Checkers;

/// <summary>The first launch's choice of language, and the page behind the sign-up.</summary>
internal static class LoginScreen
{
    public static ScreenPage Build(IntroScreenUIController menu) => new(UIScreens.LoginScreen)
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
                    new LanguageGrid(menu, menu.ChooseFirstLanguage, Place.BottomRow(LanguageGrid.Height, WindowPage.Inset)),
                ],
            }.As<SceneObject>(out menu.selectLangButtons),
        ],
    };
}
