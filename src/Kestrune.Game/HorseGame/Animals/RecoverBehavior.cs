/*
 * Holds the animal on the ground while its state runs: IsInAir is cleared on entry and again on
 * each update, the body's drag is eased upwards for the first 0.9 of the state, and leaving sets
 * the drag to 0.
 */
namespace Kestrune.Game.HorseGame.Animals;

/// <summary>Takes the animal back from gravity after a fall.</summary>
public sealed class RecoverBehavior : AnimalBehaviour
{
    private const float BrakingUntil = 0.9f;
    private const float BrakingDrag = 3;
    private const float DragEasing = 10;

    protected override void OnEnter(StateInfo state)
    {
        Animator.RootMotion = true;
        animal.IsInAir = false;
    }

    protected override void OnUpdate(StateInfo state)
    {
        animal.IsInAir = false;
        if (state.NormalisedTime < BrakingUntil)
        {
            // Each update closes a share of the remaining gap: at a frame time of 0.02 the share
            // is 0.2, so the drag goes from 0 to 0.6 to 1.08.
            Body.Drag = Maths.Lerp(Body.Drag, BrakingDrag, DragEasing * FrameTime);
        }
        else
        {
            Animator.RootMotion = true;
        }
    }

    protected override void OnExit(StateInfo state)
    {
        Animator.RootMotion = true;
        Body.Drag = 0;
    }
}
