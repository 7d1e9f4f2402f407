namespace ZunaUiFramework;

/// <summary>An invisible area that catches the pointer for the button on or above its object.</summary>
public sealed class UITransparentButton : Component, IPointerBlocker;
