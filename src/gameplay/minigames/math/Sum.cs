namespace Blabbit.Gameplay.Minigames.GameMath;

/// <summary>A question of the quiz. Its three wrong answers may equal each other, but never the right one.</summary>
public sealed record Sum(string Expression, int Answer, params int[] WrongAnswers)
{
    /// <summary>Level 1 only adds; each level brings larger numbers.</summary>
    public static Sum Draw(int level, Dice dice)
    {
        var operation = level == 1 ? 0 : Between(0, 3);
        var a = Between(5 * level - 5, 5 * level + 4);
        return operation switch
        {
            0 => Addition(a, Between(1, 5 * level + 4)),
            1 => Subtraction(a, Between(1, a)),
            2 => Multiplication(a, Between(1, 2 * level)),
            _ => Division(Between(1, 2 * level), Between(1, 2 * level)),
        };

        int Between(int least, int most) => dice.Range(least, most + 1);
    }

    public static Sum Addition(int a, int b)
    {
        var sum = a + b;
        var far = Unless(Math.Abs(a - b), sum, 2 * sum);
        return new($"{a}+{b}", sum, far, Unless(sum + 1, far, sum + 2), sum - 1);
    }

    public static Sum Subtraction(int a, int b) => new($"{a}-{b}", a - b, a - b + 1, a - b - 1, a + b);

    public static Sum Multiplication(int a, int b) => new($"{a}×{b}", a * b, a * b + b, a * b - 1, a * b + 1);

    /// <summary>The one whose answer is <paramref name="x"/>.</summary>
    public static Sum Division(int x, int b) =>
        new($"{x * b}÷{b}", x, Unless(x * b - b, x, x * b + b), x + 1, Unless(x * b * b, x, 2 * x));

    private static int Unless(int wanted, int taken, int instead) => wanted == taken ? instead : wanted;
}
