/*
 * Models spectators as simple coloured figures. Group makes a prop of four people, each drawn by
 * Standing, while Seated adds one person to a mesh that the caller is building. Looks come from a
 * seeded RandomSource and the palettes below, so the same seed gives the same person. Held lets a
 * figure sway more the higher a point lies, and is cleared with null afterwards so that it does
 * not act on whatever is modelled next.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>Onlookers, who face -z and sway with excitement.</summary>
public static class Crowd
{
    private static readonly Colour[] Tops =
        [.. Livery.Brights, .. Livery.Colours(0xFFFFFF, 0xF6E7C8, 0xFF9EC0, 0x7CCBF0, 0x283C66, 0xFFFFFF, 0x9AD88A)];

    private static readonly Colour[] Skins = Livery.Colours(0xF8CFAA, 0xEBB48A, 0xF8CFAA, 0xC48A5E, 0x8A5A3C);
    private static readonly Colour[] Hairs = Livery.Colours(0x3A281E, 0x6B4226, 0xE2BC62, 0x1F1B1E, 0xB4562A, 0xD8D8D8);
    private static readonly Colour[] Trousers = Livery.Colours(0x2E3F66, 0x3C3C44, 0xD9C9A4, 0x5B7FB0);

    /// <summary>A few people standing together along x.</summary>
    public static Prop Group(int seed) => new("Onlookers", (mesh, detail) =>
    {
        for (int i = 0; i < 4; i++)
        {
            // Created inside the callback, so the near and the far mesh draw the same numbers and
            // show the same people. The factor 31 keeps groups apart: seed 2 uses 62 to 65, seed 3
            // uses 93 to 96.
            var chance = new RandomSource(seed * 31 + i);
            var place = new Vector3(i * 0.8f - 1.2f, 0, chance.Number(-0.4f, 0.5f));
            using (mesh.At(place, yaw: chance.Number(-30, 30), scale: chance.Number(0.88f, 1.08f)))
            {
                Standing(mesh, detail, chance);
            }
        }
    })
    { Footprint = 1.8f, Shade = 2.5f };

    /// <summary>Someone seen from the seat up, among many.</summary>
    public static void Seated(MeshBuilder mesh, Detail detail, Vector3 seat, int seed)
    {
        var chance = new RandomSource(seed);
        (Colour top, Colour skin, Colour hair) = (chance.Pick(Tops), chance.Pick(Skins), chance.Pick(Hairs));
        float height = chance.Number(0.6f, 0.85f);
        // Firm at the seat and looser above it: a point 0.85 higher gets about 0.7.
        mesh.Held(point => 1 - 0.35f * (point.Y - seat.Y));
        if (detail == Detail.Near)
        {
            mesh.In(top).Lathe(seat, [new(0.25f, 0), new(0.29f, height - 0.14f), new(0, height + 0.03f)], 4);
            mesh.In((_, normal) => normal.Y > 0.6f ? hair : skin).Sphere(seat + Vector3.UnitY * (height + 0.12f), 0.17f, 5);
        }
        else
        {
            mesh.In(top).Lathe(seat, [new(0.34f, 0), new(0.28f, height - 0.03f)], 3);
            mesh.In(skin).Sphere(seat + Vector3.UnitY * (height + 0.1f), 0.23f, 3);
        }

        mesh.Held(null);
    }

    private static void Standing(MeshBuilder mesh, Detail detail, RandomSource chance)
    {
        (Colour top, Colour skin, Colour hair) = (chance.Pick(Tops), chance.Pick(Skins), chance.Pick(Hairs));
        (Colour trousers, bool inDress, bool cheering) = (chance.Pick(Trousers), chance.Chance(0.4f), chance.Chance(0.55f));
        // Colours and pose are drawn before this branch, so both details agree on them. A further
        // draw put ahead of these would change everyone's looks; the hat's colour is drawn last
        // and only up close.
        if (detail == Detail.Far)
        {
            mesh.In(inDress ? top : trousers).Lathe(default, [new(0.2f, 0), new(0.27f, 0.85f)], 3);
            mesh.In(top).Lathe(default, [new(0.27f, 0.85f), new(0.3f, 1.42f)], 3);
            mesh.In(skin).Sphere(new(0, 1.6f, 0), 0.24f, 3);
            return;
        }

        mesh.Held(point => 1 - 0.1f * point.Y * point.Y);
        mesh.In(inDress ? skin : trousers);
        mesh.Mirrored(_ => mesh.Tube(new(0.1f, -0.1f, 0), new(0.09f, 0.9f, 0), 0.085f, 0.125f, 4, capped: false));
        using (mesh.At(default, scale: new Vector3(1, 1, 0.72f)))
        {
            // The legs reach up to 0.9, past either hem, so no gap shows beneath the body.
            Vector2 hem = inDress ? new(0.36f, 0.5f) : new(0.26f, 0.78f);
            mesh.In(top).Lathe(default, [hem, new(0.22f, 1.05f), new(0.26f, 1.32f), new(0, 1.47f)], 6);
        }

        mesh.Mirrored(side =>
        {
            // When cheering, someone in a dress raises both hands and anyone else just one; a
            // lowered hand hangs at 0.88.
            Vector3 hand = cheering && (side > 0 || inDress) ? new(0.48f, 1.8f, -0.15f) : new(0.34f, 0.88f, -0.1f);
            mesh.In(inDress ? skin : top).Tube(new(0.19f, 1.32f, 0), hand, 0.09f, 0.06f, 3, capped: false);
            mesh.In(skin).Blob(hand, new Vector3(0.09f), 0, detail: 1);
        });
        mesh.In(skin).Blob(new(0, 1.6f, 0), new Vector3(0.18f), 0, detail: 2);
        using (mesh.At(new Vector3(0, 1.61f, 0.015f), Rotations.FromAngles(38, 0, 0)))
        {
            mesh.In(hair).Lathe(default, [new(0.2f, -0.03f), new(0.16f, 0.13f), new(0, 0.21f)], 6);
        }

        if (inDress)
        {
            mesh.In(chance.Pick(Tops)).Lathe(new(0, 1.73f, 0), [new(0.36f, 0), new(0.18f, 0.04f), new(0, 0.19f)], 6);
        }

        mesh.Held(null);
    }
}
