using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>The restaurant room behind the counter: the wall with the truck's name sign, the floor and the counter.</summary>
public static class RoomBuilder
{
    /// <summary>The wall reaches down to here; below it the floor shows between the customers and the counter.</summary>
    public const float WallBottom = 80;
    public const float FloorBottom = -120;

    public static void BuildBackground(GameObject canvas, int restaurant)
    {
        var room = UiKit.Node(canvas, "Room");
        UiKit.Picture(room, "Wall", LevelSpriteNames.Wall(restaurant), 0, (540 + WallBottom) / 2, 1920, 540 - WallBottom);
        UiKit.Picture(room, "Floor", LevelSpriteNames.Floor(restaurant), 0, (WallBottom + FloorBottom) / 2, 1920, WallBottom - FloorBottom);
        var sign = UiKit.Picture(room, "NameSign", LevelSpriteNames.NameSign, 0, 236, 270, 118).GameObject;
        UiKit.Label(sign, "Name", GameConstant.RESTAURANT_NAME[restaurant - 1], 36, 0, 0, 220, 96, LevelColors.SignText, outline: true);
    }

    public static void BuildCounter(GameObject canvas, int restaurant) =>
        UiKit.Picture(canvas, "Counter", LevelSpriteNames.Counter(restaurant), 0, LevelLayout.CounterY, 1920, 160);
}
