namespace Plattery.Flow.Tutorial;

/// <summary>The lesson's object names and picture paths, written once for the builder, the behaviour and the tests.</summary>
public static class TutorialNames
{
    /// <summary>The controller sits on the UI root: "Canvas/Tutorial".</summary>
    public const string Controller = "Tutorial";
    public const string Overlay = "Overlay";
    public const string Banner = "Overlay/Banner";
    public const string BannerText = "Overlay/Banner/Text";
    public const string Hand = "Overlay/Hand";

    /// <summary>The four dimmed bands around the cut-out, and the cover that closes the cut-out while a step waits.</summary>
    public static readonly string[] Bands = { "Overlay/Top", "Overlay/Bottom", "Overlay/Left", "Overlay/Right" };
    public const string Cover = "Overlay/Cover";

    /// <summary>The gold frame around an open cut-out: top, bottom, left and right.</summary>
    public static readonly string[] Edges = { "Overlay/Edge0", "Overlay/Edge1", "Overlay/Edge2", "Overlay/Edge3" };

    public const string HandSprite = "Tutorial/hand";

    public const string InteriorScene = "InteriorUpgrade";

    public static string StepName(int number) => "Step" + number;
}
