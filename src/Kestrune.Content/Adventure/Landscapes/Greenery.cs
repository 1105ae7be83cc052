/*
 * Plants the first field by giving Landscape.Scatter one palette of props after another, with a
 * spacing, a reach and a density worked out from the point. The densities combine masks: woodland
 * from the Vale, Openness round the named places, and noise from Groves and Drifts. Order matters
 * in two ways. Solid props strewn inside the bounds claim their ground, so trees go in before
 * flowers and tufts; and the steps draw on one seeded Chance, so moving a step changes where later
 * props fall.
 */
using Kestrune.Content.Adventure.Landscapes.Props;
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;
using static Kestrune.Content.Adventure.Landscapes.Field1Places;

namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>What grows in the first field.</summary>
internal static class Greenery
{
    /// <summary>
    /// Half the side of the square to strew, which is thus 212 across. Two of the steps beyond the
    /// bounds reach further.
    /// </summary>
    private const float Reach = 106;

    private static readonly Prop[] Oaks =
    [
        Trees.Broadleaf(Leafage.Summer, 1), Trees.Birch(Leafage.Lime, 4),
        Trees.Broadleaf(Leafage.Lime, 2), Trees.Poplar(Leafage.Summer, 1),
    ];

    /// <summary>
    /// Static initialisers run in the order they are written, so this has to stay below Oaks, whose
    /// first entry it takes.
    /// </summary>
    private static readonly Prop[] Forest =
        [Trees.Conifer(7), Trees.Broadleaf(Leafage.Evergreen, 5), Trees.Conifer(3), Oaks[0], Trees.Birch(Leafage.Olive, 2)];

    private static readonly Prop[] Copses =
        [Trees.Copse(Leafage.Summer, 1), Trees.Copse(Leafage.Evergreen, 2), Trees.Copse(Leafage.Lime, 3)];
    private static readonly Prop[] Flowers =
        [.. Livery.Colours(0xF0384A, 0xFFFFFF, 0xFFD23A, 0x8C8CFF, 0xFF8FB8).Select(Plants.Flowers)];
    private static readonly Prop[] Tufts = [Plants.Tuft(Leafage.Summer, 0.45f, 1), Plants.Tuft(Leafage.Lime, 0.55f, 2)];
    /// <summary>
    /// Takes from Tufts, so it has to stay below it.
    /// </summary>
    private static readonly Prop[] Undergrowth = [Plants.Tuft(Leafage.Evergreen, 0.8f, 3), Tufts[0], Plants.Toadstools, Tufts[1]];
    private static readonly Prop Hedge = Plants.Hedge(Leafage.Summer);

    public static Prop Cherry { get; } = Trees.Broadleaf(Leafage.Blossom, 8);

    public static Prop[] Bushes { get; } = [.. Livery.Park.Flowers.Select((colour, i) => Plants.Bush(Leafage.Summer, i, colour))];

    public static Prop[] Rocks { get; } =
        [.. Enumerable.Range(1, 2).Select(seed => Plants.Rock(Stone.Weathered.Body, Stone.Weathered.Moss, seed))];

    /// <summary>Comes last, and fills what nothing else has claimed.</summary>
    public static void AddGreenery(this Landscape landscape)
    {
        HedgeBounds(landscape);
        landscape.Scatter(
            Forest, 8.5f, Reach, (point, _) => Vale.Woodland(point) * (Wood.DistanceTo(point) < 9 ? 0 : 0.9f), 1.15f);
        landscape.Scatter(
            Oaks, 13, Reach, (point, outside) => outside < 0 ? Openness(point) * (0.1f + Groves(point) * 0.5f) : 0, 1.1f);
        // A belt from 4 to 30 outside the bounds. Where it passes 12, Stand puts the trees in the
        // backdrop, without solids.
        landscape.Scatter(
            Forest, 15, Reach + 40, (point, outside) => outside is > 4 and < 30 ? 0.35f + Groves(point) * 0.6f : 0, 1.3f);
        // Halving the point makes these groves twice as broad as those inside the bounds.
        landscape.Scatter(Copses, 38, 300, (point, outside) => outside > 36 ? Groves(point / 2) * 0.7f + 0.1f : 0);
        landscape.Scatter(Rocks, 17, Reach, (point, outside) =>
            outside < -4 ? Openness(point) * 0.3f + Lookout.Nearness(point, 34) : 0);
        landscape.Scatter(Bushes, 11, Reach, (point, outside) => outside < 0 ? Openness(point) * 0.25f : 0, 0.9f);
        landscape.Scatter(Flowers, 1.7f, Reach, (point, outside) => outside < 0 ? Drifts(point) * Wildness(point) : 0);
        landscape.Scatter(Undergrowth, 3, Reach, (point, _) => Vale.Woodland(point) * 0.7f);
        landscape.Scatter(Tufts, 3.1f, Reach, (point, outside) => outside < 0 ? 0.55f * Wildness(point) : 0);
    }

    private static void HedgeBounds(Landscape landscape)
    {
        Vector3[] rim = landscape.Rim;
        for (int i = 0; i < rim.Length; i += 2)
        {
            Vector3 outward = Land.Outward(rim[i]);
            landscape.Stand(Hedge, Land.Under(rim[i] + outward), outward.Heading(), landscape.Chance.Number(1.15f, 1.5f));
        }
    }

    /// <summary>0 where there must be room to graze, to fight or to see.</summary>
    private static float Openness(Vector3 point)
    {
        ReadOnlySpan<Spot> open =
            [Square with { Radius = 26 }, Meadow, Pasture, Glade, Roost, Wood, Lookout, StoneRing, TitleBackdrop.View];
        // A product, so one place at full nearness brings it to 0, and two at 0.5 leave 0.25.
        float free = 1;
        foreach (Spot spot in open)
        {
            free *= 1 - spot.Nearness(point, 5);
        }

        return free;
    }

    /// <summary>Meadow plants thin out under trees, and where the villagers tread.</summary>
    private static float Wildness(Vector3 point) => (1 - Vale.Woodland(point)) * (1 - 0.8f * Square.Nearness(point, 45));

    private static float Groves(Vector3 point) => Maths.SmoothProgress(0.45f, 0.65f, Noise.Value(point / 30, 2));

    /// <summary>
    /// Noise of 0.635 is halfway up the range and gives 0.03 + 0.45 = 0.48. The 0.03 leaves a few
    /// strays between the drifts.
    /// </summary>
    private static float Drifts(Vector3 point) => 0.03f + 0.9f * Maths.Progress(0.55f, 0.72f, Noise.Value(point / 9, 4));
}
