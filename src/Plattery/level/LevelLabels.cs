namespace Plattery.Level;

/// <summary>The short number texts a level shows (a tip, a combo count, the combo label), each made once: a served dish sets them on every tap.</summary>
internal static class LevelLabels
{
    /// <summary>Numbers below this are kept once made; a larger one is made each time.</summary>
    private const int Kept = 100;

    private static readonly string?[] Plus = new string?[Kept];
    private static readonly string?[] Times = new string?[Kept];
    private static readonly string?[] Combos = new string?[Kept];

    /// <summary>"+5": coins added.</summary>
    public static string PlusCoins(int coins) => Made(Plus, coins, static n => "+" + n);

    /// <summary>"3X": the combo counter.</summary>
    public static string ComboCount(int dishes) => Made(Times, dishes, static n => n + "X");

    /// <summary>"X3 COMBO": the label over the customer.</summary>
    public static string ComboLabel(int dishes) => Made(Combos, dishes, static n => "X" + n + " COMBO");

    private static string Made(string?[] kept, int n, Func<int, string> make) =>
        n >= 0 && n < kept.Length ? kept[n] ??= make(n) : make(n);
}
