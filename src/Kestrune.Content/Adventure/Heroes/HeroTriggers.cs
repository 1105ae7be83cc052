using Kestrune.Game.Core.Story;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>Triggers that notice the hero alone, and not a pet, a passer-by or a blow.</summary>
internal static class HeroTriggers
{
    public const int HeroLayer = 21;

    private static readonly LayerMask Hero = LayerMask.Of(HeroLayer);

    /// <summary>A standing capsule, tall enough to notice a rider.</summary>
    public static CapsuleCollider AddHeroTrigger(this SceneObject owner, float radius) => owner.Add(new CapsuleCollider
    {
        Radius = radius,
        Height = 2 * radius + 3,
        Centre = Vector3.UnitY * 1.5f,
        IsTrigger = true,
        Meets = Hero,
    });

    /// <summary>
    /// Lets the trigger of someone to talk or trade with hear the hero only while the hero faces its owner or stands
    /// close by. Of two neighbours, only the one that the hero turns to answers.
    /// </summary>
    public static void HeedOnlyWhenFaced(this Collider ear, WorldFlags world) => ear.Owner.Add(new Heeding(ear, world));

    private sealed class Heeding(Collider ear, WorldFlags world) : Component
    {
        private readonly LayerMask hearing = ear.Meets;

        /// <summary>How far to either side of straight ahead someone may stand and still be faced, in degrees.</summary>
        private const float Facing = 60;

        private const float CloseBy = 2.5f;

        protected override void OnFrame()
        {
            // Whoever is being talked or traded with keeps the hero's ear until that is over.
            if (world.freezeAll || world.interacting || Clock.IsPaused || Scene.FindByTag(Tags.Player) is not { } hero)
            {
                return;
            }

            LayerMask heard = Heeds(hero) ? hearing : default;
            if (ear.Meets != heard)
            {
                ear.Meets = heard;
            }
        }

        private bool Heeds(SceneObject hero)
        {
            Vector3 way = Owner.Position - hero.Position;
            return way.Flat().Length() < CloseBy || MathF.Abs(Maths.AngleBetween(hero.Yaw, way.Heading())) < Facing;
        }
    }
}
