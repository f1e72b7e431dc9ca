using System.Numerics;

namespace Plattery.Engine;

/// <summary>
/// The input events of a frame in the order they happened. The window adds them as it reads them and the
/// frame loop hands them on before the updates, so a press and its release within one frame still make a tap.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = new();

    public int Count => events.Count;

    public void Add(InputEvent input) => events.Enqueue(input);

    public void Press(Vector2 canvas) => Add(new InputEvent(InputKind.PointerPress, canvas));
    public void Move(Vector2 canvas) => Add(new InputEvent(InputKind.PointerMove, canvas));
    public void Release(Vector2 canvas) => Add(new InputEvent(InputKind.PointerRelease, canvas));
    public void Wheel(float notches) => Add(new InputEvent(InputKind.Wheel, Amount: notches));
    public void Key(GameKey key) => Add(new InputEvent(InputKind.Key, Key: key));

    /// <summary>A letter or digit key; letters are taken in upper case.</summary>
    public void Character(char character) => Add(new InputEvent(InputKind.Key, Key: GameKey.Character, Character: char.ToUpperInvariant(character)));

    /// <summary>True while the player holds the key that shows the kitchen's key caps (Shift on the desktop); the window sets it each frame.</summary>
    public bool HintKeyHeld { get; set; }

    internal void Dispatch(PointerRouter pointer)
    {
        while (events.TryDequeue(out var input))
        {
            switch (input.Kind)
            {
                case InputKind.PointerPress or InputKind.PointerMove or InputKind.PointerRelease:
                    pointer.HandleQueued(input);
                    break;
                case InputKind.Wheel:
                    pointer.QueueWheel(input.Amount);
                    break;
                case InputKind.Key:
                    KeyEvents.Raise(input.Key, input.Character);
                    break;
            }
        }
    }
}
