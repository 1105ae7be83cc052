/*
 * Builds the jockey as three meshes of falling detail, laid out from the joint positions in
 * JockeyBones. Build runs one method per garment in parallel, each yielding three levels, and
 * joins them level by level; the closest level also gets the facial details of Features. Garments
 * choose where their points lie on the silks picture, through Laid for patterned cloth and Plain
 * for a single spot. The public meshes share one lazily built result, so whichever is needed first
 * pays for all three.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Horses.Models.JockeyBones;

namespace Kestrune.Content.Horses.Models;

/// <summary>The jockey's meshes. Each garment is sculpted by itself, so that its hem is crisp.</summary>
internal static class JockeyModel
{
    private static readonly Colour Complexion = Colour.Hex(0xE6B08A);
    private static readonly Colour Linen = Colour.Hex(0xF5F2EA);
    private static readonly Colour BootBlack = Colour.Hex(0x221E20);
    private static readonly Colour Tan = Colour.Hex(0xA8683A);
    private static readonly Colour Hair = Colour.Hex(0x4A2F1E);
    private static readonly Vector3 Skull = new(0, 1.505f, 0.015f);
    /// <summary>
    /// The index is the level, 0 the closest and 2 the farthest. Lazy runs Build once, even if
    /// several threads ask together.
    /// </summary>
    private static readonly Lazy<MeshData[]> Levels = new(Build);

    public static Mesh Close { get; } = new("Jockey, close", () => Levels.Value[0]);

    public static Mesh Near { get; } = new("Jockey", () => Levels.Value[1]);

    public static Mesh Far { get; } = new("Jockey, far", () => Levels.Value[2]);

    /// <summary>
    /// Takes the joint of the right side, the side that JockeyBones lists, so limbs are laid out at
    /// positive X.
    /// </summary>
    private static Vector3 At(string pair) => Rig[pair + Skeleton.Right].Position;

    /// <summary>
    /// A share of 0 is the knee and 1 the ankle. Breeches, cuffs and boots are all placed by it, so
    /// their overlaps hold if the rig's leg is moved.
    /// </summary>
    private static Vector3 DownShin(float share) => Vector3.Lerp(At(Shin), At(Foot), share);

    private static Lump Limb(string pair, Vector3 from, float fromRadius, Vector3 to, float toRadius) =>
        new(from, fromRadius, to, toRadius) { Bone = pair + Skeleton.Right, Blend = 0.012f, Pull = 0.04f };

    private static Lump Torso(string bone, Vector3 from, float fromRadius, Vector3 to, float toRadius, float height) =>
        new(from, fromRadius, to, toRadius) { Bone = bone, Squash = new Vector3(1.06f, height, 0.8f), Pull = 0.09f };

    private static MeshData[] Build()
    {
        // The cap is turned on a lathe rather than sculpted, so its three levels are made here by
        // giving it fewer sides each time.
        Func<MeshData[]>[] garments = [Jacket, Sleeves, Breeches, Boots, Gloves, Face, () => [Cap(14), Cap(10), Cap(7)]];
        // AsOrdered keeps the results in the order of the garments, so the joined mesh does not
        // depend on which finishes first. The garments run at the same time and must not write to
        // anything shared.
        MeshData[][] built = [.. garments.AsParallel().AsOrdered().Select(garment => garment())];
        return [Pieces.Join(Dressed(0), Features()), Dressed(1), Dressed(2)];

        MeshData Dressed(int level) => Pieces.Join([.. built.Select(levels => levels[level])]);
    }

    private static MeshData[] Laid(this MeshData[] levels, Func<Vector3, Vector2> picturePoint) =>
        Array.ConvertAll(levels, level => level.Mapped(picturePoint));

    /// <summary>
    /// Puts every point on the one spot Silks.White, so the picture adds no pattern and only the
    /// colours given to the shapes differ.
    /// </summary>
    private static MeshData[] Plain(this MeshData[] levels) => levels.Laid(_ => Silks.White);

    /// <summary>
    /// The picture is laid on straight along Z, so front and back match. X from -0.17 to 0.17 runs
    /// across it from 0 to 1, and Y from 1.38 down to 0.92 does the same downwards.
    /// </summary>
    private static MeshData[] Jacket() => new Sculpture(Rig)
        .Add(Torso(Waist, new(0, 0.99f, 0), 0.122f, new(0, 1.08f, 0.003f), 0.124f, height: 0.6f))
        .Add(Torso(Chest, new(0, 1.15f, 0.004f), 0.128f, new(0, 1.25f, 0.004f), 0.132f, height: 0.75f))
        .Add(new Lump(new(0.02f, 1.325f, -0.008f), 0.05f, new(0.125f, 1.29f, -0.002f), 0.046f) { Bone = Chest, Mirrored = true })
        .BuildLevels(0.018f, 620, 280, 150)
        .Laid(point => Silks.OnJacket(0.5f + point.X / 0.34f, (1.38f - point.Y) / 0.46f));

    private static MeshData[] Sleeves()
    {
        Vector3 top = At(Arm) + new Vector3(0, 0.05f, -0.05f);
        // Abs folds the left sleeve onto the right, so both are measured from the same top. The
        // sleeve's end, nine tenths down the forearm, is about 0.49 away and lands at about 0.92.
        return new Sculpture(Rig) { Occlusion = 0.25f }
            .Add(Limb(Arm, At(Arm), 0.054f, At(Forearm), 0.047f))
            .Add(Limb(Forearm, At(Forearm), 0.047f, Vector3.Lerp(At(Forearm), At(Hand), 0.9f), 0.035f))
            .BuildLevels(0.015f, 620, 280, 160)
            .Laid(point => Silks.OnSleeve(Vector3.Distance(point with { X = MathF.Abs(point.X) }, top) / 0.53f));
    }

    /// <summary>
    /// The cloth ends 0.27 down the shin and the boot begins at 0.32. The cuffs, from 0.17 to 0.36,
    /// hide the gap, so these shares must change together.
    /// </summary>
    private static MeshData[] Breeches() => new Sculpture(Rig) { Colour = Linen, Occlusion = 0.35f }
        .Add(Torso(Hips, new(0, 0.95f, 0), 0.11f, new(0, 0.88f, -0.004f), 0.128f, height: 0.72f) with { Pull = 0.07f })
        .Add(Limb(Thigh, At(Thigh), 0.08f, At(Shin), 0.054f) with { Blend = 0.03f, Pull = 0.07f })
        .Add(Limb(Shin, At(Shin), 0.051f, DownShin(0.27f), 0.04f))
        .BuildLevels(0.016f, 900, 440, 240)
        .Plain();

    private static MeshData[] Boots()
    {
        (Vector3 heel, Vector3 toe) = (At(Foot) + new Vector3(0, -0.032f, -0.012f), At(Foot) + new Vector3(0, -0.044f, 0.135f));
        MeshData cuffs = new MeshBuilder().In(Tan).Tube(DownShin(0.17f), DownShin(0.36f), 0.06f, 0.058f).Build()
            .On(Rig, Shin + Skeleton.Right)
            .WithTwin(Rig);
        MeshData[] levels = new Sculpture(Rig) { Colour = BootBlack, Occlusion = 0.2f }
            .Add(Limb(Shin, DownShin(0.32f), 0.042f, DownShin(0.45f), 0.05f))
            .Add(Limb(Shin, DownShin(0.45f), 0.049f, At(Foot), 0.035f))
            .Add(Limb(Foot, heel, 0.038f, toe, 0.027f) with { Blend = 0.03f, Squash = new Vector3(1.1f, 1, 1) })
            .BuildLevels(0.015f, 560, 220, 140);
        // The same cuffs go into each level, so their detail does not fall with distance.
        return Array.ConvertAll(levels, boots => Pieces.Join(boots, cuffs)).Plain();
    }

    private static MeshData[] Gloves() => new Sculpture(Rig) { Colour = Colour.Hex(0x3B2A22), Occlusion = 0.2f }
        .Add(Limb(Hand, At(Hand), 0.026f, At(Hand) + Vector3.UnitZ * 0.05f, 0.034f) with { Squash = new(0.85f, 1.12f, 1) })
        .Add(Limb(Hand, At(Hand) + new Vector3(-0.012f, 0.02f, 0.02f), 0.014f, At(Hand) + Thumb, 0.012f))
        .BuildLevels(0.01f, 180, 60, 40)
        .Plain();

    private static MeshData[] Face()
    {
        Lump ear = Lump.Ellipsoid(new(0.083f, 1.487f, 0.008f), new(0.011f, 0.022f, 0.015f));
        // The linen at the throat follows the chest, so it stays put when the head turns. The hair
        // is painted on the skull, not added to it: its ellipsoid is wider than the head and ends
        // at Z 0.005, which leaves the face bare.
        return new Sculpture(Rig) { Colour = Complexion, Occlusion = 0.2f, OcclusionReach = 0.06f }
            .Add(new Lump(new(0, 1.33f, 0), 0.054f, new(0, 1.365f, 0.002f), 0.048f) { Bone = Chest, Colour = Linen })
            .Add(new Lump(new(0, 1.39f, 0.002f), 0.042f, new(0, 1.45f, 0.005f), 0.044f) { Bone = Head, Blend = 0.005f })
            .Add(Lump.Ellipsoid(Skull, new(0.083f, 0.095f, 0.093f)) with { Bone = Head, Blend = 0.015f })
            .Add(new Lump(new(0, 1.47f, 0.04f), 0.064f, new(0, 1.432f, 0.064f), 0.035f) { Bone = Head, Blend = 0.025f })
            .Add(new Lump(new(0, 1.5f, 0.103f), 0.008f, new(0, 1.476f, 0.114f), 0.011f) { Bone = Head, Blend = 0.012f })
            .Add(ear with { Bone = Head, Blend = 0.006f, Mirrored = true })
            .Paint(Lump.Ellipsoid(new(0, 1.52f, -0.06f), new(0.12f, 0.085f, 0.065f)) with { Colour = Hair, Blend = 0 })
            .BuildLevels(0.009f, 760, 200, 130)
            .Plain();
    }

    /// <summary>
    /// The smaller parts take their sides from this by whole-number division: 14 gives the button 7
    /// and the peak 9, while 7 gives them 3 and 4.
    /// </summary>
    private static MeshData Cap(int sides)
    {
        Vector2[] dome =
        [
            new(0, 0), new(0.098f, 0), new(0.098f, 0), new(0.1f, 0.03f), new(0.085f, 0.066f), new(0.05f, 0.092f), new(0, 0.101f),
        ];
        var cap = new MeshBuilder();
        using (cap.At(Skull + new Vector3(0, 0.022f, -0.004f), Rotations.FromAngles(-12, 0, 0), new Vector3(0.97f, 1, 1.1f)))
        {
            // Lays the picture on from above, centred on the skull. It holds for the shapes that
            // follow, until the next Mapped puts the whole peak on one spot.
            cap.Mapped(point => Silks.OnCap(0.5f + point.X / 0.22f, 0.5f + (point.Z - Skull.Z) / 0.26f));
            cap.Lathe(Vector3.Zero, dome, sides).Sphere(new Vector3(0, 0.103f, 0), 0.012f, sides / 2);
            cap.Mapped(_ => Silks.OnCap(0.5f, 0.85f));
            cap.Ellipsoid(new Vector3(0, 0.005f, 0.085f), new Vector3(0.072f, 0.007f, 0.066f), sides * 2 / 3);
        }

        return cap.Build().On(Rig, Head);
    }

    /// <summary>What only shows from near by: eyes, brows, mouth and chin strap.</summary>
    private static MeshData Features()
    {
        // These lines are drawn for the right half and mirrored. Smile and strap each have an end
        // at X 0, so their halves meet in the middle.
        Vector3[] brow = [new(0.016f, 1.521f, 0.106f), new(0.035f, 1.525f, 0.1f), new(0.052f, 1.52f, 0.088f)];
        Vector3[] smile = [new(0, 1.444f, 0.105f), new(0.012f, 1.446f, 0.103f), new(0.022f, 1.451f, 0.099f)];
        Vector3[] strap =
            [new(0.085f, 1.53f, 0.03f), new(0.074f, 1.46f, 0.04f), new(0.047f, 1.411f, 0.05f), new(0, 1.39f, 0.058f)];
        MeshBuilder face = new MeshBuilder().Mapped(_ => Silks.White);
        face.Mirrored(_ =>
        {
            face.In(Colour.White).Ellipsoid(new(0.033f, 1.502f, 0.096f), new(0.015f, 0.0105f, 0.008f), 8);
            // Reaches forward to Z 0.106 where the white ends at 0.104; any further back, it would
            // sink into the white.
            face.In(0x2A1C16).Ellipsoid(new(0.032f, 1.502f, 0.101f), new(0.008f, 0.009f, 0.005f), 8);
            face.In(Hair).Sweep(brow, 0.0032f, 3);
            face.In(0xA85F50).Sweep(smile, 0.0026f, 3);
            face.In(BootBlack).Sweep(strap, 0.004f, 3);
        });
        return face.Build().On(Rig, Head);
    }
}
