using System.Collections;
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Level;
using Plattery.Platform;

namespace Plattery.Flow.LevelEnd;

/// <summary>The win screen: results, the stars one after another, the double-coins video, the win offer and the rating prompt.</summary>
public sealed class GameWin : Component
{
    /// <summary>The win-screen offer; the offers component registers the real one at this path.</summary>
    public const string OfferTemplatePath = "Game/SousChefPack";
    public const string RatingPromptPath = "Game/RateUs";
    public const int FirstOfferLevel = 6;
    public const int RatingEvery = 5;

    public GameObject[] Star = Array.Empty<GameObject>();
    public LevelResultTexts Results = new();
    public GameObject? LevelType;
    public GameObject? DoubleCoinsBtn;
    public string OfferPromoPopup = OfferTemplatePath;

    protected override void Start()
    {
        if (LevelType is not null) GlobalFunctions.ShowLevelTypes(LevelType);
        StartRoutine(ShowStars());
        SoundManager.PlaySound(GameObject, "Sound/win");
        if (GameSetting.currentLevel >= FirstOfferLevel && GameRandom.Value < GameConstant.winOfferChance && !Prefs.HasKey("WinPromoOffer"))
            UiRoot.Open(OfferPromoPopup);
        if (!Prefs.HasKey("Rating") && GameSetting.currentLevel % RatingEvery == 0)
            UiRoot.Open(RatingPromptPath);
        DoubleCoinsBtn?.SetActive(true);
    }

    /// <summary>Fixes the stars and shows the results at once (the routine's first step runs as it starts), then shows the stars one by one.</summary>
    private IEnumerator ShowStars()
    {
        int c = GameSetting.Current_Coins;
        GameSetting.Current_Stars = c >= GameSetting.STAR3 ? 3 : c >= GameSetting.STAR2 ? 2 : c >= GameSetting.STAR1 ? 1 : 0;
        Results.Show(GameSetting.Current_Gems.ToString());
        Results.ShowCredit(GameSetting.Current_Coins);
        if (GameSetting.Current_Stars == 0) yield break;
        ShowStar(0);
        if (GameSetting.Current_Stars == 1) yield break;
        yield return Wait.Seconds(0.5f);
        ShowStar(1);
        if (GameSetting.Current_Stars == 2) yield break;
        yield return Wait.Seconds(1f);
        ShowStar(2);
    }

    private void ShowStar(int index)
    {
        if (index >= Star.Length) return;
        var star = Star[index];
        star.SetActive(true);
        PopIn.Play(star, from: 0.2f, duration: 0.35f);
        SoundManager.PlaySound(star, "Sound/star");
    }

    public void GoNext()
    {
        SoundManager.instance.SoundButtonClick();
        RestaurantManager.instance?.ShowNormalAds();
        LevelsSet.RecordWonLevel();
        SceneTravel.LeaveTo(this, SceneTravel.MapScene);
    }

    /// <summary>Plays the level again; nothing is recorded and no life is taken.</summary>
    public void Replay()
    {
        SoundManager.instance.SoundButtonClick();
        SceneTravel.Replay(this);
    }

    public void DoubleCoins()
    {
        SoundManager.instance.SoundButtonClick();
        PlatformServices.RewardedVideo.Show(RewardedVideoPlacement.RewardedVideo, HandleShowResult);
        GlobalFunctions.AddDoubleCoinsVideo(1);
    }

    public void HandleShowResult(ShowResult result)
    {
        if (!VideoResultLog.Write(result)) return;
        GameSetting.Current_Coins *= 2;
        Results.Show(GameSetting.Current_Gems.ToString());
        Results.ShowCredit(GameSetting.Current_Coins);
        SoundManager.instance.Sound_CollectGem();
        DoubleCoinsBtn?.SetActive(false);
    }
}
