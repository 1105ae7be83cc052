namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>How a monster or an animal looks and moves.</summary>
public sealed class CreatureModel
{
    private readonly Body body;

    internal CreatureModel(Body body, float height, CreatureClips clips)
    {
        this.body = body;
        Height = height;
        Clips = clips;
        Graph = CreatureGraph.Of(clips);
    }

    /// <summary>From its origin to the top of its head.</summary>
    public float Height { get; }

    public CreatureClips Clips { get; }

    /// <summary>The states for a state animator, each named like its clip.</summary>
    public AnimatorGraph Graph { get; }

    /// <summary>
    /// Stands the creature on a parent's origin. The caller gives the model that comes back a clip player or an animator.
    /// </summary>
    public SceneObject AddTo(SceneObject parent) => body.AddTo(parent).Root;
}
