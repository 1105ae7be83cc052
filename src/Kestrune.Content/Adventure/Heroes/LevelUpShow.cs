using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Sounds;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>Lets a new level be seen and heard.</summary>
internal sealed class LevelUpShow : Component
{
    private int level;

    private static void Play(SceneObject hero)
    {
        hero.Scene.SpawnUnder(SpellEffects.LevelUp, hero);
        hero.Scene.Engine.Sound.Play(HorseSounds.Excellent);
    }

    protected override void OnStarted() => level = Owner.Require<StatusBase>().level;

    protected override void OnFrame()
    {
        int now = Owner.Require<StatusBase>().level;

        // A level that comes with a loaded game is no news.
        if (now > level && !Scene.IsInFirstFrame)
        {
            Play(Owner);
        }

        level = now;
    }
}
