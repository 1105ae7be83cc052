using Kestrune.Content;
using Kestrune.Game.Combat.Allies;
using Kestrune.Game.Combat.Attacks;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Items.Hud;

namespace Kestrune.Tests.Game.Combat;

public class AttackObjectTests
{
    private static readonly Vector3 Chest = Vector3.UnitY;

    [Theory]
    [InlineData(AtkType.Physic, 8, 21)]
    [InlineData(AtkType.Magic, 34, 55)]
    public void ArmingRollsFromTheAttackValueOfItsType(AtkType type, int least, int most)
    {
        using var arena = new Arena(Variant.Full);
        BulletStatus attack = arena.Scene.Create("Attack").Add(new BulletStatus { AttackType = type });

        int[] rolls = [.. Enumerable.Range(0, 4000).Select(_ =>
        {
            attack.Setting(0, 30, Tags.Player, null);
            return attack.totalDamage;
        })];

        Assert.Equal((least, most), (rolls.Min(), rolls.Max()));
    }

    [Theory]
    [InlineData(Tags.Player, Tags.Enemy, true)]
    [InlineData(Tags.Enemy, Tags.Player, true)]
    [InlineData(Tags.Enemy, Tags.Ally, true)]
    [InlineData(Tags.Player, Tags.Ally, false)]
    [InlineData(Tags.Enemy, Tags.Enemy, false)]
    [InlineData(Tags.Ally, Tags.Enemy, false)]
    public void OnlyTheOtherSideIsHurtAndOnlyOneOfIt(string side, string targetTag, bool hurts)
    {
        using var arena = new Arena(Variant.Full);
        StatusBase[] targets = [arena.Character(targetTag, new(0.5f, 0, 0)), arena.Character(targetTag, new(-0.5f, 0, 0))];
        BulletStatusBase attack = arena.Attack(side, Chest);

        arena.Game.Step(2);

        Assert.Equal(hurts ? 50 : 0, targets.Sum(Arena.Lost));
        Assert.Equal(!hurts, attack.IsAlive());
    }

    [Theory]
    [InlineData(Variant.Full, 5, 1)]
    [InlineData(Variant.Game, 57, 5)]
    public void AHitShowsItselfAndDrains(Variant variant, int damage, int healed)
    {
        using var arena = new Arena(variant);
        StatusBase shooter = arena.Character(Tags.Player, new(5, 0, 0));
        EnemyHealthDisplay bar = arena.Parts.Add<EnemyHealthDisplay, ShowEnemyHealth, ShowEnemyHealthC>(shooter.Owner);
        bar.Enabled = false;
        StatusBase target = arena.Character(Tags.Enemy);
        shooter.health = 10;
        arena.Attack(Tags.Player, Chest, damage, shooter.Owner).drainHp = 10;

        arena.Game.Step(2);

        DamagePopupBase[] popups = [.. arena.Scene.FindAll<DamagePopupBase>()];
        Assert.Equal([$"{damage}", $"{healed}"], popups.Select(popup => popup.damage));
        Assert.Equal(Colour.Green, popups[1].fontStyle.Colour);
        Assert.Equal(10 + healed, shooter.health);
        Assert.Same(target.Owner, bar.target);
    }

