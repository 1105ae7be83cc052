using Kestrune.Content.Modelling;
using Kestrune.Content.Runs;
using Kestrune.Game.HorseGame.Effects;

namespace Kestrune.Content.Horses;

/// <summary>
/// Lays a soft dark patch on the ground under a horse that is too far from the camera for the sun to cast its shadow,
/// so that it does not seem to float, and takes the patch away nearer in, where the cast shadow is drawn.
/// </summary>
internal sealed class DistantShadow(SceneObject blob) : Component
{
    /// <summary>
    /// Beyond this distance from the camera a cast shadow is no longer sure to be drawn. A little nearer in, a patch
    /// under a cast shadow only darkens the ground under the hooves.
    /// </summary>
    private const float ShadowReach = 40;

    private const float Lift = 0.04f;
    private const float HalfLength = 1.5f;
    private const float HalfBreadth = 0.55f;
    private const int Corners = 20;

    private static readonly Mesh Patch = MeshBuilder.Model("Blob shadow", mesh => mesh.In(Colour.Hex(0x1C2414)).Polygon(
        [.. Enumerable.Range(0, Corners).Select(i => 360f * i / Corners)
            .Select(angle => new Vector3(HalfBreadth * Maths.Sin(angle), 0, HalfLength * Maths.Cos(angle)))]));

    private static readonly Material Shade = new()
    {
        Tint = Colour.White.WithAlpha(0.4f),
        Shading = Shading.Unlit,
        Blending = Blending.Translucent,
        TwoSided = true,
    };

    /// <summary>Gives a horse a patch that follows its body over the ground.</summary>
    public static void AddTo(SceneObject mover, Horse horse)
    {
        SceneObject blob = mover.AddChild("Blob shadow");
        blob.Add(new MeshView(Patch, Shade) { CastsShadow = false, GivesWay = false });
        blob.Add(new SimpleBlobShadow { FollowBone = horse.Trunk, Yoffset = Lift, GroundLayerMask = LayerMask.Of(RunLayers.Ground) });
        blob.Hide();
        mover.Add(new DistantShadow(blob));
    }

    protected override void OnLateFrame() =>
        blob.SetActive(Engine.Stage.Viewer?.Owner is { } viewer && viewer.Position.FlatDistance(Owner.Position) > ShadowReach);
}
