using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Combat;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Content.Adventure.Landscapes.Props;
using Kestrune.Content.Modelling;
using Kestrune.Content.Sounds;
using Kestrune.Game.Combat.Attacks;

namespace Kestrune.Content.Adventure.Beasts;

// What the old builders left to guard their ways.
public sealed partial class Populace
{
    private const float MuzzleHeight = 1.15f;
    private const float TrapScale = 1.4f;

    /// <summary>A carved head on a plinth, with its mouth to the front.</summary>
    private static readonly Mesh Thrower = MeshBuilder.Model("Bolt thrower", mesh =>
    {
        Stone.Ancient.Block(mesh, new(0, 0.35f, 0), new(1.1f, 0.7f, 1.1f));
        Stone.Ancient.Block(mesh, new(0, 0.82f, 0), new(0.8f, 0.24f, 0.8f));
        Stone.Weathered.Block(mesh, new(0, MuzzleHeight, 0), new(0.7f, 0.56f, 0.74f));
        Stone.Weathered.Block(mesh, new(0, MuzzleHeight + 0.36f, -0.05f), new(0.8f, 0.16f, 0.7f));
        mesh.In(0x30242C).Tube(new(0, MuzzleHeight, 0.3f), new(0, MuzzleHeight, 0.42f), 0.12f);
        mesh.In(Ruins.RuneLight).Mirrored(side => mesh.Box(new(side * 0.19f, MuzzleHeight + 0.16f, 0.37f), new(0.12f, 0.05f, 0.02f)));
    });

    /// <summary>A dark shaft with an iron head and pale feathers, along +z.</summary>
    private static readonly Mesh BoltLook = MeshBuilder.Model("Bolt", mesh =>
    {
        mesh.In(0x4A3222).Tube(new(0, 0, -0.4f), new(0, 0, 0.32f), 0.022f, sides: 5);
        mesh.In(0x5C6670).Cone(new(0, 0, 0.3f), new(0, 0, 0.48f), 0.055f, sides: 5);
        mesh.In(0xE8E0CC).Around(3, _ => mesh.Sheet(new(0, 0.02f, -0.38f), new(0, 0.09f, -0.3f), new(0, 0.02f, -0.18f)));
    });

    /// <summary>
    /// A trap that looses a slow bolt across the way whenever the hero is near. The bolts pass through what stands in their
    /// way, and are gone a little beyond it.
    /// </summary>
    public void BoltTrap(Spot place)
    {
        SceneObject trap = scene.Create("Bolt thrower", place.Position);
        trap.Rotation = place.Rotation;
        trap.AddChild("Head").Add(new MeshView(Thrower, Finishes.Soft) { DrawDistance = 90 }).Owner.LocalScale = new(TrapScale);
        trap.Add(new BoxCollider { Size = new Vector3(1.1f, 1.6f, 1.1f) * TrapScale, Centre = Vector3.UnitY * 0.8f * TrapScale });
        SceneObject muzzle = trap.AddChild("Muzzle", new Vector3(0, MuzzleHeight, 0.5f) * TrapScale);
        trap.Add(new Volleys(Bolt(parts), muzzle));
    }

    private static Template Bolt(VariantParts parts) => AttackBuilder.Make(parts, "Bolt", attack =>
    {
        attack.Deals(new Blow(5, 9) { Hostile = true }).Touches(0.3f).Lasts(Volleys.Flight);
        attack.Root.Add<Bullet>();
        attack.Root.Add<Arrow>();
        attack.Root.AddChild("Shaft").Add(new MeshView(BoltLook, Finishes.Soft) { DrawDistance = 60 });
    });

    /// <summary>Looses a bolt every few seconds while the hero is within range.</summary>
    private sealed class Volleys(Template bolt, SceneObject muzzle) : Component
    {
        /// <summary>A bolt goes 6 units a second, and so about 14 units in this time.</summary>
        public const float Flight = 2.4f;

        private const float Interval = 2.2f;
        private const float Range = 22;
        private const int Strength = 4;

        protected override void OnStarted() => Run(Loosing());

        private IEnumerable<Wait> Loosing()
        {
            SoundSource voice = Owner.AddVoice();
            while (true)
            {
                yield return Wait.Seconds(Interval);
                if (Scene.FindByTag(Tags.Player) is { } hero && hero.Position.FlatDistance(Owner.Position) < Range)
                {
                    BulletStatusBase.Release(bolt, muzzle, Strength, Strength, Tags.Enemy, Owner);
                    voice.PlayOnce(AdventureSounds.Bolt);
                }
            }
        }
    }
}
