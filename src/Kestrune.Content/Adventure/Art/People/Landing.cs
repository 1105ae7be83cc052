using Kestrune.Game.Core.Drivers;

namespace Kestrune.Content.Adventure.Art.People;

/// <summary>Holds a jump while in the air and ends it on the ground, neither of which the game variant's driver does.</summary>
internal sealed class Landing : StateBehaviour
{
    protected override void OnUpdate(StateInfo state)
    {
        if (Owner.GetHereOrAbove<CharacterBody>() is { } body && Animator.TargetState(Layer).Name == state.Name)
        {
            Animator.SetBool(AnimatorDriver.Jump, !body.IsGrounded);
        }
    }
}
