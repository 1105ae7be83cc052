namespace Kestrune.Content.Adventure.Heroes;

/// <summary>Triggers that notice the hero alone, and not a pet, a passer-by or a blow.</summary>
internal static class HeroTriggers
{
    public const int HeroLayer = 21;

    /// <summary>A standing capsule, tall enough to notice a rider.</summary>
    public static void AddHeroTrigger(this SceneObject owner, float radius) => owner.Add(new CapsuleCollider
    {
        Radius = radius,
        Height = 2 * radius + 3,
        Centre = Vector3.UnitY * 1.5f,
        IsTrigger = true,
        Meets = LayerMask.Of(HeroLayer),
    });
}
