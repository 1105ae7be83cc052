/*
 * Holds the building steps that creatures share. A living creature gets its walking body, then a
 * status filled from Stats, and Embody ties its mind to model, clips and voice; AddCorpse builds
 * what is left after death from the same Breed. State effects are shifted to suit the creature's
 * height, while IceShow watches the status each frame to show the one effect that the status does
 * not handle.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Combat;
using Kestrune.Game.Combat;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Movement;

namespace Kestrune.Content.Adventure.Beasts;

/// <summary>A creature's numbers.</summary>
public sealed record Stats(int Health, int Atk = 0, int Def = 0, int Matk = 0, int Mdef = 0);

/// <summary>The steps that monsters, allies and passers-by share in being put together.</summary>
internal static class Anatomy
{
    private const float Gravity = 22;
    private const float SecondsLying = 1.7f;

    /// <summary>State effects are modelled for a person.</summary>
    private const float PersonHeight = 1.8f;

    public static void AddWalkingBody(this VariantParts parts, SceneObject owner, float radius, float height)
    {
        CharacterMotorBase motor = parts.AddMotor(owner, radius, height);
        motor.movement.gravity = Gravity;
        motor.movingPlatform.enabled = false;
    }

    public static StatusBase AddStatus(this VariantParts parts, SceneObject owner, Breed breed, Stats stats) =>
        parts.Add<StatusBase, Status, StatusC>(owner, status =>
        {
            status.characterName = owner.Name;
            (status.maxHealth, status.atk, status.def, status.matk, status.mdef) = stats;
            // Must follow the deconstruction of the stats, which fills maxHealth, so that the
            // creature starts at full health.
            status.health = status.maxHealth;
            status.poisonEffect = Fitted(StateEffects.Poison, breed);
            status.silenceEffect = Fitted(StateEffects.Silence, breed);
            status.stunEffect = Fitted(StateEffects.Stun, breed);
            // Not fitted like the others: the web stands at the feet, whatever the creature's
            // height.
            status.webbedUpEffect = StateEffects.Webbed;
            status.stunAnimation = status.webbedUpAnimation = breed.Clips.Stun;
            if (status is StatusC freezable)
            {
                (freezable.icedUpAnimation, freezable.Popup) = (breed.Clips.Stun, Popups.Damage(parts));
                // Only a StatusC is given this component, so the plain Status shows no ice.
                owner.Add(new IceShow(freezable, breed.Size));
            }
        });

    /// <summary>Gives a mind its creature's model, clips, voice and attack point.</summary>
    public static void Embody(this Fighter mind, Breed breed, SceneObject owner, SceneObject model)
    {
        owner.AddVoice();
        (mind.mainModel, mind.useKinetra, mind.hurtVoice) = (model, breed.UsesAnimator, breed.HurtVoice);
        (mind.idleAnimation, mind.movingAnimation, mind.hurtAnimation) = (breed.Clips.Idle, breed.Clips.Run, breed.Clips.Hurt);
        mind.attackCast = breed.Clips.HitTime;
        // Six tenths of the way up, but kept between 0.6 and 1.3, and at the front of the capsule.
        // A height of 1.8 gives 1.08, while one of 0.8 is lifted from 0.48 to 0.6.
        mind.attackPoint =
            owner.AddChild("Attack point", new Vector3(0, Math.Clamp(breed.Height * 0.6f, 0.6f, 1.3f), breed.Girth));
    }

    /// <summary>Lays a creature on the ground under its remains, where it falls and then vanishes in a puff.</summary>
    public static void AddCorpse(this SceneObject remains, Breed breed)
    {
        // Brings down a creature that dies in the air, before the model and the puff take their
        // place from here.
        remains.Position = remains.Scene.GroundAt(remains.Position);
        SceneObject model = breed.AddStill(remains);
        remains.AddVoice().PlayOnce(breed.HurtVoice);
        // Only the model goes after the delay; the remains object stays for whatever else was
        // added to it.
        model.Add(new ClipPlayer { FirstClip = breed.Clips.Death }).After(SecondsLying, () =>
        {
            remains.Scene.Spawn(Impacts.Vanishing, remains.Position);
            model.Destroy();
        });
    }

    /// <summary>
    /// Moves the effect by 0.8 of the difference from a person's height without scaling it. For a
    /// creature 0.8 high it sinks by 0.8, which brings the stun ring from 1.9 down to 1.1.
    /// </summary>
    private static Template Fitted(Template effect, Breed breed) =>
        new(effect.Name, root => effect.Build(root.AddChild("Effect", Vector3.UnitY * (breed.Height - PersonHeight) * 0.8f)));

    /// <summary>Shows the iced state, for which the status has no effect of its own.</summary>
    private sealed class IceShow(StatusC status, float size) : Component
    {
        private SceneObject? ice;

        protected override void OnFrame()
        {
            // Spawns once per freeze, since neither branch runs while the creature is iced and the
            // ice exists.
            if (status.iced && ice is null)
            {
                ice = Scene.SpawnUnder(StateEffects.Iced, Owner);
                ice.LocalScale = new Vector3(size);
            }
            else if (!status.iced)
            {
                ice?.Destroy();
                // Forgetting the destroyed ice lets the next freeze spawn a new one.
                ice = null;
            }
        }
    }
}
