/*
 * Runs two countdowns of the same length, _timeNum: the first until the food is cooked, the
 * second, for food that stays in view, until it burns. OnEnable starts the first with its sound
 * and smoke, and Update advances it while the game is playing. When time is up FinishCooking sets
 * isDone, which makes the same counter the burn countdown, and the next expiry reaches Burn. The
 * dial's Fill is counted apart from _timeCook, so both are set back together when a phase starts.
 */
using Plattery.Core.Interior;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Flow.Tutorial;

namespace Plattery.Kitchen;

/// <summary>The cook clock of a station unit, and for pan food the burn clock that follows it.</summary>
public sealed class CookingTimer : Component
{
    public enum FoodOption
    {
        CookedFood = 0,
        Drinks = 1,
        FoodWithChildren = 2,
        ShowAllChildren = 3,
    }

    /// <summary>The three picture sets of the clock: frame, empty dial, filling dial.</summary>
    public static readonly string[] CookingClock = { "Graphics/INGAME Top GUI/clock1", "Graphics/INGAME Top GUI/clock1_empty", "Graphics/INGAME Top GUI/clock1_full" };
    public static readonly string[] FastCookClock = { "Graphics/INGAME Top GUI/clock3", "Graphics/INGAME Top GUI/clock3-empty", "Graphics/INGAME Top GUI/clock3-full" };
    public static readonly string[] BurnClock = { "Graphics/INGAME Top GUI/clock2", "Graphics/INGAME Top GUI/clock2_empty", "Graphics/INGAME Top GUI/clock2_full" };

    public const string BurnSmokeTemplate = "Game/burnSmoke";
    public const string BurnSound = "Sound/meat_burn";
    /// <summary>
    /// Seconds taken off _timeNum, which shortens the burn countdown as well as the cooking.
    /// </summary>
    public const float FastCookReduction = 1.0f;
    /// <summary>
    /// With fasterTimingBeforeDone the time runs 5.5 times as fast but the dial 5 times, so the
    /// dial stands near 5 / 5.5 = 0.91 when cooking ends. An 11 second item is done in 2 seconds.
    /// </summary>
    public const float FasterTimingFactor = 5.5f;
    public const float FasterFillFactor = 5f;
    public static readonly Color BurntTint = new(30, 30, 30, 255);

    /// <summary>Done pan food pops up to this size and settles back, so the eye catches it turning ready.</summary>
    public const float ReadyPopScale = 1.3f;
    public const float ReadyPopSeconds = 0.3f;

    /// <summary>
    /// Length in seconds of the cook phase and again of the burn phase. OnEnable changes it in
    /// place, so it keeps the adjusted value.
    /// </summary>
    public float _timeNum;
    public FoodOption _foodOption;
    public Image? imgClock;
    public Image? imgClockEmpty;
    public Image? imgClockFull;
    public Image? imgFood;
    /// <summary>
    /// When this is set, Burn leaves the food's colour alone; when it is null, the food itself is
    /// darkened with BurntTint.
    /// </summary>
    public Image? imgBurned;
    public GameObject? _cookEffect;
    public AudioSource? audio;
    public AudioSource? doneAudio;
    public string sound_cooking = "";
    public string sound_done = "";
    public GameObject? foodToReplaceWhenCooked;
    public string? imgToReplaceWhenCooked;
    public bool withCustomFadeEffect;
    public string? PanInitialImg;
    public string? PanNewImg;
    public bool fasterTimingBeforeDone;

    public bool isDone;
    public float _timeCook;
    public bool isBurned;
    public bool fastCookEnabled;
    public GameObject? burnSmoke;
    public int TablesLvl;
    public InteriorUpgradeInfo? tablesTimeInfo;

    private bool tablesApplied;
    private bool doneSoundPlayed;
    /// <summary>
    /// The food's size before its first pop. It is kept because a pop cut short by hiding leaves a
    /// size in between, which must not become the size to return to.
    /// </summary>
    private System.Numerics.Vector3? foodRestScale;

    /// <summary>How far the dial has filled in the current phase, 0 to 1.</summary>
    public float Fill { get; private set; }

    /// <summary>Pan food without an effect of its own smokes while it cooks, from the shared smoke pool.</summary>
    public bool MakesSmoke => _foodOption == FoodOption.CookedFood && _cookEffect is null;

    /// <summary>
    /// Food whose parent is a dish does not burn, and the burn boost does not hide it.
    /// </summary>
    private bool IsOnPlate => GameObject.Parent?.GetComponent<TappableDish>() is not null;

    private bool UsesFade => withCustomFadeEffect && PanInitialImg is not null && PanNewImg is not null;

