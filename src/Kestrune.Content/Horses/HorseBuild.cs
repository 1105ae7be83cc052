/*
 * Makes the meshes of a horse type at three levels of detail, with matching tack for each riding
 * style. The constructor only sets up recipes: one sculpture, made on first use, feeds the hide,
 * the hair and the tack, so that they fit each other. Finished joins a hide level with hair,
 * hooves and, close to, eyes, and maps them to places in a coat's picture.
 */
using Kestrune.Content.Horses.Models;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Horses;

/// <summary>A type of horse, with its meshes. All builds share one skeleton, and any of them wears any coat.</summary>
public sealed class HorseBuild
{
    private const float Cell = 0.015f;
    /// <summary>
    /// These three counts are for the hide alone; hair, hooves and eyes come on top.
    /// </summary>
    private const int CloseTriangles = 8200;
    private const int NearTriangles = 2800;
    private const int FarTriangles = 1100;

    private static readonly Colour Horn = Colour.Hex(0x3E3631);
    private static readonly Colour Shoe = Colour.Hex(0x8C8A88);

    private readonly float bulk;
    private readonly Lazy<Sculpture> body;
    private readonly Dictionary<RidingStyle, (Mesh Near, Mesh Far)> tack;

    private HorseBuild(string name, float bulk)
    {
        this.bulk = bulk;
        body = new Lazy<Sculpture>(new HorseAnatomy(bulk).Sculpt);
        // All three levels come from one call, in the order close, near, far, which the indices
        // below rely on.
        var hides = new Lazy<MeshData[]>(() => body.Value.BuildLevels(Cell, CloseTriangles, NearTriangles, FarTriangles));
        Close = new Mesh($"{name}, close", () => Finished(hides.Value[0], near: true));
        Near = new Mesh(name, () => Finished(hides.Value[1], near: true));
        Far = new Mesh($"{name}, far", () => Finished(hides.Value[2], near: false));
        tack = RidingStyle.All.ToDictionary(style => style, style => (
            new Mesh($"{style.Name} tack", () => new HorseTack(body.Value, style, near: true).Build()),
            new Mesh($"{style.Name} tack, far", () => new HorseTack(body.Value, style, near: false).Build())));
    }

    public static HorseBuild Racer { get; } = new("Racer", 1);

    /// <summary>Heavier in neck, quarters and bone.</summary>
    public static HorseBuild Jumper { get; } = new("Jumper", 1.16f);

    internal Mesh Close { get; }

    internal Mesh Near { get; }

    internal Mesh Far { get; }

    /// <summary>
    /// Throws for a style that is not in RidingStyle.All, since only those have entries.
    /// </summary>
    internal (Mesh Near, Mesh Far) TackFor(RidingStyle style) => tack[style];

    private static MeshData Eye()
    {
        // Mapped to the white part of the picture, so that the coat does not tint the eye's own
        // colours.
        var eye = new MeshBuilder().Mapped(_ => CoatLayout.White);
        using (eye.At(HorseBones.OnHead(0.087f, 0.016f, 0.187f), HorseBones.HeadTilt * Rotations.FromAngles(-18, -14, 0)))
        {
            eye.In(0x140D0A).Ellipsoid(Vector3.Zero, new Vector3(0.017f, 0.019f, 0.029f));
            eye.In(Colour.White).Sphere(new Vector3(0.0135f, 0.009f, 0.001f), 0.0036f, sides: 5);
        }

        return eye.Build().On(HorseBones.Rig, HorseBones.Head);
    }

    private MeshData Finished(MeshData hide, bool near)
    {
        MeshData hooves = Pieces.Join(Hoof(HorseBones.Fore, near), Hoof(HorseBones.Hind, near));
        // Hooves and eyes are modelled on one side only and mirrored here by WithTwin.
        return Pieces.Join(
            hide.Mapped(CoatLayout.PanelAt, CoatLayout.On),
            new HorseHair(body.Value, near).Build(),
            (near ? Pieces.Join(hooves, Eye()) : hooves).WithTwin(HorseBones.Rig));
    }

    /// <summary>
    /// Bulk widens the hoof but leaves its height, which comes from the shared skeleton: the radius
    /// at the ground is 0.063 for a Racer and about 0.073 for a Jumper.
    /// </summary>
    private MeshData Hoof(LegBones leg, bool near)
    {
        const float Slope = 0.32f;
        string bone = leg.On(1).Hoof;
        Vector3 coronet = HorseBones.Rig[bone].Position;
        Vector2[] wall = [new(0, 0), new(0.063f * bulk, 0), new(0.063f * bulk, 0), new(0.05f * bulk, coronet.Y)];
        MeshData hoof = new MeshBuilder()
            .Mapped(_ => CoatLayout.White)
            .In((point, normal) => normal.Y < -0.9f ? Shoe : Horn.Shaded(1 + 0.7f * point.Y / coronet.Y))
            .Lathe(coronet.Flat(), wall, near ? 10 : 5)
            .Build();
        // Leans the hoof forward toward the ground: the top stays put, and a point 0.05 below it
        // moves 0.016.
        Vector3[] sloped = Array.ConvertAll(hoof.Positions, point => point + Vector3.UnitZ * (coronet.Y - point.Y) * Slope);
        return (hoof with { Positions = sloped }).On(HorseBones.Rig, bone);
    }
}
