namespace Plattery.Core;

/// <summary>Whole-number arithmetic that stops at the ends of the int range instead of wrapping around.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => Clamp((long)a + b);

    public static int Subtract(int a, int b) => Clamp((long)a - b);

    public static int Multiply(int a, int b) => Clamp((long)a * b);

    private static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
