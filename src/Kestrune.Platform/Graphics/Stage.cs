namespace Kestrune.Platform.Graphics;

/// <summary>Everything in the scene that is to be drawn right now. The renderer reads it and never writes.</summary>
public sealed class Stage
{
    public IReadOnlyCollection<MeshView> Meshes => MeshSet;

    public IReadOnlyList<ParticleEmitter> Emitters => EmitterList;

    /// <summary>In the order in which they were switched on. The last one that is no inset fills the window.</summary>
    public IReadOnlyList<Camera> Cameras => CameraList;

    public SunLight? Sun { get; internal set; }

    /// <summary>The camera that fills the window, which is also where sounds are heard from.</summary>
    public Camera? Viewer => CameraList.FindLast(static camera => camera.Inset is null);

    internal HashSet<MeshView> MeshSet { get; } = [];

    internal List<ParticleEmitter> EmitterList { get; } = [];

    internal List<Camera> CameraList { get; } = [];
}
