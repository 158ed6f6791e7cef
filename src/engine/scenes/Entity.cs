namespace Blabbit.Engine;

/// <summary>A named thing in the world: a transform and the components that give it looks and behaviour.</summary>
public sealed class Entity : IMortal
{
    private readonly List<Component> components = [];

    public Entity(string name, Entity? parent = null)
    {
        Name = name;
        World = App.Current.World;
        Transform = new(this);
        Transform.Attach(parent?.Transform);
        IsActive = parent?.IsActive ?? true;
        Layer = parent?.Layer ?? Layer.Default;
        World.Entities.Add(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>A new child starts on its parent's layer.</summary>
    public Layer Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var component in components)
                (component as Collider)?.Relayer();
        }
    }

    public Transform Transform { get; }
    public Entity? Parent => Transform.Parent?.Entity;
    public Entity Root => Transform.Root.Entity;
    public IReadOnlyList<Component> Components => components;

    /// <summary>False once it has been removed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Its own switch, whatever its parents' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>It and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>A root entity that survives scene loads, with its children.</summary>
    public bool IsPersistent { get; set; }

    internal World World { get; }

    public Entity Child(string name) => new(name, this);

    /// <summary>Sets the local position; returns the entity, for building.</summary>
    public Entity At(Vector3 position)
    {
        Transform.LocalPosition = position;
        return this;
    }

    public Entity At(float x, float y, float z) => At(new(x, y, z));

    public Entity Turned(float x, float y, float z)
    {
        Transform.LocalEulerAngles = new(x, y, z);
        return this;
    }

    public Entity Scaled(Vector3 scale)
    {
        Transform.LocalScale = scale;
        return this;
    }

    public Entity Scaled(float scale) => Scaled(new Vector3(scale));

    public Entity Inactive()
    {
        SetActive(false);
        return this;
    }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Its hooks start at once, or when the scene or prefab that is being built is whole.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        World.Wake(component);
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks on this entity, then upward.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this entity, then depth first through its descendants, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].Entity.GetInChildren<T>();
        return found;
    }

    public IEnumerable<T> AllInChildren<T>() => Family().SelectMany(entity => entity.components.OfType<T>());

    /// <summary>This entity and its descendants, depth first.</summary>
    public IEnumerable<Entity> Family() => Transform.Children.SelectMany(child => child.Entity.Family()).Prepend(this);

    /// <summary>Removes it with its descendants at the end of the frame, or after some scaled seconds.</summary>
    public void Remove(float delay = 0) => World.RemoveLater(this, delay);

    public void RemoveNow()
    {
        if (!IsAlive)
            return;
        SetActive(false);
        while (Transform.Children.Count > 0)
            Transform.Children[^1].Entity.RemoveNow();
        foreach (var component in components.ToArray())
            component.End();
        IsAlive = false;
        // It keeps its last place in the world, for code that still asks where it was.
        Transform.SetParent(null);
        World.NoteRemoval();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => components.Remove(component);

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive())
            return;
        // The whole family changes before any hook runs, so that hooks see a consistent hierarchy.
        using (World.DeferHooks())
            Propagate();
    }

    private bool ShouldBeActive() => IsAlive && IsActiveSelf && (Parent?.IsActive ?? true);

    private void Propagate()
    {
        if (IsActive == ShouldBeActive())
            return;
        IsActive = !IsActive;
        foreach (var component in components)
        {
            if (!IsActive)
                component.StopRoutines();
            World.Wake(component);
        }
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Entity.Propagate();
    }
}
