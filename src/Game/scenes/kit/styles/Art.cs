namespace Checkers;

/// <summary>The pictures of the assets folder, by name.</summary>
public static class Art
{
    public static Sprite Named(string name) => Assets.Sprite($"art/{name}.svg");

    /// <summary>A white symbol, to be tinted.</summary>
    public static Sprite Icon(string name) => Assets.Sprite($"icons/{name}.svg");
}
