namespace Checkers.Engine;

/// <summary>Keeps a scene readable as one nested expression.</summary>
public static class SceneBuilding
{
    /// <summary>Names a piece in the middle of a tree, so that a controller can be handed it afterwards.</summary>
    public static T As<T>(this T piece, out T name) => name = piece;
}
