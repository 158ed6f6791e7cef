namespace Blabbit.Engine;

/// <summary>
/// The name of a parameter, state or tag, which compares as fast as a number. Making one from text costs a table
/// look-up, so code that runs every frame keeps it in a field.
/// </summary>
public readonly record struct AnimationName
{
    private readonly string? text;

    public AnimationName(string text) => this.text = string.Intern(text);

    public static implicit operator AnimationName(string text) => new(text);

    public bool Equals(AnimationName other) => ReferenceEquals(text, other.text);

    public override int GetHashCode() => ToString().GetHashCode(StringComparison.Ordinal);

    public override string ToString() => text ?? "";
}
