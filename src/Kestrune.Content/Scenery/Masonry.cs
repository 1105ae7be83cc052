using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>The stuff that buildings are made of: brick, boards and tiles, each piece in a shade of its own.</summary>
internal static class Masonry
{
    private const float BrickLength = 0.36f;
    private const float BrickHeight = 0.15f;
    private const float Joint = 0.012f;
    private const float BoardWidth = 0.27f;
    private const float TileSize = 0.42f;

    public static Colour Plaster => Colour.Hex(0xF6EACB);

    public static Colour Stone => Colour.Hex(0xDDD0B2);

    public static Colour Oak => Colour.Hex(0x6B4428);

    public static Colour Paint => Colour.Hex(0x1C6B48);

    public static Colour Iron => Colour.Hex(0x23282A);

    /// <summary>A block of brickwork standing on a point, with single bricks on the side that faces -z.</summary>
    public static void Brickwork(this MeshBuilder mesh, Vector3 foot, Vector3 size)
    {
        mesh.In(0xC9A68A).Box(foot + Vector3.UnitY * size.Y / 2, size);
        Vector3 corner = foot + new Vector3(-size.X / 2, 0, -size.Z / 2 - 0.008f);
        for (int row = 0; row < size.Y / BrickHeight - 0.5f; row++)
        {
            for (float x = -(row % 2) * BrickLength / 2; x < size.X - 2 * Joint; x += BrickLength)
            {
                (float left, float right) = (MathF.Max(x + Joint, 0), MathF.Min(x + BrickLength - Joint, size.X));
                float shade = Noise.Hash(row, (int)((foot.X + x) * 50));
                mesh.In(Colour.Hex(0xA9482F).Mixed(Colour.Hex(0xD47B50), shade));
                mesh.Panel(corner + new Vector3(left, row * BrickHeight + Joint, 0), right - left, BrickHeight - 2 * Joint);
            }
        }
    }

    /// <summary>Upright boards that face -z, from their lower left corner.</summary>
    public static void Boards(this MeshBuilder mesh, Vector3 corner, float width, float height, Colour colour)
    {
        int count = (int)MathF.Round(width / BoardWidth);
        mesh.In(colour.Shaded(0.55f)).Panel(corner + Vector3.UnitZ * 0.01f, width, height);
        for (int i = 0; i < count; i++)
        {
            mesh.In(colour.Shaded(0.9f + 0.18f * Noise.Hash(i, (int)(width * 10))));
            mesh.Panel(corner + Vector3.UnitX * (width * i / count + Joint), width / count - 2 * Joint, height);
        }
    }

    /// <summary>
    /// One pitch of a roof, from the middle of its eaves up to the middle of its ridge, with the eaves toward -z.
    /// </summary>
    public static void Tiles(this MeshBuilder mesh, Vector3 eaves, Vector3 ridge, float width, int seed = 0)
    {
        int rows = (int)(Vector3.Distance(eaves, ridge) / TileSize);
        int columns = (int)(width / TileSize);
        Vector3 up = (ridge - eaves) / rows;
        Vector3 across = Vector3.UnitX * width / columns;
        mesh.In(0x4A3026).Beam(eaves, ridge, width, 0.1f);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                Vector3 low = eaves + up * row + across * (column - columns / 2f) + Vector3.UnitY * 0.13f;
                Vector3 high = low + up - Vector3.UnitY * 0.06f;
                Colour tile = Colour.Hex(0x9E4630).Mixed(Colour.Hex(0xC96E44), Noise.Hash(row, column, seed));
                mesh.In(tile).Polygon(high, high + across * 0.96f, low + across * 0.96f, low);
            }
        }
    }

    /// <summary>A pitch of tiles that is one slab from afar.</summary>
    public static void Tiles(this MeshBuilder mesh, Detail detail, Vector3 eaves, Vector3 ridge, float width, int seed)
    {
        if (detail == Detail.Near)
        {
            mesh.Tiles(eaves, ridge, width, seed);
        }
        else
        {
            mesh.In(0xAC5638).Beam(eaves, ridge, width, 0.2f);
        }
    }

    private static void Panel(this MeshBuilder mesh, Vector3 corner, float width, float height)
    {
        (Vector3 across, Vector3 up) = (Vector3.UnitX * width, Vector3.UnitY * height);
        mesh.Polygon(corner + up, corner + up + across, corner + across, corner);
    }
}
