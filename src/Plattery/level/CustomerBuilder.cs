/*
 * Assembles one detached object tree per entry of CustomerLook.All and hands the parts that change
 * in play to its PlayerController. Build makes the root first because the parts hang under it,
 * then stores the returned banners, bubble and combo label in the controller's fields. Those four
 * start inactive and are switched on when an order, a tip or a combo needs them.
 * CustomerAnimations and CustomerPayment find children by the names given here, and a child they
 * cannot find is skipped without an error.
 */
using System.Numerics;
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Level;

/// <summary>
/// Builds the customer templates: a body with its animations, the order banner with a slot group per
/// order size and its patience bar, the side-order banner, the reaction bubble and the combo label.
/// The templates stay detached; the level driver places copies in the scene.
/// </summary>
public static class CustomerBuilder
{
    private const float BodyWidth = 200;
    private const float BodyHeight = 300;
    private const float SideWidth = 140;
    private const float SideHeight = 130;
    /// <summary>
    /// Serves both as the length of the animation state and as the divisor in ComboPop, so the pop
    /// ends exactly at its final size.
    /// </summary>
    private const float ComboPopSeconds = 0.45f;

    /// <summary>The banner sits this far above the customer's centre.</summary>
    private const float BannerRise = LevelLayout.BannerY - LevelLayout.CustomerY;

    public static GameObject[] BuildAll() => Enumerable.Range(0, CustomerLook.All.Length).Select(Build).ToArray();

    /// <summary>
    /// The look is a zero-based index into CustomerLook.All, while object names count from one:
    /// look 0 becomes "Customer1".
    /// </summary>
    public static GameObject Build(int look)
    {
        var root = UiKit.Node(null, "Customer" + (look + 1), 0, 0, BodyWidth, BodyHeight);
        root.Tag = "Player";
        var controller = root.AddComponent<PlayerController>();
        controller.characterSound = root.AddComponent<AudioSource>();

        BuildBody(root, look);
        controller._OrderBanner = BuildMainBanner(root);
        controller.smallOrderBanner = BuildSideBanner(root);
        controller.Expressions = BuildReaction(root);
        controller.Combo = BuildComboLabel(root);
        return root;
    }

    private static void BuildBody(GameObject root, int look)
    {
        string sprite = CustomerLook.SpritePath(look);
        var body = UiKit.Picture(root, "Body", sprite, 0, 0, BodyWidth, BodyHeight).GameObject;
        // A child of the body, so it bobs and shakes along. Its top lies 150 - 40 - 60 = 50 below
        // the top of the body picture, which must equal overlayTop in
        // CustomerSprites.PaintAngryFace or the frown misses the mouth.
        UiKit.Picture(body, CustomerAnimations.FaceName, LevelSpriteNames.AngryFace(look), 0, 40, 200, 120).GameObject.SetActive(false);
        // Uses the body's own picture, so the red keeps to the customer's outline; it starts at
        // alpha 0 and the angry animation moves it between 0.1 and 0.5.
        UiKit.Picture(body, CustomerAnimations.TintName, sprite, 0, 0, BodyWidth, BodyHeight, LevelColors.AngryTint.WithAlpha(0));
        CustomerAnimations.AddTo(body.AddComponent<Animator>());
    }

    private static GameObject BuildMainBanner(GameObject root)
    {
        var banner = UiKit.Picture(root, "OrderBanner", LevelSpriteNames.BubbleFor(1), 0, BannerRise, OrderBanner.Width(1), OrderBanner.Height).GameObject;
        // Slot groups for all order sizes are made up front and left hidden, so showing an order
        // needs no new objects.
        for (int dishes = 1; dishes <= OrderBanner.MostDishes; dishes++)
        {
            var group = UiKit.Node(banner, OrderBanner.GroupName(dishes), 0, OrderBanner.BodyMiddle);
            var room = OrderBanner.SlotRoom(dishes);
            // Centres the row on the banner. With a pitch P of slot width plus gap, two dishes sit
            // at -P/2 and P/2, three at -P, 0 and P.
            float first = -(dishes - 1) * (room.X + OrderBanner.SlotGap) / 2;
            for (int i = 1; i <= dishes; i++) BuildSlot(group, i, first + (i - 1) * (room.X + OrderBanner.SlotGap), room);
            group.SetActive(false);
        }
        var bar = OrderBanner.BarPlace(1);
        AddPatienceBar(banner, bar.X, bar.Y, OrderBanner.BarWidth);
        banner.SetActive(false);
        return banner;
    }

