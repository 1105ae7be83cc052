using Kestrune.Content.Theme;
using Kestrune.Game.Core.Drivers;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>
/// The on-screen pair that quickens and slows a clip-animated hero's stride. One shows at a time, and the key R presses
/// whichever it is.
/// </summary>
internal static class StrideButtons
{
    private static readonly At Place = At.BottomRight(-240, -30, 68, 68);

    public static void AddTo(PlayerAnimationC driver, SceneObject buttons)
    {
        driver.runBtn = buttons.IconButton("Run", Place, driver.runBtnPressed, Icons.Run).On(Key.R).ShowingKey("R").Owner;
        driver.walkBtn = buttons.IconButton("Walk", Place, driver.walkBtnPressed, Icons.Walk).On(Key.R).ShowingKey("R")
            .Owner.Hidden();
    }
}
