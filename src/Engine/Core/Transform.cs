/*
 * Stores position, rotation and scale relative to the parent and derives world values on demand.
 * Setters only bump a version number; reading LocalToWorld runs Refresh, which climbs to the root
 * and recomputes each matrix whose inputs differ from those it noted. World setters convert into
 * the parent's space and store local values. SetParent, Detach and SiblingIndex maintain the child
 * lists, with the scene holding the order of roots, and SetParent also reports a change of
 * activity to the GameObject.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Placement of a scene object. Left-handed like the authored world: x right, y up, z forward.
/// Euler angles are degrees, applied z, then x, then y. The local-to-world matrix is kept until the
/// object's own values, its parent or the parent's matrix change.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // Bumped on every change of the local values; the kept matrix notes what it was computed from.
    private int localVersion;
    private Matrix4x4 world;
    private int worldVersion;
    /// <summary>
    /// Differs from the initial localVersion of 0, so the first Refresh computes the matrix instead
    /// of returning the empty one.
    /// </summary>
    private int worldFromLocalVersion = -1;
    private Transform? worldFromParent;
    private int worldFromParentVersion;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            localVersion++;
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            localVersion++;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            localVersion++;
        }
    }

    public Vector3 LocalEulerAngles
    {
        // Only the quaternion is kept, so angles read back are computed from it and need not equal
        // those set.
        get => Rotations.ToEuler(localRotation);
        set
        {
            localRotation = Rotations.FromEuler(value);
            localVersion++;
        }
    }

    /// <summary>Local to world: scale, then rotate, then translate, then the parent's.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return world;
        }
    }

    /// <summary>Brings the kept matrix up to date, the parent's first; computes only what changed.</summary>
    private void Refresh()
    {
        var parent = Parent;
        parent?.Refresh();
        // A change travels down through worldVersion: if a moved parent goes from 7 to 8, a child
        // that noted 7 recomputes and bumps its own version, which in turn makes its children
        // stale.
        if (worldFromLocalVersion == localVersion && worldFromParent == parent &&
            (parent == null || worldFromParentVersion == parent.worldVersion)) return;
        // Row vectors apply the left factor first: with scale 2 and translation 5 along x, a point
        // at 1 lands on 7.
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) *
                    Matrix4x4.CreateTranslation(localPosition);
        world = parent == null ? local : local * parent.world;
        worldFromLocalVersion = localVersion;
        worldFromParent = parent;
        worldFromParentVersion = parent?.worldVersion ?? 0;
        worldVersion++;
    }

    public Vector3 Position
    {
        // The local position is a point in the parent's space: 1 on x under an unrotated parent at
        // 10 with scale 2 reads as 12, and setting 12 stores 1.
        get => Parent == null ? localPosition : Vector3.Transform(localPosition, Parent.LocalToWorld);
        set
        {
            if (Parent == null) { LocalPosition = value; return; }
            Matrix4x4.Invert(Parent.LocalToWorld, out var inverse);
            LocalPosition = Vector3.Transform(value, inverse);
        }
    }

    public Quaternion Rotation
    {
        // Concatenate applies its first argument first, so the parent's turn comes last; the
        // setter appends the parent's inverse to cancel it.
        get => Parent == null ? localRotation : Quaternion.Normalize(Quaternion.Concatenate(localRotation, Parent.Rotation));
        set => LocalRotation = Parent == null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(Parent.Rotation));
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>World scale along the object's own axes (exact without skew).</summary>
    public Vector3 LossyScale => Parent == null ? localScale : localScale * Parent.LossyScale;

    /// <summary>
    /// Built from the rotation alone, so scale does not change the length of these axes.
    /// </summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? GameObject.Scene.RootIndex(GameObject);
        set
        {
            if (Parent == null) { GameObject.Scene.SetRootIndex(GameObject, value); return; }
            // Taken out first, so the index counts among the other siblings: with three children,
            // int.MaxValue clamps to 2, the last place.
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Re-parents; keeps the world placement when asked, else keeps the local values.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent) return;
        // Checked before anything is changed, so a refused parent leaves the tree as it was.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("a transform cannot become its own descendant");
        // Activity and world placement depend on the parent chain, so they must be read before the
        // links change.
        var wasActive = GameObject.ActiveInHierarchy;
        var world = (Position, Rotation, LossyScale);
        var scene = GameObject.Scene;
        if (Parent == null) scene.RemoveRoot(GameObject);
        else Parent.children.Remove(this);
        Parent = parent;
        if (parent == null) scene.AddRoot(GameObject);
        else parent.children.Add(this);
        if (keepWorldPlacement)
        {
            Position = world.Position;
            Rotation = world.Rotation;
            // Scale is divided by the new parent's: a world scale of 6 under a parent of 2 becomes
            // 3 locally.
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Divide(world.LossyScale.X, parentScale.X), Divide(world.LossyScale.Y, parentScale.Y),
                Divide(world.LossyScale.Z, parentScale.Z));
        }
        // Comes last, so enable and disable calls see the new parent and the final placement.
        if (wasActive != GameObject.ActiveInHierarchy) GameObject.PropagateActivation(wasActive);
    }

    /// <summary>
    /// Unlinks without adding the object to the roots or running activation calls;
    /// GameObject.Destroy has already switched the subtree off.
    /// </summary>
    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>
    /// A parent axis scaled to zero gives 0 instead of infinity or NaN.
    /// </summary>
    private static float Divide(float a, float b) => b == 0 ? 0 : a / b;
}
