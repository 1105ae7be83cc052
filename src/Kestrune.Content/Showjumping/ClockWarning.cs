using Kestrune.Content.Theme;
using Kestrune.Game.HorseGame.Show;

namespace Kestrune.Content.Showjumping;

/// <summary>Turns the clock red once three stars are out of reach.</summary>
internal sealed class ClockWarning(ShowManager show) : Component
{
    protected override void OnFrame()
    {
        if (show.timeLeft < ShowManager.SecondsToSpare)
        {
            UiLabel clock = Owner.Require<UiLabel>();
            clock.Style = clock.Style.In(Palette.Red);
            Enabled = false;
        }
    }
}
