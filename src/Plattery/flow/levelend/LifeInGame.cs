using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Flow.LevelEnd;

/// <summary>The lives refill popup, opened when a replay is asked for with no lives left.</summary>
public sealed class LifeInGame : Component
{
    public Text? coins;

    protected override void Start()
    {
        if (coins is not null) coins.Value = GameConstant.LIFE_COINS_COST.ToString();
    }

    public void closePopup()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }

    public void buyLives()
    {
        if (!PayForRefill()) return;
        PlayerLives.Fill();
        GameObject.Destroy(GameObject);
    }

    public void buyLivesAndResetLevel()
    {
        if (!PayForRefill()) return;
        SceneTravel.Replay(this);
        PlayerLives.Fill();
    }

    /// <summary>Takes the refill price from the wallet; when it falls short the coins store opens instead.</summary>
    private static bool PayForRefill()
    {
        SoundManager.instance.SoundButtonClick();
        if (!GlobalFunctions.checkEnoughCoins(GameConstant.LIFE_COINS_COST)) return false;
        GlobalFunctions.SubtractCoins(GameConstant.LIFE_COINS_COST);
        return true;
    }
}
