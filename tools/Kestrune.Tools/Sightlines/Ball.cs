namespace Kestrune.Tools.Sightlines;

/// <summary>A part of a body that the player should see, as a ball in the world: a head, a neck.</summary>
public readonly record struct Ball(Vector3 Centre, float Radius)
{
    /// <summary>The ball that a bone carries, at a point and of a size given in the bone's own space.</summary>
    public static Ball On(SceneObject bone, Vector3 offset, float radius) => new(bone.ToWorld(offset), radius * bone.Scale.Y);

    /// <summary>Where the main view shows it, in pixels of a frame of that height; none when it is behind the camera.</summary>
    public Disc? SeenBy(Camera camera, int pixelHeight)
    {
        Vector3 middle = camera.ToCanvas(Centre);
        if (middle.Z <= camera.Near)
        {
            return null;
        }

        Vector3 rim = camera.ToCanvas(Centre + camera.Owner.Up * Radius);
        float pixelsPerPoint = (float)pixelHeight / camera.Engine.Screen.Height;
        float radius = Vector2.Distance(middle.AsVector2(), rim.AsVector2());
        return new Disc(middle.AsVector2() * pixelsPerPoint, radius * pixelsPerPoint);
    }
}
