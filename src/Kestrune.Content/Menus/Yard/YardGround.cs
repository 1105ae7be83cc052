/*
 * Builds the ground from one height field and two flat sheets. The field shapes the meadows and
 * also answers At, so a point from At follows the same slopes. Court and lawn lie at y = 0, and
 * their two rectangles together fill just the area that the meadows count as covered.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Menus.Yard;

/// <summary>
/// The ground of the stable yard: a cobbled court, a mown lawn before it, and meadows that rise to hills all round.
/// </summary>
internal static class YardGround
{
    public const float HalfWidth = 32;
    public const float CourtEdge = -8;
    public const float LawnEdge = -48;

    private const float CourtBack = 8;
    private const float CellSize = 8;
    private const int Cells = 4 * Terrain.ChunkCells;
    private const float StripeWidth = 2;

    /// <summary>
    /// Has to stay above Meadows, which takes it as an argument, because static initialisers run
    /// from top to bottom.
    /// </summary>
    private static readonly HeightField Field = new(new Vector2(-Cells * CellSize / 2), CellSize, Cells, Cells, Height);

    private static readonly Terrain Meadows = new("Meadow", Field, PaintMeadow, GroundMaterials.Grass)
    {
        Covered = point => MathF.Abs(point.X) <= HalfWidth && point.Z is >= LawnEdge and <= CourtBack,
    };

    private static readonly Mesh Court = MeshBuilder.Model("Court", mesh =>
    {
        mesh.In(Colour.White).Mapped(point => new Vector2(point.X, point.Z) / 3.4f);
        Sheet(mesh, -HalfWidth, HalfWidth, CourtEdge, CourtBack);
    });

    private static readonly Mesh Lawn = MeshBuilder.Model("Lawn", mesh =>
    {
        mesh.Mapped(point => new Vector2(point.X, point.Z) / 4.5f);
        for (int stripe = 0; stripe < 2 * HalfWidth / StripeWidth; stripe++)
        {
            // Stripe 0 runs from x = -32 to -30 and stripe 31 from 30 to 32; a width that does not
            // divide 64 would overrun the edge.
            float left = stripe * StripeWidth - HalfWidth;
            Sheet(mesh.In(stripe % 2 == 0 ? 0x88C44A : 0x72B442), left, left + StripeWidth, LawnEdge, CourtEdge);
        }
    });

    public static Vector3 At(float x, float z) => new(x, Field.Height(x, z), z);

    public static void AddTo(SceneObject yard)
    {
        Meadows.AddTo(yard);
        yard.AddChild("Court").Add(new MeshView(Court, GroundMaterials.Cobbles) { CastsShadow = false, GivesWay = false });
        yard.AddChild("Lawn").Add(new MeshView(Lawn, GroundMaterials.Grass) { CastsShadow = false, GivesWay = false });
    }

    private static float Height(float x, float z)
    {
        var place = new Vector2(x, z);
        // The lawn's farthest corner, (32, -48), is about 58 from the origin. The rise starts only
        // at 85, so the flat sheets meet level ground.
        return Maths.SmoothProgress(85, 360, place.Length()) * (10 + 62 * Noise.Fractal(place / 150, 3, seed: 4));
    }

    private static Colour PaintMeadow(Vector3 point, Vector3 normal)
    {
        var place = new Vector2(point.X, point.Z);
        Colour meadow = Colour.Hex(0x66AC3E).Mixed(Colour.Hex(0xA0C850), Noise.Fractal(place / 40, 2) * 1.5f - 0.3f);
        return meadow.Mixed(
            Colour.Hex(0xD8D068), Maths.SmoothProgress(0.55f, 0.85f, Noise.Value(place / 70, 5)) * Maths.Progress(0, 8, point.Y));
    }

    /// <summary>
    /// Needs left &lt; right and near &lt; far: in this order the corners give a normal along +y,
    /// and swapping one pair would turn the face downwards.
    /// </summary>
    private static void Sheet(MeshBuilder mesh, float left, float right, float near, float far) =>
        mesh.Polygon(new(left, 0, far), new(right, 0, far), new(right, 0, near), new(left, 0, near));
}
