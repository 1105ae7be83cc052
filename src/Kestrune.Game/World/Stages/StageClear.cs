/*
 * Marks the stage as cleared in the world's story variables, then holds show true for a time while
 * OnGuiPass draws the text.
 */
using Kestrune.Game.Core;
using Kestrune.Game.Core.Story;
using Kestrune.Game.World.Travel;

namespace Kestrune.Game.World.Stages;

/// <summary>Records that the stage is won, and shows a closing text for a while.</summary>
public sealed class StageClear : Component
{
    /// <summary>
    /// In seconds, one after the other: by default the text appears after 2 and goes after 10.
    /// </summary>
    public float delay = 2, duration = 8;
    public bool show;
    public string text = "Text Here";
    public TextStyle? textStyle;

    protected override void OnStarted() => Run(Celebrate());

    protected override void OnGuiPass()
    {
        if (show)
        {
            Gui.Label(Screen.FromMiddle(-250, Screen.Height / 2 - 100, 500, 200), text, textStyle);
        }
    }

    private IEnumerable<Wait> Celebrate()
    {
        // Recorded ahead of both waits, so the win does not depend on the text being shown to its
        // end.
        GlobalCondition.World.eventVar[StoryVariables.StageCleared] = StoryVariables.Done;
        yield return Wait.Seconds(delay);
        show = true;
        yield return Wait.Seconds(duration);
        show = false;
    }
}
