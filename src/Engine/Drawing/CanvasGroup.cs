namespace Checkers.Engine;

/// <summary>Fades an object together with everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set
        {
            if (field != value)
                Invalidate();
            field = value;
        }
    } = 1;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    public bool TakesPointer
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = true;
}
