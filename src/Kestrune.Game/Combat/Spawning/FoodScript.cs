using Kestrune.Game.HorseGame;

namespace Kestrune.Game.Combat.Spawning;

/// <summary>Plays its object's eating clip when the player comes by on the first level.</summary>
public sealed class FoodScript : Component
{
    public const string EatingClip = "Kang|IdleB";

    public ClipPlayer? Eat;

    protected override void OnStarted() => Eat = Owner.Get<ClipPlayer>();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Player && Preferences.GetInt(HorseKeys.CurrentQuest) == 0)
        {
            Eat?.Play(EatingClip);
        }
    }
}