    [Theory]
    [InlineData(Variant.Full, 3)]
    [InlineData(Variant.Game, 1)]
    public void APiercingShotEndsAtAWallOrInTheGameVariantOnTheFirstMonster(Variant variant, int struck)
    {
        using var arena = new Arena(variant);
        StatusBase[] row = [.. new[] { 3, 6, 9, 15 }.Select(z => arena.Character(Tags.Enemy, new(0, 0, z)))];
        arena.Wall(new(0, 0, variant == Variant.Full ? 12 : 1.5f));
        BulletStatusBase attack = arena.Attack(Tags.Player, Chest);
        attack.penetrate = true;
        arena.Parts.Add<BulletShotBase, BulletShot, BulletShotC>(attack.Owner);

        arena.Game.Run(0.9f);

        Assert.Equal(row.Select((_, place) => place < struck ? 50 : 0), row.Select(Arena.Lost));
        Assert.False(attack.IsAlive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGameVariantAllyWhoseMindIsOffDoesNotFlinch(bool mindOn)
    {
        using var arena = new Arena(Variant.Game);
        AIfriendC ally = arena.Character(Tags.Ally).Owner.Add(new AIfriendC { Enabled = mindOn });
        arena.Attack(Tags.Enemy, Chest).flinch = true;

        arena.Game.Step(2);

        Assert.Equal(mindOn, ally.flinch);
    }

    [Theory]
    [MemberData(nameof(Arena.Variants), MemberType = typeof(Arena))]
    public void AnAreaStrikesTheOtherSideEachSecondAndInflictsOnlyWithDamage(Variant variant)
    {
        using var arena = new Arena(variant);
        StatusBase player = arena.Character(Tags.Player, new(4, 0, 0));
        StatusBase rolling = arena.Character(Tags.Ally, new(-4, 0, 0));
        StatusBase[] spared = [rolling, arena.Character(Tags.Enemy, new(0, 0, 3)), arena.Character(Tags.Ally, new(0, 0, 7))];
        rolling.dodge = true;
        SceneObject area = arena.Attack(Tags.Enemy, Chest).Owner;
        arena.Parts.Add<AreaDamageSkillBase, AreaDamageSkill, AreaDamageSkillC>(area);
        arena.Parts.Add<AbnormalStatAttackBase, AbnormalStatAttack, AbnormalStatAttackC>(area).inflictStatus = AbStat.Silence;

        arena.Game.Run(3.3f);

        Assert.InRange(Arena.Lost(player), 4 * 49, 4 * 50);
        Assert.True(player.silence);
        Assert.All(spared, status => Assert.True(Arena.Lost(status) == 0 && !status.silence));
        Assert.False(area.IsAlive());
    }

    [Theory]
    [InlineData(Variant.Full, 84, 95)]
    [InlineData(Variant.Game, 42, 57)]
    public void HealingAddsMagicAttackOnlyInTheFullVariant(Variant variant, int least, int most)
    {
        using var arena = new Arena(variant);
        StatusBase caster = arena.Character(Tags.Player);
        (caster.health, caster.matk) = (1, 40);
        SceneObject spell = arena.Attack(Tags.Player, Chest, shooter: caster.Owner).Owner;
        HealingSkillBase healing = arena.Parts.Add<HealingSkillBase, HealingSkill, HealingSkillC>(spell);
        (healing.hpRestore, healing.buffs, healing.statusAmount) = (50, buff.Barrier, 7);

        arena.Game.Step(2);

        Assert.InRange(caster.health - 1, least, most);
        Assert.Equal(7, caster.buffDef);
        Assert.False(spell.IsAlive());
    }

    [Theory]
    [MemberData(nameof(Arena.Variants), MemberType = typeof(Arena))]
    public void ASeriesAndAChildHitBoxInheritFromTheirAttackObject(Variant variant)
    {
        using var arena = new Arena(variant);
        BulletStatusBase parent = arena.Attack(Tags.Enemy, Chest);
        parent.Setting(9, 0, Tags.Enemy, null);
        var series = arena.Parts.Add<BulletMultipleSpawnBase, BulletMultipleSpawn, BulletMultipleSpawnC>(parent.Owner);
        (series.spawnPrefab, series.randomSpawnPoint) = (arena.Marker, [parent.Owner]);
        BulletStatusBase child = arena.Attack(Tags.Player, Chest, damage: 1);
        arena.Parts.Add<BulletChildGetDamageBase, BulletChildGetDamage, BulletChildGetDamageC>(child.Owner).master = parent.Owner;

        arena.Game.Run(1.2f);
        Assert.Equal(2, arena.Released.Count);
        arena.Game.Run(2);

        Assert.Equal(Enumerable.Repeat((9, Tags.Enemy), 3), arena.Released.Select(shot => (shot.playerAttack, shot.shooterTag)));
        Assert.Equal((59, Tags.Enemy), (child.totalDamage, child.shooterTag));
        Assert.False(parent.IsAlive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarriedHitBoxGoesAlongAndEndsAtAWallUnlessItPierces(bool penetrate)
    {
        using var arena = new Arena(Variant.Full);
        SceneObject shooter = arena.Character(Tags.Player).Owner;
        arena.Wall(new(0, 0, 5));
        SceneObject box = arena.Attack(Tags.Player, new(1, 1, 2), shooter: shooter).Owner;
        box.Add(new BulletSetParent { penetrate = penetrate });

        arena.Game.Step();
        shooter.Position += new Vector3(0, 0, 4.2f);
        Near.Equal(new(1, 1, 4.2f), box.Position);
        arena.Game.Step(2);

        Assert.Equal(penetrate, box.IsAlive());
    }

    [Fact]
    public void WithAnEffectTheGameVariantsDestructionTakesThreeStages()
    {
        using var arena = new Arena(Variant.Game);
        SceneObject crate = arena.Wall(Vector3.Zero);
        crate.Add(new DestroyObjectC { DestroyEffect = arena.Marker });

        arena.Game.Run(3.1f);
        Assert.True(arena.Released.Count == 1 && crate.Require<BoxCollider>().Enabled);
        arena.Game.Run(3);
        Assert.True(crate.IsAlive() && !crate.Require<BoxCollider>().Enabled);
        arena.Game.Run(3);
        Assert.False(crate.IsAlive());
    }

    [Fact]
    public void ThePlayerWalksThroughAFilteredWallIntoATrap()
    {
        using var arena = new Arena(Variant.Full);
        arena.Wall(new(0, 0, 2)).Add<IgnorePlayerCollision>();
        SceneObject trap = arena.Scene.Create("Trap", new(0, 1, 4));
        trap.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        trap.Add<DamageArea>();
        arena.Game.Step();
        StatusBase player = arena.Character(Tags.Player);
        arena.Game.Step();

        player.Owner.Require<CharacterBody>().Move(new(0, 0, 4));
        arena.Game.Run(1);

        Assert.Equal(50, Arena.Lost(player));
    }

    [Fact]
    public void TheSlowBulletTakesOnlyACubeAway()
    {
        using var arena = new Arena(Variant.Game);
        SceneObject wall = arena.Wall(new(0, 0, 2));
        SceneObject cube = arena.Wall(new(0, 0, 5), Bullet.TargetName);
        SceneObject bullet = arena.Attack(Tags.Player, Chest).Owner.Add<Bullet>().Owner;

        arena.Game.Step(35);
        Assert.True(cube.IsAlive());
        arena.Game.Step(10);

        Assert.Equal((true, false, false), (wall.IsAlive(), cube.IsAlive(), bullet.IsAlive()));
    }
}
