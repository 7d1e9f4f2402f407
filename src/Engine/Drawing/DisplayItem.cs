namespace Checkers.Engine;

/// <summary>One graphic as it stands on screen. Two equal items draw the same pixels.</summary>
internal readonly record struct DisplayItem(
    Graphic Graphic, int Version, Vector2 Size, Matrix3x2 ToScreen, float Alpha, SKRect Clip, int Order, SKRect Extent);
