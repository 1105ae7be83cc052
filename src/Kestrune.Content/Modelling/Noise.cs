namespace Kestrune.Content.Modelling;

/// <summary>Repeatable noise for shapes and paint, between 0 and 1, with features about one unit across.</summary>
public static class Noise
{
    /// <summary>A number for a cell of a lattice, unrelated to its neighbours'.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        uint bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    public static float Value(Vector2 point, int seed = 0) => Lattice(point, int.MaxValue, int.MaxValue, seed);

    public static float Value(Vector3 point, int seed = 0)
    {
        const int LayersPerSeed = 7919;
        int layer = (int)MathF.Floor(point.Z);
        var flat = new Vector2(point.X, point.Y);
        int first = layer + seed * LayersPerSeed;
        return float.Lerp(Value(flat, first), Value(flat, first + 1), Ease(point.Z - layer));
    }

    /// <summary>Layers of noise, each twice as fine and half as strong as the one before.</summary>
    public static float Fractal(Vector2 point, int octaves = 3, int seed = 0)
    {
        float sum = 0;
        for (int octave = 0; octave < octaves; octave++)
        {
            sum += Value(point * (1 << octave), seed + octave) * Weight(octave, octaves);
        }

        return sum;
    }

    /// <inheritdoc cref="Fractal(Vector2, int, int)"/>
    public static float Fractal(Vector3 point, int octaves = 3, int seed = 0)
    {
        float sum = 0;
        for (int octave = 0; octave < octaves; octave++)
        {
            sum += Value(point * (1 << octave), seed + octave) * Weight(octave, octaves);
        }

        return sum;
    }

    /// <summary>Fractal noise for a picture that repeats, with that many features across it and down it.</summary>
    public static float Tiled(Vector2 picturePoint, int across, int down, int octaves = 1, int seed = 0)
    {
        float sum = 0;
        for (int octave = 0; octave < octaves; octave++)
        {
            (int columns, int rows) = (across << octave, down << octave);
            sum += Lattice(picturePoint * new Vector2(columns, rows), columns, rows, seed + octave) * Weight(octave, octaves);
        }

        return sum;
    }

    private static float Lattice(Vector2 point, int columns, int rows, int seed)
    {
        (int x, int y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        (int left, int right) = (Wrap(x, columns), Wrap(x + 1, columns));
        (int top, int bottom) = (Wrap(y, rows), Wrap(y + 1, rows));
        float across = Ease(point.X - x);
        float upper = float.Lerp(Hash(left, top, seed), Hash(right, top, seed), across);
        float lower = float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), across);
        return float.Lerp(upper, lower, Ease(point.Y - y));
    }

    private static int Wrap(int cell, int count) => cell % count + (cell % count < 0 ? count : 0);

    private static float Ease(float share) => share * share * (3 - 2 * share);

    private static float Weight(int octave, int octaves) => (1 << (octaves - 1 - octave)) / (float)((1 << octaves) - 1);
}
