namespace Kestrune.Platform.Scenes;

// Where the object is. World values are worked out when they are asked for and kept until something above moves.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private bool stale = true;
    private int moves;

    /// <summary>Raised at the first move since the object's place in the world was last asked for.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => PlaceLocally(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => PlaceLocally(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => Settled().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverse() * value);
    }

    public Vector3 Scale => Settled().scale;

    /// <summary>The heading in degrees. Setting it keeps pitch and roll.</summary>
    public float Yaw
    {
        get => Rotation.Angles().Y;
        set => Rotation = Rotations.FromAngles(Rotation.Angles() with { Y = value });
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>From the object's own space to the world.</summary>
    public Matrix4x4 Matrix => Placing.Matrix;

    /// <summary>
    /// <see cref="Matrix"/>, worked out afresh rather than kept while the object is out of date. Drawing asks this way, so
    /// that a body whose parts only the renderer looks at need not tell them each time that it moves.
    /// </summary>
    public Matrix4x4 MatrixAsDrawn => PlacingAsDrawn.Matrix;

    /// <summary>Changes whenever the object may have moved in the world.</summary>
    public int MoveCount => Settled().moves;

    internal Placing Placing
    {
        get
        {
            SceneObject settled = Settled();
            return new Placing(settled.position, settled.rotation, settled.scale);
        }
    }

    // An object that is not stale has ancestors that are not either.
    internal Placing PlacingAsDrawn => !stale ? new Placing(position, rotation, scale)
        : Parent?.PlacingAsDrawn.Below(localPosition, localRotation, localScale)
            ?? new Placing(localPosition, localRotation, localScale);

    public void Place(Vector3 worldPosition, Quaternion worldRotation)
    {
        Position = worldPosition;
        Rotation = worldRotation;
    }

    public void PlaceAt(SceneObject spot) => Place(spot.Position, spot.Rotation);

    public void PlaceLocally(Vector3 offset, Quaternion turn)
    {
        localPosition = offset;
        localRotation = turn;
        MarkStale();
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation.Rotate(localPoint * Scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Inverse().Rotate(worldPoint - Position) / Scale;

    /// <summary>Moves along the object's own axes.</summary>
    public void MoveLocally(Vector3 displacement) => Position += Rotation.Rotate(displacement);

    /// <summary>Turns about the object's own axes, by pitch, yaw and roll held as x, y and z.</summary>
    public void TurnLocally(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromAngles(angles));

    /// <summary>Carries the object round an axis through a point of the world, turning it along.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        Quaternion turn = Rotations.About(axis, degrees);
        Place(centre + turn.Rotate(Position - centre), turn * Rotation);
    }

    /// <summary>Turns toward a point; a point at the object's own position leaves it as it is.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 direction = (point - Position).Normalised();
        if (direction != Vector3.Zero)
        {
            Rotation = Rotations.Looking(direction);
        }
    }

    /// <summary>Turns toward a point taken at the object's own height.</summary>
    public void Face(Vector3 point) => LookAt(point with { Y = Position.Y });

    private void MarkStale()
    {
        if (stale)
        {
            return;
        }

        stale = true;
        Moved?.Invoke();
        foreach (SceneObject child in children)
        {
            child.MarkStale();
        }
    }

    private SceneObject Settled()
    {
        if (stale)
        {
            Settle();
        }

        return this;
    }

    private void Settle()
    {
        if (Parent is { } above)
        {
            (position, rotation, scale) = above.Placing.Below(localPosition, localRotation, localScale);
        }
        else
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
        }

        stale = false;
        moves++;
    }
}
