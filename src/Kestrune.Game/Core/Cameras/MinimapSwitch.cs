/*
 * Polls for a key press every frame and flips one assigned scene object on or off.
 */
namespace Kestrune.Game.Core.Cameras;

/// <summary>The key M shows and hides the minimap.</summary>
public abstract class MinimapSwitch : Component
{
    public SceneObject? minimapCam;

    /// <summary>
    /// Reads the current state from the object itself, so no separate flag is kept; a null
    /// minimapCam does nothing.
    /// </summary>
    public void OnOffCamera() => minimapCam?.SetActive(!minimapCam.IsSwitchedOn);

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.M))
        {
            OnOffCamera();
        }
    }
}

public sealed class MinimapOnOff : MinimapSwitch;

public sealed class MinimapOnOffC : MinimapSwitch;
