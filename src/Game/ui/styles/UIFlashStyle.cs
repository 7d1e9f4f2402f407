namespace ZunaUiFramework;

/// <summary>The clip of a <see cref="UIFlashAnimation"/>.</summary>
public sealed class UIFlashStyle(params UIFlashStyle.FlashStyle[] styles) : UIStyle<UIFlashStyle.FlashStyle>(styles)
{
    public sealed record FlashStyle
    {
        public AnimationClip? clip { get; init; }
    }
}
