namespace ZunaUiFramework;

/// <summary>One cell of an avatar picker.</summary>
public sealed class UIGuestAvatar : Component
{
    public required Picture avatarSprite { get; init; }
    public required Picture bgSprite { get; init; }
    public int index { get; set; }
}
