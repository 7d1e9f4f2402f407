namespace ZunaUiFramework;

/// <summary>Ties its object to a layout for each orientation. The game is always upright, so nothing is recorded or restored.</summary>
public sealed class UILayout : Component
{
    public UILayoutSnapShot? uiLayoutSnapShot { get; init; }

    public static int GetLocalIdentifier(SceneObject target) => 0;

    public void RecordSnapShot() { }

    public void RestoreSnapShot() { }

    public void UdpateUI() { }
}

/// <summary>The layouts of a <see cref="UILayout"/>.</summary>
public sealed record UILayoutSnapShot(string verticalLayout, string HorizontalLayout);
