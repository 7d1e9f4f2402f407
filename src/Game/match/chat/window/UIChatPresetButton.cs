namespace Checkers;

/// <summary>A phrase's button, which scrolls the list of phrases when it is dragged.</summary>
public sealed class UIChatPresetButton(ScrollView _scrollRect) : UIButton, IDragTarget
{
    private const float Speed = 100;

    public void OnDrag(PointerEvent pointer)
    {
        var shareOfScreen = pointer.Delta.Y * Stage.Camera.Scale / Stage.Camera.ScreenSize.Y;
        _scrollRect.NormalizedPosition -= new Vector2(0, shareOfScreen * Speed * Stage.Time.Delta);
    }
}
