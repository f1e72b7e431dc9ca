namespace Plattery.Core;

/// <summary>The goal of a level, as the catalogue's levelType and <see cref="GameSetting.levelType"/> store it.</summary>
public enum LevelType
{
    /// <summary>Earn the coin target with the customers of the level.</summary>
    Coins = 1,

    /// <summary>Earn the coin target before the clock runs out.</summary>
    Timed = 2,

    /// <summary>Earn the coin target without burning any food.</summary>
    NoBurn = 3,

    /// <summary>Earn the coin target without a customer walking out unserved.</summary>
    NoRun = 4,
}

/// <summary>Why a level was lost, as <see cref="GameSetting.gameLoseType"/> stores it; the extra-time offer undoes it.</summary>
public enum LoseReason
{
    None = 0,
    CustomersGone = 1,
    TimeUp = 2,
    FoodBurned = 3,
    CustomerWalkedOut = 4,
}
