namespace Kestrune.Desktop.World;

/// <summary>One of the two times that a frame goes through its meshes: for the view itself, or for the shadows in it.</summary>
internal readonly record struct Pass(Viewpoint Viewpoint, ShadowArea? Shadows = null)
{
    /// <summary>Whether anything within a box can make a difference to the picture.</summary>
    public bool Needs(Bounds box) => Shadows is { } shadows
        ? shadows.Touches(box) && Viewpoint.Sees(box, sweptBy: shadows.Fall(box))
        : Viewpoint.Sees(box);
}
