using Plattery.Engine;
using Plattery.Level.Autoplay;

namespace Plattery.Desktop;

/// <summary>Enters the start scene, with the autoplay player, a recorder or a recording to play back when the command line asks.</summary>
internal static class LevelSessionStart
{
    /// <summary>False, with the reason, when the recording to play back cannot be read.</summary>
    public static bool TryEnter(EngineRuntime runtime, LaunchOptions options, string scene, out LevelSession? session, out string error)
    {
        session = null;
        error = "";
        if (!options.Autoplay && options.RecordFile is null && options.ReplayFile is null)
        {
            PlatteryGame.EnterScene(runtime, scene);
            return true;
        }
        ReplayFile? replay = null;
        if (options.ReplayFile is not null)
        {
            try
            {
                replay = ReplayFile.Load(options.ReplayFile);
            }
            catch (ReplayFileException e)
            {
                error = e.Message;
                return false;
            }
            if (!runtime.Scenes.IsRegistered(replay.Scene))
            {
                error = $"{options.ReplayFile}: scene: there is no scene named \"{replay.Scene}\"";
                return false;
            }
        }
        session = LevelSession.Enter(runtime, scene, options.Seed, options.Autoplay, options.RecordFile, replay);
        return true;
    }
}
