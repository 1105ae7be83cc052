/*
 * Turns the scene into pictures, one camera at a time. Enter loads a scene's resources and queues
 * the shader variants its materials will need. Draw then gathers what the camera sees into the
 * shared sightings, uploads the view's uniforms, and paints shadow map, solid meshes, sky and
 * blended things in that order. The sightings stay until the next Draw, so the counts describe the
 * last view. OpenGL state carries over between calls, so each step relies on what the one before
 * has set.
 */
using Silk.NET.OpenGL;

namespace Kestrune.Desktop.World;

/// <summary>Draws what a camera sees.</summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>
    /// Made as the object is constructed, so an OpenGL context must already be current then.
    /// </summary>
    private readonly uint uniformBuffer = Gl.GenBuffer();
    private readonly Skinner skinner = new();
    private readonly WorldResources resources;
    private readonly Sightings sightings;
    private readonly ShadowMap shadowMap;
    private readonly SurfaceShaders shaders;
    private readonly ParticlePainter particles;
    private readonly Sky sky;
    private readonly Shadowing[] shadowings;

    public WorldRenderer(Quality quality, Action<string> report)
    {
        resources = new WorldResources(quality, report);
        sightings = new Sightings(quality, resources);
        shadowMap = new ShadowMap(quality);
        // Needs the shadow map's size, which is compiled into each variant, so the map is made
        // first.
        shaders = new SurfaceShaders(quality, shadowMap.Texels, resources);
        particles = new ParticlePainter(shaders);
        sky = new Sky(report);
        // Below high quality soft shadows are not expected, so no variant is rehearsed for them.
        shadowings = quality == Quality.High ? Enum.GetValues<Shadowing>() : [Shadowing.None, Shadowing.Plain];
    }

    /// <summary>An object whose meshes, and those below it, the views leave out while it is set.</summary>
    public SceneObject? LeftOut
    {
        get => sightings.LeftOut;
        set => sightings.LeftOut = value;
    }

    /// <summary>What the last view held.</summary>
    public DrawCounts Counts => new(
        sightings.Solid.Count + sightings.Blended.Count,
        sightings.Solid.Concat(sightings.Blended).Sum(sighting => sighting.Model.TriangleCount),
        sightings.Casters.Sum(sighting => sighting.Model.TriangleCount),
        resources.Models.Count + resources.Textures.Count);

    public void Enter(Scene scene)
    {
        Component[] components =
            [.. scene.Roots.SelectMany(root => root.Tree()).SelectMany(sceneObject => sceneObject.Components)];
        sky.Enter(scene);
        resources.Enter(components);
        particles.Expect();
        foreach (MeshView view in components.OfType<MeshView>())
        {
            // Materials that come to the same features share one queue entry. Draw works the queue
            // off later, at most one variant in each pass.
            shaders.Expect(view.Material, shadowings);
        }
    }

    /// <param name="camera">The camera.</param>
    /// <param name="target">Where the view goes; straight into the window when null.</param>
    /// <param name="window">The window's size.</param>
    /// <param name="waits">Whether to wait for meshes that are still being built, or to leave them out.</param>
    public void Draw(Camera camera, RenderTarget? target, PixelSize window, bool waits)
    {
        Engine engine = camera.Engine;
        var viewpoint = new Viewpoint(camera);
        // The order matters: gathering needs the shadow area, the clearing needs the subject's box
        // found by gathering, and the uniforms need both.
        ShadowArea shadows = shadowMap.AreaFor(viewpoint, engine.Stage.Sun);
        sightings.Gather(engine.Stage, viewpoint, shadows, waits);
        var clearing = Clearing.For(viewpoint, sightings.SubjectBox, target?.Size ?? window);
        var uniforms = ViewUniforms.For(engine, viewpoint, shadows, clearing);
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, uniformBuffer);
        Gl.BufferData<ViewUniforms>(BufferTargetARB.UniformBuffer, [uniforms], BufferUsageARB.StreamDraw);

        // The previous Draw ended with blending on.
        Gl.Disable(EnableCap.Blend);
        Gl.Enable(EnableCap.DepthTest);
        // A texel width of 0 means there is no shadow area to fill, so the map is left alone.
        if (shadows.TexelWidth > 0)
        {
            shadowMap.Draw(sightings.Casters, resources, skinner, new Pass(viewpoint, shadows));
        }

        RenderTarget.UseWindow(window);
        target?.Use();
        // The haze colour remains as the background wherever no sky is drawn, as in fog and plain
        // views.
        Gl.ClearColor(uniforms.Haze.X, uniforms.Haze.Y, uniforms.Haze.Z, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        DrawMeshes(sightings.Solid, viewpoint);
        Rehearse(viewpoint, solidPass: true);

        // From here on depth is tested but not written: the sky fills only what solid meshes left
        // open, and blended surfaces do not hide one another.
        Gl.DepthMask(false);
        if (!viewpoint.IsPlain && !engine.Scene.Atmosphere.Fog.On)
        {
            sky.Draw(engine.Scene.Atmosphere);
        }

        DrawBlended(engine, viewpoint);
        // Clearing obeys the depth mask, so without this the next Draw would keep the old depths.
        Gl.DepthMask(true);
    }

    public void Dispose()
    {
        Gl.DeleteBuffer(uniformBuffer);
        resources.Dispose();
        shadowMap.Dispose();
        shaders.Dispose();
        particles.Dispose();
        sky.Dispose();
    }

    private void DrawBlended(Engine engine, in Viewpoint viewpoint)
    {
        Gl.Enable(EnableCap.Blend);

        // What is blended often lies flat on the ground, and must win against it.
        Gl.Enable(EnableCap.PolygonOffsetFill);
        // Pulls surfaces towards the eye: one seen face on by two of the smallest depth steps, a
        // slanted one by its depth slope besides.
        Gl.PolygonOffset(-1, -2);
        DrawMeshes(sightings.Blended, viewpoint);
        Rehearse(viewpoint, solidPass: false);
        // Only insets go without particles; an orthographic view that is no inset still gets them,
        // though it counts as plain.
        if (viewpoint.Camera.Inset is null)
        {
            particles.Draw(engine.Stage, viewpoint, sightings.Subject);
        }

        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Rehearse(in Viewpoint viewpoint, bool solidPass)
    {
        // Plain views leave the queue untouched, so its variants wait for a full view.
        if (!viewpoint.IsPlain)
        {
            shaders.Rehearse(solidPass);
        }
    }

    private void DrawMeshes(List<Sighting> meshes, in Viewpoint viewpoint)
    {
        var pass = new Pass(viewpoint);
        float time = viewpoint.Camera.Engine.Clock.GameTime;
        foreach ((MeshView view, Model model, Shadowing shadowing, _, bool givesWay) in meshes)
        {
            // The shader is put to use while the arguments are evaluated, so it is current before
            // the model draws.
            model.Draw(view, shaders.Use(view.Material, view.Material.Picture, shadowing, time, givesWay), skinner, pass);
        }
    }
}
