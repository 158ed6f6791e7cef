namespace Blabbit.Engine;

// Parameters of every type are kept as numbers, and start at 0 unless preset: false, for a bool or a trigger.
public sealed partial class Animator
{
    private readonly AnimationName[] parameterNames;
    private readonly float[] parameters;

    public bool HasParameter(AnimationName name) => SlotOf(name) >= 0;

    public float GetFloat(AnimationName name) => parameters[RequireSlot(name)];

    public int GetInteger(AnimationName name) => (int)GetFloat(name);

    public bool GetBool(AnimationName name) => GetFloat(name) != 0;

    public void SetFloat(AnimationName name, float value) => parameters[RequireSlot(name)] = value;

    /// <summary>Moves it toward a value, most of the way in <paramref name="dampTime"/> seconds if called every frame.</summary>
    public void SetFloat(AnimationName name, float value, float dampTime, float deltaTime) =>
        SetFloat(name, Maths.Lerp(GetFloat(name), value, dampTime > 0 ? deltaTime / (dampTime + deltaTime) : 1));

    public void SetInteger(AnimationName name, int value) => SetFloat(name, value);

    public void SetBool(AnimationName name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>It stays set until a transition takes it.</summary>
    public void SetTrigger(AnimationName name) => SetBool(name, true);

    public void ResetTrigger(AnimationName name) => SetBool(name, false);

    private int SlotOf(AnimationName name)
    {
        for (var i = 0; i < parameterNames.Length; i++)
        {
            if (parameterNames[i] == name)
                return i;
        }
        return -1;
    }

    private int RequireSlot(AnimationName name) =>
        SlotOf(name) is >= 0 and var slot ? slot : throw new ArgumentException($"{this} has no parameter {name}.");

    /// <summary>Tests a transition's conditions and, if all hold, uses up its triggers.</summary>
    private bool Satisfy(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(GetFloat(condition.Parameter)))
                return false;
        }
        foreach (var condition in transition.Conditions)
        {
            if (condition.IsTrigger)
                ResetTrigger(condition.Parameter);
        }
        return true;
    }
}
