namespace Kestrune.Content.Adventure.Combat;

internal static class Ground
{
    /// <summary>The terrain below or above a point, whatever stands on it.</summary>
    public static Vector3 GroundAt(this Scene scene, Vector3 point) =>
        point with { Y = scene.Find<TerrainCollider>()?.Ground.Height(point.X, point.Z) ?? 0 };
}
