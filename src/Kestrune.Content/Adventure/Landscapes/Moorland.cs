/*
 * Dresses the second field in an order that matters. LineBounds goes first, walking the rim to set
 * boulders and crystals, and the crystals claim their ground. The woods and heath are then
 * scattered round those claims by noise and by distance from the bounds, and the particles come
 * last. AddCrystals can also be called for a single spot, and ties the crystals' prop to a glow of
 * matching colour.
 */
using Kestrune.Content.Adventure.Landscapes.Props;
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;
using static Kestrune.Content.Adventure.Landscapes.Field2Places;

namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>What nature has made of the second field: crags, crystals, heather, fireflies and mist.</summary>
internal static class Moorland
{
    private const float Reach = 100;

    private static readonly Leafage Wisteria = new(0x7848B0, 0xF0A8E8);
    private static readonly Leafage Teal = new(0x246468, 0x78D0A8);

    private static readonly (Colour Deep, Colour Bright)[] Gems =
    [
        (Colour.Hex(0x209CE0), Colour.Hex(0xC8FFFF)),
        (Colour.Hex(0xB040E0), Colour.Hex(0xFFD0FF)),
        (Colour.Hex(0x20C0B0), Colour.Hex(0xD0FFE8)),
    ];

    /// <summary>
    /// Built from Gems in the same order, so one kind indexes both. Gems has to stay above this, as
    /// static initialisers run in the order they are written.
    /// </summary>
    private static readonly Prop[] Crystals = [.. Gems.Select((gem, i) => Ruins.Crystals(gem.Deep, gem.Bright, i))];
    private static readonly Prop[] Crags =
        [.. Enumerable.Range(1, 3).Select(seed => Plants.Rock(Colour.Hex(0x8890AC), Stone.Ancient.Moss, seed))];
    private static readonly Prop[] Woods =
        [Trees.Conifer(1), Trees.Broadleaf(Wisteria, 2), Trees.Conifer(4), Trees.Birch(Teal, 3)];
    private static readonly Prop[] Heath =
        [Plants.Tuft(Teal, 0.65f, 1), Plants.Tuft(Wisteria, 0.5f, 2), Plants.Flowers(Colour.Hex(0xB8E0FF), 3)];

    private static readonly ParticleStyle Fireflies = new()
    {
        Colours = Livery.Colours(0xE8FF60, 0xFFD848, 0x70FFE0),
        Rate = 30,
        Life = 3.5f,
        StartSize = 0.06f,
        EndSize = 0.32f,
        FadeFrom = 0.7f,
        Spread = new(16, 2, 16),
        Scatter = 0.6f,
    };

    private static readonly ParticleStyle Mist = new()
    {
        Colours = [Colour.Hex(0xE8D8FF).WithAlpha(0.2f)],
        Facing = ParticleFacing.Fixed,
        Rate = 0.5f,
        Burst = 3,
        Life = 9,
        StartSize = 3,
        EndSize = 13,
        Spread = new(10, 0.2f, 10),
        Velocity = new(0.3f, 0, 0.1f),
    };

    /// <summary>Comes last, and fills what nothing else has claimed.</summary>
    public static void AddMoorland(this Landscape landscape)
    {
        LineBounds(landscape);
        landscape.Scatter(Woods, 9, Reach + 20, (point, outside) =>
            outside is > 4 and < 40 ? Noise.Value(point / 20, 5) * 0.9f : 0);
        // Lone conifers further out, on a grid of (int)(500 / 28) = 17 cells a side. They are past
        // the distance at which Stand turns to the backdrop, so they get no solids.
        landscape.Scatter([Woods[0]], 28, 250, (point, outside) => outside > 40 ? Noise.Value(point / 60, 5) - 0.1f : 0, 1.5f);
        // Runs 2 past the bounds, so that the heath does not stop short in front of the boulders.
        landscape.Scatter(Heath, 1.8f, Reach, (point, outside) => outside < 2 ? Noise.Value(point / 5, 3) * 0.9f : 0);
        landscape.Add(root => Airborne.AddTo(root, Fireflies, ahead: 14, above: -0.8f));
        Array.ForEach([Start, Court, Hollow], clearing => landscape.Emit(Mist, clearing.Position + Vector3.UnitY * 0.6f));
    }

    /// <summary>
    /// The kind must be 0, 1 or 2. Place claims the ground, and the glow rises and grows with the
    /// scale.
    /// </summary>
    public static void AddCrystals(this Landscape landscape, Spot spot, int kind, float scale)
    {
        landscape.Place(Crystals[kind], spot, scale);
        landscape.Shine(
            spot.Position + Vector3.UnitY * scale * 1.2f, 2.6f * scale, Gems[kind].Deep.Mixed(Gems[kind].Bright, 0.35f));
    }

    /// <summary>Boulders stand just behind the bounds, so that it is they that seem to bar the way.</summary>
    private static void LineBounds(Landscape landscape)
    {
        const int CrystalsEvery = 9;
        // Numbered before it is filtered, so the gap left for the gateway does not shift the
        // pattern of big boulders and crystals along the rest of the rim.
        foreach ((int i, Vector3 point) in landscape.Rim.Index().Where(corner => Gateway.DistanceTo(corner.Item) > 10))
        {
            // Every fourth corner may get a boulder of up to 3, the others up to 1.7.
            float scale = landscape.Chance.Number(1.1f, i % 4 == 0 ? 3 : 1.7f);
            Vector3 outward = Land.Outward(point);
            if (i % CrystalsEvery == 0)
            {
                // Corners 0, 9, 18 and 27 get kinds 0, 1, 2 and 0 again. A boulder's scale of 1.1
                // to 3 becomes 0.82 to 1.2 for the crystals, which stand on the rim itself, in
                // front of the boulder.
                landscape.AddCrystals(new Spot(Land, point, i * 50), i / CrystalsEvery % Gems.Length, scale / 5 + 0.6f);
            }

            // The larger the boulder, the further out it stands, so that its bulk stays off the
            // field.
            Vector3 foot = Land.Under(point + outward * scale * 1.25f);
            landscape.Stand(landscape.Chance.Pick(Crags), foot, landscape.Chance.Number(0, 360), scale);
        }
    }
}
