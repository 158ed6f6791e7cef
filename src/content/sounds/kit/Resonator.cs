/*
 * Splits a signal sample by sample; Tune comes before Step, and retuning keeps both states.
 */
namespace Blabbit.Content;

/// <summary>A two-pole filter that stays stable while its frequency sweeps.</summary>
internal struct Resonator
{
    private float warp;
    private float damping;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float sharpness)
    {
        // The tangent soars near half the rate, hence a cap at 15040 Hz.
        warp = MathF.Tan(MathF.PI * Maths.Clamp(hertz / Synth.Rate, 0.0003f, 0.47f));
        damping = 1 / sharpness;
    }

    public (float Low, float Band, float High) Step(float input)
    {
        // Solves high = input - damping * band - low, with the next two lines substituted.
        var high = (input - (damping + warp) * bandState - lowState) / (1 + warp * (damping + warp));
        var band = warp * high + bandState;
        var low = warp * band + lowState;
        (bandState, lowState) = (band + warp * high, low + warp * band);
        // Damping holds the band's peak gain at 1.
        return (low, band * damping, high);
    }
}
