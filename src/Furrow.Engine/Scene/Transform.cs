/*
 * Stores a local pose and derives the world matrix and rotation on demand. Changing the pose or
 * parent calls MarkDirty, which flags the subtree, and the next world read goes through Refresh,
 * which brings the ancestors up to date first. From this follows the invariant that everything
 * below a dirty transform is dirty too, which lets MarkDirty stop early. World setters convert to
 * local values through the parent, and SetParent also reports to the owner so that scene and
 * activation follow.
 */
using System.Numerics;

namespace Furrow.Engine.Scene;

/// <summary>Local pose of a scene object relative to its parent, with the world pose derived and cached.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    private bool _dirty = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    /// <summary>
    /// A transform without a parent has no sibling index and gives -1.
    /// </summary>
    public int SiblingIndex => Parent?._children.IndexOf(this) ?? -1;
    public string Name => Owner.Name;

    // Setting the pose a transform already has changes nothing below it: the physics writes every body back
    // each step, and a body at rest would otherwise make its whole subtree work out its pose again.
    public Vector3 LocalPosition { get => _localPosition; set { if (_localPosition == value) return; _localPosition = value; MarkDirty(); } }
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            // Normalised before the comparison, so a scaled version of the same quaternion can
            // count as no change, and rounding does not build up over repeated Rotate calls.
            var normalised = Quaternion.Normalize(value);
            if (_localRotation == normalised) return;
            _localRotation = normalised;
            MarkDirty();
        }
    }
    public Vector3 LocalScale { get => _localScale; set { if (_localScale == value) return; _localScale = value; MarkDirty(); } }
    public Vector3 LocalEulerAngles { get => Angles.ToEuler(_localRotation); set => LocalRotation = Angles.ToRotation(value); }

    public Matrix4x4 WorldMatrix { get { Refresh(); return _world; } }

    public Vector3 Position
    {
        get { Refresh(); return _world.Translation; }
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get { Refresh(); return _worldRotation; }
        // Undoes the parent's turn, matching Parent.Rotation * local in Refresh. With the parent
        // at 90 degrees about Y, a world rotation of 120 degrees about Y is stored as 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles { get => Angles.ToEuler(Rotation); set => Rotation = Angles.ToRotation(value); }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 LossyScale
    {
        get
        {
            // Multiplies local scales per axis up the chain and ignores rotation, so 2 under a
            // parent of 3 gives 6. When a rotated child sits under an unevenly scaled parent, this
            // is only an approximation of the world matrix.
            var scale = _localScale;
            for (var p = Parent; p is not null; p = p.Parent) scale *= p._localScale;
            return scale;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);
    /// <summary>
    /// Uses rotation only, so unlike TransformPoint it ignores position and scale and keeps the
    /// vector's length.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(WorldMatrix, out var inverse);
        return Vector3.Transform(world, inverse);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>
    /// By default the offset is along the transform's own axes, and its length is in world units
    /// because TransformDirection applies no scale.
    /// </summary>
    public void Translate(Vector3 offset, bool inWorldSpace = false) =>
        Position += inWorldSpace ? offset : TransformDirection(offset);

    /// <summary>Turns by Euler degrees about the local axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = _localRotation * Angles.ToRotation(eulerDegrees);

    /// <summary>
    /// The new turn is multiplied on the left, so it is about the world axes, where Rotate
    /// multiplies on the right for local ones. The position stays put.
    /// </summary>
    public void RotateAroundWorld(Vector3 eulerDegrees) => Rotation = Angles.ToRotation(eulerDegrees) * Rotation;

    public void LookAt(Vector3 worldPoint) => Rotation = Angles.LookRotation(worldPoint - Position, Vector3.UnitY);

    /// <summary>Finds a direct child by name, or a path "a/b/c" of names.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            // Takes the first child with the name and does not go back: if two children are called
            // "a" and only the second has "b", "a/b" gives null.
            current = current._children.FirstOrDefault(c => c.Name == part);
            if (current is null) return null;
        }
        return current;
    }

    /// <summary>Re-parents; by default the world pose is kept.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        // Walks up from the new parent before anything is changed, so a refused move leaves the
        // hierarchy as it was. Choosing the transform itself is refused too.
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"{Name} cannot become a child of its own descendant.");
        // The world pose must be read before relinking, while the old parent still defines it.
        // Reading it also leaves this transform clean, so the MarkDirty below reaches the
        // listeners and the children.
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        bool wasActive = Owner.ActiveInHierarchy;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorldPose)
        {
            // Fields are written directly, bypassing the setters, so the subtree is marked once
            // for the whole move. A world scale of 6 under a parent scale of 3 becomes a local
            // scale of 2.
            _localPosition = parent is null ? worldPos : parent.InverseTransformPoint(worldPos);
            _localRotation = parent is null ? worldRot : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * worldRot);
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(SafeDivide(worldScale.X, parentScale.X), SafeDivide(worldScale.Y, parentScale.Y), SafeDivide(worldScale.Z, parentScale.Z));
        }
        MarkDirty();
        // Comes last because it reads the new Parent and may run lifecycle handlers, which should
        // find the links and pose complete.
        Owner.ParentChanged(wasActive);
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent._children.Remove(this);
        // Clamped against the count after removal: among three children, index 10 becomes 2, the
        // last place. Order does not affect poses, so nothing is marked dirty.
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    /// <summary>
    /// Unlinks without ParentChanged, so no activation calls run and no root entry is added;
    /// Lifecycle.DestroyObjectNow uses it after the handlers have finished.
    /// </summary>
    internal void DetachFromParentSilently()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>
    /// A parent scale of nearly zero cannot be divided out, so the world scale is kept as the local
    /// one.
    /// </summary>
    private static float SafeDivide(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    /// <summary>
    /// Heard when the world pose stops being the one last read (a clean pose turns stale). Physics uses it
    /// to re-test boxes that never move on their own only when something moved them.
    /// </summary>
    internal Action<Transform>? WorldPoseChanged;

    private void MarkDirty()
    {
        // Several changes between two reads raise WorldPoseChanged once; a listener hears again
        // only after the world pose has been read.
        if (_dirty) return;
        _dirty = true;
        WorldPoseChanged?.Invoke(this);
        foreach (var child in _children) child.MarkDirty();
    }

    private void Refresh()
    {
        if (!_dirty) return;
        // System.Numerics transforms row vectors, so the leftmost matrix acts first: scale,
        // rotate, translate, then the parent's world matrix.
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
        if (Parent is null)
        {
            _world = local;
            _worldRotation = _localRotation;
        }
        else
        {
            _world = local * Parent.WorldMatrix;
            // Rotation is tracked apart from the matrix, so scale never has to be separated out of
            // it.
            _worldRotation = Quaternion.Normalize(Parent.Rotation * _localRotation);
        }
        _dirty = false;
    }
}
