using Plattery.Core;

namespace Plattery.Level.Autoplay;

/// <summary>How a level ended: won or lost, stars, coins, customers served and lost, taps made and seconds played.</summary>
public sealed record LevelOutcome(bool Won, int Stars, int Coins, int CustomersServed, int CustomersLost, int Taps, double Seconds)
{
    /// <summary>The end of the level just played, read from the level's state.</summary>
    public static LevelOutcome Current(int taps, double seconds)
    {
        bool won = GameSetting._gameState == GameSetting.GameState.isGameWin;
        return new LevelOutcome(won, won ? StarsFor(GameSetting.Current_Coins) : 0, GameSetting.Current_Coins, GameSetting.customersServed,
            GameSetting.customersLeftUnserved, taps, seconds);
    }

    public static int StarsFor(int coins) =>
        coins >= GameSetting.STAR3 ? 3 : coins >= GameSetting.STAR2 ? 2 : coins >= GameSetting.STAR1 ? 1 : 0;

    public double TapsPerMinute => Seconds > 0 ? Taps * 60 / Seconds : 0;

    /// <summary>The figures a replay must reach again: coins, stars and customers served.</summary>
    public bool SameEnd(LevelOutcome other) => Won == other.Won && Stars == other.Stars && Coins == other.Coins && CustomersServed == other.CustomersServed;
}
