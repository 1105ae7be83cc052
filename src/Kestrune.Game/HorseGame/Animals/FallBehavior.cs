namespace Kestrune.Game.HorseGame.Animals;

/// <summary>Hands the animal over to gravity, and has "IDFloat" go from 1 to 0 as the ground comes near.</summary>
public sealed class FallBehavior : AnimalBehaviour
{
    private const int Falls = 1;
    private const float Reach = 100;
    private const float Easing = 20;

    /// <summary>The height at which "IDFloat" reaches 0.</summary>
    public float LowerDistance;

    private float animalFloat;

    protected override void OnEnter(StateInfo state)
    {
        animal.SetIntID(Falls);
        animal.IsinAir(true);
        animal.SetFloatID(animalFloat = 1);
        animal.maxHeight = 0;
        Animator.RootMotion = false;
        Body.Drag = 0;
        Body.Velocity = Animator.RootVelocity;
    }

    protected override void OnUpdate(StateInfo state)
    {
        if (Animator.Engine.Physics.CastRay(Owner.Position, -Owner.Up, Reach, animal.GroundLayer) is not { } JumpRay)
        {
            return;
        }

        animal.maxHeight = MathF.Max(animal.maxHeight, JumpRay.Distance);
        float fallen = Maths.Progress(animal.maxHeight, LowerDistance, JumpRay.Distance);
        animalFloat = Maths.Lerp(animalFloat, 1 - fallen, Easing * FrameTime);
        animal.SetFloatID(animalFloat);
    }
}
