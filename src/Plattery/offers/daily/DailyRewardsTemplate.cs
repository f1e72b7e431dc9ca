/*
 * Builds the calendar window in code and hands its changing parts to DailyRewardsInterface. Build
 * attaches that component first, because the buttons bind to its methods, then adds a card per
 * calendar day and the reward panel. Cards and panel share Rows, whose names and heights
 * RewardRows.Show relies on when it fills and stacks them. Positions are offsets from the parent's
 * centre, with y growing upwards.
 */
using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow;

namespace Plattery.Offers.Daily;

/// <summary>
/// The calendar window: the cards of the week in a row, the countdown and the claim button under them,
/// and the reward panel that pops over them after a claim.
/// </summary>
public static class DailyRewardsTemplate
{
    private const float Width = 1760;
    private const float Height = 900;
    /// <summary>
    /// Seven cards with six gaps take 7 * 220 + 6 * 14 = 1624 of the 1760 width; check that sum
    /// before changing a size or the number of days.
    /// </summary>
    private const float CardWidth = 220;
    private const float CardHeight = 440;
    private const float CardGap = 14;

    public static GameObject Build()
    {
        var root = UiKit.PopInPopup(null, DailyNames.Root, "DAILY REWARDS", Width, Height, out var panel);
        var window = root.AddComponent<DailyRewardsInterface>();
        UiKit.Label(panel, "Subtitle", "Come back every day: each day's reward is bigger!", 32, 0, Height / 2 - 135, 1400, 44, FlowUi.Muted);
        var cards = UiKit.Node(panel, "Cards", 0, 45);
        var calendar = RewardCalendar.Load();
        float step = CardWidth + CardGap;
        // Centres the row on x = 0: for seven days the middle is 4, so day 1 sits at -702, day 4
        // at 0 and day 7 at 702. Dividing by 2f keeps the half step that an even count needs.
        for (int day = 1; day <= calendar.Count; day++)
            window.cards.Add(Card(cards, day, (day - (calendar.Count + 1) / 2f) * step));
        window.textTimeDue = UiKit.Label(panel, "TimeDue", "", 38, 0, -265, 1000, 56, UiKit.Ink);
        window.buttonClaim = FlowUi.Button(panel, "Claim", "UI/button_green", "CLAIM", 0, -355, window.ClaimButton, 380, 110).GetComponent<Button>();
        UiKit.CornerClose(panel, Width, Height, 90, window.closePopup);
        if (DevelopmentSwitch.IsOn) DevelopmentControls(panel, window);
        RewardPanel(root, window);
        return root;
    }

    /// <summary>
    /// Builds the tick, ribbon and lock for every card, whatever its state, and leaves the texts
    /// and reward picture empty. The day set here is what RefreshCards uses to look up the card's
    /// reward and state.
    /// </summary>
    private static DailyRewardUI Card(GameObject parent, int day, float x)
    {
        var background = UiKit.Picture(parent, DailyNames.CardPrefix + day, DailyNames.CardLocked, x, 0, CardWidth, CardHeight);
        var card = background.GameObject;
        var ui = card.AddComponent<DailyRewardUI>();
        ui.day = day;
        ui.background = background;
        ui.textDay = UiKit.Label(card, "DayText", "", 34, 0, CardHeight / 2 - 40, CardWidth - 20, 48, Color.White, outline: true);
        ui.imageReward = UiKit.Picture(card, "Picture", "", 0, 100, 140, 116);
        // Six rows have centres from 10 down to -190 and end at -210, just inside the card's lower
        // edge at -220.
        ui.rows = Rows(card, 10, 40, 200, 32);
        // Overhangs the card's top right corner by 22 each way, while the lock below stays inside
        // it.
        ui.claimedMark = UiKit.Picture(card, "Claimed", DailyNames.Check, CardWidth / 2 - 14, CardHeight / 2 - 14, 72, 72).GameObject;
        var ribbon = UiKit.Picture(card, "Today", "UI/button_orange", 0, -CardHeight / 2 + 8, 170, 56);
        UiKit.Label(ribbon.GameObject, "Label", DailyRewardUI.TodayLabel, 30, 0, 3, 160, 44, Color.White, outline: true);
        ui.todayRibbon = ribbon.GameObject;
        ui.lockMark = UiKit.Picture(card, "Lock", "UI/lock", CardWidth / 2 - 34, CardHeight / 2 - 36, 48, 48).GameObject;
        return ui;
    }

