/*
 * Supplies the autumn venue: two courses, their colours and materials, and the rules by which the
 * ground is shaped and the scenery set out. The props are static, so they are built once and
 * shared by the rows and scatters in Dress. Relief and the colour methods work from a point and
 * its distance from the track, and keep no state. Dress gives places along the track as shares of
 * a lap, which lets one layout serve both courses.
 */
using Kestrune.Content.Adventure.Art.Creatures;
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Racing.Venues;

/// <summary>A ride through hilly woods in the gold of an autumn afternoon.</summary>
internal sealed class AutumnForest() : Venue(
    "Amberwood",
    new Course("Fox Hollow", [new(38, 52, 38), new(135, 62, -55), new(128, -42, 40), new(38, -52, 38)], [2.5f, 0.5f, 4.5f, 2]),
    new Course(
        "The Huntsman's Round",
        [new(37, 60, 37), new(112, 128, -55), new(150, 35, 38), new(150, -62, -52), new(42, -62, 42)],
        [3, 1.5f, 5.5f, 2, -1]))
{
    private static readonly Prop[] Woods =
    [
        Trees.Broadleaf(Leafage.Amber, 1), Trees.Birch(Leafage.Gold, 2), Trees.Broadleaf(Leafage.Scarlet, 3), Trees.Conifer(4),
        Trees.Broadleaf(Leafage.Gold, 5), Trees.Birch(Leafage.Amber, 6), Trees.Broadleaf(Leafage.Olive, 7), Trees.Conifer(8),
    ];

    private static readonly Prop[] Copses =
        [.. new[] { Leafage.Amber, Leafage.Gold, Leafage.Evergreen, Leafage.Scarlet }.Select(Trees.Copse)];

    /// <summary>
    /// Dress takes entry 2, the rock, for the ponds, so the order of this list matters.
    /// </summary>
    private static readonly Prop[] Undergrowth =
    [
        Plants.Bush(Leafage.Scarlet, 1), Plants.Bush(Leafage.Olive, 2),
        Plants.Rock(Colour.Hex(0xA09C98), Colour.Hex(0x94A448), 3),
        Plants.Bush(Leafage.Gold, 4), Plants.Bush(Leafage.Evergreen, 5, Livery.Hunt.Flowers[2]),
    ];

    private static readonly Prop[] Floor =
    [
        Plants.Tuft(Leafage.Olive, 0.6f, 1), Plants.Tuft(Leafage.Gold, 0.75f, 2),
        Plants.Tuft(Leafage.Amber, 0.8f, 3), Plants.Tuft(Leafage.Olive, 0.5f, 4),
    ];

    private static readonly Prop[] Finds = [Plants.Toadstools, Plants.Flowers(Livery.Hunt.Flowers[2], 1), Furniture.Pumpkins];
    private static readonly Prop Reeds = Plants.Reeds(Leafage.Gold, 1);
    private static readonly Prop Lodge = Buildings.House(Livery.White, Colour.Hex(0x8A5A44), new(14, 6, 8), Livery.Timber);
    private static readonly Prop Barn = Buildings.Barn(Colour.Hex(0xB45C38));
    private static readonly Prop Rooks = Birds.Flock(Colour.Hex(0x38343C), Colour.Hex(0x24222A));
    private static readonly RaceDay Meeting = new(Livery.Hunt);

    public override Livery Livery => Livery.Hunt;

    public override Colour Dust => Colour.Hex(0xC49C5C);

    public override Daylight Daylight => Daylight.GoldenAfternoon;

    internal override CreatureModel Animal => CreatureModels.Deer;

    internal override Material TrackMaterial => GroundMaterials.LeafyGrass;

    internal override Material GroundMaterial => GroundMaterials.LeafLitter;

    internal override Colour GroundTone => Colour.Hex(0xC89844);

    internal override Colour Ranges => Colour.Hex(0x58609C);

    internal override IEnumerable<Bend> Ponds(Course course) => [course.Bends[1]];

    /// <summary>
    /// The hills get the same distance on either side of the track. The extra rise applies only
    /// outside the loop: nothing up to 26, 2.5 at 50.5 and the full 5 from 75.
    /// </summary>
    internal override float Relief(Vector3 point, float outside) =>
        Landforms.Hills(point, MathF.Abs(outside), swell: 9, ranges: 300) + 5 * Maths.SmoothProgress(26, 75, outside);

    internal override Colour GroundColour(Vector3 point, float outside)
    {
        // Beyond 150 the noise is stretched from 18 to 70 units, so distant ground shows broad
        // patches instead of fine speckle.
        float patches = Noise.Fractal(new Vector2(point.X, point.Z) / (outside > 150 ? 70 : 18), 2);
        return Colour.Hex(0xA8E8A8).Mixed(Colour.Hex(0xFFF0E4), Maths.SmoothProgress(0.35f, 0.65f, patches));
    }

    internal override Colour TrackColour(Vector3 point, float offset, int band)
    {
        // The bounds run backwards: wear is strongest within 0.5 of the middle and gone 4 away
        // from it.
        float wear = Maths.SmoothProgress(4, 0.5f, MathF.Abs(offset)) * Noise.Fractal(point / 6, 2) * 1.3f;
        // Drifts build up from 5 out to 8, which leaves a strip between 4 and 5 with neither
        // effect.
        float drifts = Maths.SmoothProgress(5, 8, MathF.Abs(offset)) * Noise.Value(point / 3);
        return Colour.Hex(0xE8FFE8).Mixed(Colour.Hex(0xFFD8D8), wear + drifts).Shaded(band % 2 == 0 ? 1 : 0.95f);
    }

    internal override void Dress(Site site)
    {
        Meeting.Open(site, (mesh, detail, from, to) => Furniture.RanchRail(mesh, detail, from, to, Colour.Hex(0xE0C8A0)));
        Meeting.Outpost(site, site.Lap(0.52f), side: -1);
        Meeting.Outpost(site, site.Lap(0.78f), side: 1);
        site.FillPonds(Colour.Hex(0x7CA080), Colour.Hex(0x2C6478), [Reeds, Reeds, Undergrowth[2]]);
        site.AddBirds(Rooks, 0.3f, 0.72f);
        site.Place(Lodge, site.Lap(0.17f), -24);
        site.Place(Barn, site.Lap(0.86f), -24, turn: -20);
        site.Row([Furniture.BaleStack, Furniture.Pumpkins], site.Lap(0.1f), site.Lap(0.16f), 4, -9.5f);
        site.Row([Furniture.RoundBale, Furniture.Pumpkins], site.Lap(0.83f), site.Lap(0.88f), 4.5f, -10.5f);
        site.Row([Furniture.LogPile], site.Lap(0.26f), site.Lap(0.7f), 58, 11);
        // The break before the next row, from 0.48 to 0.56, leaves room for the outpost at 0.52.
        site.Row(Woods, site.Lap(0.38f), site.Lap(0.48f), 9, -13);
        site.Row(Woods, site.Lap(0.56f), site.Lap(0.66f), 11, -13);
        site.Row(Woods, site.Lap(0.41f), site.Lap(0.6f), 13, 13.5f);
        // The clearing is tested first, so these woods stay off the ground before the stands on
        // either side of the track; elsewhere the value is 0.5 inside the loop and 0.8 outside.
        site.Scatter(Woods, 10.5f, (10.2f, 52), (point, outside) => Clearing(point) ? 0 : outside < 0 ? 0.5f : 0.8f, 1.25f);
        // Starts at 48, short of the 52 where the woods end, and the next scatter starts at 100,
        // short of this one's 115, so the belts of trees overlap without a bare ring.
        site.Scatter(Copses, 21, (48, 115), (_, _) => 0.85f, 1.15f);
        site.Scatter(Copses, 40, (100, 280), (_, _) => 0.7f, 1.6f);
        site.Scatter(Undergrowth, 5, (8.5f, 17), (point, _) => Patchy(point, 12));
        site.Scatter(Floor, 1.4f, (7.5f, 11.5f), (_, _) => 0.75f);
        site.Scatter(Finds, 4.5f, (7.4f, 12), (_, _) => 0.6f);
    }

    private protected override void AddMovingScenery(SceneObject root) => FallingLeaves.AddTo(root);

    /// <summary>The open ground in front of the stands.</summary>
    private static bool Clearing(Vector3 point) => point.X is > -16 and < 34 && MathF.Abs(point.Z) < Course.HomeStraight;
}
