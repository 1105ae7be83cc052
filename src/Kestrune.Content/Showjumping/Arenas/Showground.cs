/*
 * Plans an arena's ground, riding surface and props in its constructor, and hands them to a scene
 * object in AddTo. Two height fields sample the arena's relief, a fine one near the ring and a
 * coarse one beyond, and Stand reads them to set props on the ground. ShowDay furnishes the ring
 * first and the arena's own Dress follows, through Place, Surround and Scatter. They share the
 * list of claimed circles, which only Place extends, and one random source, so the order of calls
 * affects the result.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Showjumping.Arenas;

/// <summary>The scenery of one arena, planned once, and the means by which the arena dresses it.</summary>
internal sealed class Showground
{
    /// <summary>
    /// The near field is 4 times 4 chunk-cells across and the outland 32 times 3, so the outland
    /// reaches six times as far.
    /// </summary>
    private const float Cell = 4;
    private const int NearCells = 4 * Terrain.ChunkCells;
    private const float OutlandCell = 32;
    private const int OutlandCells = 3 * Terrain.ChunkCells;
    private const float BandLength = 4;
    private const float PictureSize = 6;
    private const float BackdropFrom = 34;

    // The drawn ground lies a little below the going, which it would otherwise show through.
    private const float Sinking = 0.06f;

    /// <summary>The mean colour of the grass's picture, which stands in for it far away.</summary>
    private static readonly Colour GrassTone = Colour.Hex(0xDAE2D4);

    private readonly Arena arena;
    private readonly HeightField near;
    private readonly HeightField outland;
    private readonly Terrain[] sheets;
    private readonly Mesh going;
    /// <summary>
    /// Circles of taken ground, compared by flat distance, so heights play no part.
    /// </summary>
    private readonly List<(Vector3 Centre, float Radius)> claims = [];

    public Showground(Arena arena)
    {
        this.arena = arena;
        Props = new PropBatch(arena.Name);
        near = Landforms.Field(default, Cell, NearCells, HeightAt);
        outland = Landforms.Field(default, OutlandCell, OutlandCells, HeightAt);
        sheets =
        [
            new Terrain("Ground", near, PaintGround, GroundMaterials.Grass) { Covered = point => Ring.Outside(point) < -1 },
            new Terrain("Outland", outland, PaintOutland, Material.Plain) { Covered = IsUnderNearGround },
        ];
        going = MeshBuilder.Model($"{arena.Name} going", ModelGoing);
        // ShowDay calls back into this half-built object, so the height fields and Props must be
        // set before this line. Dress comes last so that its planting keeps clear of the stands
        // and tents.
        new ShowDay(this, arena.Livery).Open();
        arena.Dress(this);
    }

    public PropBatch Props { get; }

    public RandomSource Chance { get; } = new(1);

    public void AddTo(SceneObject parent)
    {
        parent.AddChild("Going").Add(new MeshView(going, arena.Going) { CastsShadow = false, GivesWay = false });
        Props.AddTo(parent);
        Array.ForEach(sheets, sheet => sheet.AddTo(parent));
    }

    /// <summary>Stands a prop that faces the ring, and keeps later planting off its ground.</summary>
    public void Place(Prop prop, float x, float z, float turn = 0, float scale = 1)
    {
        var point = new Vector3(x, 0, z);
        Stand(prop, point, Ring.Outward(point) + turn, scale);
        // The claim is added without a test, so Place can overlap what already stands there. A
        // caller that minds has to ask HasRoom first.
        claims.Add((point, prop.Footprint * scale));
    }

    /// <summary>Rings the arena with props that face it, taking them in turn, wherever there is room.</summary>
    public void Surround(IReadOnlyList<Prop> props, float outside, float spacing, float scale = 1)
    {
        // Filtering comes before numbering, so a bay without room does not use up a prop and the
        // sequence stays even. The radius of 0 tests the point alone, not the width of the prop.
        foreach ((int index, (Vector3 point, _)) in Ring.Bays(outside, spacing).Where(bay => HasRoom(bay.From, 0)).Index())
        {
            Stand(props[index % props.Count], point, Ring.Outward(point), scale);
        }
    }

    /// <summary>Strews props within a band of distances from the rail, as densely as a function from 0 to 1 says.</summary>
    public void Scatter(IReadOnlyList<Prop> props, float spacing, (float From, float To) band, Func<Vector3, float> density)
    {
        foreach (Vector3 knot in Ring.Lattice(spacing, band.To))
        {
            // Each knot moves by at most half the spacing, 3 units for a spacing of 6, which hides
            // the lattice. It can push a point out of the band, so the band is tested afterwards.
            Vector3 point = knot + Chance.InUnitSphere().Flat() * spacing / 2;
            float outside = Ring.Outside(point);
            Prop prop = Chance.Pick(props);
            if (outside > band.From && outside < band.To && Chance.Chance(density(point)) && HasRoom(point, prop.Footprint))
            {
                Stand(prop, point, Chance.Number(0, 360), Chance.Number(0.9f, 1.45f));
            }
        }
    }

    /// <summary>
    /// Touching is allowed, since the comparison is strict: with a claim of 4.5 and a radius of 0,
    /// a point 4.4 away is refused and one 4.5 away is accepted. A negative radius permits overlap.
    /// </summary>
    public bool HasRoom(Vector3 point, float radius) =>
        !claims.Exists(claim => claim.Centre.FlatDistance(point) < claim.Radius + radius);

    private void Stand(Prop prop, Vector3 point, float yaw, float scale)
    {
        Vector3 ground = point with { Y = (near.Covers(point.X, point.Z) ? near : outland).Height(point.X, point.Z) };
        if (Ring.Outside(point) > BackdropFrom)
        {
            Props.AddToBackdrop(prop, ground, yaw, scale);
        }
        else
        {
            Props.Add(prop, ground, yaw, scale);
        }
    }

    private float HeightAt(Vector3 point) => arena.Relief(point, Ring.Outside(point)) - Sinking;

    private void ModelGoing(MeshBuilder mesh)
    {
        mesh.Mapped(point => new Vector2(point.X, point.Z) / PictureSize);
        // Bands run from the positive z end to the negative one. A ring length that 4 does not
        // divide would get one more whole band, reaching past the end.
        for (int band = 0; band < 2 * Ring.HalfLength / BandLength; band++)
        {
            mesh.In((point, _) => arena.GoingColour(point, band)).Grid(20, 3, cell =>
            {
                float z = Ring.HalfLength - (band + cell.Y) * BandLength;
                // Cell.X from 0 to 1 becomes -1 to 1, so each row spans the ring at its own z. The
                // extra 0.3 carries the surface a little past the edge.
                return new Vector3((2 * cell.X - 1) * (Ring.HalfWidthAt(z) + 0.3f), 0, z);
            });
        }
    }

    private Colour PaintGround(Vector3 point, Vector3 normal)
    {
        Colour colour = arena.GroundColour(point);
        return colour.Mixed(colour * Colour.Hex(0x5A7080), Props.ShadeAt(point));
    }

    /// <summary>
    /// The outland has a plain material, so the grass picture's mean colour is multiplied in to
    /// match the near sheet. From 280 to 580 units from the centre it fades into the colour of the
    /// ranges.
    /// </summary>
    private Colour PaintOutland(Vector3 point, Vector3 normal) => (PaintGround(point, normal) * GrassTone)
        .Mixed(
            arena.Ranges(point).Shaded(0.8f + 0.4f * Noise.Fractal(point / 70, 2)),
            Maths.SmoothProgress(280, 580, point.Length()));

    private bool IsUnderNearGround(Vector3 point)
    {
        // Testing a point one unit nearer the centre makes the border itself, and a thin strip
        // beyond it, count as covered.
        Vector3 inward = Maths.MoveTowards(point, default, 1);
        return near.Covers(inward.X, inward.Z);
    }
}
