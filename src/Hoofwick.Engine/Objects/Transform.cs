namespace Hoofwick.Engine;

/// <summary>An object's place in space and in the hierarchy. Matrices take row vectors, as <see cref="System.Numerics"/> does.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _moved = true;

    public Transform? Parent { get; private set; }

    /// <summary>In sibling order, which on a canvas is the order of drawing.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world; exact unless a turned child sits under an unevenly scaled parent.</summary>
    public Vector3 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_moved)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _moved = false;
            }

            return _localToWorld;
        }
    }

    /// <summary>The way back from the world; under a scale of zero, everything maps to the origin.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>The place among the parent's children. A value out of range moves it to the nearer end.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the last child of a parent, or with null a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{GameObject.Path} cannot become its own descendant.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        var scene = parent is null ? GameObject.Scene : parent.GameObject.Scene;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        if (parent is null)
            scene?.AddRoot(GameObject);

        MarkMoved();
        OnParentChanged();
        parent?.OnChildrenChanged();
        if (keepWorldPlacement)
            Place(position, rotation, scale);
        GameObject.Refresh(scene);
    }

    /// <summary>True for the given transform itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void DestroyChildren() => _children.ForEach(static child => child.GameObject.Destroy());

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    /// <summary>Forgets the cached world placement of this branch.</summary>
    protected void MarkMoved()
    {
        // A cached child implies a cached parent, so a branch that is already marked needs no visit.
        if (_moved)
            return;

        _moved = true;
        foreach (var child in _children)
            child.MarkMoved();
    }

    internal void Detach()
    {
        if (Parent is null)
            GameObject.Scene?.RemoveRoot(GameObject);
        else
            Parent._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private protected virtual void OnParentChanged() { }

    private protected virtual void OnChildrenChanged() { }

    private void Place(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var inherited = Parent?.Scale ?? Vector3.One;
        (Position, Rotation) = (position, rotation);
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }
}
