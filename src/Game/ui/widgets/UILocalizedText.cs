namespace ZunaUiFramework;

/// <summary>Keeps the <see cref="UIText"/> on its object in the current language.</summary>
public sealed class UILocalizedText : Component
{
    /// <summary>A member of <see cref="LKeys"/> or <see cref="TextKeys"/>.</summary>
    public required Enum key
    {
        get;
        set
        {
            field = value;
            if (IsRunning) OnLanguageChange();
        }
    }

    public void OnLanguageChange()
    {
        var text = Owner.Require<UIText>();
        if (!text.overrideLocalization)
        {
            text.label.Text = Game.GetLocTxt(key);
            if (text.style?.currentStyle is { } look) (text.label.Font, text.label.Margin) = (look.uiFontAsset, look.margin);
        }

        text.RefreshFonts();
    }

    protected override void OnCreate() =>
        SubscribeUntilDestroyed<Action>(h => Stage.Texts.LanguageChanged += h, h => Stage.Texts.LanguageChanged -= h, OnLanguageChange);

    protected override void OnEnable() => OnLanguageChange();
}
