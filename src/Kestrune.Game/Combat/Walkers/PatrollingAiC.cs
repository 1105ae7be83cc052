using Kestrune.Game.Combat.Enemies;
using Kestrune.Game.Core.Story;

namespace Kestrune.Game.Combat.Walkers;

/// <summary>
/// The game variant's patrol: it ambles, flees without a pause while told to, and turns away from what it bumps into.
/// </summary>
public sealed class PatrollingAiC() : MonsterPatrol(GlobalConditionC.World)
{
    public const string WalkParameter = "walk";
    private const float HaltSeconds = 2;
    private const int HeadingsAfterBump = 180;

    public float walkSpeed = 1.5f;
    public float runSpeed = 2.5f;
    public AnimationClip? walkAnimation;

    /// <summary>The pause after a walk.</summary>
    public float Duration;

    /// <summary>The creature flees.</summary>
    public new bool Run;

    /// <summary>A marker. While it is switched on, the monster can be chosen for a charge.</summary>
    public SceneObject? Target;
    public SceneObject? Player;

    /// <summary>1 once a flight has begun, and 0 again with the next calm walk.</summary>
    public int i;

    public override void RandomTurning()
    {
        if (movingAnimation is not null)
        {
            speed = Run ? runSpeed : walkSpeed;
            idleDuration = Run ? 0 : Duration;
            i = Run ? i : 0;
        }

        base.RandomTurning();
    }

    /// <summary>Ends a flight, and every later walk as soon as it begins.</summary>
    public void Halt() => (Run, idleDuration, moveDuration) = (false, HaltSeconds, 0);

    /// <summary>Undoes <see cref="Halt"/>.</summary>
    public void FleeOn(float runLength) => (Run, idleDuration, moveDuration) = (true, 0, runLength);

    protected override void ShowMoving()
    {
        if (movingAnimation is not null)
        {
            Animation.SetRunning(Run, Run ? movingAnimation : walkAnimation, Fade);
            Animation.States?.SetBool(WalkParameter, !Run);
        }
    }

    protected override void ShowIdle()
    {
        base.ShowIdle();
        Animation.States?.SetBool(WalkParameter, false);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Target?.Hide();
        walkAnimation = Owner.Require<AIsetC>().walkAnimation;
        Player ??= Scene.FindByTag(Tags.Player);
    }

    protected override void OnFrame()
    {
        if (Run && i == 0)
        {
            RandomTurning();
            i = 1;
        }

        if (Target is { IsSwitchedOn: true } && Scene.MainCamera is { } camera)
        {
            Target.LookAt(camera.Owner.Position);
        }

        base.OnFrame();
    }

    protected override void OnBodyHit(BodyHit hit)
    {
        string name = hit.Collider.Owner.Name;
        if (name != "Terrain" && !name.Contains("Road") && !name.Contains("fence"))
        {
            Owner.Yaw = Random.Integer(0, HeadingsAfterBump);
        }
    }
}
