/*
 * Holds one picture for each skill, loaded by path from the Adventure/Skills drawings. The
 * properties are filled when the class is initialised and return the same Picture from then on, so
 * users share it. Each path ends in the property's own name, but as a plain string that does not
 * follow a rename.
 */
namespace Kestrune.Content.Adventure.Art;

/// <summary>A square tile for each skill.</summary>
public static class SkillIcons
{
    public static Picture Fireball { get; } = Asset.Drawing("Adventure/Skills/Fireball");

    public static Picture Whirlwind { get; } = Asset.Drawing("Adventure/Skills/Whirlwind");

    public static Picture ThornBurst { get; } = Asset.Drawing("Adventure/Skills/ThornBurst");

    public static Picture MeteorRain { get; } = Asset.Drawing("Adventure/Skills/MeteorRain");

    public static Picture Thunderclap { get; } = Asset.Drawing("Adventure/Skills/Thunderclap");

    public static Picture Frost { get; } = Asset.Drawing("Adventure/Skills/Frost");

    public static Picture Web { get; } = Asset.Drawing("Adventure/Skills/Web");

    public static Picture Heal { get; } = Asset.Drawing("Adventure/Skills/Heal");

    public static Picture Barrier { get; } = Asset.Drawing("Adventure/Skills/Barrier");

    public static Picture Brave { get; } = Asset.Drawing("Adventure/Skills/Brave");

    public static Picture SummonPet { get; } = Asset.Drawing("Adventure/Skills/SummonPet");
}
