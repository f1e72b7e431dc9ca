using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// Prints every tap the game receives, with the path of the tapped object, and every game key the window
/// hands on (--log-input), so scripted clicks and key taps can be counted from outside.
/// </summary>
internal sealed class InputLog : IDisposable
{
    private readonly PointerRouter pointer;
    private int taps;

    public InputLog(PointerRouter pointer)
    {
        this.pointer = pointer;
        pointer.Tapped += OnTapped;
        Console.WriteLine("input: listening");
    }

    public static void Key(GameKey key) => Console.WriteLine($"key {key}");

    private void OnTapped(Component target)
    {
        taps++;
        Console.WriteLine($"tap {taps} {PathOf(target.GameObject)}");
    }

    private static string PathOf(GameObject node) => node.Parent is { } parent ? PathOf(parent) + "/" + node.Name : node.Name;

    public void Dispose() => pointer.Tapped -= OnTapped;
}
