using Plattery.Engine;

namespace Plattery.World.Buildings;

/// <summary>Writes and shows the children of a building popup's panels by their paths.</summary>
public static class PanelText
{
    public static void Set(GameObject? panel, string path, string value)
    {
        if (panel?.Find(path)?.GetComponent<Text>() is { } text) text.Value = value;
    }

    public static void Show(GameObject? panel, string path, bool shown) => panel?.Find(path)?.SetActive(shown);

    /// <summary>Shows a panel's buy button while there is something to buy, and its "MAX" note after.</summary>
    public static void ShowBuy(GameObject? panel, bool canBuy)
    {
        Show(panel, BuildingPaths.Ok, canBuy);
        Show(panel, BuildingPaths.Max, !canBuy);
    }

    public static void Picture(GameObject? panel, string path, string? sprite)
    {
        if (sprite is not null && panel?.Find(path)?.GetComponent<Image>() is { } image) image.Sprite = sprite;
    }
}
