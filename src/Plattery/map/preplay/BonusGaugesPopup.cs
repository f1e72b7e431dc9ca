using Plattery.Core.Interior;
using Plattery.Engine;

namespace Plattery.Map.PrePlay;

/// <summary>
/// A popup with a restaurant's four interior bonus gauges (dish price, cooking time, tips, patience), each filling
/// up to its item's stored level, and any other bars it adds, all stepped each frame.
/// </summary>
public abstract class BonusGaugesPopup : Component
{
    public const float SliderSpeed = 0.7f;

    public Slider? BoostDishPriceSlider;
    public Slider? BoostCookingTimeSlider;
    public Slider? TipsIncreaseSlider;
    public Slider? ClientsWaitingTimeSlider;
    public float DishPricePercentage;
    public float CookingTimePercentage;
    public float TipsIncreasePercentage;
    public float ClientsWaitingPercentage;
    public int AquariumLvl, TablesLvl, TVLvl, PlantsLvl;

    private readonly List<FillingBar> bars = new();

    protected override void Update()
    {
        for (int i = 0; i < bars.Count; i++) bars[i].Step(Time.DeltaTime);
    }

    /// <summary>Adds a bar that fills from where it stands up to <paramref name="target"/>.</summary>
    protected void AddBar(Image? fill, float speed, float target) => bars.Add(new FillingBar(speed) { Fill = fill, Target = target });

    protected void ClearBars() => bars.Clear();

    /// <summary>Reads the restaurant's item levels, within their range, and sets the four gauges filling up to them.</summary>
    protected void ShowBonuses(int restaurant)
    {
        AquariumLvl = InteriorLevels.Level(InteriorType.Aquarium, restaurant);
        TablesLvl = InteriorLevels.Level(InteriorType.Tables, restaurant);
        TVLvl = InteriorLevels.Level(InteriorType.TV, restaurant);
        PlantsLvl = InteriorLevels.Level(InteriorType.Plants, restaurant);
        float max = InteriorLevels.MaxLevel;
        DishPricePercentage = AquariumLvl / max;
        CookingTimePercentage = TablesLvl / max;
        TipsIncreasePercentage = TVLvl / max;
        ClientsWaitingPercentage = PlantsLvl / max;
        AddGauge(BoostDishPriceSlider, DishPricePercentage);
        AddGauge(BoostCookingTimeSlider, CookingTimePercentage);
        AddGauge(TipsIncreaseSlider, TipsIncreasePercentage);
        AddGauge(ClientsWaitingTimeSlider, ClientsWaitingPercentage);
    }

    private void AddGauge(Slider? slider, float target) =>
        bars.Add(new FillingBar(SliderSpeed) { Slider = slider, Target = target });
}
