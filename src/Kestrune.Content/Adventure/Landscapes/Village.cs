/*
 * Furnishes the first field's village by placing props, fences, stains and claims on a Landscape.
 * AddVillage is the one way in: it paves the square and then runs a helper for each group of
 * things. Nearly everything is measured from spots with Ahead, Round and Turned, so whatever hangs
 * on a spot moves and turns with it. Gardens, street and paddock share Fence, and the street's
 * bunting hangs between two entries of Houses.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Landscapes.Props;
using Kestrune.Content.Scenery;
using static Kestrune.Content.Adventure.Landscapes.Field1Places;

namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>The houses round the square, with their gardens, the gate and the paddock.</summary>
internal static class Village
{
    private const float FenceBay = 2.6f;

    /// <summary>
    /// Round takes an absolute bearing and faces back at the square: the first house stands at -36
    /// and has a yaw of 144. AddStreet uses the first two entries by index, so keep them in place.
    /// </summary>
    private static readonly (Cottage House, Spot Spot)[] Houses =
    [
        (new(new(10, 5.6f, 6.5f), 0xFAF0D8, 0x2C7C58, Thatched: false), Square.Round(-36, 19.5f)),
        (new(new(8.5f, 3.3f, 6), 0xFFF6E4, 0x3874B8, Thatched: true), Square.Round(32, 19.5f)),
        (new(new(8, 3.3f, 5.5f), 0xFCE0D0, 0x3C8C6C, Thatched: true), Square.Round(-128, 19)),
        (new(new(8, 5.6f, 6), 0xFCE8B0, 0xB83C34, Thatched: false), Square.Round(132, 19.5f)),
        (new(new(7, 3.3f, 5.5f), 0xFFF6E4, 0xC8483C, Thatched: true), Square.Round(-71, 22).Turned(25)),
        (new(new(8, 3.3f, 5.5f), 0xFCECC8, 0x7C54A8, Thatched: true), Land.At(29, -47.5f, yaw: 185)),
        (new(new(7, 3.3f, 5.5f), 0xE4ECF0, 0x3874B8, Thatched: false), Land.At(-8, -77, yaw: 85)),
        (new(new(8.5f, 3.3f, 6), 0xFFF6E4, 0x2C7C58, Thatched: true), Land.At(11, -79, yaw: -85)),
    ];

    private static readonly ParticleStyle Smoke = new()
    {
        Colours = [Colour.White.WithAlpha(0.45f)],
        Rate = 2.2f,
        Life = 3.5f,
        StartSize = 0.6f,
        EndSize = 2.2f,
        FadeFrom = 0.2f,
        Velocity = new(0.35f, 0.9f, 0.1f),
        Scatter = 0.12f,
    };

    public static void AddVillage(this Landscape landscape)
    {
        landscape.Pave(Square, Square.Radius, GroundMaterials.Cobbles, Stone.Weathered);
        landscape.Place(Trades.Well, Square.Turned(200));
        AddHouses(landscape);
        AddTrades(landscape);
        AddGardens(landscape);
        AddStreet(landscape);
        AddPaddock(landscape);
    }

    private static void AddHouses(Landscape landscape)
    {
        foreach ((Cottage house, Spot spot) in Houses)
        {
            landscape.Place(house.ToProp(), spot);
            // The front wall is half the depth ahead of the spot. For the first house, 6.5 deep,
            // the claim lies 3.25 + 1.5 = 4.75 ahead.
            landscape.Claim(spot.Ahead(house.Size.Z / 2 + 1.5f), 1);
            landscape.Stain(spot.Ahead(house.Size.Z / 2 + 1).Flat, 3, Colour.Hex(0xD8BC84).WithAlpha(0.8f));
            foreach (int side in new[] { -1, 1 })
            {
                // A bush goes just off each front corner: 5.2 to either side and 3.65 ahead for a
                // house of 10 by 6.5.
                Vector3 corner = spot.Ahead(house.Size.Z / 2 + 0.4f, side * (house.Size.X / 2 + 0.2f)).Position;
                landscape.Stand(landscape.Chance.Pick(Greenery.Bushes), corner, spot.Yaw, scale: 0.7f);
            }

            if (house.Thatched)
            {
                // The chimney top is given in the house's own coordinates, which are half a turn
                // from its spot's. With the spot's plain rotation, the offset's x and z would
                // change sign.
                landscape.Emit(Smoke, spot.Position + spot.Turned(180).Rotation.Rotate(house.ChimneyTop));
            }
        }
    }

    private static void AddTrades(Landscape landscape)
    {
        landscape.Place(Trades.Stall, Merchant.Ahead(-2.2f));
        landscape.Place(Trades.Stores, Merchant.Ahead(-2.4f, 3.2f).Turned(20));

        // The forge stands behind the smith, and its stores, logs, stain and fire are measured
        // from it, so they follow when the smith's spot moves.
        Spot forge = Smith.Ahead(-5.4f);
        Vector3 fire = forge.Position + forge.Turned(180).Rotation.Rotate(Trades.Hearth);
        landscape.Place(Trades.Forge, forge);
        landscape.Place(Trades.Anvil, Smith.Ahead(-0.6f, -1.6f));
        landscape.Place(Trades.Stores, forge.Ahead(-0.9f, 1.6f));
        landscape.Place(Furniture.LogPile, forge.Ahead(0, -4.6f), scale: 0.8f);
        landscape.Stain(forge.Flat, 6, Colour.Hex(0xB09068));
        // The scene is reached through the callback's root, so the fire's position is worked out
        // beforehand, with the same half turn as the chimneys.
        landscape.Add(root => root.Scene.Spawn(WorldEffects.CheckpointFlame, fire));
    }

    private static void AddGardens(Landscape landscape)
    {
        Spot[] gardens = [Land.At(-29, -62), Land.At(28, -64), Land.At(-18, -27, yaw: 170)];
        Prop[] beds = [Trades.Bed(0xB8E478), Trades.Bed(0xB070D0), Trades.Bed(0xF0B040)];
        // The beds need at least as many entries as the gardens, since i is used as it is. The
        // second index wraps round: the last garden gets beds 2 and 0.
        foreach ((int i, Spot garden) in gardens.Index())
        {
            landscape.Place(beds[i], garden.Ahead(0, -3));
            landscape.Place(beds[(i + 1) % beds.Length], garden.Ahead(0, 3));
            landscape.Place(Furniture.Pumpkins, garden.Ahead(2.6f, 4));
            (Spot left, Spot right) = (garden.Ahead(3, -6.8f), garden.Ahead(3, 6.8f));
            // The corners run from front left round the back to front right, 6 deep and 13.6 wide,
            // and leave the front open.
            Fence(landscape, Livery.White, left, left.Ahead(-6), right.Ahead(-6), right);
        }

        Spot[] cherries = [Land.At(-6.5f, -68), Land.At(21, -37), Land.At(-31, -41), Land.At(20, -73), Land.At(-22, -75)];
        Array.ForEach(cherries, spot => landscape.Place(Greenery.Cherry, spot, scale: 0.85f));
        landscape.Place(Trades.HayCart, Land.At(22, -60, yaw: 70));
    }

    private static void AddStreet(Landscape landscape)
    {
        Spot gate = Land.At(-0.2f, -29);
        landscape.Place(Wayside.VillageGate, gate);
        // The two fences start 4.3 to either side of the gate's middle, leaving 8.6 for the gate,
        // and fall back a little as they run outward.
        Fence(landscape, Livery.Timber, gate.Ahead(0, -4.3f), gate.Ahead(-1, -10));
        Fence(landscape, Livery.Timber, gate.Ahead(0, 4.3f), gate.Ahead(-2, 10));

        int[] lamps = [-16, 16, 84, 114, 145, -145, -106, -82];
        Array.ForEach(lamps, bearing => landscape.Place(Wayside.Lantern, Square.Round(bearing, Square.Radius + 0.7f)));

        // The line runs from the left front corner of the first house, 5 being half its width, to
        // a point 1.3 before the middle of the second one's front.
        Vector3 start = Houses[0].Spot.Ahead(3.2f, -5).Position + Vector3.UnitY * 5.2f;
        Vector3 end = Houses[1].Spot.Ahead(0, 4.3f).Position + Vector3.UnitY * 5.6f;
        landscape.Add(start, (mesh, _) => Flags.Bunting(mesh, start, end, sag: 0.7f, Livery.Brights));
    }

    // It is open toward the road.
    private static void AddPaddock(Landscape landscape)
    {
        // The 24 posts span 23 * 14 = 322 degrees, from 19 to 341 past the yaw, which leaves an
        // opening of 38 degrees centred on it.
        Spot[] posts = [.. Enumerable.Range(0, 24).Select(i => Paddock.Round(Paddock.Yaw + 19 + i * 14, Paddock.Radius))];
        Fence(landscape, Livery.Timber, posts);
        // The bearing of 60 is absolute, so turning the paddock does not carry the bales round
        // with it.
        landscape.Place(Furniture.BaleStack, Paddock.Round(60, Paddock.Radius - 1.2f));
        landscape.Place(Wayside.Signpost(("PADDOCK", Pointing.Right)), Land.At(3.4f, -18, yaw: 190));
        landscape.Claim(Paddock, Paddock.Radius + 1);
        landscape.Stain(Paddock.Ahead(4).Flat, 9, Colour.Hex(0xD4C07C).WithAlpha(0.7f));
    }

    /// <summary>
    /// Draws an open run: the last corner is not joined to the first, so a closed fence must repeat
    /// it. At least one corner is needed, for the post at the end.
    /// </summary>
    private static void Fence(Landscape landscape, Colour colour, params Spot[] corners)
    {
        foreach ((Spot from, Spot to) in corners.Zip(corners.Skip(1)))
        {
            float length = from.DistanceTo(to.Flat);
            // Rounding to whole bays stretches or squeezes them to fit: 13.6 makes 5 bays of 2.72,
            // and 6 makes 2 of 3. A stretch shorter than half a bay still gets one.
            int bays = Math.Max(1, (int)MathF.Round(length / FenceBay));
            for (int bay = 0; bay < bays; bay++)
            {
                // Each bay's ends are set on the ground anew, so the rails follow its rise and
                // fall, and neighbouring bays meet at the same point.
                Vector3 start = Land.Under(Vector3.Lerp(from.Flat, to.Flat, (float)bay / bays));
                Vector3 end = Land.Under(Vector3.Lerp(from.Flat, to.Flat, (bay + 1f) / bays));
                landscape.Add(start, (mesh, detail) => Furniture.RanchRail(mesh, detail, start, end, colour));
            }

            // One level box bars the whole stretch, at the mean height of its ends. It reaches
            // from 0.45 below that height to 1.25 above.
            Vector3 middle = (from.Position + to.Position) / 2;
            // A camera looks over and past a fence, as it does past a post.
            var rails = Solid.Box(Vector3.UnitY * 0.4f, new(0.25f, 1.7f, length)) with { Slender = true };
            landscape.Add("Rails", rails, middle, (to.Flat - from.Flat).Heading());
        }

        // Each bay runs from its start to its end, so the run is finished with one upright at the
        // last corner.
        Vector3 last = corners[^1].Position;
        landscape.Add(last, (mesh, _) => mesh.In(colour.Shaded(0.88f)).Tube(last, last + Vector3.UnitY * 1.35f, 0.1f, sides: 5));
    }
}
