using Silk.NET.OpenGL;

namespace Kestrune.Desktop.Gpu;

/// <summary>Triangles in graphics memory. The attributes' places are those of common.glsl.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint Positions = 0;
    private const uint Normals = 1;
    private const uint PicturePoints = 2;
    private const uint Colours = 3;
    private const uint Indexes = 4;

    /// <summary>
    /// A software renderer hoards triangles until it is flushed. Small helpings let its threads fill pixels while this one
    /// goes on with vertices, and spare it from taking fresh memory from the system in every frame.
    /// </summary>
    private const int TrianglesPerFlush = 16000;

    private static int unflushed;

    private readonly uint array = Gl.GenVertexArray();
    private readonly uint[] buffers = new uint[Indexes + 1];

    public GpuMesh(MeshData data)
    {
        Gl.GenBuffers(buffers.AsSpan());
        Gl.BindVertexArray(array);
        int count = data.Positions.Length;
        Describe(Positions, 3, VertexAttribPointerType.Float);
        Describe(PicturePoints, 2, VertexAttribPointerType.Float);
        Describe(Colours, 4, VertexAttribPointerType.UnsignedByte);
        Reshape(data.Positions);
        if (data.Skin is null)
        {
            Describe(Normals, 4, VertexAttribPointerType.Byte);
            Fill<uint>(Normals, Array.ConvertAll(data.Normals, Packed));
        }
        else
        {
            Describe(Normals, 3, VertexAttribPointerType.Float);
            Fill<Vector3>(Normals, data.Normals);
        }

        Repaint(data.PicturePoints ?? new Vector2[count], data.Colours ?? [.. Enumerable.Repeat(Colour.White.Packed, count)]);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[Indexes]);
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indexes, BufferUsageARB.StaticDraw);
        TriangleCount = data.Indexes.Length / 3;
    }

    public int TriangleCount { get; }

    /// <summary>Moves the vertices; only a skinned mesh can take new normals too.</summary>
    public void Reshape(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals = default)
    {
        Fill(Positions, positions);
        if (!normals.IsEmpty)
        {
            Fill(Normals, normals);
        }
    }

    public void Repaint(ReadOnlySpan<Vector2> picturePoints, ReadOnlySpan<uint> colours)
    {
        Fill(PicturePoints, picturePoints);
        Fill(Colours, colours);
    }

    public void Draw() => Draw(0, TriangleCount);

    /// <summary>Draws the triangles from a start up to an end.</summary>
    public void Draw(int start, int end)
    {
        Gl.BindVertexArray(array);
        for (int first = start; first < end; first += TrianglesPerFlush)
        {
            int count = Math.Min(TrianglesPerFlush, end - first);
            Gl.DrawElements(
                PrimitiveType.Triangles, (uint)count * 3, DrawElementsType.UnsignedInt, (void*)(first * 3 * sizeof(int)));
            unflushed += count;
            if (IsSoftware && unflushed >= TrianglesPerFlush)
            {
                unflushed = 0;
                Gl.Flush();
            }
        }
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(array);
        Gl.DeleteBuffers(buffers);
    }

    /// <summary>A direction as three signed bytes.</summary>
    private static uint Packed(Vector3 normal)
    {
        var steps = Vector3.Round(normal.Normalised() * sbyte.MaxValue);
        return (uint)((byte)(int)steps.X | (byte)(int)steps.Y << 8 | (byte)(int)steps.Z << 16);
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type)
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[attribute]);
        Gl.VertexAttribPointer(attribute, size, type, type != VertexAttribPointerType.Float, 0, null);
        Gl.EnableVertexAttribArray(attribute);
    }

    private void Fill<T>(uint attribute, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[attribute]);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, values, BufferUsageARB.DynamicDraw);
    }
}
