namespace Blabbit.Engine;

/// <summary>An entity's place in the hierarchy and in space. World values are worked out when they are asked for.</summary>
public sealed class Transform : IMortal
{
    private readonly List<Transform> children = [];

    // The children again, as a chain through themselves: a skeleton marked stale at every move is walked without
    // visiting a list and its array at each bone.
    private Transform? firstChild;
    private Transform? nextSibling;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private Vector3 scale;
    private int version;
    private bool isStale = true;

    internal Transform(Entity entity) => Entity = entity;

    /// <summary>It or a parent was moved, for the first time since its place in the world was last read.</summary>
    internal event Action? Moved;

    /// <summary>It or a parent was hung somewhere else, so that what it belongs to may have changed.</summary>
    internal event Action? Rehung;

    public Entity Entity { get; }
    public bool IsAlive => Entity.IsAlive;
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(value, localRotation, localScale);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocal(localPosition, value, localScale);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocal(localPosition, localRotation, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world; exact unless an unevenly scaled parent has turned children.</summary>
    public Vector3 Scale => Fresh().scale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh().matrix;

    /// <summary>Differs from an earlier reading whenever this transform or one of its parents was moved in between.</summary>
    public int Version => Fresh().version;

    public void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Setting what it already holds moves nothing, and must not send a whole skeleton to be worked out again.
        if (position == localPosition && rotation == localRotation && scale == localScale)
            return;
        (localPosition, localRotation, localScale) = (position, rotation, scale);
        MarkStale();
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Entity} cannot hang under itself.");
        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, Scale);
        Attach(parent);
        if (keepWorldPose)
        {
            (Position, Rotation) = (worldPosition, worldRotation);
            LocalScale = Divide(worldScale, parent?.Scale ?? Vector3.One);
        }
        Entity.RefreshActivity();
    }

    /// <summary>Moves this transform among its siblings; the interface draws later ones on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children.Remove(this) != true)
            return;
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.Relink();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything under it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A child by name, or a descendant by a path such as "root/spine0/head".</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
        {
            if (!(slash < 0 ? path : path[..slash]).SequenceEqual(child.Entity.Name))
                continue;
            if ((slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Moves along its own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about its own axes by Euler angles.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(x, y, z));

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.LookRotation(point - Position);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Divide(localRotation.Inverted * ((Parent?.InverseTransformPoint(world) ?? world) - localPosition), localScale);

    internal void Attach(Transform? parent)
    {
        Parent?.Unlink(this);
        Parent = parent;
        nextSibling = null;
        if (parent is not null)
        {
            parent.children.Add(this);
            if (parent.children.Count > 1)
                parent.children[^2].nextSibling = this;
            else
                parent.firstChild = this;
        }
        MarkStale();
        Rehang();
    }

    // Things pop in from scale 0, which must not leave NaN in their children.
    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void MarkStale()
    {
        // Everything under a stale transform is stale already.
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        for (var child = firstChild; child is not null; child = child.nextSibling)
            child.MarkStale();
    }

    private void Rehang()
    {
        Rehung?.Invoke();
        for (var child = firstChild; child is not null; child = child.nextSibling)
            child.Rehang();
    }

    private void Unlink(Transform child)
    {
        var at = children.IndexOf(child);
        if (at < 0)
            return;
        children.RemoveAt(at);
        if (at == 0)
            firstChild = child.nextSibling;
        else
            children[at - 1].nextSibling = child.nextSibling;
        child.nextSibling = null;
    }

    private void Relink()
    {
        firstChild = children.Count > 0 ? children[0] : null;
        for (var i = 0; i < children.Count; i++)
            children[i].nextSibling = i + 1 < children.Count ? children[i + 1] : null;
    }

    private Transform Fresh()
    {
        if (!isStale)
            return this;
        matrix = Matrix4x4.Place(localPosition, localRotation, localScale);
        (rotation, scale) = (localRotation, localScale);
        if (Parent is not null)
        {
            matrix *= Parent.Matrix;
            (rotation, scale) = (Parent.rotation * rotation, Parent.scale * localScale);
        }
        version++;
        isStale = false;
        return this;
    }
}
