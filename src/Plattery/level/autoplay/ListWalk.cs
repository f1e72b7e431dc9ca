namespace Plattery.Level.Autoplay;

/// <summary>A foreach over a read-only list by index, with no boxed enumerator: the autoplay player reads the screen many times a second.</summary>
internal readonly struct ListWalk<T>(IReadOnlyList<T> list)
{
    public Enumerator GetEnumerator() => new(list);

    public struct Enumerator(IReadOnlyList<T> list)
    {
        private int index = -1;

        public readonly T Current => list[index];

        public bool MoveNext() => ++index < list.Count;
    }
}
