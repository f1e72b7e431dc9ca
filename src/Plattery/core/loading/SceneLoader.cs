using System.Collections;
using Plattery.Engine;

namespace Plattery.Core.Loading;

/// <summary>
/// Loads a scene in the background behind the "Game/Loading" overlay with one of the loading tips. The
/// overlay shows for at least three seconds, then the loaded scene is activated.
/// </summary>
public static class SceneLoader
{
    public const string OverlayPath = "Game/Loading";
    private const float LoadedMark = 0.9f;

    public static IEnumerator Load(string sceneName)
    {
        var overlay = UiRoot.Open(OverlayPath);
        var load = Scenes.LoadAsync(sceneName);
        load.AllowSceneActivation = false;
        var tips = GameConstant.LoadingDescriptions;
        var tip = overlay?.Find("LoadingText")?.GetComponent<Text>();
        string chosen = tips[GameRandom.Range(0, tips.Length)];
        if (tip is not null) tip.Value = chosen;
        var slider = overlay?.Find("Slider")?.GetComponent<Slider>();
        while (!load.IsDone)
        {
            if (load.Progress < 0.3f)
            {
                if (slider.IsAlive()) slider!.Value = 0.3f;
                yield return Wait.RealSeconds(3);
            }
            if (load.Progress == LoadedMark)
            {
                if (slider.IsAlive()) slider!.Value = LoadedMark;
                yield return Wait.RealSeconds(1);
                load.AllowSceneActivation = true;
            }
            yield return null;
        }
        if (overlay.IsAlive())
        {
            overlay!.SetActive(false);
            GameObject.Destroy(overlay);
        }
    }
}
