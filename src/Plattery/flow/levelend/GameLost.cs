using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Flow.LevelEnd;

/// <summary>The lose screen: it takes a life when it starts, and leads back to the map or to a replay that needs a life.</summary>
public sealed class GameLost : Component
{
    public const string LifeRefillPath = "Game/LifeInGame";
    public const string LoseClip = "Sound/lose";

    public static GameLost? instance;

    public LevelResultTexts Results = new();
    public GameObject? LevelType;
    public AudioSource? audio;

    protected override void OnEnable()
    {
        instance = this;
        if (GameSetting.Current_Coins < 0) GameSetting.Current_Coins = 0;
        if (audio is not null) audio.Volume = SettingSoundMusic.volumSound;
        if (LevelType is not null) GlobalFunctions.ShowLevelTypes(LevelType);
    }

    protected override void Start()
    {
        GameSetting._gameState = GameSetting.GameState.isGameover;
        PlayerLives.ConsumeOne();
        Results.Show("0");
        if (audio is null) return;
        audio.SetClip(LoseClip);
        audio.Play();
    }

    public void BackMap()
    {
        SoundManager.instance.SoundButtonClick();
        SceneTravel.LeaveTo(this, SceneTravel.MapScene);
    }

    /// <summary>Plays the level again when a life is left; otherwise offers the refill.</summary>
    public void Replay()
    {
        if (PlayerLives.HasLife) SceneTravel.Replay(this);
        else UiRoot.Open(LifeRefillPath);
        SoundManager.instance.SoundButtonClick();
    }
}
