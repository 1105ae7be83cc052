/*
 * Builds the smallest scene in which a player can move and attack under either rule variant, so
 * that tests can drive it in a headless game. The constructor picks the variant's parts, makes the
 * game with a scene built from them and runs it before a test sees it. Status, attack and movement
 * are looked up on the player at each access. Attack objects enter themselves in a shared list
 * when they are built, and disposing the ground disposes the game.
 */
using Kestrune.Content;
using Kestrune.Content.Adventure;
using Kestrune.Game.Combat.Attacks;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Core.Cameras;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Movement;

namespace Kestrune.Tests.Game.Core;

/// <summary>A player with the rules' own defaults and no model, on level ground under an orbit camera.</summary>
internal sealed class TrainingGround : IDisposable
{
    public TrainingGround(Variant variant)
    {
        // Set before the game is made, because Build takes its components from Parts.
        Parts = VariantParts.Of(variant);
        Game = HeadlessGame.With(Build);
        Game.Run(1);
    }

    public static TheoryData<Variant> Variants => [Variant.Full, Variant.Game];

    public HeadlessGame Game { get; }

    public VariantParts Parts { get; }

    public SceneObject Player { get; private set; } = null!;

    public StatusBase Status => Player.Require<StatusBase>();

    public AttackTriggerBase Attack => Player.Require<AttackTriggerBase>();

    public PlayerInputBase Movement => Player.Require<PlayerInputBase>();

    public OrbitCamera Camera => Attack.Orbit!;

    /// <summary>The attack objects released so far, each with the game time of its release.</summary>
    public List<(float Time, BulletStatusBase Attack)> Released { get; } = [];

    /// <summary>
    /// Each access makes a new template, so two reads give different objects; keep one in a
    /// variable to compare it later. The clock is read when the attack object is built, not when
    /// the template is made.
    /// </summary>
    public Template Blow => new("Blow", root =>
        Released.Add((Game.Engine.Clock.GameTime, Parts.Add<BulletStatusBase, BulletStatus, BulletStatusC>(root))));

    public static AnimationClip Clip(float length) => new("Clip", length, ClipEnding.Once, (_, _) => { });

    public void Dispose() => Game.Dispose();

    private void Build(Scene scene)
    {
        scene.AddRig(Parts);
        scene.Create("Terrain").Add(new TerrainCollider(new HeightField(new Vector2(-200), 100, 4, 4, (_, _) => 0)));
        SceneObject camera = scene.Create("Camera").Add<Camera>().Owner;
        camera.Tag = Tags.MainCamera;
        Parts.Add<OrbitCamera, ARPGcamera, ARPGcameraC>(camera);

        Player = scene.Create("Player");
        Parts.AddMotor(Player, radius: 0.4f, height: 1.8f);
        Parts.Add<StatusBase, Status, StatusC>(Player, status => status.health = status.maxHealth = 100);
        Parts.Add<PlayerInputBase, PlayerInputController, PlayerInputControllerC>(Player);
        Parts.Add<AttackTriggerBase, AttackTrigger, AttackTriggerC>(Player, attack =>
        {
            attack.attackPoint = Player.AddChild("Attack point");
            attack.attackPrefab = Blow;
            attack.attackCombo = [Clip(0.5f), Clip(0.5f), Clip(1)];
        });
    }
}