    public void getCurrentInteriorLevels()
    {
        TablesLvl = InteriorLevels.Level(InteriorType.Tables, GameSetting.currentRestaurant);
        tablesTimeInfo = InteriorUpgradeDB.getInteriorUpgrade("Tables", TablesLvl);
    }

    /// <summary>
    /// Unlike OnEnable, this also clears isBurned and the food's tint and shows the plain cooking
    /// clock.
    /// </summary>
    public void ResetTimer()
    {
        isDone = false;
        isBurned = false;
        _timeCook = 0f;
        SetFill(0f);
        if (imgFood is not null) imgFood.Color = Color.White;
        ShowClock(CookingClock);
    }

    protected override void OnEnable()
    {
        isDone = false;
        _timeCook = 0f;
        doneSoundPlayed = false;
        SetFill(0f);
        if (foodRestScale is { } rest && imgFood is not null) imgFood.GameObject.LocalScale = rest;
        getCurrentInteriorLevels();
        // Each change to _timeNum has its own flag, since a unit is enabled many times. A unit of
        // 5 seconds with 2 extra and the boost becomes 5 + 2 - 1 = 6 on the first enable and stays
        // 6 after that.
        if (!tablesApplied)
        {
            tablesApplied = true;
            _timeNum += tablesTimeInfo?.extratime ?? 0f;
        }
        if (GameSetting.fastCookBoostActive)
        {
            ShowClock(FastCookClock);
            if (!fastCookEnabled)
            {
                fastCookEnabled = true;
                _timeNum -= FastCookReduction;
            }
        }
        PlayCookingSound();
        if (MakesSmoke && GameObject.Parent is not null)
        {
            burnSmoke = Resources.Take(BurnSmokeTemplate, GameObject.Parent);
            if (burnSmoke is not null)
            {
                burnSmoke.LocalPosition = System.Numerics.Vector3.Zero;
                burnSmoke.LocalScale = System.Numerics.Vector3.One;
            }
        }
        _cookEffect?.SetActive(true);
        if (UsesFade && imgFood is not null)
        {
            // Alpha 0 starts the food out invisible over the changed pan picture; FinishCooking
            // makes it opaque and gives the pan its first picture back.
            imgFood.Color = new Color(255, 255, 255, 0);
            SetParentPicture(PanNewImg);
        }
    }

    /// <summary>A clock that hides stops its sound.</summary>
    protected override void OnDisable() => audio?.Stop();

    private void PlayCookingSound()
    {
        if (audio is null || sound_cooking.Length == 0) return;
        audio.SetClip(sound_cooking);
        audio.Volume = SettingSoundMusic.volumSound;
        audio.Loop = GameObject.Parent?.Name != "Coke";
        audio.Play();
    }

    protected override void Update()
    {
        bool playing = GameSetting._gameState == GameSetting.GameState.isPlaying;
        // Sound and smoke come before the early return, so they also react in frames where the
        // countdown stands still.
        if (playing) audio?.UnPause();
        else audio?.Pause();
        if (_foodOption == FoodOption.CookedFood && burnSmoke.IsAlive()) burnSmoke!.SetActive(!GameSetting.IsHeld);
        if (!playing) return;

        float dt = Time.DeltaTime;
        if (!isDone && fasterTimingBeforeDone)
        {
            _timeCook += FasterTimingFactor * dt;
            SetFill(Fill + FasterFillFactor * dt / _timeNum);
        }
        else
        {
            _timeCook += dt;
            SetFill(Fill + dt / _timeNum);
        }
        // Fill stays at 1 once full, so the flag keeps the sound from starting again each frame.
        // FinishCooking clears it for the burn dial.
        if (Fill >= 1f && !doneSoundPlayed)
        {
            doneSoundPlayed = true;
            PlayDoneSound();
        }
        if (_timeCook < _timeNum) return;
        if (!isDone) FinishCooking();
        else Burn();
    }

    /// <summary>
    /// CookedFood has no case in the switch: it stays in view with isDone set and goes on to the
    /// burn countdown. The other kinds hide at once, and ResetTimer clears isDone again, so it has
    /// to run after isDone is set here.
    /// </summary>
    private void FinishCooking()
    {
        _timeCook = 0f;
        ShowClock(BurnClock);
        SetFill(0f);
        doneSoundPlayed = false;
        isDone = true;
        switch (_foodOption)
        {
            case FoodOption.Drinks:
                ShowClock(CookingClock);
                GameObject.SetActive(false);
                break;
            case FoodOption.FoodWithChildren:
                ResetTimer();
                GameObject.Parent?.GetComponent<TappableItems>()?.showSingleItems();
                GameObject.SetActive(false);
                break;
            case FoodOption.ShowAllChildren:
                ResetTimer();
                GameObject.Parent?.GetComponent<TappableItems>()?.showAllItems();
                GameObject.SetActive(false);
                break;
        }
        if (foodToReplaceWhenCooked is not null) foodToReplaceWhenCooked.GetComponent<Image>()!.Sprite = imgToReplaceWhenCooked;
        _cookEffect?.SetActive(false);
        if (UsesFade && imgFood is not null)
        {
            imgFood.Color = Color.White;
            SetParentPicture(PanInitialImg);
        }
        if (_foodOption == FoodOption.CookedFood) PopReady();
        // With the boost, hiding the object ends the run before the burn countdown can pass; the
        // smoke goes back first.
        if (GameSetting.burnBoostActive && !IsOnPlate)
        {
            PutOutSmoke();
            GameObject.SetActive(false);
        }
    }

