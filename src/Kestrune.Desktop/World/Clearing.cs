namespace Kestrune.Desktop.World;

/// <summary>
/// What a view keeps clear for its subject: an ellipse round the subject's outline, in which whatever stands nearer than the
/// subject is cut away, and the space just before the lens. The block "View" of common.glsl carries it to the shaders.
/// </summary>
/// <param name="Area">The ellipse, in the view's clip space: its centre, then its half width and half height.</param>
/// <param name="Sight">
/// The size of one pixel of the view in x and y, the distance before which things give way, and 1 where there is a subject
/// to keep clear for.
/// </param>
internal readonly record struct Clearing(Vector4 Area, Vector4 Sight)
{
    /// <summary>The ellipse is drawn wider than the subject's outline, so that its soft edge passes clear of it.</summary>
    private const float Margin = 1.5f;

    /// <summary>The share of the subject's thickness before its middle from which what stands nearer gives way.</summary>
    private const float SideRoom = 0.125f;

    private static readonly Vector3[] Corners =
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1))];

    /// <param name="viewpoint">The view.</param>
    /// <param name="subject">The box that the subject fills, or none when the view has no subject.</param>
    /// <param name="pixels">The size that the view is drawn at.</param>
    public static Clearing For(in Viewpoint viewpoint, Bounds? subject, PixelSize pixels)
    {
        var pixel = new Vector2(1f / pixels.Width, 1f / pixels.Height);
        if (subject is not { } box)
        {
            return new Clearing(Vector4.Zero, new Vector4(pixel, 0, 0));
        }

        var low = new Vector2(float.PositiveInfinity);
        var high = new Vector2(float.NegativeInfinity);
        foreach (Vector3 corner in Corners)
        {
            Vector4 clip = Vector4.Transform(new Vector4(box.Min + corner * box.Size, 1), viewpoint.WorldToClip);
            if (clip.W > viewpoint.Camera.Near)
            {
                var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
                (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
            }
        }

        // A subject wholly behind the camera has no outline to keep clear, only the lens.
        // A box that a body turns in is wider than the body, and reaches out further toward the camera the more it is turned;
        // so what gives way is what stands nearer than the middle, less a little for what brushes against the body's sides.
        float middle = Vector4.Transform(new Vector4(box.Centre, 1), viewpoint.WorldToClip).W;
        float before = middle - MathF.Min(box.Size.X, box.Size.Z) * SideRoom;

        Vector2 centre = (low + high) / 2;
        Vector2 half = (high - low) / 2 * Margin;
        Vector4 area = low.X > high.X ? Vector4.Zero : new Vector4(centre.X, centre.Y, half.X, half.Y);
        return new Clearing(area, new Vector4(pixel, before, 1));
    }
}
