using System.Collections;
using System.Numerics;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Platform;
using Plattery.World.Tables;

namespace Plattery.World.Growth;

/// <summary>
/// A coin producer's timer: one stage per <see cref="m_growthRate"/> seconds, one picture per stage and a coin
/// bubble from stage 2 on. It keeps counting while the game is closed: the stored wall-clock time of the stage
/// being waited on gives the stages gained when the map opens again.
/// </summary>
public sealed class GrowthMachine : Component
{
    public List<string> m_stages = new();
    public GameObject? CoinObject;
    public float m_growthRate = 1f;
    public bool m_growImmediately = true;
    public GameObject? TableObject;
    public int m_growthStage;
    public Image? m_spriteRenderer;

    public event GrownToStageHandler? GrownToStage;
    public event CompletelyGrownHandler? CompletelyGrown;
    public event StartedGrowingHandler? StartedGrowing;
    public event StoppedGrowingHandler? StoppedGrowing;

    private int Stages => m_stages.Count;

    /// <summary>Seconds of the current stage already grown while the map was closed, used up by the first wait.</summary>
    private double m_carriedSeconds;

    private TableController? Table => TableObject?.GetComponent<TableController>();

    public int GrowthStage
    {
        get => m_growthStage;
        set
        {
            m_growthStage = value;
            if (m_spriteRenderer is not null) m_spriteRenderer.Sprite = m_stages[value];
        }
    }

    protected override void Start()
    {
        m_spriteRenderer = GetComponent<Image>();
        string name = GameObject.Name;
        if (Prefs.HasKey(GrowthKeys.Time(name))) RestoreOfflineGrowth(name);
        CoinObject?.SetActive(m_growthStage > 1);
        if (Table is { } table)
        {
            table.coinsGrowthStage = m_growthStage;
            table.showTable(false);
            if (Prefs.HasKey(GrowthKeys.TableUnlocked(table.TableNumber))) StartGrowing();
        }
        else if (m_growImmediately) StartGrowing();
    }

    /// <summary>
    /// Stages gained since the stored time; the part of the next stage already grown carries over to the first
    /// wait. A clock set back before the stored time gains nothing and starts the stage now, and a clock far
    /// ahead fills the machine and no more.
    /// </summary>
    private void RestoreOfflineGrowth(string name)
    {
        long elapsed = Math.Max(0L, GameClock.UnixSeconds - Prefs.GetInt(GrowthKeys.Time(name)));
        double gained = Math.Floor(elapsed / (double)m_growthRate);
        int stored = StoredRange.Clamp(GrowthKeys.Stage(name), Prefs.GetInt(GrowthKeys.Stage(name)), 0, Stages - 1);
        ResetGrowth();
        if (stored + gained < Stages)
        {
            GrowthStage = stored + (int)gained;
            m_carriedSeconds = elapsed - gained * m_growthRate;
            GrownToStage?.Invoke(Args());
        }
        else
        {
            GrowthStage = Stages - 1;
            CompletelyGrown?.Invoke(Args());
        }
    }

    public void StartGrowing() => StartRoutine(Grow());

    private IEnumerator Grow()
    {
        string name = GameObject.Name;
        bool resuming = Prefs.HasKey(GrowthKeys.Time(name));
        int count = resuming ? Stages - m_growthStage : Stages;
        StartedGrowing?.Invoke(Args());
        if (!resuming)
        {
            ResetGrowth();
            ClearSaves();
        }
        for (int i = 1; i < count; i++)
        {
            // The stored time is when the current stage really began, so a stage grown partly before this load
            // ends after what is left of it.
            double carried = m_carriedSeconds;
            m_carriedSeconds = 0;
            Prefs.SetInt(GrowthKeys.Stage(name), m_growthStage);
            Prefs.SetInt(GrowthKeys.Time(name), EpochCompare.Current() - (int)Math.Round(carried));
            if (Table is { hasVips: true }) Prefs.SetInt(GrowthKeys.HasVips(name), 1);
            yield return Wait.Seconds((float)(m_growthRate - carried));
            AdvanceToNextGrowthStage();
        }
        StoppedGrowing?.Invoke(Args());
    }

    public void ResetGrowth()
    {
        GrowthStage = 0;
        if (Table is { } table) table.coinsGrowthStage = 0;
    }

    public void AdvanceToNextGrowthStage()
    {
        if (m_growthStage >= Stages - 1) return;
        GrowthStage = m_growthStage + 1;
        CoinObject?.SetActive(m_growthStage > 1);
        if (Table is { } table) table.coinsGrowthStage = m_growthStage;
        GrownToStage?.Invoke(Args());
        if (m_growthStage == Stages - 1) CompletelyGrown?.Invoke(Args());
    }

    public void ClearSaves()
    {
        string name = GameObject.Name;
        Prefs.DeleteKey(GrowthKeys.HasVips(name));
        if (Table is { } table) table.hasVips = false;
        Prefs.DeleteKey(GrowthKeys.Time(name));
        Prefs.DeleteKey(GrowthKeys.Stage(name));
        m_carriedSeconds = 0;
    }

    /// <summary>Collects: pays by the producer's kind ("winery", "boat" or "food") and starts again from stage 0.</summary>
    public void getCoinsAndReset(string? coinsType)
    {
        if (coinsType is not null)
        {
            int? amount = coinsType switch
            {
                MapConstant.Winery => MapConstant.getWineryGrapesCoinsValue(m_growthStage),
                MapConstant.Boat => MapConstant.getBoatCoinsValue(m_growthStage),
                MapConstant.Food when TableObject is not null => MapConstant.getFoodCoinsValue(TableObject),
                _ => null,
            };
            if (amount is { } coins) getCoins(coins);
        }
        SoundManager.instance.Sound_cash();
        ClearSaves();
        ResetGrowth();
        StartGrowing();
        CoinObject?.SetActive(false);
    }

    public void getCoins(int value)
    {
        GlobalFunctions.showCoinsEffect(GameObject.Position);
        GlobalFunctions.AddCoins(value);
        var bonus = Resources.Registry.Instantiate(GrowthNames.GoldBonusTemplate, GameObject, worldPositionStays: false);
        if (bonus is null) return;
        if (bonus.Find(GrowthNames.GoldBonusText)?.GetComponent<Text>() is { } text) text.Value = "+" + value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        bonus.LocalPosition = Vector3.Zero;
        bonus.LocalScale = Vector3.One;
        bonus.Position = GameObject.Position + new Vector3(0, 1, 0);
        bonus.SetActive(true);
        Tweens.Delay(bonus, 1f, () => GameObject.Destroy(bonus));
    }

    /// <summary>Shows <paramref name="stage"/> (1 to N - 1) as if the machine had just grown to it.</summary>
    public void setGrowthStage(int stage)
    {
        GrowthStage = stage - 1;
        AdvanceToNextGrowthStage();
    }

    private GrowthEventArgs Args() => new(this, m_growthStage, Stages);
}
