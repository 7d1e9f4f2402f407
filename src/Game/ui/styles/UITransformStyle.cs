namespace ZunaUiFramework;

/// <summary>The recorded layout of an object or a group of objects.</summary>
public sealed class UITransformStyle(params UITransformStyle.TransformStyle[] styles) : UIStyle<UITransformStyle.TransformStyle>(styles)
{
    public sealed record TransformStyle
    {
        public string? transformJson { get; set; }
    }
}
