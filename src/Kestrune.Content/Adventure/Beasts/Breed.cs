using Kestrune.Content.Adventure.Art.Creatures;

namespace Kestrune.Content.Adventure.Beasts;

/// <summary>How a kind of creature looks and sounds, and how much room it takes.</summary>
/// <param name="Model">Its body and clips.</param>
/// <param name="Radius">Of its capsule, at size 1.</param>
/// <param name="HurtVoice">What it says when it flinches or dies.</param>
public sealed record Breed(CreatureModel Model, float Radius, SoundClip? HurtVoice = null)
{
    /// <summary>Actions lie over the lasting clips, so that the creature breathes on when one is over.</summary>
    private const int ActionLayer = 1;

    public float Size { get; init; } = 1;

    /// <summary>In place of the model's own.</summary>
    public Material? Coat { get; init; }

    /// <summary>Whether a state animator moves it rather than a clip player.</summary>
    public bool UsesAnimator { get; init; }

    public CreatureClips Clips => Model.Clips;

    public float Girth => Radius * Size;

    public float Height => MathF.Max(Model.Height, 2 * Radius) * Size;

    /// <summary>Gives an object the model, with nothing to move it.</summary>
    public SceneObject AddStill(SceneObject owner)
    {
        SceneObject model = Model.AddTo(owner);
        model.LocalScale = new Vector3(Size);
        foreach (MeshView view in model.AllHereAndBelow<MeshView>())
        {
            view.Material = Coat ?? view.Material;
        }

        return model;
    }

    /// <summary>Gives an object a capsule, a motor and the animated model, and returns the model.</summary>
    public SceneObject AddLiving(SceneObject owner, VariantParts parts)
    {
        parts.AddWalkingBody(owner, Girth, Height);
        SceneObject model = AddStill(owner);
        model.Add<Component>(UsesAnimator ? new StateAnimator(Model.Graph) : NewClipPlayer());
        return model;
    }

    private ClipPlayer NewClipPlayer()
    {
        var player = new ClipPlayer { FirstClip = Clips.Idle };
        foreach (AnimationClip action in new[] { Clips.Attack, Clips.Special, Clips.Eat }.OfType<AnimationClip>())
        {
            player[action].Layer = ActionLayer;
        }

        return player;
    }
}
