/*
 * Runs the settings screen and the choice of language, which the login screen shares. A sound
 * switch is flipped in SoundManager, and the tick marks are then read back from PlayerPreference,
 * so they show the stored state and not merely the tap. A language is stored, applied to
 * Stage.Texts and then marked on the buttons of both screens at once.
 */
namespace Checkers;

public sealed partial class IntroScreenUIController
{
    public required SceneObject toggleMusicTickMark { get; init; }

    public required SceneObject toggleSFXTickMark { get; init; }

    /// <summary>The language buttons, on the login screen and on the settings screen.</summary>
    public required IReadOnlyList<(LanguageCode language, UIText caption, SceneObject tickMark)> languageButtons { get; init; }

    public void ShowSettingsScreen()
    {
        ShowScreen(UIScreens.SettingsScreen, UpdateSelectedLangColor);
        UpdateTickMarks();
    }

    public void ToggleMusic()
    {
        SoundManager.instance.ToggleMusic();
        UpdateTickMarks();
    }

    public void ToggleSFX()
    {
        SoundManager.instance.ToggleFX();
        UpdateTickMarks();
    }

    public void ChangeLanguage(LanguageCode langCode)
    {
        (PlayerPreference.defaultLangSelected, PlayerPreference.defaultSelectedLangCode) = (true, langCode);
        SoundManager.instance.PlayOneShot(AudioClips.ButtonTap);
        // Has to come before UpdateSelectedLangColor, which compares the buttons with this value,
        // and before the toast, whose text is looked up in the new language.
        Stage.Texts.Language = $"{langCode}";
        UpdateSelectedLangColor();
        PlayFabManager.instance.LogEvent(GameEvents.ChangeLanguage, new EventBody("ChangeLanguage", $"{langCode}"));
        if (Game.uiScreen == UIScreens.LoginScreen) DialogBox.ShowToastMessage(Game.GetLocTxt(LKeys.TIPSELECTLANG));
    }

    /// <summary>The login screen's choice, which leads on to the sign-up.</summary>
    public void ChooseFirstLanguage(LanguageCode langCode)
    {
        // The language is changed first, so that the sign-up which follows can appear in it.
        ChangeLanguage(langCode);
        ShowLoginScreenButtons(addDelayToShowToast: true);
    }

    public void UpdateSelectedLangColor()
    {
        foreach (var (language, caption, tickMark) in languageButtons)
        {
            // The code's name is compared as text, in the form in which ChangeLanguage stored it.
            // A language without a button leaves all of them unmarked.
            tickMark.IsActive = $"{language}" == Stage.Texts.Language;
            caption.SetTextColorState(tickMark.IsActive ? UIText.TextColorState.selected : UIText.TextColorState.normal);
        }
    }

    private void UpdateTickMarks() =>
        (toggleMusicTickMark.IsActive, toggleSFXTickMark.IsActive) = (PlayerPreference.isMusicEnabled, PlayerPreference.isSFXEnabled);
}
