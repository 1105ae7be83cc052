/*
 * Plays fights in the two fields with a fixed seed and checks their outcomes: kills and rewards,
 * skills, pets, respawning, and how far monsters roam or chase. Duels start from Alone, which
 * empties the first field and hands back a Sparring ring, whose Face puts a chosen monster before
 * the hero. Tests of roaming keep the field's own monsters and first run one step so that they
 * exist. Most conditions are awaited with RunUntil under a time limit, so timing may vary a little
 * without failing a test.
 */
using Kestrune.Content;
using Kestrune.Content.Adventure.Beasts;
using Kestrune.Content.Adventure.Combat;
using Kestrune.Content.Adventure.Fields;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Game.Combat;
using Kestrune.Game.Combat.Attacks;
using Kestrune.Game.Combat.Enemies;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Combat.Spawning;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Tests.Content;

/// <summary>Fights in the first field, played through the mouse.</summary>
public class FightTests
{
    public static TheoryData<Variant> Variants => [Variant.Full, Variant.Game];

    [Theory]
    [MemberData(nameof(Variants))]
    public void TheHeroKillsAMonsterAndIsRewardedOnce(Variant variant)
    {
        using HeadlessGame game = Alone(variant, out Sparring ring);
        SceneObject boar = ring.Face(Bestiary.Boar, ahead: 3);

        game.Devices.Press(Key.MouseLeft);
        game.RunUntil(() => !boar.IsAlive(), 12);
        game.Devices.ReleaseAll();
        // Keeps the game going after the kill, so that a second reward would show in the totals
        // and the slain body has time to vanish.
        game.Run(5);

        Assert.Equal(Bestiary.Boar.Experience, ring.Status.exp);
        Assert.Null(game.Scene.FindByName($"Slain {Bestiary.Boar.Name}"));
        if (variant == Variant.Game)
        {
            // The upper bound lies just under twice the lower one: any reward of at least 75 given
            // twice makes 150 or more and fails.
            Assert.InRange(QuestManager.ins!.currentScore, 75, 149);
        }
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void EveryHostileKindWoundsAnIdleHeroAndTheGolemKills(Variant variant)
    {
        using HeadlessGame game = Alone(variant, out Sparring ring);
        // The deer is not hostile, and the golem is left for last because its fight must end in
        // the hero's death.
        foreach (Species species in Bestiary.All.Except([Bestiary.Deer, Bestiary.Golem]))
        {
            SceneObject monster = ring.Face(species, ahead: 8);
            game.RunUntil(() => ring.Status.health < ring.Status.maxHealth, 6, species.Name);
            monster.Destroy();
            // Lets blows already under way play out before health is restored; otherwise a late
            // hit could be credited to the next species.
            game.Run(2);
            ring.Status.health = ring.Status.maxHealth;
        }

        EnemyAi golem = ring.Face(Bestiary.Golem, ahead: 8).Require<EnemyAi>();
        game.RunUntil(() => !ring.Hero.IsAlive(), 40);
        // With its target dead the golem must give up and return to idle.
        game.RunUntil(() => golem.followState == AIState.Idle, 5);

        Assert.NotNull(game.Scene.FindByName($"Fallen {ring.Hero.Name}"));
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void ThePetKillsAMonsterAndGivesWayToTheNext(Variant variant)
    {
        using HeadlessGame game = Alone(variant, out Sparring ring);
        AttackTriggerBase attack = ring.Hero.Require<AttackTriggerBase>();
        // The digit key picks the skill and the right button casts it. The pick holds, since the
        // second cast below needs the right button alone.
        game.Tap(Key.Digit3);
        game.Tap(Key.MouseRight);
        game.RunUntil(() => attack.pet is not null, 2);
        SceneObject pet = attack.pet!;

        SceneObject boar = ring.Face(Bestiary.Boar, ahead: 8);
        game.RunUntil(() => !boar.IsAlive(), 20);
        Assert.True(pet.IsAlive());
        game.Tap(Key.MouseRight);
        game.Run(1);

        // The new pet must be the sole ally, so the old one has to leave the scene and not merely
        // be replaced in the attack's pet field.
        Assert.Equal([attack.pet!], game.Scene.AllWithTag(Tags.Ally).ToList());
        Assert.False(pet.IsAlive());
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void EverySkillDoesWhatItSaysAndLeavesNothingBehind(Variant variant)
    {
        using HeadlessGame game = Alone(variant, out Sparring ring);
        // Each case gives a skill, the distance of its target and the sign that it worked. Harmful
        // skills are judged by the foe, the last three by the hero. Frost is read from iced where
        // the foe has a StatusC and from silence otherwise, because the variants use different
        // status types.
        StatusBase hero = ring.Status;
        (SkillId Skill, float Away, Func<StatusBase, bool> Worked)[] cases =
        [
            (SkillId.Fireball, 10, Wounded),
            (SkillId.Whirlwind, 2.5f, Wounded),
            (SkillId.MeteorRain, 6, Wounded),
            (SkillId.Thunderclap, 4, foe => foe.stun),
            (SkillId.ThornWave, 7, foe => foe.poison),
            (SkillId.Web, 7, foe => foe.web),
            (SkillId.Frost, 4, foe => foe is StatusC freezable ? freezable.iced : foe.silence),
            (SkillId.Heal, 9, _ => hero.health > 50),
            (SkillId.Ward, 9, _ => hero.barrier && hero.mbarrier),
            (SkillId.Valour, 9, _ => hero.brave && hero.faith),
        ];

        foreach ((SkillId skill, float away, Func<StatusBase, bool> worked) in cases)
        {
            // Without speed or reach the boar stays at the distance the case needs and cannot
            // disturb the hero.
            StatusBase foe = ring.Face(Bestiary.Boar with { Speed = 0, Reach = 0 }, away).Require<StatusBase>();
            // Low health gives Heal something to do: from 10, it must restore more than 40 points
            // to pass the limit of 50.
            hero.health = 10;
            ring.Cast(skill);
            game.RunUntil(() => worked(foe), 3, skill.ToString());
            game.Run(3);
            // Three seconds after the effect showed, no bullet of the skill may remain; a leftover
            // could also strike the next foe.
            Assert.Empty(game.Scene.FindAll<BulletStatusBase>());
            foe.Owner.Destroy();
        }

        static bool Wounded(StatusBase foe) => foe.health < foe.maxHealth;
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void AnAttackWithoutAStatusIsStillReleasedAndTheFightGoesOn(Variant variant)
    {
        using HeadlessGame game = Alone(variant, out Sparring ring);
        int made = 0;
        // An attack object with no bullet status on it, counting how often it is built. It stands
        // in for the prefabs of both the hero and the boar.
        var bare = new Template("Bare blow", root =>
        {
            made++;
            root.Add(new DestroyObject { duration = 0.3f });
        });
        AttackTriggerBase attack = ring.Hero.Require<AttackTriggerBase>();
        Template swing = attack.attackPrefab!;
        attack.attackPrefab = bare;
        game.Tap(Key.MouseLeft);
        game.Run(1.5f);
        game.Tap(Key.MouseLeft);
        game.Run(1.5f);
        // Two clicks must give two attacks with casting over; a cast stuck after the first would
        // block the second.
        Assert.Equal((2, false), (made, attack.isCasting));

        EnemyAi boar = ring.Face(Bestiary.Boar, ahead: 2).Require<EnemyAi>();
        Template gore = boar.bulletPrefab;
        boar.bulletPrefab = bare;
        // The hero no longer attacks here, so the rise from 2 to 4 comes from two blows of the
        // boar.
        game.RunUntil(() => made == 4, 8);

        (attack.attackPrefab, boar.bulletPrefab) = (swing, gore);
        // With the real prefabs back, both sides must still be able to wound, which shows that the
        // bare blows left neither one stuck.
        game.RunUntil(() => ring.Status.health < ring.Status.maxHealth, 6);
        game.Devices.Press(Key.MouseLeft);
        game.RunUntil(() => !boar.Owner.IsAlive(), 12);
    }

    [Theory]
    [InlineData(Variant.Full, 35)]
    [InlineData(Variant.Game, 1.5f)]
    public void ASlainMonsterOfAPackComesBackOnTheGround(Variant variant, float seconds)
    {
        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Field1, Variant = variant, Seed = 1 });
        game.Step();
        int before = Shamans().Length;

        Shamans()[0].Require<StatusBase>().Death();
        // Brackets the moment of return by a quarter second on either side: for 35 seconds, the
        // monster is still missing at 34.75 and back at 35.25.
        game.Run(seconds - 0.25f);
        Assert.Equal(before - 1, Shamans().Length);
        game.Run(0.5f);

        Assert.Equal(before, Shamans().Length);
        game.Run(2);
        // Takes the last shaman in the list as the one that came back, after two seconds in which
        // it can drop to the ground.
        Vector3 feet = Shamans()[^1].Position;
        Assert.Equal(Field1Places.Land.Under(feet).Y, feet.Y, tolerance: 0.2f);

        SceneObject[] Shamans() => [.. game.Scene.AllWithTag(Tags.Enemy).ToList().Where(foe => foe.Name == Bestiary.Shaman.Name)];
    }

    [Theory]
    [InlineData(SceneNames.Field1, Variant.Game)]
    [InlineData(SceneNames.Field2, Variant.Full)]
    public void LeftAloneMonstersStayAboveGroundAndAwayFromWhereHeroesRest(string scene, Variant variant)
    {
        using var game = new HeadlessGame(new LaunchOptions { Scene = scene, Variant = variant, Seed = 1 });
        Spot[] havens = scene == SceneNames.Field1 ? [Field1Places.Square, Field1Places.Horse] : Field2Places.Checkpoints;

        game.Run(100);

        Assert.All(game.Scene.FindAll<EnemyAi>(), monster =>
        {
            Vector3 place = monster.Owner.Position;
            // Height is taken above the land below the monster, not from zero. Bats fly and may be
            // up to 6 units high; the others stay within 1.
            Assert.InRange(place.Y - havens[0].Country.Under(place).Y, -0.1f, monster.Owner.Name == Bestiary.Bat.Name ? 6 : 1);
            // A haven must lie at least the monster's own detection range away, so that a hero
            // resting at its centre goes unnoticed.
            Assert.All(havens, haven => Assert.InRange(haven.DistanceTo(place), monster.detectRange, float.MaxValue));
        });
    }

    /// <summary>Random strolls would in time carry a monster anywhere; the bounds of its ground keep it there.</summary>
    [Theory]
    [InlineData(SceneNames.Field1, Variant.Full)]
    [InlineData(SceneNames.Field1, Variant.Game)]
    [InlineData(SceneNames.Field2, Variant.Full)]
    [InlineData(SceneNames.Field2, Variant.Game)]
    public void MonstersLeftAloneForMinutesKeepToTheGroundsOfTheirPacks(string scene, Variant variant)
    {
        using var game = new HeadlessGame(new LaunchOptions { Scene = scene, Variant = variant, Seed = 1 });
        // The packs are recorded after one step, while the monsters still stand in their grounds;
        // Packs could not match a monster that had left.
        game.Step();
        (SceneObject Monster, Spot Ground)[] packs = Packs(game, scene);

        game.Run(300);

        Assert.All(packs, pack => Assert.InRange(pack.Ground.DistanceTo(pack.Monster.Position), 0, pack.Ground.Radius));
    }

    /// <summary>
    /// A chase that ends beyond the bounds, or a world that stood still mid-chase, leaves a monster outside its ground; its
    /// strolls bring it back in.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Field1, Variant.Full)]
    [InlineData(SceneNames.Field1, Variant.Game)]
    [InlineData(SceneNames.Field2, Variant.Full)]
    [InlineData(SceneNames.Field2, Variant.Game)]
    public void MonstersThatStrayedJustOutsideTheirGroundsStrollBackIn(string scene, Variant variant)
    {
        const float stray = 1.5f;
        using var game = new HeadlessGame(new LaunchOptions { Scene = scene, Variant = variant, Seed = 1 });
        game.Step();
        (SceneObject Monster, Spot Ground)[] packs = Packs(game, scene);
        foreach ((SceneObject monster, Spot ground) in packs)
        {
            // Height above the land is kept through the move, so that a flier stays in the air and
            // a walker is not buried where the ground rises.
            float height = monster.Position.Y - ground.Country.Under(monster.Position).Y;
            Vector3 outward = (monster.Position - ground.Flat).Flat().Normalised();
            // Places the monster on its old bearing from the centre but 1.5 units past the rim:
            // with a radius of 20, it stands at 21.5.
            monster.Position = ground.Country.Under(ground.Flat + outward * (ground.Radius + stray)) + Vector3.UnitY * height;
            monster.Face(ground.Flat);
        }

        game.Run(180);

        // Strolls are random, so more than half is asked for, not all. Integer division rounds
        // down: of 7 monsters, at least 4 must be back.
        int back = packs.Count(pack => pack.Ground.DistanceTo(pack.Monster.Position) < pack.Ground.Radius);
        Assert.True(back > packs.Length / 2, $"{back} of {packs.Length} strolled back in");
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void AWokenMonsterChasesTheHeroBeyondTheBoundsOfItsGround(Variant variant)
    {
        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Field1, Variant = variant, Seed = 1 });
        game.Step();
        var player = new FieldPlayer(game);
        // Keeps the hero from dying, which would end the chase early.
        player.Status.immortal = true;
        Spot meadow = Field1Population.Grounds[0];
        SceneObject boar = game.Scene.AllWithTag(Tags.Enemy).ToList().First(foe => foe.Name == Bestiary.Boar.Name);
        // Boar and hero stand on the same bearing, 2 units inside the rim and 4 outside it. The 6
        // units between them lead straight across the bound, and the boar must get more than 1
        // unit beyond it.
        boar.Position = meadow.Round(204, meadow.Radius - 2).Position + Vector3.UnitY * Populace.DropHeight;
        player.StandAt(meadow.Round(204, meadow.Radius + 4));

        game.RunUntil(() => meadow.DistanceTo(boar.Position) > meadow.Radius + 1, 5);
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void TheTrapOnTheTemplePathLoosesSlowBoltsThatWoundTheHero(Variant variant)
    {
        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Field2, Variant = variant, Seed = 1 });
        game.Step();
        var ring = new Sparring(game).At(Field2Places.BoltTrap.Ahead(7));
        Bullet[] Bolts() => [.. game.Scene.FindAll<Bullet>()];
        game.RunUntil(() => Bolts().Length > 0, 4);

        SceneObject bolt = Assert.Single(Bolts()).Owner;
        Assert.NotNull(bolt.Get<Arrow>());
        Vector3 start = bolt.Position;
        game.Step(10);
        // Ten steps must carry the bolt one unit along the trap's forward axis, which fixes both
        // its direction and its slow speed.
        Near.Equal(start + Field2Places.BoltTrap.Rotation.Rotate(Vector3.UnitZ), bolt.Position, tolerance: 0.05f);
        game.RunUntil(() => ring.Status.health < ring.Status.maxHealth, 3);
        game.Run(1);
        Assert.Empty(Bolts());
    }

