namespace Quindle.Desktop.Rendering.Gpu;

/// <summary>A run of a mesh's triangles.</summary>
internal readonly record struct Geometry(GpuMesh Mesh, int FirstIndex, int IndexCount);
