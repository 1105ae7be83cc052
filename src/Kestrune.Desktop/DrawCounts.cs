namespace Kestrune.Desktop;

/// <summary>How much a frame's main view drew, and how many meshes and pictures are kept ready for it.</summary>
public readonly record struct DrawCounts(int Meshes, int Triangles, int ShadowTriangles, int Resources);
