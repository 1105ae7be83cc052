using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Sounds;
using Kestrune.Game.Core.Swimming;

namespace Kestrune.Content.Adventure.Fields;

/// <summary>Lets the hero swim. Only heights count, so the dry land of a scene must lie above the water's level.</summary>
public static class Lake
{
    private const float SplashSeconds = 2;

    public static void AddSwimming(this Scene scene, VariantParts parts, float waterLevel) =>
        parts.Add<WaterBody, Underwater, UnderwaterC>(scene.Create("Water", Vector3.UnitY * waterLevel), water =>
        {
            water.mainLight = scene.Find<SunLight>();
            (water.fogColor, water.fogDensity) = (Colour.Hex(0x2A8CA8), 0.05f);
            (water.underWaterLightColor, water.underWaterIntensity) = (Colour.Hex(0x8FD8F0), 0.7f);
            water.hitEffect = Splash(waterLevel);

            // The dive begins no higher than the exit, or wading between the two would be one dive and leap after another.
            (water.surfaceEnterPlus, water.surfaceExitPlus, water.divingTime) = (1.1f, 0.8f, 0.1f);
        });

    private static Template Splash(float waterLevel) => new("Dive", root =>
    {
        root.Scene.Spawn(WorldEffects.Splash, root.Position with { Y = waterLevel });
        root.Add(new SoundSource { Clip = AdventureSounds.Splash, PlaysWhenEnabled = true, Positional = true });
        root.Destroy(SplashSeconds);
    });
}
