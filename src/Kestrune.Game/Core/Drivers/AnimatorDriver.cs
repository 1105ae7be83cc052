using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Core.Drivers;

/// <summary>Feeds the player's movement to the model's state animator.</summary>
public abstract class AnimatorDriver() : AnimationDriver(drivesAnimator: true)
{
    public const string Horizontal = "horizontal";
    public const string Vertical = "vertical";
    public const string Jump = "jump";
    public const string Hurt = "hurt";
    public const string WeaponType = "weaponType";

    public StateAnimator animator = null!;
    public string moveHorizontalState = Horizontal;
    public string moveVerticalState = Vertical;
    public string jumpState = Jump;
    public string hurtState = Hurt;

    /// <summary>What the attack controller was busy with at the last frame.</summary>
    public bool attacking, flinch;

    /// <summary>
    /// Plays a player's attack or roll: through its animator driver if it has one, else on a layer of its clip player.
    /// </summary>
    public static void Perform(SceneObject player, ModelAnimation animation, AnimationClip? clip, int layer, float? speed = null)
    {
        if (clip is not null && player.Get<AnimatorDriver>() is { } driver)
        {
            driver.AttackAnimation(clip.Name);
        }
        else
        {
            animation.Play(clip, layer, speed);
        }
    }

    public void AttackAnimation(string state)
    {
        animator.SetBool(jumpState, false);
        PlayAnim(state);
    }

    public void PlayAnim(string state) => animator.Play(state);

    public void SetWeaponType(int val, string idle)
    {
        animator.SetInt(WeaponType, val);

        // A rider or a swimmer who changes weapons must not stand up.
        if (!IsWorldFrozen && !Attack.freeze)
        {
            PlayAnim(idle);
        }
    }

    public void ShowMovement(Vector2 axes)
    {
        animator.SetFloat(moveHorizontalState, axes.X);
        animator.SetFloat(moveVerticalState, axes.Y);
    }

    /// <summary>The rest of a frame in which the player is free to move.</summary>
    protected abstract void OnFreeFrame();

    protected override void OnCreated()
    {
        base.OnCreated();
        animator ??= mainModel!.Require<StateAnimator>();
    }

    protected override void OnFrame()
    {
        (attacking, flinch) = (Attack.isCasting, Attack.flinch);
        animator.SetBool(hurtState, flinch);
        if (attacking || flinch || IsWorldFrozen)
        {
            return;
        }

        if (IsGrounded)
        {
            ShowMovement(Input.Movement);
        }

        OnFreeFrame();
    }
}

public sealed class PlayerKinetraAnimation : AnimatorDriver
{
    protected override void OnFreeFrame() => animator.SetBool(jumpState, !IsGrounded);
}

/// <summary>Does not show being in the air. The key R changes between running and walking, and J plays the jump.</summary>
public sealed class PlayerKinetraAnimationC : AnimatorDriver
{
    public const string Running = "isRunning";

    public static bool isRunning;

    public void RunOrWalk()
    {
        isRunning = !isRunning;
        animator.SetBool(Running, isRunning);
    }

    protected override void OnStarted() => isRunning = false;

    protected override void OnFreeFrame()
    {
        if (Input.Pressed(Key.R))
        {
            RunOrWalk();
        }

        if (Input.Pressed(Key.J))
        {
            Log.Write("btn");
            PlayAnim(jumpState);
        }
    }
}
