using Kestrune.Content.Horses.Models;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Horses;

/// <summary>
/// A horse's model: bones and meshes below a root that stands on the ground and faces forward. It is about 1.6 high at the
/// withers and 2.6 long. A clip player or an animator on the root moves it with <see cref="RidingClips.Horse"/>.
/// </summary>
public sealed class Horse
{
    private const float FarDistance = 13;

    private static readonly Material Hide = new() { Gloss = 0.4f };
    private static readonly Material Leather = new() { Gloss = 0.2f };

    private readonly Figure figure;

    /// <param name="root">The object to build on.</param>
    /// <param name="build">The type of horse.</param>
    /// <param name="coat">What it wears to begin with.</param>
    /// <param name="tack">Bare when left out.</param>
    /// <param name="number">The number on its cloth.</param>
    public Horse(SceneObject root, HorseBuild build, Coat coat, RidingStyle? tack = null, int number = 1)
    {
        figure = HorseBones.Rig.Create(root);
        Body = figure.Show(build.Near, Hide with { Picture = coat.Picture }, build.Far);
        Body.CloseMesh = build.Close;
        Body.FarDistance = FarDistance;
        if (tack is not null)
        {
            (Mesh near, Mesh far) = build.TackFor(tack);
            Tack = figure.Show(near, Leather with { Picture = SaddleCloth.Numbered(number) }, far);
            Tack.FarDistance = FarDistance;
        }

        Saddle = figure.Mark("saddle point", HorseBones.Trunk, HorseBones.Saddle);
        Bit = figure.Mark("bit", HorseBones.Head, HorseBones.Bit with { X = 0 });
        Legs = [Leg(HorseBones.Fore.On(-1)), Leg(HorseBones.Fore.On(1)), Leg(HorseBones.Hind.On(-1)), Leg(HorseBones.Hind.On(1))];
        (Left, Right) = (Side(-1, tack ?? RidingStyle.Show), Side(1, tack ?? RidingStyle.Show));
    }

    public SceneObject Root => figure.Root;

    /// <summary>Wears a <see cref="Coat.Picture"/>.</summary>
    public MeshView Body { get; }

    /// <summary>Wears a <see cref="SaddleCloth"/>.</summary>
    public MeshView? Tack { get; }

    /// <summary>The bone in the middle of the barrel, 1.22 above the ground, which carries all the others.</summary>
    public SceneObject Trunk => figure[HorseBones.Trunk];

    public SceneObject Head => figure[HorseBones.Head];

    /// <summary>Where a <see cref="Jockey"/>'s root belongs, with no offset or turn of its own.</summary>
    public SceneObject Saddle { get; }

    public SceneObject Bit { get; }

    /// <summary>Left fore, right fore, left hind, right hind.</summary>
    public IReadOnlyList<HorseLeg> Legs { get; }

    public HorseSide Left { get; }

    public HorseSide Right { get; }

    private HorseLeg Leg(LegBones leg)
    {
        SceneObject sole = figure.Mark($"sole of {leg.Hoof}", leg.Hoof, HorseBones.Rig[leg.Hoof].Position.Flat());
        return new HorseLeg(figure[leg.Upper], figure[leg.Cannon], sole);
    }

    private HorseSide Side(float side, RidingStyle style)
    {
        var mirror = new Vector3(side, 1, 1);
        return new HorseSide(
            figure[Skeleton.Sided(HorseBones.Rein, side)],
            Saddle.AddChild(Skeleton.Sided("foot target", side), style.Stirrup * mirror),
            Saddle.AddChild(Skeleton.Sided("knee target", side), style.Knee * mirror));
    }
}

/// <summary>What colliders can be hung on. At rest the leg runs down each bone's own y.</summary>
/// <param name="Upper">The forearm or gaskin: it starts about 1 above the ground and is 0.5 long.</param>
/// <param name="Cannon">From the knee or hock: 0.35 to 0.4 long.</param>
/// <param name="Hoof">The middle of the sole, which is on the ground when the horse stands on it.</param>
public sealed record HorseLeg(SceneObject Upper, SceneObject Cannon, SceneObject Hoof);

/// <summary>What a rider holds on to on one side.</summary>
/// <param name="Rein">The rein runs from the bit to wherever this handle is put; no clip moves it.</param>
/// <param name="FootTarget">The stirrup's tread.</param>
/// <param name="KneeTarget">About where the knee lies.</param>
public sealed record HorseSide(SceneObject Rein, SceneObject FootTarget, SceneObject KneeTarget);
