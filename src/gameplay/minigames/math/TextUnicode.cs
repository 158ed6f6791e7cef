using System.Globalization;
using System.Text.RegularExpressions;

namespace Blabbit.Gameplay.Minigames.GameMath;

/// <summary>A text of icon characters, which may be given as escapes: a backslash, "u" and four hexadecimal digits.</summary>
public sealed partial class TextUnicode : Component
{
    public string Text
    {
        get;
        set => field = Escape().Replace(value, Decode);
    } = "";

    private static string Decode(Match escape) =>
        ushort.TryParse(escape.Groups["Value"].ValueSpan, NumberStyles.HexNumber, null, out var code)
            ? $"{(char)code}"
            : escape.Value;

    [GeneratedRegex(@"\\u(?<Value>[a-zA-Z0-9]{4})")]
    private static partial Regex Escape();
}
