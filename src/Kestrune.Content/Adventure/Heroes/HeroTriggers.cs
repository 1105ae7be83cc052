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
    /// Lets the trigger of someone to talk or trade with hear the hero within a reach, as long as no one else whose trigger
    /// is heeded so is better placed: the one whom the hero faces answers, and of those equally faced the nearer.
    /// </summary>
    public static void HeedOnlyWhenFaced(this Collider ear, float reach, WorldFlags world) =>
        ear.Owner.Add(new Heeding(ear, reach, world));

    private sealed class Heeding(Collider ear, float reach, WorldFlags world) : Component
    {
        /// <summary>How many degrees off the hero's heading weigh as much as a metre of distance.</summary>
        private const float DegreesPerMetre = 15;

        private const float SameStanding = 0.01f;

        private readonly LayerMask hearing = ear.Meets;

        protected override void OnFrame()
        {
            // Whoever is being talked or traded with keeps the hero's ear until that is over.
            if (world.freezeAll || world.interacting || Clock.IsPaused || Scene.FindByTag(Tags.Player) is not { } hero)
            {
                return;
            }

            float mine = Standing(hero);
            LayerMask heard = mine < float.PositiveInfinity && IsBestPlaced(hero, mine) ? hearing : default;
            if (ear.Meets != heard)
            {
                ear.Meets = heard;
            }
        }

        /// <summary>
        /// Weighs whoever is in the scene at the time, since someone to talk to may come later. Only those with the hero in
        /// reach ask, so the search runs on few frames.
        /// </summary>
        private bool IsBestPlaced(SceneObject hero, float mine)
        {
            foreach (Heeding other in Scene.FindAll<Heeding>())
            {
                if (mine > other.Standing(hero) + SameStanding)
                {
                    return false;
                }
            }

            return true;
        }

        /// <summary>How well placed the owner is to answer the hero: lower is better, and out of reach is infinite.</summary>
        private float Standing(SceneObject hero)
        {
            Vector3 way = (Owner.Position - hero.Position).Flat();
            float distance = way.Length();
            return distance > reach
                ? float.PositiveInfinity
                : MathF.Abs(Maths.AngleBetween(hero.Yaw, way.Heading())) + DegreesPerMetre * distance;
        }
    }
}
