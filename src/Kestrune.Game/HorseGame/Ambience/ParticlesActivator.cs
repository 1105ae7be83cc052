namespace Kestrune.Game.HorseGame.Ambience;

/// <summary>Sets off an effect where a horse enters its trigger.</summary>
public sealed class ParticlesActivator : Component
{
    public required Template EffectParticles;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Name.Contains("Horse", StringComparison.Ordinal))
        {
            Scene.Spawn(EffectParticles, other.Owner.Position);
        }
    }
}
