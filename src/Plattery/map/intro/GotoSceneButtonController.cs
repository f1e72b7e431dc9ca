using Plattery.Engine;

namespace Plattery.Map.Intro;

/// <summary>A button that opens the scene named in its settings at once, with no loading screen.</summary>
public sealed class GotoSceneButtonController : Component
{
    public string GotoSceneName = "";

    public void OnButtonPressed() => Scenes.Load(GotoSceneName);
}
