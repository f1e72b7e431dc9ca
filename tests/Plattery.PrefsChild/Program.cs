// A second copy of the game for the settings tests, started as a child process:
//   hold <dir>       takes the data directory and keeps it until killed;
//   save-loop <dir>  saves large value sets in a tight loop until killed.
// It prints "ready" once it holds the directory (save-loop: after its first complete save),
// and exits when its standard input closes, so it never outlives the test that started it.
using Plattery.Engine;
using Plattery.PrefsChild;

if (args.Length != 2 || args[0] is not ("hold" or "save-loop"))
{
    Console.Error.WriteLine("usage: Plattery.PrefsChild hold|save-loop <data-dir>");
    return 2;
}

new Thread(() =>
{
    Console.In.ReadToEnd();
    Environment.Exit(0);
}) { IsBackground = true }.Start();

Prefs.UseFile(args[1]);
if (args[0] == "hold")
{
    Console.WriteLine("ready");
    Thread.Sleep(Timeout.Infinite);
    return 0;
}

var generation = Prefs.GetInt(SaveLoopValues.GenerationKey);
for (var saves = 0; ; saves++)
{
    SaveLoopValues.Store(++generation);
    Prefs.Save();
    if (saves == 0) Console.WriteLine("ready");
}
