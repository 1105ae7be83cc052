using Kestrune.Content;
using Kestrune.Content.Adventure;
using Kestrune.Game.Combat.Attacks;
using Kestrune.Game.Combat.Enemies;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Movement;
using Kestrune.Game.Items.Hud;

namespace Kestrune.Tests.Game.Combat;

/// <summary>Level ground with bare characters and attack objects on it, in one variant.</summary>
internal sealed class Arena : IDisposable
{
    public const int Health = 1000;

    public Arena(Variant variant)
    {
        Parts = VariantParts.Of(variant);
        Game = HeadlessGame.With(scene =>
            scene.Create("Terrain").Add(new TerrainCollider(new HeightField(new Vector2(-300), 20, 30, 30, (_, _) => 0))));
        Game.Engine.Log.Written += Lines.Add;
        Popup = new Template("Popup", root => Parts.Add<DamagePopupBase, DamagePopup, DamagePopupC>(root));
        Marker = new Template("Marker", root => Released.Add(Parts.Add<BulletStatusBase, BulletStatus, BulletStatusC>(root)));
    }

    public static TheoryData<Variant> Variants => [Variant.Full, Variant.Game];

    public HeadlessGame Game { get; }

    public VariantParts Parts { get; }

    public Scene Scene => Game.Scene;

    public List<string> Lines { get; } = [];

    public Template Popup { get; }

    /// <summary>An attack object that touches nothing. Each copy is listed in <see cref="Released"/>.</summary>
    public Template Marker { get; }

    public List<BulletStatusBase> Released { get; } = [];

    public static int Lost(StatusBase status) => Health - status.health;

    public StatusBase Character(string tag, Vector3 position = default)
    {
        SceneObject character = Scene.Create($"Some {tag}", position);
        character.Tag = tag;
        character.Add(new CharacterBody { Radius = 0.4f, Height = 2, Centre = Vector3.UnitY });
        return Parts.Add<StatusBase, Status, StatusC>(character, status => status.health = status.maxHealth = Health);
    }

    public CharacterMotorBase Motor(SceneObject character)
    {
        CharacterBody body = character.Require<CharacterBody>();
        return character.Add<CharacterMotorBase>(
            Parts.IsGame ? new CharacterMotorC { controller = body } : new CharacterMotor { controller = body });
    }

    /// <summary>A monster that hunts, at the origin unless placed elsewhere.</summary>
    public EnemyAi Monster(Vector3 position = default)
    {
        EnemyAi mind = Parts.IsGame ? new AIsetC { Agressive = true } : new AIset();
        mind.bulletPrefab = Marker;
        return Character("", position).Owner.Add(mind);
    }

    /// <summary>An armed attack object that deals exactly <paramref name="damage"/> within half a unit of its position.</summary>
    public BulletStatusBase Attack(string side, Vector3 position, int damage = 50, SceneObject? shooter = null)
    {
        SceneObject root = Scene.Create("Attack", position);
        root.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        BulletStatusBase attack = Parts.Add<BulletStatusBase, BulletStatus, BulletStatusC>(root);
        (attack.damage, attack.damageMax, attack.variance, attack.Popup) = (damage, damage, 0, Popup);
        attack.Setting(0, 0, side, shooter);
        return attack;
    }

    public SceneObject Wall(Vector3 position, string name = "Wall")
    {
        SceneObject wall = Scene.Create(name, position);
        wall.Tag = Tags.Wall;
        wall.Add(new BoxCollider { Size = new Vector3(8, 8, 1) });
        return wall;
    }

    public int Count(string name) => Scene.Roots.SelectMany(root => root.Tree()).Count(found => found.Name == name);

    public void Dispose() => Game.Dispose();
}
