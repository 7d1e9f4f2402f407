namespace Checkers.Engine;

// Canvas units, y up. An object's own space has its origin at its pivot; the canvas has its origin at its centre.
public partial class SceneObject
{
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _angles;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); }

    public Vector2 AnchorMax { get; set => Change(ref field, value); }

    public Vector2 Pivot { get; set => Change(ref field, value); }

    /// <summary>Where the pivot is, relative to the anchors.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>The size beyond the span of the anchors; with both anchors on one point, simply the size.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The third component of the scale, which stored layouts carry and the flat picture does not show.</summary>
    public float DepthScale { get; set; } = 1;

    public Quaternion Rotation
    {
        get => _rotation;
        set
        {
            _angles = Euler.FromRotation(value);
            Change(ref _rotation, value);
        }
    }

    /// <summary>The rotation as Euler angles in degrees.</summary>
    public Vector3 Angles
    {
        get => _angles;
        set
        {
            _angles = value;
            Change(ref _rotation, Euler.ToRotation(value));
        }
    }

    /// <summary>The turn in the plane of the screen, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => _angles.Z;
        set => Angles = _angles with { Z = value };
    }

    public Place Place
    {
        get => new(AnchorMin, AnchorMax, Pivot, Position, Size);
        set => (AnchorMin, AnchorMax, Pivot, Position, Size) = value;
    }

    /// <summary>The lower-left corner, relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => Position - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner, relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + Size;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The object's rectangle in its own space.</summary>
    public Box Bounds => BoundsIn(ParentBounds);

    /// <summary>Where the pivot is in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPointIn(ParentBounds) + Position;
        set => Position = value - AnchorPointIn(ParentBounds);
    }

    /// <summary>Where the pivot is on the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas.Translation;
        set => LocalPosition = Parent?.FromCanvas(value) ?? value;
    }

    public Matrix3x2 ToCanvas => ToParent(ParentBounds) * (Parent?.ToCanvas ?? Matrix3x2.Identity);

    private Box ParentBounds => Parent?.Bounds ?? default;

    /// <summary>A point of the canvas in this object's space.</summary>
    public Vector2 FromCanvas(Vector2 point) => Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>Changes the parent and keeps the place on screen.</summary>
    public void MoveUnder(SceneObject parent)
    {
        var place = CanvasPosition;
        parent.Add(this);
        CanvasPosition = place;
    }

    /// <summary>Arranges the layout groups and self-sizing labels at and below this object now, not just before drawing.</summary>
    public void LayOutNow() => LayoutPass.Run(this);

    internal Box BoundsIn(Box parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + Size;
        return new Box(-size * Pivot, size);
    }

    internal Matrix3x2 ToParent(Box parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (!_rotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(_rotation);
            matrix *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }

        matrix.Translation = AnchorPointIn(parent) + Position;
        return matrix;
    }

    private Vector2 AnchorPointIn(Box parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }
}
