namespace Checkers;

/// <summary>Dims the whole window and keeps the pointer from what lies behind.</summary>
public sealed class Scrim() : SceneObject("Scrim", new Picture { Color = Palette.scrim, CoversScreen = true, BlocksPointer = true });