    /// <summary>A hero who sprints away reaches the checkpoint alone, and one who walks reaches the square alone.</summary>
    [Theory]
    [InlineData(Variant.Full, true)]
    [InlineData(Variant.Full, false)]
    [InlineData(Variant.Game, true)]
    [InlineData(Variant.Game, false)]
    public void ABoarWokenAtTheMeadowsEdgeGivesUpBeforeTheCheckpointAndTheVillage(Variant variant, bool sprinting)
    {
        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Field1, Variant = variant, Seed = 1 });
        game.Step();
        var player = new FieldPlayer(game);
        player.Status.immortal = true;
        // Several roots may bear this name; the one nearest the meadow is wanted.
        Vector3 checkpoint = game.Scene.Roots.Where(root => root.Name == "Checkpoint")
            .MinBy(root => Field1Places.Meadow.DistanceTo(root.Position))!.Position;
        Vector3 refuge = sprinting ? checkpoint : Field1Places.Square.Position;
        SceneObject boar = Boars().MinBy(boar => boar.Position.FlatDistance(checkpoint))!;
        // Puts the hero 6 units from the nearest boar on the side of the checkpoint, so that the
        // flight leads away from the boar instead of past it.
        player.StandAt(boar.Position + (checkpoint - boar.Position).Flat().Normalised() * 6);
        game.Run(1);
        // Makes sure that the boar really woke; otherwise the later check for sleeping boars would
        // pass without a chase.
        Assert.Contains(boar, Awake());

        if (sprinting)
        {
            game.Devices.Press(Key.LeftShift);
        }

        player.Head(() => refuge, Key.W, until: () => player.Hero.Position.FlatDistance(refuge) < 3);
        game.Devices.ReleaseAll();
        game.Run(2);
        Assert.Empty(Awake());
        // Giving up is not enough: a boar that had followed the hero to within 10 units of the
        // square's edge would also fail.
        Assert.DoesNotContain(Boars(), boar => Field1Places.Square.DistanceTo(boar.Position) < Field1Places.Square.Radius + 10);

        SceneObject[] Boars() => [.. game.Scene.AllWithTag(Tags.Enemy).ToList().Where(foe => foe.Name == Bestiary.Boar.Name)];
        IEnumerable<SceneObject> Awake() => Boars().Where(boar => boar.Require<EnemyAi>().followState != AIState.Idle);
    }

    [Fact]
    public void ThePropsOfARaceSceneFindItsManager()
    {
        using HeadlessGame game = Alone(Variant.Game, out _);
        // Both components are added before the first step, in which they must find the manager and
        // the arrow's counter must go from 3 to 0.
        SceneObject prop = game.Scene.Create("Prop");
        (Findable findable, Arrow arrow) = (prop.Add<Findable>(), prop.Add(new Arrow { counter = 3 }));

        game.Step();

        Assert.Equal((QuestManager.ins!, QuestManager.ins!, 0), (findable.Quest, arrow.Quests, arrow.counter));
    }

    /// <summary>Each monster of a field and the ground that it stands in.</summary>
    private static (SceneObject Monster, Spot Ground)[] Packs(HeadlessGame game, string scene)
    {
        // Assert.Single demands that a monster lies within exactly one ground. Overlapping grounds
        // or a stray monster fail here, so call this soon after the start, before anything has
        // wandered.
        Spot[] grounds = scene == SceneNames.Field1 ? Field1Population.Grounds : Field2Population.Grounds;
        return
        [
            .. game.Scene.FindAll<EnemyAi>().Select(mind =>
                (mind.Owner, Assert.Single(grounds, ground => ground.DistanceTo(mind.Owner.Position) < ground.Radius))),
        ];
    }

    /// <summary>The first field without its monsters, spawners and companion.</summary>
    private static HeadlessGame Alone(Variant variant, out Sparring ring)
    {
        var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Field1, Variant = variant, Seed = 1 });
        // The inhabitants exist only after a first step. Spawners go together with the fighters,
        // or they could refill the field during a duel.
        game.Step();
        foreach (Component inhabitant in game.Scene.FindAll<Component>().Where(found => found is Fighter or Spawner))
        {
            inhabitant.Owner.Destroy();
        }

        game.Run(0.5f);
        ring = new Sparring(game);
        return game;
    }
}
