namespace Plattery.Desktop;

/// <summary>What one step of a scripted run does.</summary>
public enum ScriptAction
{
    /// <summary>Taps the object at the step's path.</summary>
    Tap,
    /// <summary>Development aid: ends the running level as won with all its stars.</summary>
    WinLevel,
    /// <summary>Development aid: ends the running level as lost, as if its customers had run out.</summary>
    LoseLevel,
}

/// <summary>One step of a scripted run (--tap, --win-level, --lose-level); the steps come one a second.</summary>
public readonly record struct ScriptStep(ScriptAction Action, string Path = "")
{
    public static ScriptStep Tap(string path) => new(ScriptAction.Tap, path);
}
