using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>The makings of open country.</summary>
public static class Landforms
{
    /// <summary>The height of gentle swells, which grow into hills and then into ranges on the horizon.</summary>
    /// <param name="point">Where, with the level from which they rise as y.</param>
    /// <param name="away">How far the point is from the ground that must stay flat.</param>
    /// <param name="swell">About the height of the nearest swells.</param>
    /// <param name="ranges">The height that no peak reaches.</param>
    public static float Hills(Vector3 point, float away, float swell, float ranges)
    {
        var place = new Vector2(point.X, point.Z);
        float near = (Noise.Fractal(place / 70, 2, 1) - 0.4f) * swell * Maths.SmoothProgress(22, 70, away);
        float middle = Noise.Fractal(place / 190, 2, 4) * swell * 5 * Maths.SmoothProgress(50, 300, away);
        float far = MathF.Pow(Noise.Fractal(place / 330, 3, 7), 2) * ranges * Maths.SmoothProgress(280, 800, away);
        return point.Y + near + middle + far;
    }

    /// <summary>A square field round a point; a <see cref="Terrain"/> can draw it.</summary>
    public static HeightField Field(Vector3 centre, float cell, int cells, Func<Vector3, float> height)
    {
        Vector2 corner = new Vector2(centre.X, centre.Z) - new Vector2(cell * cells / 2);
        return new HeightField(corner, cell, cells, cells, (x, z) => height(new Vector3(x, 0, z)));
    }
}
