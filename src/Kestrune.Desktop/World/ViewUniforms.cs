namespace Kestrune.Desktop.World;

/// <summary>The block "View" of common.glsl, field for field.</summary>
internal readonly record struct ViewUniforms(
    Matrix4x4 WorldToClip,
    Matrix4x4 WorldToShadow,
    Vector4 Eye,
    Vector4 ToSun,
    Vector4 SunLight,
    Vector4 SkyLight,
    Vector4 GroundLight,
    Vector4 Haze,
    Vector4 Zenith,
    Vector4 Cloud)
{
    // Together these show a level surface under the default sun and sky in about its own colour.
    private const float SunStrength = 1.22f;
    private const float SkyStrength = 0.62f;
    private const float GroundStrength = 0.9f;

    public static ViewUniforms For(Engine engine, in Viewpoint viewpoint, in ShadowArea shadows)
    {
        Atmosphere air = engine.Scene.Atmosphere;
        SunLight? sun = engine.Stage.Sun;
        float thinning = air.Fog.On ? -air.Fog.Density / MathF.Log(2) : -1 / air.HazeDistance;
        return new ViewUniforms(
            viewpoint.WorldToClip,
            shadows.WorldToMap,
            new Vector4(viewpoint.Eye, engine.Clock.GameTime),
            new Vector4(-sun?.Owner.Forward ?? Vector3.UnitY, shadows.TexelWidth),
            sun is null ? Vector4.Zero : sun.Colour.Linear() * sun.Intensity * SunStrength,
            air.SkyLight.Linear() * SkyStrength,
            air.GroundLight.Linear() * GroundStrength,
            (air.Fog.On ? air.Fog.Colour : air.Horizon).Straight() with { W = viewpoint.IsPlain ? 0 : thinning },
            air.Zenith.Straight(),
            air.Cloud.Straight());
    }
}
