namespace Plattery.Core;

/// <summary>
/// Development controls (such as the daily calendar's clock offset) exist only when the environment variable
/// PLATTERY_DEVELOPMENT is 1; nothing in the player's menus turns them on.
/// </summary>
public static class DevelopmentSwitch
{
    public const string Variable = "PLATTERY_DEVELOPMENT";

    public static bool IsOn { get; set; } = Environment.GetEnvironmentVariable(Variable) == "1";
}
