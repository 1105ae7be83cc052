using Kestrune.Content.Sounds;
using Kestrune.Game.HorseGame.Animals;
using Kestrune.Game.HorseGame.Riders;

namespace Kestrune.Content.Showjumping.Riders;

/// <summary>Takes the rider along into the rear, which no parameter announces, and whinnies once on the way up.</summary>
internal sealed class Rearing : StateBehaviour
{
    private const float WhinnyPhase = 0.25f;

    private bool hasWhinnied;

    protected override void OnEnter(StateInfo state)
    {
        hasWhinnied = false;
        Owner.Require<IMount>().ActiveRider?.Anim?.Play(AnimalStates.Neigh);
    }

    protected override void OnUpdate(StateInfo state)
    {
        if (!hasWhinnied && state.NormalisedTime >= WhinnyPhase)
        {
            hasWhinnied = true;
            Owner.Require<SoundSource>().PlayOnce(HorseSounds.Whinny);
        }
    }
}
