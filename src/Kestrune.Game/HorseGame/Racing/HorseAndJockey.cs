using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.HorseGame.Racing;

/// <summary>The animators of a race horse and its jockey, which are always told the same.</summary>
public readonly record struct HorseAndJockey(StateAnimator? Horse, StateAnimator? Jockey)
{
    public const string Run = ModelAnimation.Run;
    public const string Faster = "Faster";
    public const string Jump = "Jump";

    public void Set(string flag, bool value)
    {
        Horse?.SetBool(flag, value);
        Jockey?.SetBool(flag, value);
    }

    public void PlayJump()
    {
        Horse?.Play(Jump);
        Jockey?.Play(Jump);
    }
}
