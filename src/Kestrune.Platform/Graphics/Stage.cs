namespace Kestrune.Platform.Graphics;

/// <summary>
/// Everything in the scene that is to be drawn right now. The renderer reads it, and writes only what it has shown.
/// </summary>
public sealed class Stage
{
    private long drawnFrame = -1;

    public IReadOnlyCollection<MeshView> Meshes => MeshSet;

    public IReadOnlyList<ParticleEmitter> Emitters => EmitterList;

    /// <summary>In the order in which they were switched on. The last one that is no inset fills the window.</summary>
    public IReadOnlyList<Camera> Cameras => CameraList;

    public SunLight? Sun { get; internal set; }

    /// <summary>The camera that fills the window, which is also where sounds are heard from.</summary>
    public Camera? Viewer => CameraList.FindLast(static camera => camera.Inset is null);

    internal HashSet<MeshView> MeshSet { get; } = [];

    /// <summary>
    /// Whether the frame before this one was drawn and nothing of the object, or below it, was in it, not even a shadow.
    /// What nobody saw need not be posed; without a renderer, everything counts as seen.
    /// </summary>
    public bool WentUnseen(SceneObject thing, long frame) => drawnFrame == frame - 1 && thing.SeenInFrame != drawnFrame;

    /// <summary>Told by the renderer before it gathers what a camera sees in a frame.</summary>
    public void BeginDrawing(long frame) => drawnFrame = frame;

    /// <summary>Told by the renderer of each mesh that it draws, or whose shadow it casts.</summary>
    public void NoteSeen(MeshView view)
    {
        for (SceneObject? thing = view.Owner; thing is not null && thing.SeenInFrame != drawnFrame; thing = thing.Parent)
        {
            thing.SeenInFrame = drawnFrame;
        }
    }

    internal List<ParticleEmitter> EmitterList { get; } = [];

    internal List<Camera> CameraList { get; } = [];
}
