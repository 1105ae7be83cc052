using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Cameras;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Drivers;
using Kestrune.Game.Core.Movement;

namespace Kestrune.Game.Combat.Player;

public enum AimType
{
    /// <summary>Along the orbit camera's aim.</summary>
    Normal,

    /// <summary>At whatever lies in the middle of the screen.</summary>
    Raycast,
}

/// <summary>The player's voices.</summary>
public sealed class AtkSound
{
    /// <summary>One for each hit of the combo.</summary>
    public SoundClip?[] attackComboVoice = new SoundClip?[3];
    public SoundClip? magicCastVoice;
    public SoundClip? hurtVoice;
}

/// <summary>The player's fighting: reads the attack and skill inputs, aims, and releases attack objects.</summary>
public abstract partial class AttackTriggerBase(Func<PlayerSkill> blankSkill) : Component
{
    public const int SkillSlots = 3;
    private const float KnockBackSpeed = 6;
    private const float DashSpeed = 5;

    /// <summary>How long after a hit could have followed the combo starts over.</summary>
    private const float ComboMemory = 0.5f;

    public SceneObject? mainModel;
    public bool useKinetra;

    /// <summary>Where attack objects appear and which way they face.</summary>
    public SceneObject? attackPoint;
    public Template? attackPointPrefab;

    /// <summary>The camera's target while aiming by ray.</summary>
    public SceneObject? cameraZoomPoint;
    public SceneObject? Maincam;

    /// <summary>Stands in when the scene has no camera.</summary>
    public Template? MaincamPrefab;
    public AimType aimingType;

    /// <summary>The shortcut skills, which the skill book fills.</summary>
    public PlayerSkill[] skill = [.. Enumerable.Range(0, SkillSlots).Select(_ => blankSkill())];

    /// <summary>The selected shortcut slot.</summary>
    public int skillEquip;

    /// <summary>All attack input is refused, as while swimming.</summary>
    public bool freeze;
    public AtkSound sound = new();

    /// <summary>The pet last summoned.</summary>
    public SceneObject? pet;

    private StatusBase status = null!;
    private CharacterMotorBase motor = null!;
    private CharacterBody controller = null!;

    public OrbitCamera? Orbit => Maincam.IfAlive()?.Get<OrbitCamera>();

    public ModelAnimation Animation => new(mainModel ?? Owner, useKinetra);

    protected abstract bool IsAttackHeld { get; }

    private bool RefusesInput =>
        freeze || atkDelay || Clock.IsPaused || status.freeze || status.World.freezeAll || status.World.freezePlayer;

    private bool IsReady => Clock.GameTime > nextFire && !isCasting;

    /// <summary>Points the attack point at what lies in the middle of the view.</summary>
    public virtual void Aiming()
    {
        if (Orbit is not { } orbit)
        {
            return;
        }

        if (Physics.CastRay(orbit.Owner.Position, orbit.Owner.Forward) is not { } hit)
        {
            attackPoint!.Rotation = AimIntoTheVoid(orbit);
        }
        else if (CanAimAt(hit.Collider.Owner))
        {
            attackPoint!.LookAt(hit.Point);
        }
    }

    protected abstract bool CanAimAt(SceneObject target);

    protected abstract Quaternion AimIntoTheVoid(OrbitCamera orbit);

    protected virtual void TakeCamera() => Maincam = Maincam.IfAlive() ?? Scene.FindByTag(Tags.MainCamera) ?? NewCamera();

    protected SceneObject? NewCamera() => MaincamPrefab is null ? null : Scene.SpawnAt(MaincamPrefab, Owner);

    protected override void OnCreated()
    {
        Owner.Tag = Tags.Player;
        status = Owner.Require<StatusBase>();
        motor = Owner.Require<CharacterMotorBase>();
        controller = Owner.Require<CharacterBody>();
        TakeCamera();
        status.mainModel = mainModel ??= Owner;
        status.useKinetra = useKinetra;
        Orbit?.target = aimingType == AimType.Normal ? Owner : cameraZoomPoint ?? Owner;
        Orbit?.targetBody = Owner;
        ReadAttackValues();
        if (!TakeAttackPoint())
        {
            Log.Write("Please assign Attack Point");
            freeze = true;
            return;
        }

        if (!useKinetra)
        {
            hurt = Owner.Get<ClipDriver>()?.hurt;
        }

        Orbit?.lockOn |= aimingType == AimType.Raycast;
    }

    protected override void OnFrame()
    {
        if (RefusesInput || attackPoint is null)
        {
            return;
        }

        if (flinch)
        {
            controller.Move(knock * KnockBackSpeed * Clock.FrameTime);
            return;
        }

        if (meleefwd)
        {
            controller.Move(Owner.Forward * DashSpeed * Clock.FrameTime);
        }

        Aim(attackPoint);
        ReadAttackInput();
        ReadSkillInput();
        ReadSlotKeys();
    }

    private bool TakeAttackPoint()
    {
        if (attackPoint is null && attackPointPrefab is not null)
        {
            attackPoint = Scene.SpawnCarried(attackPointPrefab, Owner);
        }

        return attackPoint is not null;
    }

    private void Aim(SceneObject point)
    {
        if (aimingType == AimType.Raycast)
        {
            Aiming();
        }
        else if (Orbit is { } orbit)
        {
            point.Rotation = orbit.aim;
        }
    }

    private void ReadAttackInput()
    {
        if (!IsAttackHeld || !IsReady)
        {
            return;
        }

        if (Clock.GameTime > nextFire + ComboMemory)
        {
            c = 0;
        }

        if (attackCombo.Length > 0)
        {
            conCombo++;
            Run(AttackCombo());
        }
    }

    private void ReadSkillInput()
    {
        if (Input.Pressed(Controls.Fire2) && IsReady && skill[skillEquip].skillPrefab is not null && !status.silence)
        {
            Run(MagicSkill(skillEquip));
        }
    }

    private void ReadSlotKeys()
    {
        for (int slot = 0; slot < SkillSlots; slot++)
        {
            if (Input.Pressed(Key.Digit1 + slot) && !isCasting && skill[slot].skillPrefab is not null)
            {
                skillEquip = slot;
            }
        }
    }
}