    private static GameObject BuildSideBanner(GameObject root)
    {
        var banner = UiKit.Picture(root, "SmallOrderBanner", LevelSpriteNames.SmallBubble, 196, 58, SideWidth, SideHeight).GameObject;
        var group = UiKit.Node(banner, OrderBanner.GroupName(1), 0, 12);
        BuildSlot(group, 1, 0, new Vector2(SideWidth - 24, SideHeight - 46));
        group.SetActive(false);
        // -130 / 2 + 10 puts the bar's centre at -55, just above the bubble's lower edge.
        AddPatienceBar(banner, 8, -SideHeight / 2 + 10, 110);
        banner.SetActive(false);
        return banner;
    }

    private static void BuildSlot(GameObject group, int number, float x, Vector2 room)
    {
        var slot = UiKit.Picture(group, OrderBanner.SlotName(number), "", x, 0, room.X, room.Y);
        slot.GameObject.AddComponent<DishItemStage>();
        slot.GameObject.AddComponent<OrderSlot>().Room = room;
    }

    private static void AddPatienceBar(GameObject banner, float x, float y, float width)
    {
        var back = UiKit.Picture(banner, "BarBack", LevelSpriteNames.BarBack, x, y, width, 26).GameObject;
        // Eight less than the backing in width and height (26 - 18) leaves an even rim of four on
        // each side.
        var bar = UiKit.Picture(back, "Bar", CountTimeOrder.FullSprite, 0, 0, width - 8, 18);
        bar.FillMethod = FillMethod.Horizontal;
        // The countdown sits on the banner, not on the bar, so it goes live when the banner is
        // shown, and the main and side orders each have their own.
        banner.AddComponent<CountTimeOrder>().img = bar;
    }

    private static GameObject BuildReaction(GameObject root)
    {
        var bubble = UiKit.Picture(root, "Expressions", LevelSpriteNames.ReactionBubble, -150, 100, 130, 130).GameObject;
        // Only a starting picture: CustomerPayment puts in a random entry of the same array when
        // it shows the tip.
        UiKit.Picture(bubble, "Reaction", PlayerController.ReactionSprites[0], 0, 12, 96, 96);
        var gold = UiKit.Picture(bubble, "GoldBonus", LevelSpriteNames.TipCoin, -24, 86, 44, 44).GameObject;
        UiKit.Label(gold, "Coins", "+1", 38, 64, 0, 84, 46, LevelColors.Gold, TextAlign.Left, outline: true);
        bubble.SetActive(false);
        return bubble;
    }

    private static GameObject BuildComboLabel(GameObject root)
    {
        var label = UiKit.Picture(root, "Combo", LevelSpriteNames.ComboRibbon, 0, 20, 230, 70).GameObject;
        // Has the same name as its parent on purpose of lookup: CustomerPayment searches for
        // "Combo" beneath the ribbon to set the count.
        UiKit.Label(label, "Combo", "X3 COMBO", 34, 0, 4, 210, 50, Color.White, outline: true);
        var animator = label.AddComponent<Animator>();
        animator.AddState(new AnimationState("combo", ComboPopSeconds, loop: false, ComboPop));
        label.SetActive(false);
        return label;
    }

    /// <summary>The combo label pops in: grows past its size, then settles.</summary>
    private static void ComboPop(GameObject label, float t)
    {
        float k = t / ComboPopSeconds;
        // The scale climbs from 0.4 to 1.2 over the first 60 percent, then falls to 1. At k = 0.3
        // it is 0.8, at k = 0.8 it is 1.1, and both branches give 1.2 at k = 0.6, so there is no
        // jump.
        float scale = k < 0.6f ? 0.4f + k / 0.6f * 0.8f : 1.2f - (k - 0.6f) / 0.4f * 0.2f;
        label.AnimScale = new Vector3(scale, scale, 1f);
    }
}
