namespace Kestrune.Platform.Physics;

/// <summary>
/// Ground as a grid of heights, blended between its points. A point is worked out when it is first needed,
/// so a field costs next to nothing to make. Any thread may read it.
/// </summary>
public sealed class HeightField
{
    private readonly Func<float, float, float> heightAt;
    private readonly float[] heights;

    /// <param name="corner">The least x and z that the field covers.</param>
    /// <param name="cellSize">The distance between neighbouring points.</param>
    /// <param name="columns">Cells along x.</param>
    /// <param name="rows">Cells along z.</param>
    /// <param name="heightAt">The height at an x and a z of the world.</param>
    public HeightField(Vector2 corner, float cellSize, int columns, int rows, Func<float, float, float> heightAt)
    {
        (Corner, CellSize, Columns, Rows) = (corner, cellSize, columns, rows);
        this.heightAt = heightAt;
        heights = new float[(columns + 1) * (rows + 1)];
        Array.Fill(heights, float.NaN);
    }

    public Vector2 Corner { get; }

    public float CellSize { get; }

    public int Columns { get; }

    public int Rows { get; }

    public bool Covers(float x, float z) =>
        x >= Corner.X && z >= Corner.Y && x <= Corner.X + Columns * CellSize && z <= Corner.Y + Rows * CellSize;

    /// <summary>Beyond the field's edge, the height at the edge.</summary>
    public float Height(float x, float z)
    {
        float across = Math.Clamp((x - Corner.X) / CellSize, 0, Columns);
        float along = Math.Clamp((z - Corner.Y) / CellSize, 0, Rows);
        int column = Math.Min((int)across, Columns - 1);
        int row = Math.Min((int)along, Rows - 1);
        float near = float.Lerp(AtPoint(column, row), AtPoint(column + 1, row), across - column);
        float far = float.Lerp(AtPoint(column, row + 1), AtPoint(column + 1, row + 1), across - column);
        return float.Lerp(near, far, along - row);
    }

    /// <summary>Changes smoothly from cell to cell.</summary>
    public Vector3 Normal(float x, float z)
    {
        float half = CellSize / 2;
        return Vector3.Normalize(new Vector3(
            Height(x - half, z) - Height(x + half, z), CellSize, Height(x, z - half) - Height(x, z + half)));
    }

    private float AtPoint(int column, int row)
    {
        ref float height = ref heights[row * (Columns + 1) + column];
        if (float.IsNaN(height))
        {
            height = heightAt(Corner.X + column * CellSize, Corner.Y + row * CellSize);
        }

        return height;
    }
}
