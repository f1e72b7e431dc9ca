/*
 * Registers the growth sprites and a template for the coin popup, which GrowthMachine.getCoins
 * instantiates, fills in and destroys after a second.
 */
using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.World.Growth;

/// <summary>Registers the "+coins" popup a collection shows over its producer, and the coin bubble's pictures.</summary>
public sealed class GrowthContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, GrowthSprites.Register);
        resources.AddTemplate(GrowthNames.GoldBonusTemplate, BuildGoldBonus);
    }

    private static GameObject BuildGoldBonus()
    {
        var root = UiKit.Node(null, "GoldBonusMap");
        var ribbon = UiKit.Picture(root, "GoldBonus", GrowthNames.GoldBonusSprite, 0, 0, 170, 68).GameObject;
        UiKit.Picture(ribbon, "Coin", "UI/coin", -56, 0, 48, 48);
        // The names GoldBonus and Coins form the path in GrowthNames.GoldBonusText, by which
        // getCoins finds this label and replaces "+0".
        UiKit.Label(ribbon, "Coins", "+0", 40, 20, 2, 110, 56, Color.White, outline: true);
        ribbon.AddComponent<Rise>();
        // Stays inactive until getCoins has set text and position; switching it on then starts
        // Rise.
        root.SetActive(false);
        return root;
    }
}
