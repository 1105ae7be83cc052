namespace Kestrune.Desktop.World;

/// <summary>The part of the world that has shadows in one frame: a column along the sun's rays, ahead of the camera.</summary>
/// <param name="WorldToMap">To the shadow map's coordinates and depth, each from 0 to 1.</param>
/// <param name="TexelWidth">In units; 0 when there are no shadows.</param>
internal readonly record struct ShadowArea(Matrix4x4 WorldToMap, float TexelWidth)
{
    private const float Depth = 400;

    /// <summary>How far ahead of the camera the centre lies, as a share of the radius.</summary>
    private const float Lead = 0.68f;

    /// <summary>How far the ground may lie below what casts a shadow on it.</summary>
    private const float DeepestGround = 4;

    private const float ShallowestDescent = 0.05f;

    public Vector3 Rays { get; init; }

    /// <summary>The distance from the camera up to which the steps of a shadow's edge are worth smoothing.</summary>
    public float SoftWithin { get; init; }

    public static ShadowArea Ahead(SceneObject camera, Quaternion sun, float radius, int texels)
    {
        float texelWidth = 2 * radius / texels;
        Vector3 centre = sun.Inverse().Rotate(camera.Position + camera.Forward * radius * Lead);

        // The map moves by whole texels only, or the edges of shadows would crawl.
        centre = Vector3.Round(centre / texelWidth) * texelWidth;
        Matrix4x4 worldToMap = Matrix4x4.CreateFromQuaternion(sun.Inverse())
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(Vector3.One / new Vector3(2 * radius, 2 * radius, Depth))
            * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        return new ShadowArea(worldToMap, texelWidth) { Rays = sun.Rotate(Vector3.UnitZ) };
    }

    /// <summary>The way from the top of a box to the end of its shadow.</summary>
    public Vector3 Fall(Bounds box) => Rays * (box.Size.Y + DeepestGround) / MathF.Max(-Rays.Y, ShallowestDescent);

    public bool Touches(Bounds box)
    {
        Bounds onMap = box.Transformed(WorldToMap);
        var centre = new Vector3(0.5f);
        Vector3 nearest = Vector3.Clamp(centre, onMap.Min, onMap.Max) - centre;
        return TexelWidth > 0 && nearest.AsVector2().Length() < 0.5f && MathF.Abs(nearest.Z) < 0.5f;
    }
}
