namespace ZunaUiFramework;

/// <summary>Styles the label on its object, in one of two colours.</summary>
public sealed class UIText : UIFramework
{
    /// <summary>Points taken off in every language but the first, whose texts are the shortest.</summary>
    public const float LOCALIZATIONSCALEOVERRIDE = 5;

    private TextColorState _textColorState;

    /// <summary>Which of the style's colours a text has.</summary>
    public enum TextColorState { normal, selected }

    public UITextStyle? style { get; set; }

    /// <summary>The label's text does not come from the text table.</summary>
    public bool overrideLocalization { get; init; }

    public bool scaleNonEnglishTexts { get; init; } = true;

    public bool hasInspectorLocalization => overrideLocalization;

    public Label label => Owner.Require<Label>();

    public void SetTextColorState(TextColorState state)
    {
        _textColorState = state;
        UpdateColor();
    }

    public void UpdateColor()
    {
        if (style?.currentStyle is { } look)
            label.Color = _textColorState == TextColorState.selected ? look.selectedColor : look.normalColor;
    }

    public void RefreshFonts()
    {
        if (style?.currentStyle is not { } look) return;

        if (Stage.Texts.LanguageIndex == 0) label.FontSize = look.fontSize;
        else if (scaleNonEnglishTexts) label.FontSize = look.fontSize - LOCALIZATIONSCALEOVERRIDE;
    }

    public override void UpdateGraphic()
    {
        if (style?.currentStyle is not { } look) return;

        UpdateColor();
        (label.Font, label.Margin, label.FontSize, label.Styles) = (look.uiFontAsset, look.margin, look.fontSize, look.fontStyle);
        RefreshFonts();
    }

    protected override void OnCreate() => UpdateGraphic();

    protected override void OnEnable() => UpdateGraphic();
}
