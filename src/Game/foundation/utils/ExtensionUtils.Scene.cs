/*
 * Adjusts scene objects, their graphics, colliders and particle emitters, and converts vectors and
 * colours. The methods keep no state and change the object passed in, while the vector and colour
 * helpers return new values. The collision and visual switches share EnableAll, which differs only
 * by component type.
 */
namespace Checkers;

public static partial class ExtensionUtils
{
    /// <summary>
    /// A null image is skipped without evaluating the right-hand side.
    /// </summary>
    public static void SetTransparency(this Graphic? image, float transparency) => image?.Color = image.Color.WithAlpha(transparency);

    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };

    public static Vector2 xy(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 DirectionTo(this Vector3 from, Vector3 to) => to - from;

    public static void ResetTransformation(this SceneObject target)
    {
        target.CanvasPosition = Vector2.Zero;
        target.Rotation = Quaternion.Identity;
        (target.Scale, target.DepthScale) = (Vector2.One, 1);
    }

    /// <summary>Turns the object about the upright axis to face a point; the canvas lies at depth 0.</summary>
    public static void LookAtY(this SceneObject target, Vector3 point)
    {
        // Only X and depth count, so the point's height is ignored: a point 1 to the right at
        // depth 1 gives a turn of 45 degrees.
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(point.X - target.CanvasPosition.X, point.Z));
        var inherited = Quaternion.Identity;
        // Each ancestor goes on the left, so the product runs from the root down to the parent.
        for (var ancestor = target.Parent; ancestor is not null; ancestor = ancestor.Parent) inherited = ancestor.Rotation * inherited;
        // Undoing the inherited turn makes the object face the point however its ancestors are
        // rotated.
        target.Rotation = Quaternion.Inverse(inherited) * rotation;
    }

    public static void EnableEmission(this ParticleEmitter particles, bool enabled) => particles.IsEmitting = enabled;

    public static float GetEmissionRate(this ParticleEmitter particles) => particles.Rate.Max;

    /// <summary>
    /// Replaces the upper bound alone, the same one that GetEmissionRate reads.
    /// </summary>
    public static void SetEmissionRate(this ParticleEmitter particles, float rate) => particles.Rate = particles.Rate with { Max = rate };

    /// <summary>Sets the layer of the object and of its direct children.</summary>
    public static void SetLayerRecursively(this SceneObject target, int layer)
    {
        foreach (var member in target.Children.Append(target)) member.Layer = layer;
    }

    public static void SetCollisionRecursively(this SceneObject target, bool enabled) => EnableAll<Collider>(target, enabled);

    public static void SetVisualRecursively(this SceneObject target, bool enabled) => EnableAll<Graphic>(target, enabled);

    private static void EnableAll<T>(SceneObject root, bool enabled) where T : Component
    {
        foreach (var component in root.GetAll<T>()) component.IsEnabled = enabled;
    }
}
