namespace Kestrune.Game.HorseGame.Animals;

// The inputs, and the abilities that only an animator with states for them makes anything of.
public partial class Animal
{
    private const int NoAction = -1;
    private const int PulseFrames = 2;

    /// <summary>The height of the water round it; it swims where that is more than the water line above its chest.</summary>
    public float waterlevel = float.NegativeInfinity;
    public float waterLine;
    public bool swim;
    public bool isAttacking;
    public bool isTakingDamage;
    public int actionID = NoAction;
    public float damageDelay = 0.2f;
    public float attackDelay = 0.5f;
    public float life = 100;
    public float defense;
    public Vector3 hitDirection;

    /// <summary>The game time of the last attack.</summary>
    private float CurrentAttackDelay = float.NegativeInfinity;

    public event Action? OnAttack;

    public event Action? OnGetDamaged;

    public event Action? OnDeathE;

    public virtual bool Speed1 { get; set; }

    public virtual bool Speed2 { get; set; }

    public virtual bool Speed3 { get; set; }

    public virtual bool Jump { get; set; }

    public virtual bool Shift { get; set; }

    public virtual bool Down { get; set; }

    public virtual bool Dodge { get; set; }

    public virtual bool Damaged { get; set; }

    public virtual bool Fly { get; set; }

    public virtual bool Death { get; set; }

    public virtual bool Attack1 { get; set; }

    public virtual bool Attack2 { get; set; }

    public virtual bool Stun { get; set; }

    public virtual bool Action { get; set; }

    public virtual Vector3 MovementAxis { get; set; }

    /// <summary>Lets a state behaviour call one of the animal's operations by name.</summary>
    public virtual void OnAnimatorBehaviourMessage(string message, object? value) => Owner.Send(message, value);

    public virtual void ActionEmotion(int id) => actionID = id;

    public virtual void EnableAction(bool value) => Action = value;

    public virtual void getDamaged(float amount) => getDamaged(Vector3.Zero, amount);

    public virtual void getDamaged(Vector3 from, float amount)
    {
        if (isTakingDamage || Death)
        {
            return;
        }

        hitDirection = from;
        life -= MathF.Max(0, amount - defense);
        Death = life <= 0;
        Damaged = isTakingDamage = true;
        After(damageDelay, () => Damaged = isTakingDamage = false);
        OnGetDamaged?.Invoke();
    }

    public virtual void SetAttack() => Run(Pulse(value => Attack1 = value));

    public virtual void SetAttack(bool value) => Attack1 = value;

    /// <summary>Draws "IDInt" from 1 to a count.</summary>
    public virtual void SetIntIDRandom(int count) => SetIntID(Random.Integer(1, count + 1));

    public virtual void EnableColliders(bool value)
    {
        foreach (Collider collider in Owner.AllHereAndBelow<Collider>())
        {
            collider.Enabled = value;
        }
    }

    /// <summary>Jumps, for a button that cannot be held.</summary>
    public virtual void SetJump() => Run(Pulse(value => Jump = value));

    public virtual void SetAction() => Run(Pulse(value => Action = value));

    public virtual void SetAction(int id)
    {
        ActionEmotion(id);
        SetAction();
    }

    public virtual void SetStun(float seconds)
    {
        Stun = true;
        After(seconds, () => Stun = false);
    }

    protected virtual void Swimming() => swim = waterlevel > _Chest.Position.Y + waterLine;

    private static IEnumerable<Wait> Pulse(Action<bool> set)
    {
        set(true);
        for (int frame = 0; frame < PulseFrames; frame++)
        {
            yield return Wait.NextFrame;
        }

        set(false);
    }

    private void LinkAbilities(StateAnimator animator)
    {
        if (Attack1 && !isAttacking && Clock.GameTime - CurrentAttackDelay >= attackDelay)
        {
            CurrentAttackDelay = Clock.GameTime;
            OnAttack?.Invoke();
        }

        animator.SetBool(HashIDsAnimal.Attack1, CurrentAttackDelay == Clock.GameTime);
        animator.SetBool(HashIDsAnimal.Attack2, Attack2);
        animator.SetBool(HashIDsAnimal.Damaged, Damaged);
        animator.SetBool(HashIDsAnimal.Stunned, Stun);
        animator.SetBool(HashIDsAnimal.Action, Action);
        animator.SetBool(HashIDsAnimal.Swim, swim);
        animator.SetInt(HashIDsAnimal.IDAction, actionID);
    }

    // A rider's animator may be the first to hear of it, and the animal's own is not linked again once it is disabled.
    private void Die(StateAnimator animator)
    {
        animator.SetTrigger(HashIDsAnimal.Death);
        if (Enabled)
        {
            _anim.SetTrigger(HashIDsAnimal.Death);
            OnDeathE?.Invoke();
            Enabled = false;
        }
    }
}
