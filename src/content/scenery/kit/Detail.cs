namespace Blabbit.Content;

/// <summary>The level of detail that a model is being grown at: 0 close by, 1 further off, 2 far away.</summary>
public readonly record struct Detail(int Level)
{
    public int Of(int close, int middle, int far) =>
        Level switch
        {
            0 => close,
            1 => middle,
            _ => far,
        };
}
