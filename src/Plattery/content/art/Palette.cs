/*
 * Gives art code its colours as fixed values, set once and never reassigned. Ui and Food hold
 * single colours by role; the four truck fields each bundle a name with five colours, and
 * ForRestaurant picks a bundle by number. The presets in the Shadow struct take their colour from
 * here, and a colour passed where a Fill is expected becomes a solid fill. Some fields copy
 * another, so changing one value can recolour several uses.
 */
using Plattery.Engine;

namespace Plattery.Content.Art;

/// <summary>
/// The one palette every picture in the game is drawn from: flat bright colours, one dark outline colour
/// and one shadow colour, so that art from different files looks like it belongs together.
/// </summary>
public static class Palette
{
    /// <summary>The outline around everything: a very dark warm plum-brown rather than black.</summary>
    public static readonly Color Outline = Color.FromHex(0x2B1B24);

    /// <summary>Drop shadows: translucent black.</summary>
    public static readonly Color Shadow = new(0, 0, 0, 96);

    public static readonly Color White = Color.White;

    /// <summary>Colours of the menus, counters and rewards.</summary>
    public static class Ui
    {
        /// <summary>
        /// The digits are red, green and blue, two each: 0xFFC02E is 255, 192, 46.
        /// </summary>
        public static readonly Color Gold = Color.FromHex(0xFFC02E);
        public static readonly Color Coin = Color.FromHex(0xFFD84A);
        public static readonly Color CoinDark = Color.FromHex(0xE8981E);
        public static readonly Color Gem = Color.FromHex(0x3EDBF0);
        public static readonly Color Xp = Color.FromHex(0xA45BF2);
        public static readonly Color Danger = Color.FromHex(0xF04438);
        public static readonly Color Ok = Color.FromHex(0x5FCB3F);
        public static readonly Color Cream = Color.FromHex(0xFFF3D9);
        public static readonly Color CreamDark = Color.FromHex(0xF0D7AA);
        public static readonly Color ButtonOrange = Color.FromHex(0xFF9A2A);
        public static readonly Color ButtonGreen = Color.FromHex(0x66CF42);
        public static readonly Color ButtonBlue = Color.FromHex(0x3DA7F5);
        /// <summary>
        /// Copies Danger, so the two reds stay equal. Static fields are set in textual order, so
        /// this must stay below Danger or it would read that field before it has a value.
        /// </summary>
        public static readonly Color ButtonRed = Danger;
        public static readonly Color Inactive = Color.FromHex(0xB9B1B8);
        /// <summary>
        /// Has the same hex digits as Panel, so a change of hue belongs in both.
        /// </summary>
        public static readonly Color PanelDark = Color.FromHex(0x1F1830, 210);

        /// <summary>The opaque counter panels of the top menus, lighter at the top.</summary>
        public static readonly Color PanelTop = Color.FromHex(0x2E2545);
        /// <summary>
        /// Darker than PanelTop in each channel (31, 24, 48 against 46, 37, 69), so
        /// Fill.Vertical(PanelTop, Panel) gives the lighter top.
        /// </summary>
        public static readonly Color Panel = Color.FromHex(0x1F1830);
        /// <summary>
        /// Copies the outer class's Outline, so recolouring outlines recolours text too. The outer
        /// class's fields never read Ui, so the two initialisers cannot wait on each other.
        /// </summary>
        public static readonly Color Text = Outline;
    }

    /// <summary>Ingredient colours shared by the dishes of all trucks.</summary>
    public static class Food
    {
        public static readonly Color Bun = Color.FromHex(0xF2A444);
        public static readonly Color Sesame = Color.FromHex(0xFFF1C9);
        public static readonly Color Patty = Color.FromHex(0x7E4026);
        public static readonly Color Cheese = Color.FromHex(0xFFCB2F);
        public static readonly Color Lettuce = Color.FromHex(0x7FD03C);
        public static readonly Color Tomato = Color.FromHex(0xF1483A);
        public static readonly Color Onion = Color.FromHex(0xE6C8EE);
        public static readonly Color Bread = Color.FromHex(0xF4C77A);
        public static readonly Color Dough = Color.FromHex(0xF7DA9A);
        public static readonly Color Crust = Color.FromHex(0xDA9148);
        public static readonly Color Sauce = Color.FromHex(0xD93A2A);
        public static readonly Color Mozzarella = Color.FromHex(0xFFF5DA);
        public static readonly Color Basil = Color.FromHex(0x3E9E3A);
        public static readonly Color Pasta = Color.FromHex(0xF7D46B);
        public static readonly Color Rice = Color.FromHex(0xFCF8EE);
        public static readonly Color Nori = Color.FromHex(0x20402F);
        public static readonly Color Salmon = Color.FromHex(0xFF8E5E);
        public static readonly Color Shrimp = Color.FromHex(0xFF7B52);
        public static readonly Color Fish = Color.FromHex(0xD8E6EC);
        public static readonly Color Coffee = Color.FromHex(0x6E3C20);
        /// <summary>
        /// Within 3 of Rice in each channel (255, 248, 236 against 252, 248, 238), so outline and
        /// shape, not fill, must tell them apart.
        /// </summary>
        public static readonly Color Milk = Color.FromHex(0xFFF8EC);
        public static readonly Color Waffle = Color.FromHex(0xE9AA4C);
        public static readonly Color Syrup = Color.FromHex(0xB8621C);
        public static readonly Color Strawberry = Color.FromHex(0xF2405A);
        public static readonly Color Chocolate = Color.FromHex(0x5B3121);
        /// <summary>
        /// Close to Outline (58, 42, 38 against 43, 27, 36), so an outline hardly shows against it.
        /// </summary>
        public static readonly Color Burnt = Color.FromHex(0x3A2A26);
    }

    /// <summary>
    /// Arguments follow RestaurantPalette's order: name, primary, secondary, accent, light, dark.
    /// The five colours share one type, so swapping two still compiles. ForRestaurant(1) returns
    /// this same instance at each call.
    /// </summary>
    public static readonly RestaurantPalette BurgerTruck = new(
        "Burger Truck", Color.FromHex(0xE8402E), Color.FromHex(0xFFC928), Color.FromHex(0xFF8A1F), Color.FromHex(0xFFF1D0), Color.FromHex(0x9E2418));

    public static readonly RestaurantPalette PizzaTruck = new(
        "Pizza Truck", Color.FromHex(0x3FA34D), Color.FromHex(0xE23D2E), Color.FromHex(0xFFD23F), Color.FromHex(0xFFF3D6), Color.FromHex(0x23693A));

    public static readonly RestaurantPalette SeafoodTruck = new(
        "Seafood Truck", Color.FromHex(0x1FB5B0), Color.FromHex(0xFF7A66), Color.FromHex(0xFFD98C), Color.FromHex(0xDDF7F4), Color.FromHex(0x0E6E74));

    public static readonly RestaurantPalette CoffeeTruck = new(
        "Coffee Truck", Color.FromHex(0x8A5634), Color.FromHex(0xFF8FB1), Color.FromHex(0xFFCF5C), Color.FromHex(0xFFE9D6), Color.FromHex(0x4F2D1C));

    /// <summary>The palette of restaurant 1 (burger), 2 (pizza), 3 (seafood) or 4 (coffee).</summary>
    public static RestaurantPalette ForRestaurant(int number) => number switch
    {
        1 => BurgerTruck,
        2 => PizzaTruck,
        3 => SeafoodTruck,
        4 => CoffeeTruck,
        _ => throw new ArgumentOutOfRangeException(nameof(number), number, "Restaurants are numbered 1 to 4."),
    };
}
