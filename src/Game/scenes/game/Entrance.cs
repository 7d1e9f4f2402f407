namespace Checkers;

/// <summary>Makes its object swell to full size each time it is shown.</summary>
public sealed class Entrance(float fromScale, float delay = 0) : Component
{
    protected override void OnEnable()
    {
        Owner.StopTweens();
        Owner.Scale = new Vector2(fromScale);
        Owner.ScaleTo(1, 0.45f).Eased(Ease.OutBack).Delayed(delay);
    }
}
