using Kestrune.Content.Modelling;
using static Kestrune.Content.Horses.Models.HorseBones;

namespace Kestrune.Content.Horses.Models;

/// <summary>A horse's body as a sculpture, without hair, eyes and hooves.</summary>
/// <param name="bulk">1 for a racehorse; more thickens neck, quarters and bone.</param>
internal sealed class HorseAnatomy(float bulk)
{
    private static readonly Colour Hollow = Colour.Hex(0x3A3030);

    public Sculpture Sculpt() => new Sculpture(Rig) { Occlusion = 0.5f }
        .Add(Barrel())
        .Add(NeckLumps())
        .Add(Foreleg(Fore.On(1)))
        .Add(HindLeg(Hind.On(1)))
        .Add(HeadLumps())
        .Carve(HeadHollows());

    private static Lump Mass(string bone, Vector3 from, float fromRadius, Vector3 to, float toRadius, float width, float blend) =>
        new(from, fromRadius, to, toRadius) { Bone = bone, Squash = new Vector3(width, 1, 1), Blend = blend };

    private static Lump Knob(string bone, Vector3 centre, float radius, float blend) =>
        Lump.Ball(centre, radius) with { Bone = bone, Blend = blend, Mirrored = centre.X != 0 };

    private static Lump[] HeadLumps() =>
    [
        Mass(Head, OnHead(0, -0.012f, 0.06f), 0.092f, OnHead(0, -0.006f, 0.19f), 0.09f, 1.02f, 0.03f) with { Pull = 0.08f },
        Mass(Head, OnHead(0, -0.002f, 0.21f), 0.078f, OnHead(0, -0.002f, 0.48f), 0.05f, 0.92f, 0.02f),
        Mass(Head, OnHead(0, -0.11f, 0.22f), 0.062f, OnHead(0, -0.066f, 0.46f), 0.036f, 0.9f, 0.045f),
        Lump.Ellipsoid(OnHead(0.046f, -0.098f, 0.175f), new(0.05f, 0.108f, 0.118f)) with
        {
            Bone = Head, Tilt = HeadTilt, Blend = 0.018f, Mirrored = true, Pull = 0.05f,
        },
        Mass(Head, OnHead(0, -0.004f, 0.51f), 0.055f, OnHead(0, -0.024f, 0.555f), 0.05f, 1.05f, 0.025f),
        Mass(Jaw, OnHead(0, -0.082f, 0.49f), 0.034f, OnHead(0, -0.076f, 0.545f), 0.028f, 1.2f, 0.012f),
        Knob(Head, OnHead(0.036f, 0.016f, 0.535f), 0.029f, 0.012f),
        Knob(Head, OnHead(0.066f, 0.036f, 0.165f), 0.032f, 0.025f),
        Mass(Ear + ".R", OnHead(0.056f, 0.055f, 0.012f), 0.025f, OnHead(0.072f, 0.118f, -0.026f), 0.031f, 0.95f, 0.015f),
        Mass(Ear + ".R", OnHead(0.072f, 0.118f, -0.026f), 0.03f, OnHead(0.076f, 0.196f, -0.056f), 0.011f, 0.95f, 0.004f),
    ];

    private static Lump[] HeadHollows() =>
    [
        new Lump(OnHead(0.052f, 0.03f, 0.532f), 0.011f, OnHead(0.038f, 0.02f, 0.562f), 0.016f) with
        {
            Mirrored = true, Blend = 0.008f, Colour = Hollow,
        },
        new Lump(OnHead(0.088f, 0.112f, 0.002f), 0.019f, OnHead(0.086f, 0.176f, -0.03f), 0.009f) with
        {
            Mirrored = true, Blend = 0.008f, Colour = Hollow.Shaded(1.8f),
        },
    ];

    private Lump[] Barrel() =>
    [
        Mass(Trunk, new(0, 1.215f, 0.26f), 0.325f, new(0, 1.235f, -0.06f), 0.29f * Soft(0.4f), 0.86f, 0.05f) with { Pull = 0.14f },
        Mass(Pelvis, new(0, 1.3f, -0.2f), 0.235f * Soft(0.4f), new(0, 1.36f, -0.5f), 0.215f, 1.02f, 0.07f) with { Pull = 0.14f },
        Mass(Pelvis, new(0, 1.39f, -0.5f), 0.185f, new(0, 1.37f, -0.7f), 0.15f, 1.1f, 0.04f) with { Pull = 0.14f },
        Mass(Chest, new(0, 1.53f, 0.44f), 0.085f, new(0, 1.47f, 0.2f), 0.07f, 0.65f, 0.08f),
        Mass(Chest, new(0, 1.22f, 0.44f), 0.26f, new(0, 1.2f, 0.56f), 0.185f, 0.8f, 0.04f) with { Pull = 0.12f },
        Knob(Chest, new(0.078f, 1.08f, 0.63f), 0.088f * bulk, 0.04f),
        Knob(Pelvis, new(0.175f, 1.44f, -0.41f), 0.06f, 0.09f),
    ];

