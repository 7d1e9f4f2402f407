namespace ZunaUiFramework;

/// <summary>The look and sound of a <see cref="UIButton"/>.</summary>
public sealed class UIButtonStyle(params UIButtonStyle.ButtonStyle[] styles) : UIStyle<UIButtonStyle.ButtonStyle>(styles)
{
    public sealed record ButtonStyle
    {
        public Sprite? sprite { get; init; }
        public Color normalColor { get; init; } = Color.White;
        public Color hoverColor { get; init; } = Color.White;
        public Color disabledColor { get; init; } = Color.FromBytes(96, 96, 96, 150);
        public Color pressedColor { get; init; } = Color.FromBytes(60, 60, 60);

        /// <summary>0 keeps the height that the scene gave the button.</summary>
        public int buttonHeight { get; init; } = 50;

        public float verticalPivot { get; init; } = 0.5f;
        public AudioClips buttonTapAudioClip { get; init; } = AudioClips.ButtonTap;
    }
}
