using CardGame;

namespace Checkers;

public sealed partial class UICard : IDragTarget
{
    private const float SmoothTime = 0.01f;

    private PointerEvent _lastDrag;

    public SceneObject canvasRoot { get; private set; } = null!;

    public Camera uiCamera { get; private set; } = null!;

    /// <summary>Carried from one drag step to the next by the smoothing.</summary>
    public Vector2 velocity { get; private set; }

    public bool draggingCard { get; private set; }

    void IDragTarget.OnBeginDrag(PointerEvent pointer) => draggingCard = true;

    void IDragTarget.OnDrag(PointerEvent pointer) => TweenCard(_lastDrag = pointer, skipSmoothDamping: false);

    void IDragTarget.OnEndDrag(PointerEvent pointer)
    {
        TweenCard(pointer, skipSmoothDamping: true);
        draggingCard = false;
    }

    // A pointer that rests sends nothing, and the card has yet to catch up with it.
    protected override void OnUpdate()
    {
        if (draggingCard) TweenCard(_lastDrag, skipSmoothDamping: false);
    }

    private void TweenCard(PointerEvent pointer, bool skipSmoothDamping)
    {
        var target = MathUtils.ScreenPointToLocalPointInRectangle(uiCamera.ToScreen(pointer.Position), canvasRoot, uiCamera);
        myRect.Position = skipSmoothDamping ? target : StepTowards(target, Stage.Time.Delta);
    }

    /// <summary>One step of a critically damped spring, which never passes its target.</summary>
    private Vector2 StepTowards(Vector2 target, float seconds)
    {
        const float Omega = 2 / SmoothTime;
        var x = Omega * seconds;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var gap = myRect.Position - target;
        var push = (velocity + Omega * gap) * seconds;
        var gapLeft = (gap + push) * decay;
        var overshoots = Vector2.Dot(gap, gapLeft) < 0;
        velocity = overshoots ? Vector2.Zero : (velocity - Omega * push) * decay;
        return overshoots ? target : target + gapLeft;
    }
}
