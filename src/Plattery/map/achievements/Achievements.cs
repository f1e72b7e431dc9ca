using Plattery.Core.Flying;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Map.Achievements;

/// <summary>The achievement list popup: one row per achievement with its reward and a claim button while it is claimable.</summary>
public sealed class Achievements : CurrentRestaurantComponent
{
    public static Achievements? instance;

    public GameObject[] AchievementsArray = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        instance = this;
    }

    protected override void Start() => ProcessAchievements();

    /// <summary>Writes each row's reward and shows the button of its state.</summary>
    public void ProcessAchievements()
    {
        foreach (var row in AchievementsArray)
        {
            if (NameNumber.FirstNumber(row.Name) is not int id || id >= AchievementCatalogue.All.Count) continue;
            var achievement = AchievementCatalogue.All[id];
            SetText(row, AchievementNames.XpText, achievement.Xp);
            SetText(row, AchievementNames.GemsText, achievement.Gems);
            SetText(row, AchievementNames.CoinsText, achievement.Coins);
            AchievementRowLook.Show(row, AchievementState.Get(id));
        }
    }

    /// <summary>Pays the reward of the row the button sits on, once: the row's state moves to claimed before anything is paid.</summary>
    public void processClaim(GameObject CurrentButton)
    {
        var row = CurrentButton.Parent;
        if (row is null || NameNumber.FirstNumber(row.Name) is not int id || id >= AchievementCatalogue.All.Count) return;
        // A second click in the same frame finds the row already claimed.
        if (AchievementState.Get(id) != AchievementStatus.Claimable) return;
        AchievementState.Set(id, AchievementStatus.Claimed);
        GlobalFunctions.AddCoins(GameConstant.AchievementList[id, 0]);
        GlobalFunctions.AddGameXP(GameConstant.AchievementList[id, 2]);
        coinsGemsEffect(CurrentButton);
    }

    /// <summary>Coins and experience fly from the button to the map's counters; the row shows as done.</summary>
    public void coinsGemsEffect(GameObject CurrentButton)
    {
        var menu = GlobalFunctions.MapTopMenu;
        if (menu is not null && menu.GameObject.IsAlive())
        {
            FlyingReward.Launch(FlyingNames.CoinEffect, CurrentButton, menu, FlyingNames.CoinsCounter);
            FlyingReward.Launch(FlyingNames.XpEffect, CurrentButton, menu, FlyingNames.XpCounter);
            SoundManager.instance.Sound_cash();
        }
        if (CurrentButton.Parent is { } row) AchievementRowLook.Show(row, AchievementStatus.Claimed);
    }

    private static void SetText(GameObject row, string path, int value)
    {
        var text = row.Find(path)?.GetComponent<Text>();
        if (text is not null) text.Value = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
