/*
 * Lays out the free-coins popup and wires it to its WatchVideo component. Build adds the component
 * first, then creates the texts and stores them in its fields, and gives its methods to the watch
 * and close buttons.
 */
using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Flow;

namespace Plattery.Offers.Video;

/// <summary>The watch-video popup: a little screen with a play sign, the reward, and the watch button.</summary>
public static class WatchVideoTemplate
{
    private const float Width = 900;
    private const float Height = 660;

    public static GameObject Build()
    {
        var root = UiKit.PopInPopup(null, VideoNames.Root, "FREE COINS", Width, Height, out var panel);
        var popup = root.AddComponent<WatchVideo>();
        // The title comes with the frame, so it is looked up by name; a missing "Title" child
        // would throw here.
        popup.topTxt = panel.Find("Title")!.GetComponent<Text>();
        UiKit.Picture(panel, "Screen", VideoNames.Screen, -200, 60, 300, 230);
        UiKit.Label(panel, "Offer", "Take a 5-second bonus break for", 34, 170, 125, 460, 50);
        var reward = UiKit.Node(panel, "Reward", 160, 30, 320, 90);
        UiKit.Picture(reward, "Coin", "UI/coin", -100, 0, 84, 84);
        // Blank until the component's Awake writes the reward, provided this field is set by then.
        popup.coins = UiKit.Label(reward, "Coins", "", 72, 60, 0, 200, 90, FlowUi.Gold, TextAlign.Left, outline: true);
        popup.statusTxt = UiKit.Label(panel, "Status", "", 28, 0, -115, 800, 44, FlowUi.Muted);
        // The name "Watch" has to agree with VideoNames.WatchButton, "Panel/Watch".
        var watch = FlowUi.Button(panel, "Watch", "UI/button_green", "TAKE BREAK", 0, -215, popup.ShowRewardedVideo, 360, 110);
        popup.btnTxt = watch.Find("Label")!.GetComponent<Text>();
        UiKit.CornerClose(panel, Width, Height, 90, popup.closePopup);
        return root;
    }
}
