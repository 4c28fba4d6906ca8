namespace Hoofwick.Desktop;

/// <summary>A renderer with the one of its meshes that is to be drawn, and its box in the world.</summary>
internal readonly record struct PlacedMesh(MeshRenderer Renderer, Mesh Mesh, Bounds Bounds);
