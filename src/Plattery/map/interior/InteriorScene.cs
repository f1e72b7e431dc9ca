/*
 * Builds the dining-room scene for all restaurants at once, with each restaurant's group left
 * hidden. Build makes the canvas and its InteriorUpgrades component first, then the rooms, then
 * the HUD, which needs that component to bind the back button and to store the balance and
 * progress labels. BuildRoom lays wall and floor and calls BuildItem for each item, which stacks
 * the level pictures, name tag, bullets and sparkles under one tappable node. Node names follow
 * the paths in InteriorNames, so they must stay in step with it.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Core.Interior;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Level;
using Plattery.Map.PrePlay;

namespace Plattery.Map.Interior;

/// <summary>
/// Builds the scene "InteriorUpgrade": the truck's dining room with its four items, each with its level
/// bullets and name, a tap on an item opening its popup; above it the way back to the map, the wallet and
/// the room's progress.
/// </summary>
public static class InteriorScene
{
    /// <summary>Where each item stands in the room (centre, reference pixels from the canvas centre).</summary>
    public static Vector2 Place(InteriorType item) => item switch
    {
        InteriorType.Aquarium => new(-600, -50),
        InteriorType.TV => new(0, 235),
        InteriorType.Tables => new(0, -255),
        _ => new(630, -70),
    };

    /// <summary>
    /// The canvas is 19.2 by 10.8 units, which is 1920 by 1080 reference pixels at 100 pixels a
    /// unit; the positions below are in those pixels. The canvas joins the scene last, once its
    /// tree is complete.
    /// </summary>
    public static void Build(SceneContents scene)
    {
        GamePersistence.Ensure();
        var canvas = new GameObject(UiRoot.Tag) { Tag = UiRoot.Tag, Size = new Vector2(19.2f, 10.8f) };
        var interior = canvas.AddComponent<InteriorUpgrades>();
        var room = UiKit.Node(canvas, "Room");
        // This tag marks the full-size room; the small copies that InteriorDecor puts in a level
        // carry InGameTag, so a search by tag tells the two apart.
        room.Tag = InteriorNames.RoomTag;
        for (int r = 1; r <= GameConstant.RestaurantsNumber; r++) BuildRoom(room, r);
        BuildHud(canvas, interior);
        TutorialLayout.AddTo(canvas, InteriorNames.Scene);
        scene.Add(canvas);
    }

    /// <summary>
    /// Wall and floor meet exactly at y 80: the wall spans 310 plus or minus 230, so 80 to 540, and
    /// the floor -230 plus or minus 310, so -540 to 80. Changing one height or centre without the
    /// other opens a gap or an overlap.
    /// </summary>
    private static void BuildRoom(GameObject room, int restaurant)
    {
        var group = UiKit.Node(room, InteriorNames.Group(restaurant));
        UiKit.Picture(group, "Wall", LevelSpriteNames.Wall(restaurant), 0, 310, 1920, 460);
        UiKit.Picture(group, "Floor", InteriorSprites.Floor(restaurant), 0, -230, 1920, 620);
        foreach (var item in new[] { InteriorType.TV, InteriorType.Aquarium, InteriorType.Plants, InteriorType.Tables }) BuildItem(group, restaurant, item);
        group.SetActive(false);
    }

    private static void BuildItem(GameObject group, int restaurant, InteriorType item)
    {
        var place = Place(item);
        var size = InteriorSprites.Size(item);
        var node = UiKit.Node(group, item.ToString(), place.X, place.Y, size.X, size.Y);
        var tap = node.AddComponent<InteriorItemButton>();
        tap.interiorType = item;
        node.AddComponent<Button>().OnClick(tap.Open);
        // One picture per level, level 0 included, stacked at the same place and hidden, so
        // showing an item means activating exactly one.
        for (int level = 0; level <= InteriorLevels.MaxLevel; level++)
            UiKit.Picture(node, InteriorNames.Level(level), InteriorSprites.Decor(restaurant, item, level), 0, 0, size.X, size.Y).GameObject.SetActive(false);
        // Ten pixels under the picture's lower edge. The aquarium, 340 high, gives -180; its
        // 56-high tag then spans -208 to -152 and overlaps the picture's bottom by 18.
        float below = -size.Y / 2 - 10;
        var tag = UiKit.Picture(node, "NameTag", InteriorSprites.NameTag, 0, below, 300, 56).GameObject;
        UiKit.Label(tag, "Name", InteriorPopupTemplate.Title(item), 30, -44, 2, 150, 44, Color.White, TextAlign.Left);
        var bullets = UiKit.Node(node, "LevelBullets", 88, below);
        for (int i = 1; i <= InteriorLevels.MaxLevel; i++)
        {
            // Subtracting 2 centres three bullets: they stand at -36, 0 and 36. Another number of
            // levels would need another offset.
            var bullet = UiKit.Picture(bullets, "Bullet" + i, InteriorSprites.Bullet, (i - 2) * 36, 0, 34, 34).GameObject;
            // The filled star is a hidden child over the empty bullet, so a level is marked by
            // activating the star and leaving the bullet in place.
            UiKit.Picture(bullet, "full", InteriorSprites.BulletFull, 0, 0, 38, 38).GameObject.SetActive(false);
        }
        var sparkles = UiKit.Node(node, "InteriorParticles").AddComponent<ParticleEffect>();
        sparkles.Sprite = "UI/sparkle";
        sparkles.BurstCount = 28;
        sparkles.Speed = 4f;
        sparkles.Lifetime = 1.1f;
    }

    private static void BuildHud(GameObject canvas, InteriorUpgrades interior)
    {
        UiKit.Button(canvas, InteriorNames.BackButton, "UI/button_orange", "MAP", -800, 470, 240, 90, interior.goBackToMap);
        var title = UiKit.Picture(canvas, "Title", "UI/panel_dark", 0, 478, 760, 96).GameObject;
        // Restaurants count from 1 and the name array from 0, hence the subtraction. The name is
        // read once, while the scene is built.
        UiKit.Label(title, "Name", GameConstant.RESTAURANT_NAME[InteriorLevels.Restaurant - 1] + " - DINING ROOM", 40, 0, 2, 720, 60, Color.White, outline: true);
        var balance = UiKit.Picture(canvas, "Balance", "UI/panel_dark", 780, 478, 280, 90).GameObject;
        UiKit.Picture(balance, "Coin", "UI/coin", -95, 0, 60, 60);
        interior.Balance = UiKit.Label(balance, "Amount", "0", 42, 30, 2, 190, 60, Color.White, outline: true);
        var progress = UiKit.Picture(canvas, "Progress", "UI/panel_dark", -560, -468, 700, 124).GameObject;
        var bar = UiKit.Node(progress, "Holder", 40, 20);
        (interior.ProgressFill, interior.ProgressText) = PrePlayTemplate.Bar(bar, "Bar", "", 0, Palette.Ui.Xp);
        // The bar comes from the helper that the item popup also uses; its text is recoloured here
        // to stand out on the dark panel.
        interior.ProgressText.Color = Color.White;
        interior.ProgressText.Outline = true;
        UiKit.Label(progress, "Caption", "ROOM UPGRADES DONE", 22, -30, -36, 560, 30, Color.White.WithAlpha(0.8f));
        var hint = UiKit.Picture(canvas, "Hint", "UI/panel_dark", 520, -480, 620, 80).GameObject;
        UiKit.Label(hint, "Text", "Tap an item to make it better!", 34, 0, 2, 580, 50, Color.White);
    }
}