    /// <summary>The six rows in a container whose top is the first row's place; returns them in row order.</summary>
    private static GameObject?[] Rows(GameObject parent, float top, float spacing, float width, float textSize)
    {
        var container = UiKit.Node(parent, DailyNames.RowsContainer, 0, top);
        var rows = new GameObject?[DailyNames.Rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var (name, value, icon, caption) = DailyNames.Rows[i];
            // The height must equal the spacing: RewardRows.Show moves down by each shown row's
            // height to close the gaps left by hidden ones.
            var row = UiKit.Node(container, name, 0, -i * spacing, width, spacing);
            UiKit.Picture(row, "Icon", icon, -width / 2 + 20, 0, spacing - 6, spacing - 6);
            // Named from DailyNames.Rows because RewardRows.Show finds the text by that name. Its
            // left edge falls at -width / 2 + 40, clear of the icon.
            UiKit.Label(row, value, "", textSize, 20, 0, width - 40, spacing, UiKit.Ink, TextAlign.Left);
            if (caption.Length > 0) Caption(row, caption, width, spacing, textSize);
            rows[i] = row;
        }
        return rows;
    }

    /// <summary>A booster's name right of its count ("X1"), so the three boosters read apart without their icons.</summary>
    private static void Caption(GameObject row, string caption, float width, float spacing, float textSize)
    {
        // Leaves 1.4 text sizes for the count, then takes the rest of the row. On a card (width
        // 200, text 32) it starts at -15.2 and is 115.2 wide; half of that is added below because
        // labels are placed by their centre.
        float start = -width / 2 + 40 + textSize * 1.4f, captionWidth = width / 2 - start;
        UiKit.Label(row, DailyNames.RowCaption, caption, textSize * 0.55f, start + captionWidth / 2, 0, captionWidth, spacing, FlowUi.Muted, TextAlign.Left);
    }

    private static void RewardPanel(GameObject root, DailyRewardsInterface window)
    {
        var shade = UiKit.Picture(root, DailyNames.RewardPanel, "UI/backdrop", 0, 0, 1920, 1080);
        shade.BlocksTaps = true;
        // Tall enough for the six rows of the week's last day above the button, which stays inside the panel.
        var box = UiKit.Picture(shade.GameObject, "Box", "UI/panel", 0, 0, 760, 840);
        box.BlocksTaps = true;
        box.GameObject.AddComponent<PopIn>();
        UiKit.Label(box.GameObject, "Title", "YOU GOT", 60, 0, 340, 600, 80);
        window.imageReward = UiKit.Picture(box.GameObject, "Picture", "", 0, 205, 200, 166);
        // Six rows end at -228, and the button's top edge is at -240, so 12 remain between them; a
        // larger spacing or a seventh row would run into the button.
        window.rewardRows = Rows(box.GameObject, 80, 56, 300, 44);
        FlowUi.Button(box.GameObject, "Ok", "UI/button_green", "GREAT!", 0, -290, window.HideRewardPanel, 320, 100);
        // The shade is the parent of the box, so switching this one object shows or hides the
        // whole panel.
        window.panelReward = shade.GameObject;
    }

    private static void DevelopmentControls(GameObject panel, DailyRewardsInterface window)
    {
        // Level with the claim button and left of it: the three buttons span -835 to -445, and the
        // claim button starts at -190.
        var controls = UiKit.Node(panel, "Development", -Width / 2 + 200, -355);
        FlowUi.Button(controls, "AddHour", "UI/button_blue", "+1 h", -100, 0, window.DevelopmentAdvanceHour, 110, 70);
        FlowUi.Button(controls, "AddDay", "UI/button_blue", "+1 day", 30, 0, window.DevelopmentAdvanceDay, 130, 70);
        FlowUi.Button(controls, "Reset", "UI/button_red", "Reset", 170, 0, window.DevelopmentReset, 130, 70);
    }
}
