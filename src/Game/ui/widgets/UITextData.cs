namespace ZunaUiFramework;

/// <summary>Gives the label on its object the current skin's wording, unless the label is localised.</summary>
public sealed class UITextData : UIFramework
{
    public UITextDataStyle? style { get; set; }

    public override void UpdateGraphic()
    {
        if (style?.currentStyle is { } wording && Get<UIText>() is null or { overrideLocalization: true })
            Owner.Require<Label>().Text = wording.text;
    }

    protected override void OnEnable() => UpdateGraphic();
}
