/*
 * Stacks two popups on the real map, presses Back once and checks that the upper one is gone, the
 * lower one is still open and the gem count is unchanged. One test puts a purchase card over the
 * gems store, the other a confirm over the looks popup; both press through PressBack.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map;
using Plattery.Offers.Purchase;
using Plattery.Tests.World;
using Plattery.World.Items;

namespace Plattery.Tests.Map;

/// <summary>Esc on the map answers what lies on top, as the player sees it, and leaves what lies under it open.</summary>
public class MapBackKeyTests
{
    /// <summary>
    /// Steps one frame after the key so the game can act on it, which lets callers assert right
    /// away.
    /// </summary>
    private static void PressBack(HeadlessHost host)
    {
        host.Runtime.Input.Key(GameKey.Back);
        host.StepFrames(1);
    }

    [Fact]
    public void EscCancelsAPurchaseCardAndLeavesTheShopUnderItOpen()
    {
        var map = new MapFixture();
        int gems = GlobalFunctions.GetGems();
        UiRoot.Open(MapPaths.GemsStoreTemplate);
        map.Host.StepSeconds(0.5);
        Assert.True(map.Host.Tap("Canvas/GemsStore/Panel/Bundles/MegachefPack/Buy"));
        map.Host.StepFrames(1);
        Assert.NotNull(map.Host.Find(DemoPurchaseCard.RootName));

        PressBack(map.Host);

        Assert.Null(map.Host.Find(DemoPurchaseCard.RootName));
        Assert.Contains("GemsStore", map.OpenPopups());
        Assert.Equal(gems, GlobalFunctions.GetGems());
    }

    [Fact]
    public void EscAnswersALooksConfirmNoAndLeavesTheLooksOpen()
    {
        var idle = new IdleMapFixture(() => Prefs.SetInt("GlobalGems", 5));
        var item = idle.Host.Find("World")!.Find("Districts/District1/Places/Decor9")!.GetComponent<UnlockMapItem>()!;
        item.ShowUpgradePopup();
        var looks = idle.Map.Canvas.Find(UnlockItemNames.LooksPopup)!.GetComponent<MapItemUpgradePopup>()!;
        // Choosing a look raises the confirm; the 5 stored gems still being there at the end shows
        // that Esc answered no.
        looks.buyItem(looks.UpgradeListObjects[0]);

        PressBack(idle.Host);

        Assert.False(looks.ApprovalPopup!.ActiveSelf);
        Assert.True(looks.GameObject.ActiveSelf);
        Assert.Equal(5, GlobalFunctions.GetGems());
    }
}
