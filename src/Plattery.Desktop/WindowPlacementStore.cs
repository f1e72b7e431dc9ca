using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>The window's placement in the stored settings, so the next run opens where this one closed.</summary>
public static class WindowPlacementStore
{
    public const string XKey = "window_x";
    public const string YKey = "window_y";
    public const string WidthKey = "window_width";
    public const string HeightKey = "window_height";
    public const string FullscreenKey = "window_fullscreen";

    /// <summary>The stored placement; none when there is none or its size is not a window's.</summary>
    public static WindowPlacement? Load()
    {
        if (!Prefs.HasKey(WidthKey) || !Prefs.HasKey(HeightKey)) return null;
        int width = Prefs.GetInt(WidthKey), height = Prefs.GetInt(HeightKey);
        if (width < WindowPlacement.MinWidth || height < WindowPlacement.MinHeight) return null;
        return new WindowPlacement(Prefs.GetInt(XKey), Prefs.GetInt(YKey), width, height, Prefs.GetInt(FullscreenKey) == 1);
    }

    public static void Save(WindowPlacement placement)
    {
        Prefs.SetInt(XKey, placement.X);
        Prefs.SetInt(YKey, placement.Y);
        Prefs.SetInt(WidthKey, placement.Width);
        Prefs.SetInt(HeightKey, placement.Height);
        Prefs.SetInt(FullscreenKey, placement.Fullscreen ? 1 : 0);
    }
}
