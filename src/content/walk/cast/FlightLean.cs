using Blabbit.Gameplay.Walk;

namespace Blabbit.Content;

/// <summary>Tips the player's flyer into its climbs, dives and turns, which its controller leaves level. It sits on the model.</summary>
internal sealed class FlightLean(Creature flyer) : Component
{
    /// <summary>Degrees.</summary>
    private const float SteepestBank = 32;

    private const float PitchShare = 0.45f;

    /// <summary>The share of the way to a new bank that it goes in a second.</summary>
    private const float BankRate = 4;

    private float bank;

    protected override void OnFrame()
    {
        var wanted = flyer.IsOnGround ? 0 : -VirtualController.Stick.X * SteepestBank;
        bank = Maths.Lerp(bank, wanted, BankRate * Clock.DeltaTime);
        Transform.LocalEulerAngles = new(flyer.pitch * PitchShare, 0, bank);
    }
}
