namespace Plattery.Engine;

/// <summary>
/// A save written on a worker thread from a copy of the values taken on the main thread, so writing a large
/// file never holds up a frame. The values are ints, floats and strings, none of which change once stored,
/// so a copy of the dictionary is a complete snapshot.
/// </summary>
internal sealed class BackgroundSave
{
    private readonly Task _write;

    private BackgroundSave(Task write) => _write = write;

    public static BackgroundSave Start(PrefsFile file, IReadOnlyDictionary<string, object> values)
    {
        var snapshot = new Dictionary<string, object>(values, StringComparer.Ordinal);
        return new BackgroundSave(Task.Run(() => file.Save(snapshot)));
    }

    public bool IsDone => _write.IsCompleted;

    /// <summary>Waits for the write to end; the reason it failed, or null when it succeeded.</summary>
    public Exception? Finish()
    {
        try
        {
            _write.Wait();
            return null;
        }
        catch (AggregateException e)
        {
            return e.InnerException ?? e;
        }
    }
}
