namespace ZunaUiFramework;

/// <summary>Marks a panel of the result screen.</summary>
public sealed class UIGameOverPanel : Component;

/// <summary>Marks the store's panel.</summary>
public sealed class UIIAPPanel : Component;

/// <summary>Marks the layer that notifications appear on.</summary>
public sealed class UINotificationCanvas : Component;

/// <summary>Marks the backdrop behind the screens.</summary>
public sealed class UIBGScreenController : Component;
