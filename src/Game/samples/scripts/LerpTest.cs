namespace Checkers;

/// <summary>Holds an object's rotation between two orientations, given as Euler angles in degrees.</summary>
public sealed class LerpTest : Component
{
    public required SceneObject me { get; init; }

    /// <summary>For the scene to show the two ends with.</summary>
    public SceneObject? cubeOne { get; init; }

    public SceneObject? cubeTwo { get; init; }

    public Vector3 from { get; set; }

    public Vector3 to { get; set; }

    public float lerp { get; set; }

    protected override void OnUpdate() =>
        me.Rotation = Quaternion.Lerp(Euler.ToRotation(from), Euler.ToRotation(to), Math.Clamp(lerp, 0, 1));
}
