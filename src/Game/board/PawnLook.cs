/*
 * Animates one piece through timed changes to its scene object, touching no game state. A jump is
 * a slide with a brief enlargement on top, and a crowning is the plain crown display followed by
 * growth from nothing.
 */
namespace Checkers;

/// <summary>How a piece shows that it is selected, moves, is crowned and is captured.</summary>
public sealed class PawnLook(Picture disc, Sprite kingSprite, SceneObject crown, SceneObject selection) : Component
{
    public const int restingOrder = 1;
    private const float SlideSeconds = 0.3f;
    private const float JumpScale = 1.6f;
    private const float JumpSeconds = 0.15f;

    public bool isSelected
    {
        get => selection.IsActive;
        set => selection.IsActive = value;
    }

    public void SlideTo(SceneObject square)
    {
        Owner.MoveUnder(square);
        Owner.MoveTo(Vector2.Zero, SlideSeconds).Eased(Ease.OutQuad);
    }

    public void JumpTo(SceneObject square)
    {
        SlideTo(square);
        Owner.DrawOrder = restingOrder + 1;
        Owner.Scale = new Vector2(JumpScale);
        Owner.ScaleTo(1, JumpSeconds).Eased(Ease.OutQuad);
        // Drops the piece back to its resting order after 0.15 s, when the shrinking ends but the
        // 0.3 s slide is only halfway through its time.
        Run(AssignSortingOrderOfMovedPawn(JumpSeconds));
    }

    public void ShowCrown()
    {
        disc.OverrideSprite = kingSprite;
        crown.IsActive = true;
    }

    public void Crown()
    {
        ShowCrown();
        crown.Scale = Vector2.Zero;
        crown.ScaleTo(1, 0.5f).Eased(Ease.OutBack).Delayed(0.1f);
    }

    public void FadeAway()
    {
        Owner.Require<CanvasGroup>().FadeTo(0, 0.6f);
        // The 0.75 s wait outlasts the 0.6 s fade, so the piece has vanished before it is
        // destroyed.
        CallAfter(0.75f, Owner.Destroy);
    }

    private IEnumerable<Wait> AssignSortingOrderOfMovedPawn(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        Owner.DrawOrder = restingOrder;
    }
}
