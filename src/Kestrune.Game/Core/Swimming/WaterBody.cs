using Kestrune.Game.Combat.Player;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Drivers;
using Kestrune.Game.Core.Movement;

namespace Kestrune.Game.Core.Swimming;

/// <summary>
/// Tints the scene while the camera is under water, and switches the player between walking and swimming.
/// Only heights count, so all of a scene that lies below the surface is water.
/// </summary>
public abstract class WaterBody : Component
{
    private const float ExitSpeed = 6;
    private const float ExitSeconds = 0.2f;

    /// <summary>The depth, below the one at which a swimmer climbs out, in which a swimmer keeps level.</summary>
    private const float LevelDepth = 0.7f;
    private static readonly Colour DeepBlue = new(0, 0.4f, 0.7f, 0.6f);

    public SceneObject? surface;

    /// <summary>The depths below which a walker dives, and above which a swimmer climbs out.</summary>
    public float surfaceEnterPlus = 0.4f, surfaceExitPlus = 0.95f;

    /// <summary>The seconds for which a diver sinks before swimming.</summary>
    public float divingTime = 1;
    public Template? hitEffect;
    public bool cannotAttack = true;
    public float fogDensity = 0.04f;
    public Colour fogColor = DeepBlue;
    public SunLight? mainLight;
    public Colour underWaterLightColor = DeepBlue;
    public float underWaterIntensity = 0.5f;
    public SceneObject? mainCam;
    public SceneObject? player;

    /// <summary>A dive or an exit is under way.</summary>
    public bool onEnter;
    public bool onUnderwater;

    private bool jumping;
    private Fog defaultFog;
    private Colour defaultLightColor;
    private float defaultLightIntensity;

    private float Surface => (surface ?? Owner).Position.Y;

    public IEnumerable<Wait> ActivateWaterController()
    {
        if (onEnter)
        {
            yield break;
        }

        if (player?.Get<Swimmer>() is { } swimmer)
        {
            onEnter = true;
            yield return Wait.Seconds(divingTime);
            onEnter = false;
            swimmer.surfaceExit = Surface - surfaceExitPlus - LevelDepth;
            SetSwimming(swimmer, true);
        }

        onUnderwater = true;
    }

    public IEnumerable<Wait> ActivateGroundController()
    {
        if (onEnter)
        {
            yield break;
        }

        if (player?.Get<Swimmer>() is { Enabled: true } swimmer)
        {
            onEnter = jumping = true;
            yield return Wait.Seconds(ExitSeconds);
            onEnter = jumping = false;
            SetSwimming(swimmer, false);
        }

        onUnderwater = false;
    }

    protected override void OnStarted()
    {
        defaultFog = Scene.Atmosphere.Fog;
        defaultLightColor = mainLight?.Colour ?? default;
        defaultLightIntensity = mainLight?.Intensity ?? 0;
    }

    protected override void OnFrame()
    {
        Tint();
        if (player.IsAlive())
        {
            Watch(player);
        }
        else
        {
            player = Scene.FindByTag(Tags.Player);
        }
    }

    // A swimmer who loads a game outlasts the water, and would swim on through the air.
    protected override void OnDestroyed()
    {
        if (player.IfAlive()?.Get<Swimmer>() is { IsRunning: true } swimmer)
        {
            SetSwimming(swimmer, false);
        }
    }

    private void Tint()
    {
        mainCam = mainCam.IfAlive() ?? Scene.FindByTag(Tags.MainCamera);
        bool submerged = mainCam?.Position.Y < Surface;
        Scene.Atmosphere.Fog = submerged ? new Fog(On: true, fogColor, fogDensity) : defaultFog;
        mainLight?.Colour = submerged ? underWaterLightColor : defaultLightColor;
        mainLight?.Intensity = submerged ? underWaterIntensity : defaultLightIntensity;
    }

    private void Watch(SceneObject watched)
    {
        if (jumping)
        {
            watched.Get<CharacterBody>()?.Move(Vector3.UnitY * ExitSpeed * Clock.FrameTime);
        }

        // A rider stays in the saddle: swimming would carry the rider off while still tied to the mount.
        if (onEnter || watched.Get<StatusBase>() is { World.freezePlayer: true })
        {
            return;
        }

        float depth = Surface - watched.Position.Y;
        if (!onUnderwater && depth > surfaceEnterPlus)
        {
            Splash(watched);
            Run(ActivateWaterController());
        }
        else if (onUnderwater && depth < surfaceExitPlus)
        {
            Run(ActivateGroundController());
        }
    }

    private void Splash(SceneObject diver)
    {
        if (hitEffect is not null)
        {
            Scene.SpawnAt(hitEffect, diver);
        }
    }

    private void SetSwimming(Swimmer swimmer, bool swimming)
    {
        if (!swimmer.IsAlive())
        {
            return;
        }

        SceneObject body = swimmer.Owner;
        swimmer.Enabled = swimming;
        body.Require<PlayerInputBase>().Enabled = !swimming;
        body.Require<CharacterMotorBase>().Enabled = !swimming;
        body.Require<AnimationDriver>().Enabled = !swimming;
        body.Require<AttackTriggerBase>().freeze = swimming && cannotAttack;
        if (swimming)
        {
            swimmer.KinetraEnterWater();
        }
        else
        {
            swimmer.KinetraExitWater();
        }
    }
}

public sealed class Underwater : WaterBody;

public sealed class UnderwaterC : WaterBody;
