namespace Plattery.Level;

/// <summary>The short number texts a level shows (a tip, a combo count, the combo label), each made once: a served dish sets them on every tap.</summary>
internal static class LevelLabels
{
    /// <summary>Numbers below this are kept once made; a larger one is made each time.</summary>
    private const int Kept = 100;

    private static readonly Labels Plus = new(static n => "+" + n);
    private static readonly Labels Times = new(static n => n + "X");
    private static readonly Labels Combos = new(static n => "X" + n + " COMBO");

    /// <summary>"+5": coins added.</summary>
    public static string PlusCoins(int coins) => Plus.For(coins);

    /// <summary>"3X": the combo counter.</summary>
    public static string ComboCount(int dishes) => Times.For(dishes);

    /// <summary>"X3 COMBO": the label over the customer.</summary>
    public static string ComboLabel(int dishes) => Combos.For(dishes);

    /// <summary>Makes every kept label, as a level opens, so that a new high in play (a longer combo) makes nothing.</summary>
    public static void MakeReady()
    {
        Plus.MakeAll();
        Times.MakeAll();
        Combos.MakeAll();
    }

    private sealed class Labels(Func<int, string> make)
    {
        private readonly string?[] made = new string?[Kept];

        public string For(int n) => n >= 0 && n < made.Length ? made[n] ??= make(n) : make(n);

        public void MakeAll()
        {
            for (int n = 0; n < made.Length; n++) For(n);
        }
    }
}
