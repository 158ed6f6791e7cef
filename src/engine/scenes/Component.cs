using System.Reflection;

namespace Blabbit.Engine;

/// <summary>A piece of an entity's looks or behaviour. What a hook throws is logged as an error and the frame goes on.</summary>
public abstract partial class Component : IMortal
{
    private static readonly Baked<(Type Type, string Hook), bool> Overridden = new(key =>
        key.Type.GetMethod(key.Hook, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Component)
    );

    private Entity? entity;
    private bool enabled = true;
    private bool isCreated;
    private bool isEnded;

    public Entity Entity => entity ?? throw new InvalidOperationException($"{GetType().Name} is on no entity yet.");
    public Transform Transform => Entity.Transform;
    public bool IsAlive => entity is not null && !isEnded;

    /// <summary>Its own switch. A disabled component gets no per-frame hooks, but its routines and calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            entity?.World.Wake(this);
        }
    }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Something else has the game to itself; see <see cref="App.HeldBy"/>.</summary>
    public bool IsHeld => App.Current.HeldBy is { } holder && Entity.Root != holder;

    internal bool HasStarted { get; private set; }

    /// <summary>Changes each time the component is enabled or disabled.</summary>
    internal int Enabling { get; private set; }

    /// <summary>Takes this component off its entity at the end of the frame.</summary>
    public void RemoveComponent() => Entity.World.RemoveLater(this, 0);

    public override string ToString() => $"{GetType().Name} on {entity}";

    /// <summary>Once, when the entity is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, just before its first step: the place for set-up that needs another component's set-up.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    private protected virtual void OnAnimate() { }

    protected virtual void AfterAnimation() { }

    /// <summary>The renderer on this entity came into a camera's view.</summary>
    protected virtual void OnBecameVisible() { }

    protected virtual void OnBecameInvisible() { }

    protected virtual void OnAppPause() { }

    protected virtual void OnAppResume() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Lets the engine skip the many components that leave a hook empty.</summary>
    internal bool Overrides(string hook) => Overridden[(GetType(), hook)];

    internal void Attach(Entity owner) =>
        entity = entity is null ? owner : throw new InvalidOperationException($"{this} cannot be added twice.");

    internal void CreateIfDue()
    {
        if (isCreated || isEnded || !Entity.IsActive)
            return;
        isCreated = true;
        Call(Hook.Create);
    }

    internal void SwitchIfDue()
    {
        if (IsRunning == (isCreated && enabled && !isEnded && Entity.IsActive))
            return;
        IsRunning = !IsRunning;
        Enabling++;
        if (IsRunning)
            Entity.World.Enlist(this);
        else
            Entity.World.NoteRemoval();
        Call(IsRunning ? Hook.Enable : Hook.Disable);
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Call(Hook.Start);
    }

    internal void End()
    {
        if (isEnded)
            return;
        isEnded = true;
        SwitchIfDue();
        StopRoutines();
        if (isCreated)
            Call(Hook.Destroy);
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(this, exception);
        }
    }

    private void Dispatch(Hook hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.Frame: OnFrame(); break;
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.AfterAnimation: AfterAnimation(); break;
            case Hook.AppPause: OnAppPause(); break;
            case Hook.AppResume: OnAppResume(); break;
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.BecameVisible: OnBecameVisible(); break;
            case Hook.BecameInvisible: OnBecameInvisible(); break;
        }
    }
}