    /// <summary>The smoke goes back to its pool; the clock forgets it, since the next pan may take the same copy.</summary>
    public void PutOutSmoke()
    {
        if (burnSmoke.IsAlive()) ObjectPool.GiveBack(burnSmoke!);
        burnSmoke = null;
    }

    /// <summary>
    /// A rest size of 1 jumps to 1.3 and eases back within 0.3 seconds; Z is left as it is.
    /// </summary>
    private void PopReady()
    {
        if (imgFood is null) return;
        var food = imgFood.GameObject;
        var rest = foodRestScale ??= food.LocalScale;
        food.LocalScale = new System.Numerics.Vector3(rest.X * ReadyPopScale, rest.Y * ReadyPopScale, rest.Z);
        food.ScaleTo(rest, ReadyPopSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// Update comes here each frame once the burn time is up, so the isBurned check keeps an item
    /// from being counted twice. In the tutorial the clock just hides and nothing is counted.
    /// </summary>
    private void Burn()
    {
        if (isBurned || IsOnPlate) return;
        if (TutorialController.isTutorial)
        {
            GameObject.SetActive(false);
            return;
        }
        SoundManager.PlaySound(GameObject, BurnSound);
        if (imgBurned is null && imgFood is not null) imgFood.Color = BurntTint;
        isBurned = true;
        var item = imgFood?.GetComponent<TappableCookedItem>();
        if (item is not null) item.isBurned = true;
        // Raised before the check below, so that a no-burn level is judged with this item
        // included.
        GameSetting.foodBurned++;
        if (GameSetting.LevelGoal == LevelType.NoBurn) KitchenLevel.Find()?.checkGameWinGameLose();
        GameObject.SetActive(false);
        if (_foodOption == FoodOption.CookedFood) _cookEffect?.SetActive(false);
    }

    private void PlayDoneSound()
    {
        if (sound_done.Length == 0 || doneAudio is null) return;
        doneAudio.SetClip(sound_done);
        doneAudio.Loop = false;
        doneAudio.Volume = SettingSoundMusic.volumSound;
        doneAudio.Play();
    }

    /// <summary>
    /// Frames overshoot, so the value is capped: 0.98 plus 0.05 gives 1, not 1.03.
    /// </summary>
    private void SetFill(float value)
    {
        Fill = Math.Min(value, 1f);
        if (imgClockFull is not null) imgClockFull.FillAmount = Fill;
    }

    /// <summary>
    /// Names the pictures this timer may set in play: the clock of each phase, which pops in from nothing, the
    /// cooked item, the pan's pictures and the burn smoke.
    /// </summary>
    public void NameSprites(SceneSprites list)
    {
        foreach (var phase in new[] { CookingClock, BurnClock, FastCookClock })
            foreach (var picture in ColourSafeClock.For(phase)) list.AddSmall(picture);
        list.Add(imgToReplaceWhenCooked);
        list.Add(PanInitialImg);
        list.Add(PanNewImg);
        list.AddTree(Resources.Load(BurnSmokeTemplate));
    }

    /// <summary>
    /// Callers must pass the static arrays themselves: ColourSafeClock.For tells the sets apart by
    /// reference, so a copy with equal names would keep its plain pictures.
    /// </summary>
    private void ShowClock(string[] phase)
    {
        var pictures = ColourSafeClock.For(phase);
        if (imgClock is not null) imgClock.Sprite = pictures[0];
        if (imgClockEmpty is not null) imgClockEmpty.Sprite = pictures[1];
        if (imgClockFull is not null) imgClockFull.Sprite = pictures[2];
    }

    /// <summary>
    /// The pan is the parent of the food image, not of this clock; without an Image on it nothing
    /// changes.
    /// </summary>
    private void SetParentPicture(string? sprite)
    {
        var pan = imgFood?.GameObject.Parent?.GetComponent<Image>();
        if (pan is not null) pan.Sprite = sprite;
    }
}
