using Kestrune.Content.Horses.Models;
using Kestrune.Content.Horses.Movement;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Horses;

/// <summary>
/// A rider's model, which needs a clip to look right. With <see cref="Standing"/> its root is on the ground;
/// with <see cref="RidingClips"/> its root belongs at a <see cref="Horse.Saddle"/>.
/// </summary>
public sealed class Jockey
{
    private const float FarDistance = 13;

    private static readonly Material Satin = new() { Gloss = 0.22f };

    public Jockey(SceneObject root, Silks silks)
    {
        Figure figure = JockeyBones.Rig.Create(root);
        Root = root;
        Body = figure.Show(JockeyModel.Near, Satin with { Picture = silks.Picture }, JockeyModel.Far);
        Body.CloseMesh = JockeyModel.Close;
        Body.FarDistance = FarDistance;
        (LeftHand, RightHand) = (Hand(figure, -1), Hand(figure, 1));
    }

    /// <summary>At ease on the ground, a hand on the hip.</summary>
    public static AnimationClip Standing { get; } = JockeyBones.Rig.Clip("Standing", 6, ClipEnding.Loop, JockeyPoses.Stand);

    public SceneObject Root { get; }

    /// <summary>Wears a <see cref="Silks.Picture"/>.</summary>
    public MeshView Body { get; }

    /// <summary>The wrist. Its children are the thumb and the knuckles; the rein is held halfway to the second.</summary>
    public SceneObject LeftHand { get; }

    /// <inheritdoc cref="LeftHand"/>
    public SceneObject RightHand { get; }

    private static SceneObject Hand(Figure figure, float side)
    {
        SceneObject hand = figure[Skeleton.Sided(JockeyBones.Hand, side)];
        hand.AddChild("thumb", JockeyBones.Thumb * new Vector3(side, 1, 1));
        hand.AddChild("knuckles", new Vector3(0, 0, 0.09f));
        return hand;
    }
}
