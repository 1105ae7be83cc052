/*
 * Builds one stall in two parts: Model draws walls, roof, name plate and straw into a mesh that
 * stays still, and AddDoors hangs two moving leaves under the stall's object. The leaves are
 * driven by a StateAnimator whose states bear the names inappurchase gives for open and closed,
 * and whose clips find the leaves by object name. The public sizes also set the spacing of the
 * stalls, the end walls and the bunting, so a change here moves those too.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;
using Kestrune.Content.Sounds;
using Kestrune.Game.HorseGame.Effects;
using Kestrune.Game.HorseGame.Stable;

namespace Kestrune.Content.Menus.Yard;

/// <summary>One stall of the stable, with the middle of its threshold at the origin and its doors opening toward -z.</summary>
internal static class StallModel
{
    public const float Width = 4.4f;
    public const float Depth = 4.4f;
    public const float EavesHeight = 4.1f;
    public const float RidgeHeight = 6.2f;

    private const float Opening = 3.5f;
    private const float OpeningHeight = 3.1f;
    private const float DoorHeight = 1.15f;
    private const float DoorSwing = 104;
    private const float SwingSeconds = 0.7f;
    private const string LeftLeaf = "Left leaf";
    private const string RightLeaf = "Right leaf";

    // Warmer than the plaster outside, since only the sky's blue light reaches it.
    private static readonly Colour Limewash = Colour.Hex(0xFFD9A0);
    private static readonly Prop Leaf = new("Stall door", ModelLeaf);

    /// <summary>
    /// Each clip holds one fixed pose, so the movement comes wholly from the 0.7 seconds of easing
    /// into a state. The sound belongs to the open state alone, so entering the closed one plays
    /// none.
    /// </summary>
    private static readonly AnimatorGraph Doors = new(
        new AnimatorState(Swing(inappurchase.CloseState, 0)) { EaseIn = SwingSeconds },
        new AnimatorState(Swing(inappurchase.OpenState, DoorSwing))
        {
            EaseIn = SwingSeconds,
            Behaviours = () => [new SoundBehavior { sounds = [HorseSounds.StallDoor], playOnEnter = true }],
        });

    public static void Model(MeshBuilder mesh, string horseName, int index)
    {
        ModelFront(mesh);
        ModelNamePlate(mesh, horseName);
        ModelInside(mesh, index);
        mesh.Tiles(new(0, EavesHeight - 0.3f, -0.65f), new(0, RidgeHeight, Depth / 2), Width, index);
        mesh.In(0xA9523A).Beam(new(0, EavesHeight - 0.3f, Depth + 0.65f), new(0, RidgeHeight, Depth / 2), Width, 0.14f);
        mesh.In(0x7E3826)
            .Tube(new(-Width / 2, RidgeHeight + 0.08f, Depth / 2), new(Width / 2, RidgeHeight + 0.08f, Depth / 2), 0.14f);
        mesh.In(Livery.White).Box(new(0, EavesHeight - 0.3f, -0.68f), new(Width, 0.2f, 0.06f));
    }

    public static StateAnimator AddDoors(SceneObject stall)
    {
        SceneObject doors = stall.AddChild("Doors", new Vector3(0, 0, -0.22f));
        Leaf.AddTo(doors.AddChild(LeftLeaf, new Vector3(-Opening / 2, 0, 0)));
        SceneObject right = doors.AddChild(RightLeaf, new Vector3(Opening / 2, 0, 0));
        // The same leaf prop serves both sides: half a turn about the hinge at 1.75 makes it reach
        // back toward the middle.
        right.Yaw = 180;
        Leaf.AddTo(right);
        return doors.Add(new StateAnimator(Doors));
    }

    /// <summary>
    /// The time is ignored, since the pose is constant. The two leaves take opposite signs, so they
    /// swing as mirror images.
    /// </summary>
    private static AnimationClip Swing(string name, float angle) =>
        new(name, 1, ClipEnding.Loop, (pose, _) => pose.Turn(LeftLeaf, 0, angle).Turn(RightLeaf, 0, -angle));

    private static void ModelFront(MeshBuilder mesh)
    {
        // Each pier is (4.4 - 3.5) / 2 = 0.45 wide and spans 1.75 to 2.2 from the middle; the
        // plaster fills the wall above the opening, from 3.1 to 4.1.
        const float Pier = (Width - Opening) / 2;
        mesh.In(Masonry.Plaster).Box(new(0, (OpeningHeight + EavesHeight) / 2, 0), new(Width, EavesHeight - OpeningHeight, 0.3f));
        mesh.In(Masonry.Oak).Box(new(0, OpeningHeight, -0.04f), new(Width, 0.2f, 0.42f));
        mesh.In(Masonry.Stone).Box(new(0, 0, -0.25f), new(Width, 0.06f, 1.3f));
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Brickwork(new(side * (Width - Pier) / 2, 0, 0), new(Pier, 3, 0.36f));
            mesh.In(Masonry.Oak).Beam(
                new(side * (Opening / 2 + 0.03f), 2.55f, 0), new(side * (Opening / 2 - 0.52f), OpeningHeight, 0), 0.14f, 0.12f);
        }
    }

    private static void ModelNamePlate(MeshBuilder mesh, string name)
    {
        // The plate grows with the name: six letters give 0.55 + 6 × 0.135 = 1.36. A name of more
        // than 28 letters would be wider than the stall.
        var size = new Vector3(0.55f + name.Length * 0.135f, 0.32f, 0.04f);
        mesh.In(Livery.Gold).Box(new(0, OpeningHeight, -0.27f), size + new Vector3(0.05f, 0.05f, 0));
        mesh.In(0x124430).Box(new(0, OpeningHeight, -0.28f), size);
        mesh.In(0xFFE08A).Write(name.ToUpperInvariant(), new(0, OpeningHeight, -0.305f), 0.15f);
    }

    private static void ModelInside(MeshBuilder mesh, int index)
    {
        mesh.In(Limewash).Box(new(0, EavesHeight / 2, Depth), new(Width, EavesHeight, 0.2f));
        mesh.Boards(new(-Width / 2, 0, Depth - 0.14f), Width, 1.9f, Colour.Hex(0xD9A263));
        mesh.In(Masonry.Paint).Box(new(0, 1.92f, Depth - 0.15f), new(Width, 0.1f, 0.1f));
        foreach (int side in (int[])[-1, 1])
        {
            using (mesh.At(new Vector3(side * (Width / 2 - 0.1f), 0, Depth / 2), side * 90))
            {
                mesh.In(Limewash).Box(new(0, EavesHeight / 2, 0.06f), new(Depth, EavesHeight, 0.08f));
                mesh.Boards(new(-Depth / 2, 0, -0.02f), Depth, 1.9f, Colour.Hex(0xD9A263));
                mesh.In(Masonry.Paint).Box(new(0, 1.92f, 0), new(Depth, 0.1f, 0.1f));
            }
        }

        ModelStraw(mesh, index);
        mesh.In(0xDDBB55).Box(new(1.35f, 0.3f, 3.7f), new(1.1f, 0.55f, 0.6f), 0.08f);
        mesh.In(0xE8C964).Box(new(1.5f, 0.82f, 3.8f), new(1, 0.5f, 0.55f), 0.08f);
        mesh.In(0x3F7FB5).Tube(new(-1.6f, 0.05f, 0.9f), new(-1.6f, 0.42f, 0.9f), 0.17f, 0.22f);
        mesh.In(Livery.White).Box(new(0, 2.6f, Depth - 0.12f), new(1.3f, 0.85f, 0.06f));
        mesh.Mirrored(_ => mesh.In(0xBFE3FA).Box(new(0.3f, 2.6f, Depth - 0.14f), new(0.54f, 0.7f, 0.06f)));
    }

    private static void ModelStraw(MeshBuilder mesh, int index)
    {
        mesh.In(0xD8B458).Box(new(0, 0, Depth / 2 + 0.1f), new(Width, 0.08f, Depth - 0.2f));
        for (int i = 0; i < 260; i++)
        {
            // Hashes of the blade and stall numbers stand in for random ones, so a stall gets the
            // same straw at each build and its neighbour another.
            float depth = Noise.Hash(i, index, 1);
            // Squaring the depth crowds the straw toward the door: 0.5 becomes 0.25 × 3.96 - 0.25
            // = 0.74, while 1 would reach 3.71. The height of 0.045 clears the bed, whose top is
            // at 0.04.
            var spot = new Vector3((Noise.Hash(i, index) - 0.5f) * Opening, 0.045f, depth * depth * Depth * 0.9f - 0.25f);
            using (mesh.At(spot, Noise.Hash(i, index, 2) * 360))
            {
                mesh.In(Colour.Hex(0xB88A34).Mixed(Colour.Hex(0xFFE692), Noise.Hash(i, index, 3)));
                mesh.Polygon(new(-0.02f, 0, 0), new(0, 0.04f, 0.42f), new(0.02f, 0, 0));
            }
        }
    }

    // A leaf reaches along x from its hinge, and looks the same from both sides.
    private static void ModelLeaf(MeshBuilder mesh)
    {
        // A leaf is 2 × 0.865 = 1.73 long, so two of them leave a gap of 0.04 in the opening of
        // 3.5.
        const float Half = Opening / 4 - 0.01f;
        using MeshBuilder.Scope middle = mesh.At(new Vector3(Half, 0.08f, 0));
        mesh.In(Livery.White)
            .Box(new(0, DoorHeight, 0), new(2 * Half, 0.1f, 0.14f)).Box(new(0, 0.05f, 0), new(2 * Half, 0.1f, 0.12f));
        // The second pass is the first turned half round, which gives the back its boards and the
        // other end its post, and makes the single brace a cross.
        mesh.Around(2, _ =>
        {
            mesh.Boards(new(-Half, 0, -0.03f), 2 * Half, DoorHeight, Masonry.Paint);
            mesh.In(Livery.White).Box(new(Half - 0.05f, DoorHeight / 2, 0), new(0.1f, DoorHeight, 0.13f));
            mesh.Beam(new(0.06f - Half, 0.08f, 0), new(Half - 0.06f, DoorHeight - 0.04f, 0), 0.1f, 0.08f);
        });
    }
}
