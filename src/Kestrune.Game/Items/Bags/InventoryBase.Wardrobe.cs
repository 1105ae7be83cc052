using Kestrune.Game.Combat.Player;
using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Drivers;
using static Kestrune.Game.Items.Bags.Equip;

namespace Kestrune.Game.Items.Bags;

// What is worn, and what follows from it for the status, the attacks and the animation.
public abstract partial class InventoryBase
{
    private const int PastTheBag = 5;

    public int weaponEquip, armorEquip, accessoryEquip;

    /// <summary>The holders in the model, up to the first empty entry. A weapon's model takes a holder's place.</summary>
    public SceneObject?[] weapon = [null];

    /// <summary>The attack object of a hit without a weapon.</summary>
    public Template? fistPrefab;

    /// <summary>The slot to give <see cref="EquipItem"/> for a piece that does not come from the bag.</summary>
    public int NoSlot => equipment.Length + PastTheBag;

    protected AttackTriggerBase Attack => Owner.Require<AttackTriggerBase>();

    /// <summary>The id of what is worn in a place; 0 for none, or for no such place.</summary>
    public int Worn(EqType place) => place switch
    {
        EqType.Weapon => weaponEquip,
        EqType.Armor => armorEquip,
        EqType.Accessory => accessoryEquip,
        _ => 0,
    };

    /// <summary>Wears a piece from a slot of the bag. What was worn in its place goes to the end of the bag.</summary>
    public virtual void EquipItem(int id, int slot)
    {
        if (id == 0)
        {
            return;
        }

        Equip piece = Catalogue.equipment[id];
        int previous = Worn(piece.EquipmentType);
        SetWorn(piece.EquipmentType, id);
        if (piece.EquipmentType == EqType.Weapon)
        {
            Attack.attackPrefab = piece.attackPrefab ?? Attack.attackPrefab;
            ShowWeapon(piece);
        }

        if (slot >= 0 && slot < equipment.Length)
        {
            equipment[slot] = 0;
        }

        AssignWeaponAnimation(id);
        SettingEquipmentStatus();
        AutoSortEquipment();
        if (previous != 0)
        {
            AddEquipment(previous);
        }
    }

    /// <summary>Takes off what is worn in the place of that piece, if the bag has room for it.</summary>
    public virtual void UnEquip(int id)
    {
        EqType place = Catalogue.equipment[id].EquipmentType;
        if (AddEquipment(Worn(place)))
        {
            return;
        }

        SetWorn(place, 0);
        if (place == EqType.Weapon)
        {
            Attack.attackPrefab = fistPrefab;
            RemoveWeaponMesh();
        }

        SettingEquipmentStatus();
    }

    public virtual void RemoveWeaponMesh()
    {
        foreach (SceneObject? holder in weapon.TakeWhile(Liveness.IsAlive))
        {
            holder!.Hide();
        }
    }

    /// <summary>Gives the status the sums of the three worn pieces' bonuses.</summary>
    public virtual void SettingEquipmentStatus()
    {
        Equip[] worn = [.. Enum.GetValues<EqType>().Select(place => Catalogue.equipment[Worn(place)])];
        StatusBase status = Character;
        status.weaponAtk = worn.Sum(piece => piece.attack);
        status.addDef = worn.Sum(piece => piece.defense);
        status.weaponMatk = worn.Sum(piece => piece.magicAttack);
        status.addMdef = worn.Sum(piece => piece.magicDefense);
        status.eqResist = worn.Aggregate(default(Resist), (sum, piece) => sum + piece.statusResist);
        status.hiddenStatus = new HiddenStat
        {
            doubleJump = worn.Any(piece => piece.canDoubleJump),
            autoGuard = worn.Sum(piece => piece.autoGuard),
            drainTouch = worn.Sum(piece => piece.drainTouch),
            mpReduce = worn.Sum(piece => piece.mpReduce),
        };
        status.CalculateStatus();
    }

    /// <summary>Hands a piece's combo and movement clips to whichever animation driver the player has.</summary>
    public virtual void AssignWeaponAnimation(int id)
    {
        if (Owner.Get<ClipDriver>() is not { } driver)
        {
            AssignKinetraAnimation(id);
            return;
        }

        Equip piece = Catalogue.equipment[id];
        if (piece.EquipmentType == EqType.Weapon && BringsCombo(piece))
        {
            TakeCombo(piece);
            foreach (AnimationClip? clip in piece.attackCombo)
            {
                Attack.Animation.SetLayer(clip, AttackTriggerBase.ComboLayer);
            }
        }

        TakeMovementClips(piece, driver);
        driver.AnimationSpeedSet();
    }

    public virtual void AssignKinetraAnimation(int id)
    {
        Equip piece = Catalogue.equipment[id];
        if (piece.EquipmentType != EqType.Weapon)
        {
            return;
        }

        TakeCombo(piece);
        if (piece.idleAnimation is { } idle)
        {
            Owner.Get<AnimatorDriver>()?.SetWeaponType(piece.weaponType, idle.Name);
        }
    }

    protected abstract bool BringsCombo(Equip piece);

    protected abstract void SetMovementWhileAttacking(whileAtk movement);

    protected virtual void TakeMovementClips(Equip piece, ClipDriver driver)
    {
        driver.idle = piece.idleAnimation ?? driver.idle;
        driver.run = piece.runAnimation ?? driver.run;
        driver.right = piece.rightAnimation ?? driver.right;
        driver.left = piece.leftAnimation ?? driver.left;
        driver.back = piece.backAnimation ?? driver.back;
        driver.jump = piece.jumpAnimation ?? driver.jump;
    }

    protected override void OnStarted() => SettingEquipmentStatus();

    private void SetWorn(EqType place, int id)
    {
        weaponEquip = place == EqType.Weapon ? id : weaponEquip;
        armorEquip = place == EqType.Armor ? id : armorEquip;
        accessoryEquip = place == EqType.Accessory ? id : accessoryEquip;
    }

    private void TakeCombo(Equip piece)
    {
        Attack.attackCombo = [.. piece.attackCombo];
        Attack.attackSpeed = piece.attackSpeed;
        Attack.atkDelay1 = piece.attackDelay;
        SetMovementWhileAttacking(piece.whileAttack);
    }

    private void ShowWeapon(Equip piece)
    {
        if (piece.model is null)
        {
            return;
        }

        for (int i = 0; i < weapon.Length && weapon[i].IfAlive() is { } holder; i++)
        {
            holder.Hide();
            if (i == 0 || piece.assignAllWeapon)
            {
                weapon[i] = Replace(holder, piece.model);
            }
        }
    }

    private SceneObject Replace(SceneObject holder, Template model)
    {
        SceneObject copy = Scene.SpawnUnder(model, holder.Parent!);
        copy.PlaceLocally(holder.LocalPosition, holder.LocalRotation);
        holder.Destroy();
        return copy;
    }
}
