namespace Kestrune.Desktop.World;

/// <summary>What a camera sees in one frame.</summary>
internal readonly struct Viewpoint
{
    // The world is left-handed and OpenGL's eye looks along -z. This is the one place where the two meet.
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1, 1, -1);

    // The projections of System.Numerics give depths from 0 to 1, and OpenGL clips from -1 to 1.
    private static readonly Matrix4x4 WidenDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Viewpoint(Camera camera)
    {
        Camera = camera;
        Eye = camera.Owner.Position;
        float aspect = camera.Area.Width / camera.Area.Height;
        float height = 2 * camera.OrthographicSize;
        Matrix4x4 projection = camera.Orthographic
            ? Matrix4x4.CreateOrthographic(height * aspect, height, camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveFieldOfView(float.DegreesToRadians(camera.FieldOfView), aspect, camera.Near, camera.Far);
        Matrix4x4 toCamera = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation.Inverse());
        WorldToClip = toCamera * Mirror * projection * WidenDepth;
    }

    public Camera Camera { get; }

    public Vector3 Eye { get; }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>Insets and plans show the bare world: no sky, haze or shadows.</summary>
    public bool IsPlain => Camera.Orthographic || Camera.Inset is not null;

    /// <summary>Whether any of a box may lie in the view, where it is or anywhere along a way from there.</summary>
    public bool Sees(Bounds box, Vector3 sweptBy = default)
    {
        Matrix4x4 clip = Matrix4x4.Transpose(WorldToClip);
        return Reaches(box, sweptBy, clip.W + clip.X) && Reaches(box, sweptBy, clip.W - clip.X)
            && Reaches(box, sweptBy, clip.W + clip.Y) && Reaches(box, sweptBy, clip.W - clip.Y)
            && Reaches(box, sweptBy, clip.W + clip.Z) && Reaches(box, sweptBy, clip.W - clip.Z);
    }

    /// <summary>How many units the view spans from top to bottom at a distance.</summary>
    public float HeightAt(float distance) => 2 * distance * MathF.Tan(float.DegreesToRadians(Camera.FieldOfView / 2));

    public float DistanceTo(Bounds box) => Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max));

    private static bool Reaches(Bounds box, Vector3 way, Vector4 plane)
    {
        Vector3 normal = plane.AsVector3();
        float reach = Vector3.Dot(Vector3.Abs(normal), box.Size / 2) + MathF.Max(0, Vector3.Dot(normal, way));
        return Vector3.Dot(normal, box.Centre) + reach + plane.W >= 0;
    }
}
