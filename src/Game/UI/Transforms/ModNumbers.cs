namespace Kerbjumper.Game.UI;

/// <summary>Reduces a fraction, such as a screen's width over its height.</summary>
public sealed class ModNumbers : Script
{
    public int numerator;
    public int denominator;
    [ReadOnly]
    public int resultNumerator;
    [ReadOnly]
    public int resultDenominator;

    /// <summary>The largest common factor that is looked for.</summary>
    public int maxModNumber = 100;

    /// <summary>Divides both numbers by their largest common factor up to a bound, and returns that factor.</summary>
    public static int GetMaxMod(ref int a, ref int b, int countLenght)
    {
        // Everything divides two zeros, and dividing them would never come to an end.
        for (var factor = countLenght; factor > 1 && (a, b) != (0, 0); factor--)
        {
            if (a % factor != 0 || b % factor != 0)
                continue;
            (a, b) = (a / factor, b / factor);
            return factor;
        }

        return 1;
    }

    public void CaculeteFraction()
    {
        (resultNumerator, resultDenominator) = (numerator, denominator);
        int factor;
        do
            factor = GetMaxMod(ref resultNumerator, ref resultDenominator, maxModNumber);
        while (factor > 1);
    }

    protected override void OnFrame() => CaculeteFraction();
}
