using System.Runtime.CompilerServices;

namespace Kestrune.Content.Modelling;

/// <summary>The distance to the surface that some lumps make when they are joined and carved in order.</summary>
internal sealed class Field(LumpField[] lumps)
{
    private const float Far = 1000;

    public LumpField[] Lumps => lumps;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DistanceTo(Vector3 point)
    {
        float distance = Far;
        foreach (LumpField lump in lumps)
        {
            float own = lump.DistanceTo(point);
            distance = lump.Carves ? -SmoothLeast(-distance, own, lump.Blend) : SmoothLeast(distance, own, lump.Blend);
        }

        return distance;
    }

    /// <summary>The way out of the surface, measured over a step.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 NormalAt(Vector3 point, float step)
    {
        Vector3 slope = Vector3.Zero;
        foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[new(1, 1, 1), new(1, -1, -1), new(-1, 1, -1), new(-1, -1, 1)])
        {
            slope += corner * DistanceTo(point + corner * step);
        }

        return (slope / step).Normalised();
    }

    /// <summary>The field of only those lumps that can shape the surface within a ball.</summary>
    public Field Near(Vector3 centre, float radius) =>
        new(Array.FindAll(lumps, lump => lump.DistanceTo(centre) < radius + 2 * lump.Blend));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float SmoothLeast(float a, float b, float blend)
    {
        float overlap = blend - MathF.Abs(a - b);
        return (a < b ? a : b) - (overlap > 0 ? overlap * overlap / (4 * blend) : 0);
    }
}
