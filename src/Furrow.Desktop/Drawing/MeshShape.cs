namespace Furrow.Desktop.Drawing;

/// <summary>The meshes the renderer owns; each fills a unit cube centred on the origin.</summary>
public enum MeshShape
{
    Box,
    Cylinder,
    Sphere,
    Plane,
    Cone,
}
