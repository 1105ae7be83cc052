using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Art.Creatures;
using Kestrune.Content.Adventure.Art.People;
using Kestrune.Content.Adventure.Combat;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Content.Modelling;
using Kestrune.Game.Combat.Allies;
using Kestrune.Game.Combat.Attacks;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Combat.Walkers;
using Kestrune.Game.World.Stages;

namespace Kestrune.Content.Adventure.Beasts;

/// <summary>Places what lives in a field. Places are given on the map, as x and z, and are put on the ground.</summary>
public sealed partial class Populace(Scene scene, VariantParts parts)
{
    /// <summary>Characters begin this far up, and so never inside a slope.</summary>
    public const float DropHeight = 0.3f;
    private const float DenHeight = 1.2f;
    private const float GoldenAngle = 137.5f;

    private static readonly Breed Sheep = new(CreatureModels.Sheep, 0.45f);

    /// <summary>Arching canes, dark with red thorns, so that no one takes them for grass.</summary>
    private static readonly Mesh Bramble = MeshBuilder.Model("Bramble", mesh => mesh.Around(8, i =>
    {
        float height = 0.6f + 0.5f * Noise.Hash(i);
        Vector3[] cane =
            Spline.Through([new(0.2f, -0.2f, -0.2f), new(0.1f, height, 0.2f), new(-0.2f, height, 0.7f), new(-0.4f, 0, 1.1f)], 3);
        mesh.In(0x4A2438).Sweep(cane, along => 0.075f - 0.04f * along, 4).In(0xE0453A);
        for (int thorn = 2; thorn < cane.Length - 1; thorn++)
        {
            mesh.Cone(cane[thorn], cane[thorn] + new Vector3(thorn % 2 == 0 ? 0.14f : -0.14f, 0.2f, 0.04f), 0.045f, 3);
        }
    }));

    /// <summary>Spots spread evenly over a disc.</summary>
    public static Vector2[] Spread(Vector2 centre, float radius, int count) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
            centre + radius * MathF.Sqrt((i + 0.5f) / count)
                * new Vector2(Maths.Sin(i * GoldenAngle), Maths.Cos(i * GoldenAngle))),
    ];

    /// <summary>One monster, which stays dead unless it <paramref name="respawns"/>.</summary>
    public SceneObject Monster(Species species, Vector2 place, bool respawns = false) =>
        scene.Spawn(MonsterBuilder.For(parts, species, respawns), Above(place, DropHeight), AnyHeading());

    /// <summary>A monster and a den at each place.</summary>
    public void Pack(Species species, params Vector2[] places)
    {
        foreach (Vector2 place in places)
        {
            scene.Create("Den", Above(place, DenHeight)).Tag = species.DenTag;
            Monster(species, place, respawns: true);
        }
    }

    /// <summary>Rings a ground that the monsters in it keep to while they stroll.</summary>
    public void Ground(Spot ground) => Grounds.Ring(scene, ground.OnMap, ground.Radius);

    /// <summary>Deer that flee the hero and can be hunted or, in the full variant, only graze.</summary>
    public void Herd(params Vector2[] places)
    {
        if (parts.IsGame)
        {
            Pack(Bestiary.Deer, places);
        }
        else
        {
            Graze("Deer", Bestiary.Deer.Breed with { UsesAnimator = false }, places);
        }
    }

    public void Flock(params Vector2[] places) => Graze("Sheep", Sheep, places);

    /// <summary>A villager who walks a round.</summary>
    public void Stroller(string name, PersonModel look, params Vector2[] round)
    {
        SceneObject villager = scene.Create(name, Above(round[^1], DropHeight));
        parts.AddWalkingBody(villager, radius: 0.35f, height: 1.8f);
        villager.Add(new PatrollingNPCWaypoint
        {
            mainModel = look.AddTo(villager).Model.Add(new ClipPlayer { FirstClip = VillagerClips.Idle }).Owner,
            idleAnimation = VillagerClips.Idle,
            movingAnimation = VillagerClips.Walk,
            speed = 1.2f,
            waypoints = Waypoints(round),
            randomWaypoints = false,
        });
    }

    /// <summary>The hound, beside the hero once the hero has arrived.</summary>
    public void Companion() => scene.Find<PlayerSpawner>()!.After(0, () =>
    {
        SceneObject hero = scene.Find<AttackTriggerBase>()!.Owner;
        Vector3 beside = scene.GroundAt(hero.Position + hero.Right * 2 + hero.Forward) + Vector3.UnitY * DropHeight;
        scene.Spawn(Allies.Companion(parts), beside, hero.Rotation).Require<AllyAi>().master = hero;
    });

    /// <summary>Thorns that hurt the hero who steps into them.</summary>
    public void Brambles(params Vector2[] places)
    {
        foreach (Vector2 place in places)
        {
            SceneObject trap = scene.Create("Brambles", Above(place, 0));
            trap.Rotation = AnyHeading();
            trap.AddChild("Thorns").Add(new MeshView(Bramble, Finishes.Polished) { DrawDistance = 60 });
            trap.Add(new SphereCollider { Radius = 0.9f, IsTrigger = true });
            parts.Add<DamageAreaBase, DamageArea, DamageAreaC>(trap).damage = 16;
            trap.Add<Prickle>();
        }
    }

    private void Graze(string name, Breed breed, Vector2[] places)
    {
        foreach (Vector2 place in places)
        {
            SceneObject animal = scene.Create(name, Above(place, DropHeight));
            animal.Rotation = AnyHeading();
            animal.Add(new NpcPatrolling
            {
                mainModel = breed.AddLiving(animal, parts),
                idleAnimation = breed.Clips.Idle,
                movingAnimation = breed.Clips.Walk,
                speed = 0.8f,
                idleDuration = scene.Engine.Decoration.Number(3, 8),
                waypoints = Waypoints(Spread(place, radius: 2.5f, count: 3)),
            });
        }
    }

    private SceneObject[] Waypoints(Vector2[] places) =>
        [.. places.Select(place => scene.Create("Waypoint", Above(place, DropHeight)))];

    private Vector3 Above(Vector2 place, float height) =>
        scene.GroundAt(new Vector3(place.X, 0, place.Y)) + Vector3.UnitY * height;

    private Quaternion AnyHeading() => Rotations.FromYaw(scene.Engine.Random.Number(0, 360));

    /// <summary>Lets a trap be seen and heard, which by itself it is not.</summary>
    private sealed class Prickle : Component
    {
        protected override void OnTriggerEntered(Collider other)
        {
            if (other.Owner.Tag == Tags.Player)
            {
                Scene.Spawn(Impacts.Blow, other.Owner.Position + Vector3.UnitY / 2);
            }
        }
    }
}
