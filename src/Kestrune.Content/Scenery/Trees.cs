/*
 * Builds trees as props whose lambdas draw a near or a far model according to the detail asked
 * for. The leafy trees first lay out a few puffs as boughs, then pass them to Trunk for the wood
 * and to Crown for the leaves; the conifer stacks tiers and the palm fans out fronds instead.
 * Where a RandomSource is used, it is created inside the lambda, so each run starts from the same
 * numbers. Draws shared by both details must come before those made for one only, or the near and
 * far shapes drift apart.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>Trees. Each call makes a new prop, so keep the result; different seeds give different shapes.</summary>
public static class Trees
{
    /// <summary>
    /// The height of the solid post, not of the tree or its drawn trunk. With radius 0.55,
    /// Solid.Post centres a capsule 8.1 long at 2.95, so it reaches from 1.1 below ground up to 7.
    /// </summary>
    private const float TrunkHeight = 7;

    private static readonly Colour Bark = Colour.Hex(0x86603F);

    /// <summary>A spreading tree about 10 high.</summary>
    public static Prop Broadleaf(Leafage leafage, int seed) => new("Broadleaf", (mesh, detail) =>
    {
        var chance = new RandomSource(seed);
        // The first puff must be the top one, because Trunk ends the stem at its centre and grows
        // limbs to the rest.
        Puff[] boughs = [new(new(0, 7.6f, 0), new(2.9f, 2.5f, 2.9f)), .. Ring(chance, 5, 2.7f, 5.4f, new(2.3f, 1.9f, 2.3f))];
        Trunk(mesh, detail, Bark, 0.42f, boughs);
        Crown(mesh, detail, leafage, boughs, chance);
    })
    { Footprint = 3.5f, Shade = 7, Slender = true, Solids = [Solid.Post(0.55f, TrunkHeight)] };

    /// <summary>A slender tree with a white trunk, about 11 high.</summary>
    public static Prop Birch(Leafage leafage, int seed) => new("Birch", (mesh, detail) =>
    {
        var chance = new RandomSource(seed);
        Puff[] boughs = [new(new(0, 8.9f, 0), new(1.7f, 2.4f, 1.7f)), .. Ring(chance, 3, 1.3f, 6.1f, new(1.7f, 2, 1.7f))];
        Trunk(mesh, detail, Colour.Hex(0xEFE8DA), 0.22f, boughs);
        Crown(mesh, detail, leafage, boughs, chance);
    })
    { Footprint = 2.2f, Shade = 5, Slender = true, Solids = [Solid.Post(0.3f, TrunkHeight)] };

    /// <summary>A column about 14 high.</summary>
    public static Prop Poplar(Leafage leafage, int seed) => new("Poplar", (mesh, detail) =>
    {
        var chance = new RandomSource(seed);
        // The three puffs overlap (1.8 to 7.8, 4.7 to 11.3, 8.6 to 14.2), which joins them into
        // one column. None of them draws on chance, so the seed changes only the near crown.
        Puff[] boughs =
        [
            new(new(0, 4.8f, 0), new(1.8f, 3, 1.8f)),
            new(new(0.1f, 8, 0), new(1.65f, 3.3f, 1.65f)),
            new(new(0, 11.4f, 0), new(1, 2.8f, 1)),
        ];
        // Given the lowest puff alone, Trunk stops at 4.8, inside the leaves, and grows no limbs.
        Trunk(mesh, detail, Bark, 0.3f, [boughs[0]]);
        Crown(mesh, detail, leafage, boughs, chance);
    })
    { Footprint = 2, Shade = 4.5f, Slender = true, Solids = [Solid.Post(0.4f, TrunkHeight)] };

    /// <summary>A wind-bent pine with a flat crown, about 9 high.</summary>
    public static Prop Pine(int seed) => new("Pine", (mesh, detail) =>
    {
        var chance = new RandomSource(seed);
        // The top puff sits 1.2 to one side, and that offset is what bends the trunk.
        Puff[] boughs = [new(new(1.2f, 8.2f, 0), new(2.8f, 1.3f, 2.8f)), .. Ring(chance, 4, 2.6f, 7, new(2.2f, 1, 2.2f))];
        Trunk(mesh, detail, Colour.Hex(0x8A5638), 0.3f, boughs);
        Crown(mesh, detail, new Leafage(0x214A3A, 0x7DA648), boughs, chance);
    })
    { Footprint = 3, Shade = 6, Slender = true, Solids = [Solid.Post(0.4f, TrunkHeight)] };

    /// <summary>A fir about 13 high, in tiers with ragged hems.</summary>
    public static Prop Conifer(int seed) => new("Conifer", (mesh, detail) =>
    {
        (int tiers, int tips) = detail == Detail.Near ? (8, 9) : (4, 5);
        mesh.In(Bark).Tube(new(0, -0.5f, 0), new(0, 3, 0), 0.34f, 0.26f, detail == Detail.Near ? 6 : 3, capped: false);
        for (int tier = 0; tier < tiers; tier++)
        {
            // Runs from 0 at the lowest tier to 7/8 near or 3/4 far. The 7 / tiers term makes the
            // fewer far tiers taller, so both models end close together, at about 12.9 and 12.6.
            float share = (float)tier / tiers;
            using (mesh.At(new Vector3(0, 1.7f + 10.6f * share, 0), 360 * Noise.Hash(seed, tier)))
            {
                Tier(mesh, 3.3f * (1 - share * 0.92f), 2 + 7f / tiers - share * 1.1f, tips, share);
            }
        }
    })
    { Footprint = 2.6f, Shade = 5.5f, Slender = true, Solids = [Solid.Post(1.1f, TrunkHeight)] };

    /// <summary>A leaning palm about 9 high.</summary>
    public static Prop Palm(int seed) => new("Palm", (mesh, detail) =>
    {
        var chance = new RandomSource(seed);
        var top = new Vector3(chance.Number(0.8f, 2.2f), chance.Number(7.5f, 9.5f), 0);
        // The weight is 1 at the ground, 0.9 halfway up and 0.6 at the top. Max keeps the buried
        // foot at 1, since squaring a negative height would lower it.
        mesh.Held(point => 1 - 0.4f * MathF.Pow(MathF.Max(0, point.Y) / top.Y, 2));
        mesh.In((point, _) => Colour.Hex(0x7C5A3E).Mixed(Colour.Hex(0xB8926A), Noise.Hash((int)(point.Y * 2))));
        Vector3[] stem = Spline.Through([new(0, -0.5f, 0), top * new Vector3(0.7f, 0.5f, 0), top], detail == Detail.Near ? 5 : 2);
        mesh.Sweep(stem, share => 0.17f + 0.17f * (1 - share) * (1 - share), detail == Detail.Near ? 6 : 3);
        mesh.In(0x5C4A28).Blob(top - Vector3.UnitY * 0.2f, new Vector3(0.42f), 0.3f, seed, detail == Detail.Near ? 2 : 1);
        // Ends the trunk's weighting before the fronds are drawn; inside the crown scope heights
        // count from the top, so the formula would no longer fit.
        mesh.Held(null);
        using MeshBuilder.Scope crown = mesh.At(top);
        mesh.Around(13, frond => Frond(mesh, frond % 3 * 0.42f + chance.Number(0.05f, 0.3f), detail));
    })
    { Footprint = 1.5f, Shade = 3.5f };

    /// <summary>A few trees as one mass, for the far distance.</summary>
    public static Prop Copse(Leafage leafage, int seed) => new("Copse", mesh =>
    {
        Puff[] crowns = [new(new(0, 5, 0), new(6, 7, 6)), .. Ring(new RandomSource(seed), 2, 7, 2.5f, new(6, 6, 6))];
        new Foliage(mesh, crowns, leafage) { LeafSize = 1 }.Puffs(2);
    })
    { Footprint = 10, Shade = 16 };

    /// <summary>
    /// Spaces puffs evenly round the trunk with up to 18 degrees of jitter, so five of them stay at
    /// least 36 degrees apart. The chained Selects run one puff at a time, drawing angle, height,
    /// then size; reordering them changes the trees grown from every seed. The result is a finished
    /// array, so reading it again draws nothing new.
    /// </summary>
    private static Puff[] Ring(RandomSource chance, int count, float radius, float height, Vector3 radii) => [.. Enumerable
        .Range(0, count)
        .Select(i => Rotations.FromYaw(360f * i / count + chance.Number(-18, 18)))
        .Select(turn => turn.Rotate(new Vector3(0, height + chance.Number(-0.7f, 0.8f), radius)))
        .Select(centre => new Puff(centre, radii * chance.Number(0.85f, 1.15f)))];

    private static void Trunk(MeshBuilder mesh, Detail detail, Colour bark, float radius, Puff[] boughs)
    {
        Vector3 top = boughs[0].Centre;
        // Takes a fifth of the sideways lean at 0.4 of the height, so the stem rises nearly
        // upright and then bends. The pine's top at (1.2, 8.2) gives a fork at (0.24, 3.28).
        Vector3 fork = top * new Vector3(0.2f, 0.4f, 0);
        mesh.In((point, _) => bark.Shaded(1.08f - 0.3f * Noise.Value(point * 2.5f) - 0.025f * point.Y));
        if (detail == Detail.Far)
        {
            mesh.Tube(new(0, -0.6f, 0), top, radius * 1.1f, radius * 0.5f, 4, capped: false);
            return;
        }

        Vector3[] stem = [new(0, -0.6f, 0), new(0, 0.5f, 0), fork / 1.7f, fork, top];
        // The foot alone flares to 1.9 radii; above it the stem thins to half a radius, the same
        // as the far trunk's tip.
        mesh.Sweep(stem, share => radius * (share == 0 ? 1.9f : 1.25f - 0.75f * share), 7);
        foreach (Puff bough in boughs.Skip(1))
        {
            // This start lies on the stem's own axis, between fork / 1.7 and fork, so the limb's
            // open end is buried in the wood.
            mesh.Tube(fork * 0.85f, bough.Centre, radius * 0.5f, radius * 0.2f, 4, capped: false);
        }
    }

    // From close by, each bough carries smaller sprays, which leave its outline from afar much as it is.
    private static void Crown(MeshBuilder mesh, Detail detail, Leafage leafage, Puff[] boughs, RandomSource chance)
    {
        const int SpraysPerBough = 3;
        if (detail == Detail.Far)
        {
            new Foliage(mesh, boughs, leafage) { LeafSize = 0.55f }.Puffs(2);
            return;
        }

        // Each spray is centred at 0.74 of its bough's reach, leaning away from the trunk. With
        // 0.36 to 0.5 of the bough's size it pokes 10 to 24 percent past the surface. The query is
        // lazy and draws on chance, so enumerate it just once, as the next statement does.
        IEnumerable<Puff> sprays = boughs.SelectMany(bough => Enumerable.Repeat(bough, SpraysPerBough)).Select(bough => new Puff(
            bough.Centre + (chance.InUnitSphere() + bough.Centre.Flat().Normalised() * 0.5f).Normalised() * bough.Radii * 0.74f,
            bough.Radii * chance.Number(0.36f, 0.5f)));
        // Boughs must come before sprays, because finer is given as boughs.Length, the index of
        // the first spray.
        Puff[] puffs = [.. boughs.Select(bough => bough with { Radii = bough.Radii * 0.98f }), .. sprays];
        new Foliage(mesh, puffs, leafage) { LeafSize = 0.5f }
            .Puffs(2, finer: boughs.Length)
            .Leaves(boughs.Length * 50, chance.Integer(0, 1000));
    }

    /// <summary>
    /// Draws a cone with a ragged hem as a fan round one apex. The rim's vertices must directly
    /// follow the under vertex, since the triangles work out their indices from it.
    /// </summary>
    private static void Tier(MeshBuilder mesh, float radius, float height, int tips, float share)
    {
        Leafage needles = Leafage.Evergreen;
        mesh.In(needles.At(share * share * 0.7f).WithAlpha(0.9f - 0.3f * share));
        int apex = mesh.Vertex(new(0, height, 0), Vector3.UnitY);
        int under = mesh.In(needles.Deep.Shaded(0.7f)).Vertex(new(0, 0.5f, 0), -Vector3.UnitY);
        for (int i = 0; i < tips * 2; i++)
        {
            bool tip = i % 2 == 0;
            Vector3 outward = Rotations.FromYaw(180f * i / tips).Rotate(Vector3.UnitZ);
            float reach = tip ? 0.9f + 0.2f * Noise.Hash(i, (int)(share * 99)) : 0.68f;
            mesh.In(needles.At((tip ? 0.75f : 0.3f) + 0.25f * share).WithAlpha(0.8f - 0.2f * share));
            mesh.Vertex(outward * radius * reach + Vector3.UnitY * (tip ? -0.2f : 0.3f), outward + Vector3.UnitY * 0.8f);
            // Wraps the last rim point to the first: with 9 tips, i = 17 gives under + 1. For
            // other points the index belongs to a vertex that the next pass adds.
            int next = under + 1 + (i + 1) % (tips * 2);
            mesh.Triangle(apex, under + 1 + i, next);
            // Only the near model passes more than 5 tips, so the far one has no underside; nor
            // have the top two near tiers, at shares 0.75 and 0.875. The order of corners is
            // reversed to face down.
            if (share < 0.7f && tips > 5)
            {
                mesh.Triangle(under, next, under + 1 + i);
            }
        }
    }

    /// <summary>An arching rib along z with a row of leaflets hanging from each side.</summary>
    private static void Frond(MeshBuilder mesh, float lift, Detail detail)
    {
        const float Length = 4;
        int leaflets = detail == Detail.Near ? 7 : 2;
        var leafage = new Leafage(0x25593A, 0x9CC244);
        // Two leaflets share each stretch of rib, even i on one side and odd on the other. A
        // stretch runs a quarter past the start of the next, which closes gaps, and stops at 1.03
        // of the rib.
        for (int i = 0; i < leaflets * 2; i++)
        {
            (float from, float to) = ((float)(i / 2) / leaflets, MathF.Min(1.03f, (i / 2 + 1.25f) / leaflets));
            float width = 0.3f + 0.55f * MathF.Sin((from + to) * 1.4f);
            Vector3 tip = Rib(to) + new Vector3(i % 2 == 0 ? width : -width, -0.6f * width, 0.1f);
            int first = Point(Rib(from), from, 0);
            Point(Rib(to), to, 0);
            Point(tip, to, 0.3f);
            // Both windings are drawn so that the flat leaflet shows from either side.
            mesh.Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 1);
        }

        // A parabola in height: with lift 0.36 the rib rises to 0.18 a quarter of the way along
        // and ends 1.44 below its root.
        Vector3 Rib(float share) => new(0, Length * share * (lift - 0.72f * share), Length * share * (1 - 0.2f * share));

        int Point(Vector3 point, float share, float light) =>
            mesh.In(leafage.At(0.1f + 0.3f * share + 0.35f * lift + light).WithAlpha(0.6f - 0.5f * share))
                .Vertex(point, new(0, 1, 0.6f));
    }
}
