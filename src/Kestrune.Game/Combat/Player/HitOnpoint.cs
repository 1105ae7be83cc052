using Kestrune.Game.Combat.Walkers;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Game.Combat.Player;

/// <summary>
/// A special attack: a tap on a marked monster charges at it and strikes it dead, in slow motion under a circling camera.
/// </summary>
public sealed class HitOnpoint : Component
{
    /// <summary>The preference key of the attacks left.</summary>
    public const string AttacksKey = "Atk";

    /// <summary>The animator's bools.</summary>
    public const string Charging = "Attack", Striking = "EndAttack";
    private const float ChargePerFrame = 2;
    private const float StrikeDistance = 20;
    private const float SlowMotion = 0.5f;
    private const float CirclingPerFrame = 1;
    private const float BeatSeconds = 0.5f;
    private const float AftermathSeconds = 2.5f;

    /// <summary>The next tap may choose a target. Choosing one clears it, and only the scene sets it again.</summary>
    public bool GetTarget;

    /// <summary>A charge is under way.</summary>
    public bool Attack;
    public int AttackLeft;
    public UiLabel? AttackLeftText;
    public StateAnimator? anim;
    public SceneObject? MainCam;

    /// <summary>The strike's camera.</summary>
    public required SceneObject OtherCam;
    public required Template HitParticles;
    public SoundClip? atkSound;
    public QuestManager? QM;

    private SceneObject? target;

    /// <summary>From the tap until the cameras and buttons are back.</summary>
    public bool IsBusy => target is not null;

    public IEnumerable<Wait> waitForAtatck()
    {
        yield return Wait.Seconds(BeatSeconds);
        if (target.IsAlive())
        {
            Scene.Spawn(HitParticles, target.Position);
            Owner.Get<SoundSource>()?.PlayOnce(atkSound);
        }

        yield return Wait.Seconds(BeatSeconds);
        target.IfAlive()?.Get<StatusC>()?.Death();
        yield return Wait.Seconds(BeatSeconds);
        EndSlowMotion();
        yield return Wait.Seconds(AftermathSeconds);
        GiveBack();
    }

    protected override void OnStarted()
    {
        anim = Owner.AllHereAndBelow<StateAnimator>().FirstOrDefault();
        MainCam = Scene.FindByTag(Tags.MainCamera);
        QM = Scene.Find<QuestManager>();
        AttackLeft = Preferences.GetInt(AttacksKey);
        AttackLeftText?.ShowNumber(AttackLeft);
    }

    protected override void OnFrame()
    {
        if (Clock.IsPaused)
        {
            return;
        }

        if (GetTarget && Input.Touch is { Began: true } touch && MarkedMonsterAt(touch.Position) is { } monster)
        {
            BeginCharge(monster);
        }

        if (Attack)
        {
            Charge();
        }

        if (OtherCam.IsActive)
        {
            OtherCam.Orbit(Owner.Position, Vector3.UnitY, CirclingPerFrame);
            OtherCam.LookAt(Owner.Position);
        }
    }

    // The strike's sequence ends with its object, and would leave the world slow and without a camera.
    protected override void OnDisabled()
    {
        if (IsBusy)
        {
            GiveBack();
        }
    }

    private SceneObject? MarkedMonsterAt(Vector2 point)
    {
        if (Scene.MainCamera?.RayThrough(point) is not { } ray)
        {
            return null;
        }

        SceneObject? tapped = Physics.CastRay(ray.Origin, ray.Direction)?.Collider.Owner;
        return tapped is { Tag: Tags.Enemy } && tapped.Get<PatrollingAiC>() is { Target.IsSwitchedOn: true } ? tapped : null;
    }

    private void BeginCharge(SceneObject monster)
    {
        target = monster;
        QM?.GameBtns?.Hide();
        Preferences.SetInt(AttacksKey, --AttackLeft);
        AttackLeftText?.ShowNumber(AttackLeft);
        (Attack, GetTarget) = (true, false);
        anim?.SetBool(Charging, true);
    }

    private void Charge()
    {
        if (!target.IsAlive())
        {
            GiveBack();
            return;
        }

        Owner.LookAt(target.Position);
        Owner.MoveLocally(Vector3.UnitZ * ChargePerFrame);
        if (Vector3.Distance(Owner.Position, target.Position) < StrikeDistance)
        {
            ShowStrike(true);
            Clock.TimeScale = SlowMotion;
            Run(waitForAtatck());
        }
    }

    private void GiveBack()
    {
        target = null;
        ShowStrike(false);
        EndSlowMotion();
        QM?.GameBtns?.SetActive(!QM.Failed);
    }

    /// <summary>Leaves alone a pause that a window has made meanwhile.</summary>
    private void EndSlowMotion() => Clock.TimeScale = Clock.IsPaused ? 0 : 1;

    private void ShowStrike(bool striking)
    {
        Attack = false;
        anim?.SetBool(Charging, false);
        anim?.SetBool(Striking, striking);
        MainCam?.SetActive(!striking);
        OtherCam.SetActive(striking);
    }
}
