using System.Collections;

namespace Kelvara.Engine;

/// <summary>The rows of a list whose length changes. Rows are made when first needed and then kept.</summary>
public sealed class Pool<T>(Node parent, Func<int, T> create) : IReadOnlyList<T> where T : Node
{
    readonly List<T> rows = [];

    /// <summary>How many rows show.</summary>
    public int Count { get; private set; }

    public T this[int index] => rows[index];

    /// <summary>Shows that many rows and hides the rest.</summary>
    public void Show(int count)
    {
        while (rows.Count < count)
        {
            rows.Add(create(rows.Count));
            parent.Add(rows[^1]);
        }
        for (int i = 0; i < rows.Count; i++) rows[i].Active = i < count;
        Count = count;
    }

    public IEnumerator<T> GetEnumerator() => rows.Take(Count).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
