namespace CardGame;

/// <summary>Coordinates and curves for moving cards.</summary>
public static class MathUtils
{
    /// <summary>The point of <paramref name="canvasRoot"/> under a pixel, or zero when the rectangle is seen edge on.</summary>
    public static Vector2 ScreenPointToLocalPointInRectangle(Vector2 screenPos, SceneObject canvasRoot, Camera uiCamera) =>
        canvasRoot.FromCanvas(uiCamera.ToCanvas(screenPos));

    /// <summary>Samples a curve in equal steps from 0 up to, but not including, 1.</summary>
    public static float[] GenerateCurveArray(Func<float, float> curve, float steps) =>
        [.. Enumerable.Range(0, (int)steps).Select(step => curve(step / steps))];
}
