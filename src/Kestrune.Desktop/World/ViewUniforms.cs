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
    Vector4 Cloud,
    Vector4 SubjectArea,
    Vector4 Sight)
{
    // Together these show a level surface under the default sun and sky in about its own colour.
    private const float SunStrength = 1.22f;
    private const float SkyStrength = 0.62f;
    private const float GroundStrength = 0.9f;
    private const float WidestExposure = 1.35f;

    private static readonly Vector4 Luminance = new(0.21f, 0.72f, 0.07f, 0);

    public static ViewUniforms For(Engine engine, in Viewpoint viewpoint, in ShadowArea shadows, in Clearing clearing)
    {
        Atmosphere air = engine.Scene.Atmosphere;
        SunLight? sun = engine.Stage.Sun;
        float thinning = air.Fog.On ? -air.Fog.Density / MathF.Log(2) : -1 / air.HazeDistance;
        Vector3 toSun = -sun?.Owner.Forward ?? Vector3.UnitY;
        Vector4 sunLight = sun is null ? Vector4.Zero : sun.Colour.Linear() * sun.Intensity * SunStrength;
        Vector4 skyLight = air.SkyLight.Linear() * SkyStrength;
        float exposure = ExposureFor(skyLight + sunLight * MathF.Max(0, toSun.Y));
        return new ViewUniforms(
            viewpoint.WorldToClip,
            shadows.WorldToMap,
            new Vector4(viewpoint.Eye, engine.Clock.GameTime),
            new Vector4(toSun, shadows.TexelWidth),
            sunLight * exposure,
            skyLight * exposure,
            air.GroundLight.Linear() * GroundStrength * exposure,
            (air.Fog.On ? air.Fog.Colour : air.Horizon).Straight() with { W = viewpoint.IsPlain ? 0 : thinning },
            air.Zenith.Straight(),
            air.Cloud.Straight(),
            clearing.Area,
            clearing.Sight);
    }

    /// <summary>
    /// Opens up part of the way under a low sun, as an eye does, so that an evening glows and is not merely dim.
    /// </summary>
    private static float ExposureFor(Vector4 lightOnTheGround) =>
        Math.Clamp(1 / MathF.Sqrt(Vector4.Dot(lightOnTheGround, Luminance)), 1, WidestExposure);
}
