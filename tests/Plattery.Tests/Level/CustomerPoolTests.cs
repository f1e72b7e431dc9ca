/*
 * Plays a whole level by autoplay and checks that a customer who comes back from the pool is in
 * the same state as one who walks in for the first time. After each frame the test looks for
 * customers newly under CustomerParent and turns each into text with Describe, which walks the
 * nodes, their components and the fields by reflection. The first text for a customer name is the
 * reference for later returns. At the end the counts show that reuse happened, that no further
 * copies were made and that every customer was accounted for.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Level;
using Plattery.Level.Autoplay;

namespace Plattery.Tests.Level;

/// <summary>Customers who leave walk in again later from the level's pools, as new customers.</summary>
public class CustomerPoolTests
{
    /// <summary>Where a customer is sent differs from one customer to the next by design.</summary>
    private static readonly string[] PerCustomer = { nameof(PlayerController._target) };

    [Theory]
    [InlineData(1, 30, 5)]
    [InlineData(3, 30, 6)]
    public void ReusedCustomersWalkInExactlyAsFreshOnesAndTheLevelPlaysToItsEnd(int restaurant, int level, int seed)
    {
        Prefs.UseMemory();
        TutorialController.isTutorial = false;
        FirstRunDefaults.Apply();
        LevelStart.MarkLessonsDone();
        Prefs.SetInt("currentRestaurant", restaurant);
        Prefs.SetInt("currentRestaurantLevel", level);
        var host = PlatteryGame.CreateHeadless(seed);
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        // Seeded before the scene loads, so that random choices made while loading repeat as well.
        GameRandom.Seed(seed);
        host.LoadScene("Restaurant" + restaurant);
        var player = AutoplayPlayer.Start(seed);
        var driver = RestaurantManager.instance!;
        // Copies made by the time the scene is loaded; the count must still be the same at the
        // end, or the pool had to grow during play.
        int prepared = driver.CustomerCopiesMade;

        // seen keeps every customer object that ever came, while present holds those in the scene
        // now. An object new to present but already in seen is a pooled one coming back.
        var seen = new HashSet<GameObject>();
        var present = new HashSet<GameObject>();
        var freshLook = new Dictionary<string, string>();
        int reused = 0;
        // The frame limit, at 60 frames a second, ends the loop if the level never does; the win
        // check below then fails instead of the test hanging.
        for (int frame = 0; frame < HeadlessLevelRun.LongestLevelSeconds * 60 && !HeadlessLevelRun.HasEnded; frame++)
        {
            host.StepFrames(1);
            foreach (var customer in driver.CustomerParent!.Children)
            {
                // Add returns false for a customer who was here last frame, so each visit is
                // described once, on the frame of arrival.
                if (!present.Add(customer)) continue;
                string state = Describe(customer);
                if (!seen.Add(customer))
                {
                    reused++;
                    // Looked up by name, as several copies may share one; TryAdd below keeps the
                    // first look for a name and ignores later fresh copies.
                    Assert.Equal(freshLook[customer.Name], state);
                }
                else freshLook.TryAdd(customer.Name, state);
            }
            // Drops those who left, so that their next arrival counts as new. Without it no return
            // would ever be noticed and reused would stay 0.
            present.IntersectWith(driver.CustomerParent.Children);
        }

        // Comes first because the comparisons in the loop prove nothing if nobody was reused.
        Assert.True(reused > 0, $"{driver.CountCus} customers came and none was reused");
        Assert.Equal(prepared, driver.CustomerCopiesMade);
        Assert.Equal(GameSetting.GameState.isGameWin, GameSetting._gameState);
        Assert.Equal(driver.CountCus, GameSetting.customersServed + GameSetting.customersLeftUnserved);
        Assert.True(player.Taps > 0);
    }

    /// <summary>
    /// A customer's whole state as text: every node with its place and activity, every component field, a reference
    /// into the customer by its path and one out of it by its identity. Fields a pooled copy keeps on purpose are left out.
    /// </summary>
    private static string Describe(GameObject customer)
    {
        var text = new StringBuilder();
        DescribeNode(customer, customer, "", text);
        return text.ToString();
    }

    /// <summary>
    /// Writes a node, its components and then its children, depth first, one line each for node and
    /// component. The root's own position is left out, since customers stand in different places;
    /// children are placed relative to their parent and are compared.
    /// </summary>
    private static void DescribeNode(GameObject root, GameObject node, string path, StringBuilder text)
    {
        text.Append(CultureInfo.InvariantCulture, $"{path}/{node.Name} {node.Tag} {node.ActiveSelf} {node.Size} {node.LocalScale} {node.LocalRotation} {node.AnimOffset} {node.AnimScale} {node.AnimRotation}");
        if (node != root) text.Append(CultureInfo.InvariantCulture, $" {node.LocalPosition}");
        text.AppendLine();
        foreach (var component in node.Components)
        {
            text.Append(CultureInfo.InvariantCulture, $"  {component.GetType().Name} {component.Enabled}");
            // Climbs from the component's type to just below Component, taking only the fields
            // each type declares. Reflection does not return a base class's private fields when
            // asked on the derived type, so one call would miss them.
            for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
                foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (field.IsDefined(typeof(KeptWhenPooledAttribute)) || PerCustomer.Contains(field.Name)) continue;
                    text.Append(CultureInfo.InvariantCulture, $" {field.Name}={Value(root, field.GetValue(component))}");
                }
            text.AppendLine();
        }
        foreach (var child in node.Children) DescribeNode(root, child, $"{path}/{node.Name}", text);
    }

    /// <summary>
    /// Turns a field value into text that is equal for equal state. The order of the arms matters:
    /// a string is also IEnumerable and would otherwise be spelled out character by character.
    /// Objects with no arm of their own print a type name and identity hash, so swapping the
    /// instance shows up as a difference.
    /// </summary>
    private static string Value(GameObject root, object? value) => value switch
    {
        null => "null",
        string s => '"' + s + '"',
        GameObject node => PathIn(root, node) ?? $"outside#{RuntimeHelpers.GetHashCode(node)}",
        Component c => (PathIn(root, c.GameObject) ?? $"outside#{RuntimeHelpers.GetHashCode(c)}") + ":" + c.GetType().Name,
        Delegate d => d.Method.Name + "@" + Value(root, d.Target),
        IEnumerable items => "[" + string.Join(",", items.Cast<object?>().Select(item => Value(root, item))) + "]",
        _ when value.GetType().IsValueType => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        _ => $"{value.GetType().Name}#{RuntimeHelpers.GetHashCode(value)}",
    };

    /// <summary>
    /// Climbs the parents from node to root and joins the names from the top, so a hand under a
    /// body gives "Customer/Body/Hand". If the climb ends without meeting root, the result is null
    /// and Value writes an identity instead.
    /// </summary>
    private static string? PathIn(GameObject root, GameObject node)
    {
        var names = new List<string>();
        for (var n = node; n is not null; n = n.Parent)
        {
            names.Insert(0, n.Name);
            if (n == root) return string.Join("/", names);
        }
        return null;
    }
}
