namespace Kestrune.Game.HorseGame.Animals;

/// <summary>Switches root motion as its state begins or ends.</summary>
public sealed class RootMotionBehaviour : StateBehaviour
{
    // Whether it does so at all; OnEnter and OnExit themselves are the hooks.
    public bool onEnter;
    public bool onExit;
    public bool RootMotionOnEnter;
    public bool RootMotionOnExit;

    protected override void OnEnter(StateInfo state) => Animator.RootMotion = onEnter ? RootMotionOnEnter : Animator.RootMotion;

    protected override void OnExit(StateInfo state) => Animator.RootMotion = onExit ? RootMotionOnExit : Animator.RootMotion;
}
