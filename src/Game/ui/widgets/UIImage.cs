namespace ZunaUiFramework;

/// <summary>Styles the picture on its object.</summary>
public class UIImage : UIFramework
{
    public UIImageStyle? style { get; set; }

    /// <summary>Keeps the scene's sprite and takes only the style's colour.</summary>
    public bool overrideSprite { get; init; }

    public override void UpdateGraphic()
    {
        if (style?.currentStyle is not { } look || Get<Picture>() is not { } picture) return;

        if (!overrideSprite) picture.Sprite = look.sprite;
        picture.Color = look.normalColor;
    }

    protected override void OnStart() => UpdateGraphic();
}

/// <summary>Styles a picture of the playing field, which the engine draws like any other.</summary>
public sealed class UISpriteRenderer : UIImage;
