using Kestrune.Desktop;

namespace Kestrune.Tools.Sightlines;

/// <summary>Draws the main view with and without a body, and sees how much of its watched parts the player can see.</summary>
public sealed class Lookout(GameWindow window)
{
    /// <param name="engine">The game, as it stands.</param>
    /// <param name="body">What the player should see: it and all below it are left out of the second drawing.</param>
    /// <param name="parts">The parts of the body that count.</param>
    public Glance Look(Engine engine, SceneObject body, IReadOnlyList<Ball> parts)
    {
        // The drawing that the game knows of comes last, so that what it notes as seen is what a player's frame would be.
        Snapshot without = window.Capture(engine, leaveOut: body);
        Snapshot with = window.Capture(engine);
        Disc[] discs = engine.Stage.Viewer is { } camera
            ? [.. parts.Select(part => part.SeenBy(camera, with.Size.Height)).OfType<Disc>()]
            : [];
        return new Glance(Disc.ShareChanged(with, without, discs), with, discs);
    }
}
