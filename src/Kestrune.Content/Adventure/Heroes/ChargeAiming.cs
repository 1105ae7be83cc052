using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Travel;
using Kestrune.Content.Sounds;
using Kestrune.Content.Theme;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Combat.Walkers;
using Kestrune.Game.Core.Story;
using Kestrune.Game.World.Saves;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>
/// Lets a player with a mouse aim the tap-and-charge attack: the key T frees the pointer and marks the monsters in range.
/// </summary>
public sealed class ChargeAiming(HitOnpoint charge, SceneObject prompt) : Component
{
    private const int ChargesPerAttempt = 3;
    private const float Range = 60;

    /// <summary>To the hero's right, so that the circling camera is behind the hero when the blow falls.</summary>
    private static readonly Vector3 StrikeCameraStart = new(6.5f, 1.7f, -1);

    private bool aiming;

    private bool CanCharge =>
        charge is { AttackLeft: > 0, IsBusy: false }
        && !Owner.Require<AttackTriggerBase>().freeze
        && GlobalConditionC.World is { freezeAll: false, freezePlayer: false };

    /// <summary>
    /// Gives a new hero its charges. A hero who is rebuilt in the next scene, or who is about to be loaded, keeps what is
    /// left, since the charges are not part of a saved game.
    /// </summary>
    public static void Stock(SceneObject hero)
    {
        Preferences store = hero.Scene.Engine.Preferences;
        if (store.GetInt(SaveKeys.Loadgame) != SaveKeys.Set && hero.Scene.Find<Baggage>() is null)
        {
            store.SetInt(HitOnpoint.AttacksKey, ChargesPerAttempt);
        }
    }

    /// <summary>Gives a hero the attack, and puts its button among the scene's.</summary>
    public static void AddTo(SceneObject hero, SceneObject buttons)
    {
        HitOnpoint charge = hero.Add(new HitOnpoint
        {
            OtherCam = hero.AddChild("Strike camera").Add(HeroCamera.NewLens()).Owner.Hidden(),
            HitParticles = SpellEffects.Thunderclap,
            atkSound = AdventureSounds.Thunder,
        });

        SceneObject prompt = buttons.Label("Click a marked monster", At.Top(0, 130, 500, 36), TextStyles.Hud).Owner.Hidden();
        ChargeAiming aim = hero.Add(new ChargeAiming(charge, prompt));
        UiButton button = buttons.IconButton("Charge", At.BottomRight(-160, -30, 68, 68), aim.Toggle, Icons.Bolt)
            .On(Key.T).ShowingKey("T");
        charge.AttackLeftText = button.Owner.Shape("Left", At.TopRight(6, -6, 26, 26), Shapes.Gold with { Radius = Shapes.Round })
            .Owner.Label("", At.Fill(), TextStyles.Dark.Sized(16));

        // A page of talk runs across the bottom of the screen, and on a narrow one it would lie on the button.
        hero.Add(new ShownWhile(button.Owner, () => !GlobalConditionC.World.freezeAll));
    }

    protected override void OnFrame()
    {
        if (charge.IsBusy)
        {
            // Otherwise the hero would swing back to the old heading as soon as the main camera returns.
            Owner.Require<AttackTriggerBase>().Orbit?.x = Owner.Yaw;
        }

        if (!aiming || Clock.IsPaused)
        {
            return;
        }

        if (CanCharge && !Input.PointerLocked)
        {
            MarkMonsters();
        }
        else
        {
            SetAiming(false);
        }
    }

    private void Toggle()
    {
        if (IsRunning && !Clock.IsPaused)
        {
            charge.OtherCam.LocalPosition = StrikeCameraStart;
            SetAiming(!aiming && CanCharge);
        }
    }

    private void SetAiming(bool on)
    {
        aiming = charge.GetTarget = on;
        Input.PointerLocked = !on;
        prompt.SetActive(on);
        MarkMonsters();
    }

    private void MarkMonsters()
    {
        foreach (SceneObject monster in Scene.AllWithTag(Tags.Enemy))
        {
            monster.Get<PatrollingAiC>()?.Target?.SetActive(aiming && monster.Position.FlatDistance(Owner.Position) < Range);
        }
    }
}
