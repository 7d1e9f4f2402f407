namespace Checkers;

/// <summary>Shows or hides its object by skin and platform.</summary>
public sealed class PlatformSpecificVisibility(params PlatformSpecificVisibility.SkinVisibilityData[] skinVisibilityData) : Component
{
    /// <summary>The platforms that a skin can tell apart.</summary>
    public enum Platform { UNKOWN, IOS, ANDROID, MAC, UWP, WEBGL }

    /// <summary>Whether the object shows on one platform.</summary>
    public readonly record struct PlatformData(Platform platform, bool isVisible);

    /// <summary>Whether the object shows in one skin, and on which of its platforms.</summary>
    public readonly record struct SkinVisibilityData(bool isVisible, params PlatformData[] platformData);

    public static Platform currentPlatform() => Platform.ANDROID;

    protected override void OnCreate()
    {
        var index = GameSkinData.gameSkin.currentSkinIndex;
        if (index >= skinVisibilityData.Length) return;

        var (isVisible, platforms) = skinVisibilityData[index];
        Owner.IsActive = isVisible && platforms
            .Where(entry => entry.platform == currentPlatform())
            .Select(entry => entry.isVisible)
            .FirstOrDefault(Owner.IsActive);
    }
}
