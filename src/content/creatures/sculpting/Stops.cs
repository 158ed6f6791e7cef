namespace Blabbit.Content.Creatures;

internal static class Stops
{
    /// <summary>After which of some rising values a value falls, and how far it is on its way to the next, 0..1.</summary>
    public static (int Index, float Onward) Locate(this float[] stops, float value)
    {
        var (low, high) = (0, stops.Length - 1);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = stops[middle] <= value ? (middle, high) : (low, middle);
        }
        return (low, Maths.InverseLerp(stops[low], stops[high], value));
    }
}
