namespace Checkers;

/// <summary>Spins its object at a constant speed.</summary>
public sealed class RotateTransform : Component
{
    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 Speed { get; set; } = new(0, 20, 0);

    protected override void OnUpdate() =>
        Owner.Rotation = Quaternion.Normalize(Owner.Rotation * Euler.ToRotation(Speed * Stage.Time.Delta));
}
