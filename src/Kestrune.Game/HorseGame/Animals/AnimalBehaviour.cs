namespace Kestrune.Game.HorseGame.Animals;

/// <summary>A state behaviour of an <see cref="Animal"/>'s own animator.</summary>
public abstract class AnimalBehaviour : StateBehaviour
{
    protected Animal animal => Owner.Require<Animal>();

    protected RigidBody Body => Owner.Require<RigidBody>();

    protected float FrameTime => Animator.Engine.Clock.FrameTime;
}
