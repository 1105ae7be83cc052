namespace Kestrune.Platform.Geometry;

/// <summary>A value given at keys in rising order, straight between them and level beyond the ends.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public float At(float position)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (position < keys[i].At)
            {
                return Maths.Lerp(keys[i - 1].Value, keys[i].Value, Maths.Progress(keys[i - 1].At, keys[i].At, position));
            }
        }

        return keys[^1].Value;
    }
}
