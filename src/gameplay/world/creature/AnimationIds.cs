namespace Blabbit.Gameplay.Walk;

/// <summary>The "Idle" values of a species' animations; 0 where it has none.</summary>
public readonly record struct AnimationIds(
    int Idle1,
    int Idle2,
    int Idle3,
    int Idle4,
    int Eat,
    int Drink,
    int Sleep,
    int Rise = 0
)
{
    public int IdleCount => Math.Sign(Idle1) + Math.Sign(Idle2) + Math.Sign(Idle3) + Math.Sign(Idle4);

    /// <summary>The idle of a slot from 1 to 4; none for any other.</summary>
    public int Idle(int slot) =>
        slot switch
        {
            1 => Idle1,
            2 => Idle2,
            3 => Idle3,
            4 => Idle4,
            _ => 0,
        };
}
