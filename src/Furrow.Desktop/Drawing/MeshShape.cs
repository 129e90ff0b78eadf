namespace Furrow.Desktop.Drawing;

/// <summary>The meshes the renderer owns; each fills a unit cube centred on the origin.</summary>
public enum MeshShape
{
    Box,
    Cylinder,
    Sphere,
    Plane,
    Cone,
    /// <summary>A cylinder with fewer sides, for one that is small on screen.</summary>
    SmallCylinder,
    /// <summary>A sphere with fewer sides, for one that is small on screen.</summary>
    SmallSphere,
    /// <summary>A cylinder with the fewest sides, for one a few pixels across.</summary>
    TinyCylinder,
    /// <summary>A sphere with the fewest sides, for one a few pixels across.</summary>
    TinySphere,
    /// <summary>A four-sided cylinder, for one under about three and a half pixels across.</summary>
    SpeckCylinder,
    /// <summary>A sphere of eight faces, for one under about three and a half pixels across.</summary>
    SpeckSphere,
    /// <summary>
    /// The three faces of a box toward +x, +y and +z: a solid box is drawn with it, turned over its axes so
    /// those faces are the ones toward the viewer (<see cref="InstanceBatches"/>). No viewer sees more than
    /// three faces of a box, so the picture is the same for half the corners and triangles.
    /// </summary>
    FacingBox,
    /// <summary>
    /// The faces of a <see cref="FacingBox"/> toward +y and +z: a box one of whose faces toward the viewer
    /// would cover under a pixel, turned so that face is the one left out.
    /// </summary>
    FacingBoxTwoFaces,
    /// <summary>The face of a <see cref="FacingBox"/> toward +z: a box only one of whose faces toward the viewer covers a pixel or more.</summary>
    FacingBoxOneFace,
}
