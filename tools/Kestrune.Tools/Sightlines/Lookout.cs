using Kestrune.Desktop;

namespace Kestrune.Tools.Sightlines;

/// <summary>Draws the main view with and without a body, and sees how much of its watched parts the player can see.</summary>
/// <param name="window">What draws.</param>
/// <param name="screenHides">
/// Whether the screen's controls and text count among what hides the body. Without them only the world and the camera
/// can hide it, not the hero's own numbers over its head or a window that the player opened.
/// </param>
public sealed class Lookout(GameWindow window, bool screenHides = true)
{
    /// <param name="engine">The game, as it stands.</param>
    /// <param name="body">What the player should see: it and all below it are left out of the second drawing.</param>
    /// <param name="parts">The parts of the body that count.</param>
    public Glance Look(Engine engine, SceneObject body, IReadOnlyList<Ball> parts)
    {
        // The drawing with the body comes last, so that what the game notes as seen is what a player's frame has.
        Snapshot without = window.Capture(engine, leaveOut: body, overlaid: screenHides);
        Snapshot with = window.Capture(engine, overlaid: screenHides);
        Disc[] discs = engine.Stage.Viewer is { } camera
            ? [.. parts.Select(part => part.SeenBy(camera, with.Size.Height)).OfType<Disc>()]
            : [];
        float share = Disc.ShareChanged(with, without, discs);

        // A hidden frame goes on the sheet as the player saw it.
        return share < Glance.LeastSeen && !screenHides
            ? new Glance(share, window.Capture(engine), discs)
            : new Glance(share, with, discs);
    }
}
