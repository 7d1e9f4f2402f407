/*
 * Wraps a setter in a callback that blends two values by eased progress, and hands the tween to
 * the owner's runner. The shorthands read their start value when called, so a delayed tween still
 * starts from that earlier value. Two tweens of one property both run, and the later-made one
 * writes last.
 */
namespace Checkers.Engine;

/// <summary>Starts tweens on a scene object. They are linear unless eased, and run on while the object is hidden.</summary>
public static class Tweening
{
    /// <summary>
    /// Lerp does not clamp, so an ease that reaches 1.1 takes 0 to 100 as far as 110.
    /// </summary>
    public static Tween Tween(this SceneObject owner, float from, float to, float seconds, Action<float> apply) =>
        Start(owner, seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween Tween(this SceneObject owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        Start(owner, seconds, t => apply(Vector2.Lerp(from, to, t)));

    public static Tween Tween(this SceneObject owner, Color from, Color to, float seconds, Action<Color> apply) =>
        Start(owner, seconds, t => apply(Color.Lerp(from, to, t)));

    public static Tween MoveTo(this SceneObject target, Vector2 position, float seconds) =>
        target.Tween(target.Position, position, seconds, value => target.Position = value);

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) => target.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this SceneObject target, Vector2 scale, float seconds) =>
        target.Tween(target.Scale, scale, seconds, value => target.Scale = value);

    public static Tween RotateTo(this SceneObject target, float angle, float seconds) =>
        target.Tween(target.Angle, angle, seconds, value => target.Angle = value);

    /// <summary>
    /// Rereads the colour at each step, so changes made meanwhile to its other channels survive.
    /// </summary>
    public static Tween FadeTo(this Graphic target, float alpha, float seconds) =>
        target.Owner.Tween(target.Color.A, alpha, seconds, value => target.Color = target.Color with { A = value });

    public static Tween FadeTo(this CanvasGroup target, float alpha, float seconds) =>
        target.Owner.Tween(target.Alpha, alpha, seconds, value => target.Alpha = value);

    /// <summary>
    /// Runs the stop callbacks, not the completions, and leaves tweens owned by child objects
    /// running.
    /// </summary>
    public static void StopTweens(this SceneObject owner) => owner.Tweens.Stop(tween => tween.Owner == owner);

    private static Tween Start(SceneObject owner, float seconds, Action<float> apply) => owner.Tweens.Add(new Tween(owner, seconds, apply));
}
