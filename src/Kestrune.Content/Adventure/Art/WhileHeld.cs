using Kestrune.Game.Core.Characters;

namespace Kestrune.Content.Adventure.Art;

/// <summary>Leaves a dazed state once the character is free again; no parameter tells an animator of that.</summary>
internal sealed class WhileHeld(string idleState) : StateBehaviour
{
    protected override void OnUpdate(StateInfo state)
    {
        if (Animator.TargetState(Layer).Name == state.Name && Owner.GetHereOrAbove<StatusBase>() is { freeze: false })
        {
            Animator.Play(idleState);
        }
    }
}