    private Lump[] NeckLumps() =>
    [
        Mass(Neck, new(0, 1.39f, 0.57f), 0.235f, new(0, 1.67f, 0.83f), 0.158f * bulk, 0.6f * bulk, 0.07f) with { Pull = 0.14f },
        Mass(Crest, new(0, 1.7f, 0.85f), 0.148f * bulk, new(0, 1.86f, 1.04f), 0.108f, 0.64f * bulk, 0.015f) with { Pull = 0.07f },
        Mass(Neck, new(0, 1.57f, 0.46f), 0.05f, new(0, 1.785f, 0.71f), 0.056f * bulk, 0.85f, 0.06f),
        Mass(Crest, new(0, 1.82f, 0.76f), 0.052f * bulk, new(0, 1.94f, 0.98f), 0.048f, 0.85f, 0.035f) with { Pull = 0.07f },
    ];

    private Lump[] Foreleg(LegBones leg) =>
    [
        Mass(leg.Top, new(0.1f, 1.43f, 0.45f), 0.08f, new(0.15f, 1.18f, 0.63f), 0.095f * bulk, 0.75f, 0.06f) with { Pull = 0.1f },
        Mass(leg.Top, new(0.18f, 1.22f, 0.47f), 0.135f, new(0.185f, 1.05f, 0.45f), 0.105f, 0.62f * bulk, 0.035f) with { Pull = 0.09f },
        Mass(leg.Upper, new(0.168f, 0.94f, 0.48f), 0.088f * bulk, new(0.158f, 0.78f, 0.49f), 0.068f * bulk, 0.78f, 0.035f),
        Mass(leg.Upper, new(0.158f, 0.78f, 0.49f), 0.066f * bulk, new(0.146f, 0.57f, 0.49f), 0.041f * bulk, 0.82f, 0.006f),
        Mass(leg.Cannon, new(0.145f, 0.52f, 0.495f), 0.05f * bulk, new(0.145f, 0.47f, 0.492f), 0.042f * bulk, 0.98f, 0.02f),
        Mass(leg.Cannon, new(0.144f, 0.46f, 0.488f), 0.036f * bulk, new(0.14f, 0.21f, 0.484f), 0.035f * bulk, 0.8f, 0.015f),
        .. Pastern(leg),
    ];

    private Lump[] HindLeg(LegBones leg) =>
    [
        Mass(leg.Top, new(0.13f, 1.34f, -0.6f), 0.205f, new(0.175f, 1.08f, -0.55f), 0.168f, 0.7f * bulk, 0.05f) with { Pull = 0.13f },
        Mass(leg.Top, new(0.095f, 1.32f, -0.77f), 0.115f * bulk, new(0.135f, 1.02f, -0.72f), 0.09f, 0.85f, 0.03f) with { Pull = 0.08f },
        Mass(leg.Top, new(0.16f, 1.22f, -0.4f), 0.1f, new(0.195f, 1.02f, -0.44f), 0.065f, 0.75f, 0.06f),
        Mass(leg.Upper, new(0.178f, 0.94f, -0.59f), 0.125f * bulk, new(0.168f, 0.79f, -0.665f), 0.08f * bulk, 0.68f, 0.03f) with { Pull = 0.08f },
        Mass(leg.Upper, new(0.168f, 0.79f, -0.665f), 0.076f * bulk, new(0.156f, 0.62f, -0.75f), 0.046f * bulk, 0.74f, 0.006f),
        Mass(leg.Upper, new(0.15f, 0.88f, -0.74f), 0.03f, new(0.155f, 0.67f, -0.805f), 0.021f, 0.9f, 0.035f),
        Mass(leg.Cannon, new(0.155f, 0.585f, -0.76f), 0.058f * bulk, new(0.155f, 0.5f, -0.762f), 0.044f * bulk, 0.85f, 0.02f),
        Knob(leg.Cannon, new(0.155f, 0.632f, -0.818f), 0.027f, 0.03f),
        Mass(leg.Cannon, new(0.155f, 0.5f, -0.762f), 0.04f * bulk, new(0.155f, 0.21f, -0.752f), 0.037f * bulk, 0.78f, 0.015f),
        .. Pastern(leg),
    ];

    private Lump[] Pastern(LegBones leg)
    {
        (Vector3 fetlock, Vector3 coronet) = (Rig[leg.Pastern].Position, Rig[leg.Hoof].Position);
        return
        [
            Mass(leg.Pastern, fetlock, 0.047f * bulk, fetlock, 0.047f * bulk, 0.9f, 0.02f),
            Mass(leg.Pastern, fetlock, 0.033f * bulk, coronet, 0.038f * bulk, 1, 0.01f),
            Knob(leg.Hoof, coronet, 0.047f * bulk, 0.015f),
        ];
    }

    /// <summary>A share of the bulk, for what differs less between the builds.</summary>
    private float Soft(float share) => 1 + (bulk - 1) * share;
}
