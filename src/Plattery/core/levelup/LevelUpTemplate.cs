/*
 * Builds the object tree of the level-up popup, which LevelUpContent registers as a template.
 * Badge and reward groups take their names from LevelUpNames because LevelUpReward finds the
 * number texts by those parent/child paths, so each number must stay a direct child of its group.
 */
using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Core.LevelUp;

/// <summary>The level-up popup: the new level on a badge, the coin and gem reward, and a collect button.</summary>
public static class LevelUpTemplate
{
    public static GameObject Build()
    {
        var root = UiKit.Popup(null, "LevelUp", "LEVEL UP!", 900, 760);
        // Added before the button, whose handler is this component's Close method.
        var closer = root.AddComponent<ClosablePopup>();
        var badge = UiKit.Picture(root, LevelUpNames.Badge, LevelUpContent.LevelBadge, 0, 80, 250, 250).GameObject;
        UiKit.Label(badge, LevelUpNames.BadgeNumber, "1", 84, 0, 26, 120, 100, Color.White, outline: true);
        Reward(root, LevelUpNames.Coins, LevelUpNames.CoinsValue, "UI/coin", -170);
        Reward(root, LevelUpNames.Gems, LevelUpNames.GemsValue, "UI/gem", 170);
        UiKit.Button(root, "Collect", "UI/button_green", "COLLECT", 0, -250, 320, 110, closer.Close);
        return root;
    }

    /// <summary>
    /// The x is the group's centre, so -170 and 170 place the two rewards symmetrically about the
    /// popup's middle.
    /// </summary>
    private static void Reward(GameObject root, string name, string valueName, string icon, float x)
    {
        var group = UiKit.Node(root, name, x, -120, 300, 90);
        UiKit.Picture(group, "Icon", icon, -80, 0, 80, 80);
        UiKit.Label(group, valueName, "0", 56, 40, 0, 180, 80, align: TextAlign.Left);
    }
}
