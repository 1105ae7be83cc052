/*
 * Draws what stands along the road and the water, from lantern and gate to jetty, boat and fish.
 * Each prop pairs a delegate that fills its mesh with settings such as solids and, for what glows,
 * a separate Lights mesh. Colours set with In last until the next In, so the order of shapes
 * matters, and the scopes from At move only what is drawn before they close. All are shared single
 * props but Signpost, which makes a new one from the boards it is given.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Adventure.Landscapes.Props;

/// <summary>Which way a signpost's board points, for whoever reads its front.</summary>
internal enum Pointing
{
    /// <summary>
    /// Signpost multiplies a board's offset by these numbers, so they are signs along x and not
    /// free to change.
    /// </summary>
    Left = -1,
    Ahead = 0,
    Right = 1,
}

/// <summary>What a walker passes in the first field.</summary>
internal static class Wayside
{
    /// <summary>
    /// Planks, piles, the end post and the solid all take their reach from this.
    /// </summary>
    private const float JettyLength = 14;

    public static Prop Lantern { get; } = new("Lantern", mesh =>
    {
        mesh.In(Masonry.Oak).Box(new(0, 1.4f, 0), new(0.16f, 3.4f, 0.16f)).Box(new(0, 2.95f, -0.35f), new(0.1f, 0.1f, 0.9f));
        mesh.Beam(new(0, 2.4f, 0), new(0, 2.95f, -0.45f), 0.07f, 0.07f);
        // The cap's point at 2.92 runs into the arm, whose underside is at 2.9. The glass fills
        // 2.28 to 2.66, between plate and cap, and can stay uncapped because they close its ends.
        mesh.In(Masonry.Iron).Cone(new(0, 2.66f, -0.68f), new(0, 2.92f, -0.68f), 0.27f, 4);
        mesh.Box(new(0, 2.26f, -0.68f), new(0.2f, 0.05f, 0.2f));
    })
    {
        Footprint = 0.4f,

        // The lamp hangs out over the road on its arm, which a rider's head meets and a camera looks past.
        Slender = true,
        Solids = [Solid.Post(0.14f, 3), Solid.Box(new(0, 2.6f, -0.45f), new(0.4f, 0.8f, 0.9f))],
        Lights = new("Lamp", mesh =>
            mesh.In(0xFFE08C).Tube(new(0, 2.28f, -0.68f), new(0, 2.66f, -0.68f), 0.13f, 0.2f, 4, capped: false)),
    };

    /// <summary>A roofed beam over the road, with the village's name on both sides.</summary>
    public static Prop VillageGate { get; } = new("Village gate", (mesh, detail) =>
    {
        mesh.Mirrored(_ =>
        {
            Stone.Weathered.Block(mesh, new(3.8f, 0.4f, 0), new(0.9f, 1.4f, 0.9f));
            mesh.In(Masonry.Oak).Box(new(3.8f, 3, 0), new(0.36f, 4.6f, 0.36f));
            mesh.Beam(new(3.8f, 4, 0), new(2.6f, 5.2f, 0), 0.2f, 0.2f);
        });
        // The roof beam sets no colour, so it takes the one in force once the posts are done. An
        // In added before it would repaint it.
        mesh.Box(new(0, 5.25f, 0), new(8.6f, 0.3f, 0.36f)).In(Livery.Park.Main).Box(new(0, 4.7f, 0), new(4.4f, 0.75f, 0.1f));
        // The half turn gives both sides a name and a slope of the roof. The name appears in the
        // near view alone.
        mesh.Around(2, side => mesh
            .In(Livery.Gold).Write(detail == Detail.Near ? "KESTRUNE" : "", new(0, 4.7f, -0.08f), 0.44f)
            .Tiles(detail, new(0, 5.3f, -0.8f), new(0, 5.85f, 0), 9.2f, side));
    })
    { Slender = true, Solids = [Solid.Post(0.5f, 5.4f, 3.8f), Solid.Post(0.5f, 5.4f, -3.8f)] };

    public static Prop Tower { get; } = new("Tower", (mesh, detail) =>
    {
        Stone stone = Stone.Weathered;
        using (mesh.At(-Vector3.UnitY))
        {
            // Both counts fill the same 13 units, from -1 to 12: thirteen courses of 1 up close,
            // five of 2.6 far off. The height must go on being derived from the count, or the top
            // would drop away from the platform.
            int courses = detail == Detail.Near ? 13 : 5;
            stone.Drum(mesh, radius: 3.1f, courses, blocks: 12, height: 13f / courses, thickness: 0.6f);
        }

        // A dark core at the middle of the wall's thickness shows through the joints instead of
        // the sky. It flares out to carry the wider parapet and closes at 12 as the platform's
        // floor.
        mesh.In(stone.Body.Shaded(0.6f)).Lathe(default, [new(3.1f, -1), new(3.1f, 11.4f), new(3.9f, 12), new(0, 12)]);
        using (mesh.At(Vector3.UnitY * 12))
        {
            stone.Drum(mesh, radius: 3.75f, courses: 1, blocks: 16, height: 1.1f, thickness: 0.6f);
        }

        // These start at 13.05, sunk slightly into the parapet, which ends at 13.1.
        mesh.Around(8, _ => stone.Block(mesh, new(0, 13.5f, 3.78f), new(1.5f, 0.9f, 0.6f)));
        // Windows alternate between heights 6 and 8.5 from one quarter to the next.
        mesh.In(0x34302C).Around(4, side => mesh.Box(new(0, 6 + side % 2 * 2.5f, -3.35f), new(0.6f, 1.6f, 0.5f)));
        mesh.In(stone.Body).Box(new(0, 1.3f, -3.35f), new(2.3f, 3.2f, 0.6f));
        mesh.Boards(new(-0.8f, 0, -3.68f), 1.6f, 2.5f, Livery.Timber);
        mesh.In(Livery.White).Tube(new(0, 12, 0), new(0, 19, 0), 0.1f, sides: 4);
        Flags.Pennant(mesh, new(0, 19, 0), 5, 1.9f, Livery.Park.Accent, folds: 7);
    })
    { Footprint = 6, Shade = 7, Solids = [Solid.Post(3.6f, 17)] };

    /// <summary>It runs from its origin toward -z. It is solid down to the bed, or swimmers would be caught under it.</summary>
    public static Prop Jetty { get; } = new("Jetty", mesh =>
    {
        // Two planks to the unit make 28. Dividing by 2f keeps the half steps; whole division
        // would lay the planks in pairs on the same spot. A depth of 0.45 in a step of 0.5 leaves
        // a gap of 0.05.
        for (int plank = 0; plank < JettyLength * 2; plank++)
        {
            mesh.In(Colour.Hex(0xC09868).Shaded(0.82f + 0.22f * Noise.Hash(plank)));
            mesh.Box(new(0.1f * Noise.Hash(plank, 1) - 0.05f, 0.04f, -0.25f - plank / 2f), new(2.6f, 0.1f, 0.45f));
        }

        // Thirteen pairs run from z -1.8 to -13.8. Piles 0, 4, 8 and 12 rise to 0.7 above the deck
        // and need a cap; the rest end beneath the planks, where none would show.
        for (int pile = 0; pile < JettyLength - 1; pile++)
        {
            var head = new Vector3(1.25f, pile % 4 == 0 ? 0.7f : 0, -1.8f - pile);
            mesh.In(Masonry.Oak).Mirrored(_ => mesh.Tube(head with { Y = -6 }, head, 0.15f, sides: 5, capped: head.Y > 0));
        }

        // One more post stands between the last pair, at 0.2 - 14 = -13.8. The solid's top, -2.91
        // + 3 = 0.09, matches the upper face of the planks, so raise both together.
        mesh.Box(new(0, -3, 0.2f - JettyLength), new(0.3f, 6, 0.3f));
    })
    { Solids = [Solid.Box(new(0, -2.91f, -JettyLength / 2), new(2.7f, 6, JettyLength))] };

    /// <summary>Its origin is on the waterline.</summary>
    public static Prop RowingBoat { get; } = new("Rowing boat", mesh =>
    {
        // The scale stretches a round bowl into an oval hull 1.7 wide and 4.2 long. The inner
        // floor at 0.08 stays above the waterline at 0, so the water's surface doesn't show
        // inside.
        using (mesh.At(default, scale: new Vector3(0.85f, 1, 2.1f)))
        {
            mesh.In(0x3C84B8).Lathe(default, [new(0, -0.25f), new(0.7f, -0.15f), new(1, 0.45f)], 8);
            mesh.In(0xD8B078);
            mesh.Lathe(default, [new(1, 0.45f), new(0.88f, 0.45f), new(0.88f, 0.45f), new(0.7f, 0.1f), new(0, 0.08f)], 8);
        }

        // The benches come after the scope has closed, so their sizes are true units and not
        // stretched.
        mesh.In(Livery.Timber).Around(2, _ => mesh.Box(new(0, 0.33f, 0.6f), new(1.3f, 0.06f, 0.3f)));
    })
    { Slender = true, Solids = [Solid.Box(new(0, 0.05f, 0), new(1.4f, 0.6f, 3.4f))] };

    public static Prop SunkenHoard { get; } = new("Hoard", mesh =>
    {
        mesh.In(Livery.Timber).Box(new(0, 0.3f, 0), new(1.5f, 0.9f, 0.95f));
        // The open lid, hinged at the chest's back edge, leans away from the front.
        mesh.Beam(new(0, 0.75f, 0.45f), new(0, 1.6f, 0.8f), 1.5f, 0.2f);
        mesh.In(Livery.Gold).Mirrored(_ => mesh.Box(new(0.5f, 0.3f, 0), new(0.14f, 0.94f, 1)));
    })
    {
        Slender = true,
        Solids = [Solid.Box(new(0, 0.4f, 0), new(1.5f, 1, 1))],
        Lights = new("Gold", mesh => mesh
            .In((point, _) => Colour.Hex(0xE0A020).Mixed(Colour.Hex(0xFFF4A0), Noise.Value(point * 9)))
            .Blob(new(0, 0.75f, 0), new(0.66f, 0.28f, 0.42f))
            .Blob(new(0.3f, 0, -0.9f), new(0.8f, 0.22f, 0.6f))),
    };

    /// <summary>Fish that swim round their origin when it turns to the right.</summary>
    public static Prop Shoal { get; } = new("Shoal", mesh => mesh.Around(14, i =>
    {
        using MeshBuilder.Scope fish = mesh.At(new Vector3(-3 - 6 * Noise.Hash(i, 1), 2.4f * Noise.Hash(i, 2), 0));
        // The fish's length lies along z while its place is off to the side along x, so it points
        // along the circle it swims. The tail at -z makes +z its heading.
        mesh.In(i % 3 == 0 ? 0xFFF0D8 : 0xFF8830).Ellipsoid(default, new(0.09f, 0.17f, 0.42f), 5);
        mesh.Sheet(new(0, 0, -0.35f), new(0, 0.2f, -0.68f), new(0, -0.2f, -0.68f));
    }));

    public static Prop LilyPads { get; } = new("Lily pads", mesh =>
    {
        // Each pad lies 0.3 further out than the last, from 0.4 to 1.3, and takes a later tone of
        // the leaf colours.
        mesh.Around(4, i =>
            mesh.In(Leafage.Summer.At(0.3f + 0.12f * i)).Lathe(new(0, 0, 0.4f + 0.3f * i), [new(0.42f, 0), new(0, 0.01f)], 7));
        Foliage.Flower(mesh, new(0, 0.1f, 0.4f), Vector3.UnitY, 0.2f, Colour.Hex(0xFFA8CC));
    })
    { IsSmall = true };

    /// <summary>
    /// Without boards this is a bare post. Rows are 0.56 apart, so five fit above ground; a sixth
    /// would have its middle at -0.15. The delegate holds on to the array, so a caller who passes
    /// one should leave it unchanged.
    /// </summary>
    public static Prop Signpost(params (string Text, Pointing Way)[] boards) => new("Signpost", mesh =>
    {
        mesh.In(Masonry.Oak).Box(new(0, 1.3f, 0.1f), new(0.18f, 3.4f, 0.18f));
        foreach ((int row, (string text, Pointing way)) in boards.Index())
        {
            // The board grows with its text: four letters pointing right give half = 0.6 + 0.2 =
            // 0.8 and a middle at x 0.85. Its square end then lies at 0.05, inside the post, and
            // its tip at 1.95. A board for ahead needs extra room for the arrow and hangs in front
            // of the post.
            float half = 0.15f * text.Length + (way == Pointing.Ahead ? 0.4f : 0.2f);
            var middle = new Vector3((int)way * (half + 0.05f), 2.65f - 0.56f * row, way == Pointing.Ahead ? -0.04f : 0.1f);
            using MeshBuilder.Scope board = mesh.At(middle);
            (float left, float right) = (way == Pointing.Left ? half + 0.3f : half, way == Pointing.Right ? half + 0.3f : half);
            // On an end without a tip, the middle point falls on the straight edge and changes
            // nothing.
            Vector2[] outline =
                [new(-half, 0.24f), new(half, 0.24f), new(right, 0), new(half, -0.24f), new(-half, -0.24f), new(-left, 0)];
            mesh.In(0xF0D8A0).Prism(outline, 0.08f);
            mesh.In(0x48301C);
            if (way != Pointing.Ahead)
            {
                // Side boards can be read from behind as well; one for ahead has its back to the
                // post, so only its front is written.
                mesh.Around(2, _ => mesh.Write(text, new(0, 0, -0.07f), 0.29f));
            }
            else
            {
                // The text moves right to clear the arrow, which fills x from 0.08 - half to 0.4 -
                // half.
                mesh.Write(text, new(0.18f, 0, -0.07f), 0.29f);
                mesh.Polygon(
                    new(0.24f - half, 0.17f, -0.06f), new(0.4f - half, -0.15f, -0.06f), new(0.08f - half, -0.15f, -0.06f));
            }
        }
    })
    { Slender = true, Solids = [Solid.Post(0.16f, 3)] };
}
