using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.World.Growth;

/// <summary>Builds a producer on the map: its picture that grows stage by stage and the coin bubble that collects it.</summary>
public static class ProducerBuilder
{
    public const string Coin = "Coin";

    public static GrowthMachine Add(GameObject parent, string name, float x, float y, float w, float h, IEnumerable<string> stages, float rate, string kind)
    {
        var image = UiKit.Picture(parent, name, stages.First(), x, y, w, h);
        var machine = image.GameObject.AddComponent<GrowthMachine>();
        machine.m_stages = stages.ToList();
        machine.m_growthRate = rate;
        machine.CoinObject = Bubble(image.GameObject, 0, h / 2 + 20, () => machine.getCoinsAndReset(kind)).GameObject;
        machine.CoinObject.SetActive(false);
        return machine;
    }

    /// <summary>A tappable coin bubble over a producer.</summary>
    public static Button Bubble(GameObject producer, float x, float y, Action collect) =>
        UiKit.Button(producer, Coin, GrowthNames.CoinBubbleSprite, "", x, y, 64, 74, collect);
}
