namespace Kestrune.Game.Core.Characters;

/// <summary>Hands experience to the player when its object appears, usually on a monster's remains.</summary>
public abstract class ExperienceGrant : Component
{
    public int expGain = 20;
    public SceneObject? player;

    protected override void OnStarted()
    {
        player = Scene.FindByTag(Tags.Player);
        player?.Get<StatusBase>()?.gainEXP(expGain);
    }
}

public sealed class GainEXP : ExperienceGrant;

public sealed class GainEXPC : ExperienceGrant;
