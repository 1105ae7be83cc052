namespace Kestrune.Desktop;

/// <summary>How much there is in the meshes that a frame drew, and how many meshes and pictures are kept ready for it.</summary>
public readonly record struct DrawCounts(int Meshes, int Triangles, int ShadowTriangles, int Resources);
