using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Story;

namespace Kestrune.Game.Combat;

/// <summary>Steers a character that no player controls: it goes the way it faces, and its model shows whether it does.</summary>
public abstract class Mover(WorldFlags world) : Component
{
    /// <summary>The seconds in which one lasting clip gives way to the next.</summary>
    public const float Fade = 0.2f;

    public float speed = 4;

    /// <summary>The visible model; the own object when unset.</summary>
    public SceneObject? mainModel;

    /// <summary>Whether the model has a state animator rather than a clip player.</summary>
    public bool useKinetra;

    /// <summary>The model's when unset.</summary>
    public StateAnimator? animator;
    public AnimationClip? movingAnimation, idleAnimation;

    public WorldFlags World => world;

    public ModelAnimation Animation { get; private set; }

    protected CharacterBody? Body { get; private set; }

    protected override void OnStarted()
    {
        Body = Owner.Get<CharacterBody>();
        mainModel ??= Owner;
        Animation = new ModelAnimation(mainModel, useKinetra, animator);
        animator ??= Animation.States;
    }

    protected virtual void ShowMoving() => Animation.SetRunning(true, movingAnimation, Fade);

    protected virtual void ShowIdle() => Animation.SetRunning(false, idleAnimation, Fade);

    /// <summary>Moves for one frame, by the character body or else by the rigid body.</summary>
    protected void Move(Vector3 velocity)
    {
        if (Body is not null)
        {
            Body.Move(velocity * Clock.FrameTime);
        }
        else
        {
            Owner.Get<RigidBody>()?.MoveTo(Owner.Position + velocity * Clock.FrameTime);
        }
    }

    /// <summary>Where an object stands, taken at the own height.</summary>
    protected Vector3 LevelWith(SceneObject other) => other.Position with { Y = Owner.Position.Y };
}
