using Kestrune.Game.Core.Drivers;

namespace Kestrune.Content.Adventure.Art.People;

/// <summary>Ends a jump on the ground. The game variant's driver never does, although leaving the water starts one.</summary>
internal sealed class Landing : StateBehaviour
{
    protected override void OnUpdate(StateInfo state)
    {
        if (Owner.GetHereOrAbove<CharacterBody>() is { IsGrounded: true })
        {
            Animator.SetBool(AnimatorDriver.Jump, false);
        }
    }
}
