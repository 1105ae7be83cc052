namespace Kestrune.Content.Horses.Movement;

/// <summary>Rows of numbers that each start with their time, in rising order, and a smooth way from row to row.</summary>
internal sealed class KeyTable(params float[][] rows)
{
    /// <summary>The numbers at a time, without the time itself.</summary>
    public float[] At(float time)
    {
        int row = Math.Clamp(Array.FindLastIndex(rows, key => key[0] <= time), 0, rows.Length - 2);
        float span = rows[row + 1][0] - rows[row][0];
        float t = Maths.Progress(rows[row][0], rows[row + 1][0], time);
        return [.. Enumerable.Range(1, rows[0].Length - 1).Select(column =>
            float.Lerp(rows[row][column], rows[row + 1][column], t * t * (3 - 2 * t))
            + (Slope(row, column) * (1 - t) - Slope(row + 1, column) * t) * t * (1 - t) * span)];
    }

    // Level wherever the column turns or rests, so that it never overshoots a row.
    private float Slope(int row, int column)
    {
        float before = Rise(Math.Max(row - 1, 0), column);
        float after = Rise(Math.Min(row, rows.Length - 2), column);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Rise(int row, int column) => (rows[row + 1][column] - rows[row][column]) / (rows[row + 1][0] - rows[row][0]);
}
