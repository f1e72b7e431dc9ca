/*
 * Builds the achievement popup as a tree of game objects with its components wired together. Build
 * makes the frame, adds the list and close components and the scroll window, then has Row make one
 * row per catalogue entry, and Row calls Reward for the figures. The tree starts neutral: reward
 * numbers are empty and rows wear their not-met look, leaving the Achievements component to fill
 * in the player's state. It reaches the rows through AchievementsArray, which keeps catalogue
 * order.
 */
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Map.Achievements;

/// <summary>The achievement list popup: a scrolling list of one row per achievement, with a close button.</summary>
public static class AchievementsTemplate
{
    private const float PanelWidth = 1460;
    private const float PanelHeight = 940;
    private const float RowWidth = 1300;
    private const float RowHeight = 132;
    /// <summary>
    /// Five whole rows, 132 * 5 = 660 high. Centred at -20, the window spans -350 to 310, just
    /// clear of the hint, whose top edge is at -470 + 88 + 20 = -362.
    /// </summary>
    private const float WindowHeight = RowHeight * 5;
    private const float WindowY = -20;

    public static GameObject Build()
    {
        var root = UiKit.PopInPopup(null, "Achievements", "ACHIEVEMENTS", PanelWidth, PanelHeight, out var panel);
        var list = root.AddComponent<Achievements>();
        var closer = root.AddComponent<ClosablePopup>();

        var window = UiKit.Node(panel, "List", 0, WindowY, RowWidth + 60, WindowHeight);
        var scroll = window.AddComponent<ScrollList>();
        scroll.RowHeight = RowHeight;
        scroll.WindowHeight = WindowHeight;
        scroll.Content = UiKit.Node(window, "Rows");
        // The scroll content must be set before this line, because each row is parented to it.
        list.AchievementsArray = AchievementCatalogue.All.Select(a => Row(scroll.Content, list, a)).ToArray();

        UiKit.Label(panel, "Hint", "Scroll with the mouse wheel or drag the list", 28, 0, -PanelHeight / 2 + 88, 900, 40, UiKit.Ink.WithAlpha(0.6f));
        UiKit.Button(panel, "Close", "UI/close", "", PanelWidth / 2 - 50, PanelHeight / 2 - 50, 96, 96, closer.Close);
        return root;
    }

    private static GameObject Row(GameObject rows, Achievements list, Achievement achievement)
    {
        var row = UiKit.Node(rows, AchievementNames.Row(achievement.Id), 0, 0, RowWidth, RowHeight);
        // Added before the card so that it lies behind, and larger, 1340 by 156 against 1300 by
        // 120, so that a rim shows around the card.
        UiKit.Picture(row, AchievementNames.Glow, AchievementSprites.RowGlow, 0, 0, RowWidth + 40, RowHeight + 24).GameObject.SetActive(false);
        UiKit.Picture(row, "Card", AchievementSprites.RowCard, 0, 0, RowWidth, RowHeight - 12);
        UiKit.Picture(row, "Icon", AchievementSprites.FamilyIcon(achievement.Family), -RowWidth / 2 + 70, 0, 96, 96);
        UiKit.Label(row, "Name", achievement.Title, 40, -180, 22, 640, 50, align: TextAlign.Left);
        UiKit.Label(row, "Description", achievement.Description, 28, -180, -24, 640, 40, UiKit.Ink.WithAlpha(0.75f), TextAlign.Left);

        Reward(row, "Coins", "CoinsTxt", "UI/coin", 190);
        Reward(row, "Gems", "GemsTxt", "UI/gem", 310).SetActive(achievement.Gems > 0);
        // Without gems the gem group is hidden, so the XP moves left from 430 into the free place
        // at 310.
        Reward(row, "badgeXp", "Value", "UI/xp", achievement.Gems > 0 ? 430 : 310);

        UiKit.Picture(row, AchievementNames.Shade, AchievementSprites.RowShade, 0, 0, RowWidth, RowHeight - 12).GameObject.SetActive(false);
        var claim = UiKit.Button(row, AchievementNames.Claim, "UI/button_green", "CLAIM", RowWidth / 2 - 120, 0, 200, 76);
        var claimButton = claim.GameObject.AddComponent<AchievementClaimButton>();
        claimButton.list = list;
        claim.OnClick(claimButton.Claim);
        UiKit.Button(row, AchievementNames.ClaimOff, AchievementSprites.NotYet, "NOT YET", RowWidth / 2 - 120, 0, 200, 76).Interactable = false;
        UiKit.Button(row, AchievementNames.Done, AchievementSprites.Tick, "", RowWidth / 2 - 120, 0, 84, 84).Interactable = false;
        // Claim, ClaimOff and Done share one centre, 650 - 120 = 530, so the row's look has to
        // decide which of them is seen.
        AchievementRowLook.Show(row, AchievementStatus.NotMet);
        return row;
    }

    /// <summary>A reward figure: its icon and a number the list writes when it opens.</summary>
    private static GameObject Reward(GameObject row, string name, string textName, string icon, float x)
    {
        var group = UiKit.Node(row, name, x, 0, 120, 60);
        UiKit.Picture(group, "Icon", icon, -34, 0, 52, 52);
        UiKit.Label(group, textName, "", 36, 26, 0, 80, 50, align: TextAlign.Left);
        return group;
    }
}
