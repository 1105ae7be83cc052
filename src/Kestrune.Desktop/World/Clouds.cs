namespace Kestrune.Desktop.World;

/// <summary>
/// Paints a band of fair-weather clouds, from the horizon at the bottom of the picture up. It repeats sideways.
/// Each cloud is a heap of round puffs on a flat base; grey stands for how much sun a point gets.
/// </summary>
internal sealed class Clouds
{
    public const int Width = 2048;
    public const int Height = 512;

    private const int CloudsAtFullCover = 60;
    private const int PuffsPerCloud = 30;

    private readonly uint[] pixels = new uint[Width * Height];
    private readonly Random chance = new(11);

    /// <summary>Premultiplied pixels for a share of the sky covered.</summary>
    public static uint[] Paint(float share)
    {
        var sky = new Clouds();
        int count = (int)(share * CloudsAtFullCover);
        for (int i = 0; i < count; i++)
        {
            // The golden ratio spreads any number of clouds evenly; the low, far ones come first.
            float nearness = MathF.Pow((i + 0.5f) / count, 1.7f);
            var foot = new Vector2(i * 0.618f % 1 * Width, Height * (0.93f - 0.62f * nearness));
            sky.AddCloud(foot, (48 + 120 * nearness) * sky.Between(0.65f, 1.3f));
        }

        return sky.pixels;
    }

    private float Between(float least, float most) => float.Lerp(least, most, chance.NextSingle());

    private void AddCloud(Vector2 foot, float halfWidth)
    {
        float height = halfWidth * Between(0.36f, 0.56f);
        for (int i = 0; i < PuffsPerCloud; i++)
        {
            float level = 1 - (float)i / PuffsPerCloud;
            float across = Between(-1, 1) * (1 - 0.62f * level);
            float radius = height * Between(0.3f, 0.55f) * (1 - 0.5f * MathF.Abs(across));
            var centre = new Vector2(foot.X + across * halfWidth, foot.Y - radius * 0.3f - level * height * Between(0.45f, 0.8f));
            AddPuff(centre, radius, foot.Y, height);
        }
    }

    private void AddPuff(Vector2 centre, float radius, float baseLine, float cloudHeight)
    {
        var reach = new Vector2(radius * 1.45f, radius);
        for (int y = Math.Max(1, (int)(centre.Y - reach.Y)); y < Math.Min(Height, centre.Y + reach.Y); y++)
        {
            float aboveBase = (baseLine - y) / cloudHeight;
            float fade = Maths.SmoothProgress(-0.14f, 0.1f, aboveBase);
            for (int x = (int)(centre.X - reach.X); x < centre.X + reach.X; x++)
            {
                Vector2 offset = (new Vector2(x, y) - centre) / reach;
                float opacity = Maths.SmoothProgress(1, 0.62f, offset.Length()) * fade;
                float sunlit = Maths.Clamp01(0.3f + 1.05f * aboveBase - 0.26f * offset.Y - 0.1f * offset.X);
                ref uint pixel = ref pixels[y * Width + (x + Width) % Width];
                pixel = Colour.Unpacked(pixel).Mixed(new Colour(sunlit, sunlit, sunlit), opacity).Packed;
            }
        }
    }
}
