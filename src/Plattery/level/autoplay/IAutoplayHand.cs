using Plattery.Engine;

namespace Plattery.Level.Autoplay;

/// <summary>How the autoplay player carries out the tap it chose: by the pointer, or by another way a player has to press the same thing.</summary>
public interface IAutoplayHand
{
    void Tap(EngineRuntime runtime, GameObject target);
}

/// <summary>A press and release at the middle of the object, queued like the mouse's for the next frame.</summary>
public sealed class PointerHand : IAutoplayHand
{
    public void Tap(EngineRuntime runtime, GameObject target)
    {
        var point = PointerRouter.WorldToCanvas(target.Position);
        runtime.Pointer.QueuePress(point);
        runtime.Pointer.QueueRelease(point);
    }
}
