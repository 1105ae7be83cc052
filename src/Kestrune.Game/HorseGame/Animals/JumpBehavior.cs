namespace Kestrune.Game.HorseGame.Animals;

/// <summary>Has the animal in the air for the middle of its jump, and tells the animator what it is going to land on.</summary>
public sealed class JumpBehavior : AnimalBehaviour
{
    // The values of "IDInt".
    public const int LandsLevel = 0;
    public const int LandsOnEdge = 110;
    public const int LandsLower = 111;

    private const float EdgeLookout = 0.1f;

    // The normalised times between which the animal is in the air.
    public float startJump;
    public float finishJump = 1;

    /// <summary>How far down it looks for its landing, in lengths of the chest's ray.</summary>
    public float FallRay = 1;

    /// <summary>A landing that is lower by more than this makes the jump a fall.</summary>
    public float treshold = 0.5f;

    // The normalised times between which ground within the ground ray of the chest counts as an edge.
    public float startEdge = 0.5f;
    public float finishEdge = 0.6f;
    public float GroundRay = 0.5f;

    /// <summary>The height of the take-off.</summary>
    private float jumpPoint;

    protected override void OnEnter(StateInfo state)
    {
        if (animal.GroundBelow(animal._Hip.Position, animal._Chest.multiplier) is { } ground)
        {
            jumpPoint = ground.Point.Y;
            animal.SetIntID(LandsLevel);
        }
    }

    protected override void OnUpdate(StateInfo state)
    {
        float time = state.NormalisedTime;
        animal.SetIntID(Landing(time));
        if (time >= finishJump)
        {
            animal.IsInAir &= Animator.NextState(Layer).Name == AnimalStates.Fall;
        }
        else if (time > startJump && !animal.IsInAir)
        {
            animal.IsinAir(true);
        }
    }

    protected override void OnExit(StateInfo state)
    {
        if (Animator.CurrentState(Layer).Name == AnimalStates.Locomotion)
        {
            animal.StillConstraints(standing: true);
            animal.SetIntID(LandsLevel);
        }

        // A jump straight out of a landing has begun before the one before it is left.
        jumpPoint = Animator.TargetState(Layer).Name == state.Name ? jumpPoint : 0;
    }

    private int Landing(float time)
    {
        if (time > startEdge && time < finishEdge
            && animal.GroundBelow(animal._Chest.Position + Owner.Forward * EdgeLookout, GroundRay) is not null)
        {
            return LandsOnEdge;
        }

        RayHit? JumpRay = animal.GroundBelow(animal._fallVector, animal._Chest.multiplier * FallRay);
        return jumpPoint - JumpRay?.Point.Y <= treshold * animal.scaleFactor ? LandsLevel : LandsLower;
    }
}
