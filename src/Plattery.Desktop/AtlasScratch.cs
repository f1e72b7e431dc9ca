using System.Runtime.InteropServices;

namespace Plattery.Desktop;

/// <summary>
/// Native memory that reading, shrinking and staging pictures reuses from one picture to the next, so putting a
/// sprite on a page allocates nothing once it has been done for a picture that size. Beyond a size worth
/// keeping it is let go at <see cref="Trim"/>: a scene's few large pictures would otherwise keep their buffers
/// resident for good.
/// </summary>
public sealed unsafe class AtlasScratch(long keptBytes) : IDisposable
{
    private void* memory;
    private long capacity;

    /// <summary>Room for <paramref name="count"/> values; what it held before is not kept when it has to grow.</summary>
    public Span<T> Take<T>(int count) where T : unmanaged
    {
        long bytes = count * (long)sizeof(T);
        if (bytes > capacity)
        {
            Release();
            memory = NativeMemory.Alloc((nuint)bytes);
            capacity = bytes;
        }
        return new Span<T>(memory, count);
    }

    /// <summary>Part of what the last <see cref="Take{T}"/> made room for, as bytes.</summary>
    public Span<byte> Slice(long offset, int length) =>
        offset >= 0 && length >= 0 && offset + length <= capacity
            ? new Span<byte>((byte*)memory + offset, length)
            : throw new ArgumentOutOfRangeException(nameof(offset), $"{length} bytes at {offset} are past the {capacity} taken.");

    /// <summary>Lets the memory go when it grew past the size worth keeping.</summary>
    public void Trim()
    {
        if (capacity > keptBytes) Release();
    }

    private void Release()
    {
        NativeMemory.Free(memory);
        memory = null;
        capacity = 0;
    }

    public void Dispose() => Release();
}
