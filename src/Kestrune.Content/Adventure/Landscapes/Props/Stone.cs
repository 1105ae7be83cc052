using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Landscapes.Props;

/// <summary>A kind of old stone and the moss that grows on it, and the ways in which it is laid.</summary>
internal sealed record Stone(Colour Body, Colour Moss)
{
    private const float BlockLength = 1.5f;
    private const float CourseHeight = 0.85f;
    private const float Joint = 0.05f;

    public static Stone Weathered { get; } = new(Colour.Hex(0xCCC4B0), Colour.Hex(0x8CA850));

    public static Stone Ancient { get; } = new(Colour.Hex(0xB4BCC4), Colour.Hex(0x50A468));

    /// <summary>Colours what follows as one piece, in a shade of its own, with moss on top and at the foot.</summary>
    public MeshBuilder Piece(MeshBuilder mesh)
    {
        Colour shade = Body.Shaded(0.8f + 0.24f * Noise.Hash(mesh.VertexCount));
        return mesh.In((point, normal) =>
        {
            float damp = Noise.Value(point / 1.6f) + 0.25f * normal.Y + 0.15f * Maths.Progress(1.2f, 0, point.Y);
            return shade.Mixed(Moss, Maths.SmoothProgress(0.62f, 1.05f, damp) * 0.85f);
        });
    }

    public MeshBuilder Block(MeshBuilder mesh, Vector3 centre, Vector3 size) => Piece(mesh).Box(centre, size);

    /// <summary>A wall along x, as high at each x as it is told, with one course below the ground.</summary>
    public void Wall(MeshBuilder mesh, float length, Func<float, float> height, float thickness)
    {
        int count = (int)MathF.Round(length / BlockLength);
        float step = length / count;
        for (int course = -1, laid = 1; laid > 0; course++)
        {
            laid = 0;
            for (float start = -(course & 1) * step / 2; start < length - Joint; start += step)
            {
                (float left, float right) = (MathF.Max(0, start) - length / 2, MathF.Min(length, start + step) - length / 2);
                var centre = new Vector3((left + right) / 2, (course + 0.5f) * CourseHeight, 0);
                if (centre.Y < height(centre.X))
                {
                    float proud = 0.14f * Noise.Hash(course, laid++);
                    Block(mesh, centre, new(right - left - Joint, CourseHeight - Joint, thickness + proud));
                    Core(mesh, centre - Vector3.UnitY * Joint, right - left);
                }
            }
        }
    }

    /// <summary>A round wall of so many courses, each of so many blocks.</summary>
    public void Drum(MeshBuilder mesh, float radius, int courses, int blocks, float height, float thickness)
    {
        float length = 2 * (radius + thickness / 2) * MathF.Tan(MathF.PI / blocks);
        for (int course = 0; course < courses; course++)
        {
            using MeshBuilder.Scope ring = mesh.At(Vector3.UnitY * (course + 0.5f) * height, course * 180f / blocks);
            mesh.Around(blocks, i =>
                Block(mesh, new(0, 0, radius + 0.06f * Noise.Hash(i, course)), new(length - Joint, height, thickness)));
        }
    }

    // What shows in the joints, in place of the sky behind.
    private void Core(MeshBuilder mesh, Vector3 centre, float length)
    {
        (Vector3 right, Vector3 up) = (Vector3.UnitX * length / 2, Vector3.UnitY * CourseHeight / 2);
        mesh.In(Body.Shaded(0.45f)).Sheet(centre - right + up, centre + right + up, centre + right - up, centre - right - up);
    }
}
