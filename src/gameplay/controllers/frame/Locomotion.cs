namespace Blabbit.Gameplay.Controllers;

/// <summary>How a body is carried in each physics step, whatever its animation is doing.</summary>
public abstract record Locomotion
{
    protected const float GroundDrag = 4;

    /// <summary>In flight and under water.</summary>
    protected const float GlidingDrag = 1;

    /// <summary>Sets mass and drag, and holds the body up or lets it fall.</summary>
    public abstract void BeforeState(SpeciesController creature);

    public virtual void AfterState(SpeciesController creature) { }
}
