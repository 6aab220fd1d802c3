/*
 * Keeps a scene object's local position, rotation and scale, and works out its world matrix and
 * rotation from these and the parent's only when they are read. A local setter stores its value
 * and calls Invalidate, which marks the subtree stale and raises Moved; the next read runs Update,
 * which brings the parent up to date first. World-space setters convert through PoseParent into
 * local values and so take the same path. SetParent and Unlink read the world pose, let Link
 * change the tree, then write the pose back.
 */
namespace Skyfold.Engine;

/// <summary>A scene object's place in the tree and in the world.</summary>
public partial class Transform : Component
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isStale = true;

    /// <summary>The world pose changed. Raised once, and not again until the world pose has been read.</summary>
    public event Action? Moved;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public Transform Root => Parent?.Root ?? this;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent.children.Remove(this);
            // The count is taken after the removal, so an index that is too large means the end:
            // in A, B, C, giving A the index 5 clamps to 2 and leaves B, C, A.
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition)
                return;
            // Takes the value from before the change, so it has to run ahead of the assignment.
            positionHistory.Record(localPosition);
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation)
                return;
            rotationHistory.Record(localRotation);
            localRotation = value.Normalized();
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = PoseParent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return worldRotation;
        }
        set => LocalRotation = PoseParent is null ? value : PoseParent.Rotation.Inverse() * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale along the object's own axes; approximate under a turned, unevenly scaled parent.</summary>
    public Vector3 WorldScale => new(
        Vector3.Dot(TransformVector(Vector3.Right), Right),
        Vector3.Dot(TransformVector(Vector3.Up), Up),
        Vector3.Dot(TransformVector(Vector3.Forward), Forward));

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.Forward);
        set => Rotation = Rotations.Look(value);
    }

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Update();
            // This points at the cached field, so a caller who holds on to the reference sees
            // later updates; copy the matrix to keep a pose.
            return ref worldMatrix;
        }
    }

    /// <summary>For an overlay canvas, which belongs to its parent's tree but stays on the screen.</summary>
    private protected bool IgnoresParentPose
    {
        get;
        set
        {
            if (field != value)
                Invalidate();
            field = value;
        }
    }

    private protected Transform? PoseParent => IgnoresParentPose ? null : Parent;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>A dormant object wakes when its new parent is in the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        // A loop in the tree would make Root, IsWithin and Update recurse without end.
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put under its own descendant {parent.Name}.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Link(parent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var kept = localScale;
            // With a local scale of one, WorldScale shows what the new parent alone gives. For a
            // world scale of 2 under a parent scaled by 4 that is 4, and the local scale becomes
            // 0.5. A zero on any axis cannot be divided out, so the former local scale stays.
            LocalScale = Vector3.One;
            var inherited = WorldScale;
            LocalScale = inherited.X * inherited.Y * inherited.Z == 0 ? kept : scale / inherited;
        }

        // The recorded earlier values belong to the former parent's space, and blending from them
        // would draw the object in a wrong place.
        SkipInterpolation();
        if (parent is null && Object.IsInScene)
            Scene.Add(Object);
        else
            Object.Refresh(parent?.Object.IsInScene ?? false);

        if (Object.IsInScene)
            Scene.NotifyReparented(this);
    }

    /// <summary>True for the transform itself and all its descendants.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } match)
                return match;
        }

        return null;
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, WorldMatrix);

    public Vector3 TransformDirection(Vector3 direction) => Rotation.Rotate(direction);

    public Vector3 InverseTransformPoint(Vector3 point) => InverseTransformVector(point - Position);

    /// <summary>
    /// Undoes the poses from the root inwards, at each level the rotation before the scale, the
    /// reverse of Compose. Without rotations, 12 under a parent scaled by 3 and an own scale of 2
    /// gives 12 / 3 = 4, then 4 / 2 = 2.
    /// </summary>
    public Vector3 InverseTransformVector(Vector3 vector) =>
        Vectors.SafeDivide(localRotation.Inverse().Rotate(PoseParent?.InverseTransformVector(vector) ?? vector), localScale);

    public Vector3 InverseTransformDirection(Vector3 direction) => Rotation.Inverse().Rotate(direction);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Rotations.Euler(eulerAngles);

    /// <summary>Takes a destroyed tree out of its parent, leaving its world pose readable.</summary>
    internal void Unlink()
    {
        // Only position and rotation are carried over; the local scale stays as it is, without the
        // former parent's share.
        var (position, rotation) = (Position, Rotation);
        Link(null);
        SetPose(position, rotation);
    }

    protected virtual void OnParentChanged() { }

    protected virtual void OnChildrenChanged() { }

    /// <summary>Marks the world pose of this subtree as out of date.</summary>
    protected void Invalidate()
    {
        // A stale transform has stale followers already, since a child gets clean only through
        // Update, which cleans its parent first. So the walk can stop here.
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        foreach (var child in children)
        {
            if (!child.IgnoresParentPose)
                child.Invalidate();
        }
    }

    /// <summary>
    /// Changes the tree only; the callers guard against loops and keep the pose. The callbacks come
    /// last, when Parent and both child lists agree.
    /// </summary>
    private void Link(Transform? parent)
    {
        var former = Parent;
        if (former is null)
            Scene.ForgetRoot(Object);
        former?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        OnParentChanged();
        former?.OnChildrenChanged();
        parent?.OnChildrenChanged();
    }

    private void Update()
    {
        if (!isStale)
            return;
        var local = Compose(LocalPosition, localRotation);
        worldMatrix = PoseParent is null ? local : local * PoseParent.WorldMatrix;
        // The parent's field can be read directly because WorldMatrix on the line above has just
        // updated it. The order is the reverse of the matrices': row vectors apply the left factor
        // first, quaternions the right one.
        worldRotation = PoseParent is null ? localRotation : PoseParent.worldRotation * localRotation;
        isStale = false;
        // DrawMatrix compares this with FrameCount + 1, so zero makes the next draw interpolate
        // anew, even within the same frame.
        drawnAt = 0;
    }

    private Matrix4x4 Compose(Vector3 position, Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }
}
