namespace Kestrune.Desktop;

public enum Quality
{
    High,

    /// <summary>For slow machines: hard edges, and coarser shadows and pictures.</summary>
    Low,
}
