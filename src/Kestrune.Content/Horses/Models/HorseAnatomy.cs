/*
 * Builds the solid shape of a horse from rounded lumps, each tied to a bone of the shared rig.
 * Sculpt gathers the groups for barrel, neck, legs and head, then carves the hollows out of the
 * head. Nearly every lump goes through Mass, directly or by way of Knob, and one whose first ball
 * lies off the middle line is marked as mirrored, so paired parts are written for the right side
 * alone. Places are in the model's own space at rest, and must agree with the joints in
 * HorseBones. Bulk changes radii and widths but moves no lump.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Horses.Models.HorseBones;

namespace Kestrune.Content.Horses.Models;

/// <summary>A horse's body as a sculpture, without hair, eyes and hooves.</summary>
/// <param name="bulk">1 for a racehorse; more thickens neck, quarters and bone.</param>
internal sealed class HorseAnatomy(float bulk)
{
    /// <summary>
    /// The rig stores the ear under its sided name, so the bare name would not match a joint.
    /// </summary>
    private const string RightEar = Ear + Skeleton.Right;

    private static readonly Colour Hollow = Colour.Hex(0x3A3030);

    /// <summary>Half the bulk, for what differs less between the builds.</summary>
    private float Girth => (1 + bulk) / 2;

    /// <summary>
    /// Legs are asked for with side 1 because their lumps have positive x; names and places have to
    /// be of the same side. Each call makes a new sculpture.
    /// </summary>
    public Sculpture Sculpt() => new Sculpture(Rig) { Occlusion = 0.55f }
        .Add(Barrel())
        .Add(NeckLumps())
        .Add(Foreleg(Fore.On(1)))
        .Add(HindLeg(Hind.On(1)))
        .Add(HeadLumps())
        .Carve(HeadHollows());

    /// <summary>A lump between two balls, each given as x, y, z and radius.</summary>
    private static Lump Mass(string bone, Vector4 from, Vector4 to, float width, float blend, float? pull = null) =>
        new(from.AsVector3(), from.W, to.AsVector3(), to.W)
        {
            Bone = bone,
            Squash = new Vector3(width, 1, 1),
            Blend = blend,
            Pull = pull,
            Mirrored = from.X != 0,
        };

    /// <summary>
    /// Both ends are the same ball, which leaves a plain sphere. It is still mirrored when its x
    /// isn't 0.
    /// </summary>
    private static Lump Knob(string bone, Vector4 ball, float blend) => Mass(bone, ball, ball, 1, blend);

    /// <summary>
    /// Takes the place in the head's own directions and turns it into the model's, so the head's
    /// lumps follow if the poll or the tilt of the face is changed.
    /// </summary>
    private static Vector4 Face(float right, float outward, float along, float radius) =>
        new(OnHead(right, outward, along), radius);

    /// <summary>
    /// None of these depend on bulk, so both builds have the same head. The chin hangs on the jaw
    /// bone and moves when the mouth opens. The second ear lump starts at the very place where the
    /// first ends, which keeps the ear in one piece while it narrows to the tip.
    /// </summary>
    private static Lump[] HeadLumps() =>
    [
        Mass(Head, Face(0, -0.012f, 0.06f, 0.092f), Face(0, -0.006f, 0.19f, 0.092f), 1.04f, 0.03f, 0.08f),
        Mass(Head, Face(0, -0.002f, 0.21f, 0.08f), Face(0, -0.002f, 0.47f, 0.054f), 0.94f, 0.02f),
        Mass(Head, Face(0, -0.115f, 0.22f, 0.064f), Face(0, -0.072f, 0.46f, 0.038f), 0.9f, 0.045f),
        Mass(Head, Face(0.048f, -0.085f, 0.15f, 0.1f), Face(0.05f, -0.105f, 0.2f, 0.105f), 0.5f, 0.014f, 0.05f),
        Mass(Head, Face(0, -0.004f, 0.505f, 0.059f), Face(0, -0.028f, 0.55f, 0.053f), 1.05f, 0.022f),
        Mass(Jaw, Face(0, -0.09f, 0.49f, 0.036f), Face(0, -0.082f, 0.54f, 0.03f), 1.2f, 0.012f),
        Knob(Head, Face(0.039f, 0.017f, 0.53f, 0.031f), 0.01f),
        Knob(Head, Face(0.068f, 0.04f, 0.165f, 0.032f), 0.022f),
        Mass(RightEar, Face(0.056f, 0.055f, 0.012f, 0.026f), Face(0.072f, 0.112f, -0.022f, 0.032f), 0.95f, 0.015f),
        Mass(RightEar, Face(0.072f, 0.112f, -0.022f, 0.031f), Face(0.074f, 0.184f, -0.046f, 0.012f), 0.95f, 0.004f),
    ];

    /// <summary>
    /// The first hollow runs into the knob at the side of the muzzle and the second into the ear.
    /// Both start off the middle line and so are cut on both sides. The colour is set afterwards
    /// because Mass doesn't take one.
    /// </summary>
    private static Lump[] HeadHollows() =>
    [
        Mass(Head, Face(0.055f, 0.034f, 0.528f, 0.01f), Face(0.042f, 0.02f, 0.558f, 0.015f), 1, 0.008f) with { Colour = Hollow },
        Mass(Head, Face(0.088f, 0.108f, 0.006f, 0.019f), Face(0.085f, 0.164f, -0.02f, 0.009f), 1, 0.008f)
            with { Colour = Colour.Grey },
    ];

    /// <summary>
    /// Girth makes belly and quarters differ less than the legs do: a bulk of 1.2 gives a Girth of
    /// 1.1, so the rear ball of the first lump grows from 0.295 to about 0.325, while its front
    /// ball stays at 0.33.
    /// </summary>
    private Lump[] Barrel() =>
    [
        Mass(Trunk, new(0, 1.215f, 0.26f, 0.33f), new(0, 1.235f, -0.08f, 0.295f * Girth), 0.88f, 0.05f, 0.14f),
        Mass(Pelvis, new(0, 1.295f, -0.24f, 0.24f * Girth), new(0, 1.33f, -0.48f, 0.24f), 1.02f, 0.07f, 0.14f),
        Mass(Pelvis, new(0.07f, 1.365f, -0.52f, 0.205f), new(0.075f, 1.295f, -0.67f, 0.195f), 0.98f * Girth, 0.03f, 0.14f),
        Mass(Chest, new(0, 1.53f, 0.44f, 0.085f), new(0, 1.47f, 0.2f, 0.07f), 0.65f, 0.08f),
        Mass(Chest, new(0, 1.21f, 0.44f, 0.27f), new(0, 1.22f, 0.56f, 0.195f), 0.8f, 0.04f, 0.12f),
        Mass(Chest, new(0.06f, 1.16f, 0.62f, 0.1f * Girth), new(0.07f, 1.05f, 0.54f, 0.09f), 0.85f, 0.05f),
    ];

    /// <summary>
    /// The first two lumps meet near a height of 1.7, close to the crest joint, with nearly equal
    /// radii, so the neck stays whole when it bends there. Width and radius both grow with the
    /// build: at a bulk of 1.2 the joining end is 1.1 × 1.2 = 1.32 times as thick from side to
    /// side.
    /// </summary>
    private Lump[] NeckLumps() =>
    [
        Mass(Neck, new(0, 1.39f, 0.57f, 0.24f), new(0, 1.67f, 0.83f, 0.16f * Girth), 0.62f * bulk, 0.08f, 0.14f),
        Mass(Crest, new(0, 1.7f, 0.85f, 0.15f * Girth), new(0, 1.86f, 1.04f, 0.108f), 0.66f * bulk, 0.015f, 0.07f),
        Mass(Neck, new(0, 1.57f, 0.46f, 0.05f), new(0, 1.785f, 0.71f, 0.056f * bulk), 0.85f, 0.06f),
        Mass(Crest, new(0, 1.82f, 0.76f, 0.052f * bulk), new(0, 1.94f, 0.98f, 0.048f), 0.85f, 0.035f, 0.07f),
    ];

    /// <summary>
    /// The lumps run downward and change bone near the rig's joints, as at the knee, where the
    /// cannon's first lump starts at 0.52 and the joint is at 0.51. If a joint moves, the lumps
    /// beside it have to move too, except those from Pastern.
    /// </summary>
    private Lump[] Foreleg(LegBones leg) =>
    [
        Mass(leg.Top, new(0.1f, 1.42f, 0.46f, 0.1f), new(0.15f, 1.19f, 0.59f, 0.125f), 0.7f * bulk, 0.06f, 0.12f),
        Mass(leg.Top, new(0.175f, 1.2f, 0.47f, 0.15f), new(0.175f, 1.06f, 0.46f, 0.115f), 0.62f * bulk, 0.035f, 0.12f),
        Mass(leg.Upper, new(0.168f, 0.94f, 0.48f, 0.094f * bulk), new(0.158f, 0.78f, 0.49f, 0.073f * bulk), 0.8f, 0.04f, 0.09f),
        Mass(leg.Upper, new(0.158f, 0.78f, 0.49f, 0.071f * bulk), new(0.146f, 0.57f, 0.49f, 0.044f * bulk), 0.84f, 0.006f),
        Mass(leg.Cannon, new(0.145f, 0.52f, 0.495f, 0.053f * bulk), new(0.145f, 0.47f, 0.492f, 0.045f * bulk), 0.98f, 0.02f),
        Mass(leg.Cannon, new(0.144f, 0.46f, 0.488f, 0.039f * bulk), new(0.14f, 0.21f, 0.484f, 0.037f * bulk), 0.82f, 0.015f),
        .. Pastern(leg),
    ];

    /// <summary>
    /// The narrow lump behind the gaskin leads down to the knob that forms the point of the hock.
    /// That knob belongs to the cannon, so it swings with the lower leg when the hock bends.
    /// </summary>
    private Lump[] HindLeg(LegBones leg) =>
    [
        Mass(leg.Top, new(0.14f, 1.29f, -0.62f, 0.225f), new(0.175f, 1.06f, -0.58f, 0.18f), 0.72f * Girth, 0.04f, 0.16f),
        Mass(leg.Top, new(0.17f, 1.22f, -0.42f, 0.11f), new(0.195f, 1.03f, -0.45f, 0.07f), 0.75f, 0.07f, 0.14f),
        Mass(leg.Upper, new(0.175f, 0.95f, -0.61f, 0.15f), new(0.168f, 0.79f, -0.675f, 0.092f * bulk), 0.7f, 0.04f, 0.12f),
        Mass(leg.Upper, new(0.168f, 0.79f, -0.675f, 0.088f * bulk), new(0.156f, 0.62f, -0.755f, 0.05f * bulk), 0.74f, 0.006f),
        Mass(leg.Upper, new(0.155f, 0.86f, -0.74f, 0.03f), new(0.155f, 0.67f, -0.805f, 0.022f), 0.9f, 0.03f),
        Mass(leg.Cannon, new(0.155f, 0.585f, -0.76f, 0.062f * bulk), new(0.155f, 0.5f, -0.762f, 0.047f * bulk), 0.86f, 0.02f),
        Knob(leg.Cannon, new(0.155f, 0.628f, -0.818f, 0.028f), 0.03f),
        Mass(leg.Cannon, new(0.155f, 0.5f, -0.762f, 0.043f * bulk), new(0.155f, 0.21f, -0.752f, 0.039f * bulk), 0.82f, 0.015f),
        .. Pastern(leg),
    ];

    /// <summary>
    /// Serves fore and hind legs alike, since it reads its places from the rig. The names need a
    /// side, because the rig holds the leg joints under sided names.
    /// </summary>
    private Lump[] Pastern(LegBones leg)
    {
        (Vector3 fetlock, Vector3 coronet) = (Rig[leg.Pastern].Position, Rig[leg.Hoof].Position);
        // The fetlock uses Mass with two equal balls instead of Knob, as Knob has no way to narrow
        // it to 0.9.
        return
        [
            Mass(leg.Pastern, new(fetlock, 0.049f * bulk), new(fetlock, 0.049f * bulk), 0.9f, 0.02f),
            Mass(leg.Pastern, new(fetlock, 0.034f * bulk), new(coronet, 0.038f * bulk), 1, 0.01f),
            Knob(leg.Hoof, new(coronet, 0.047f * bulk), 0.015f),
        ];
    }
}
