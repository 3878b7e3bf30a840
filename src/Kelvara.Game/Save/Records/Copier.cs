using System.Runtime.CompilerServices;

namespace Kelvara.Game;

/// <summary>
/// Walks the pairs of a record member and the field that it stands for. One list of pairs serves three passes, so a value cannot be
/// written and forgotten on loading, or loaded without its length having been checked.
/// </summary>
readonly record struct Copier(Copier.Pass Kind)
{
    public enum Pass { Write, Check, Load }

    int? Count { get; init; }

    bool[]? Wanted { get; init; }

    public bool IsWriting => Kind == Pass.Write;

    /// <summary>Copies only so many entries (or rows) of each array, in place of all that the game has.</summary>
    public Copier First(int count) => this with { Count = count };

    /// <summary>Writes every entry, and loads only those whose flag is set.</summary>
    public Copier LoadingOnly(bool[] flags) => this with { Count = flags.Length, Wanted = flags };

    public void Value<T>(ref T saved, ref T live) where T : struct
    {
        if (Kind == Pass.Write)
            saved = live;
        else if (Kind == Pass.Load)
            live = saved;
    }

    public void Date(ref DateTime saved, ref DateTime live, [CallerArgumentExpression(nameof(saved))] string name = "")
    {
        if (Kind == Pass.Check)
            Require.ClockDate(ref saved, name);
        Value(ref saved, ref live);
    }

    public void Text(ref string? saved, ref string live)
    {
        if (Kind == Pass.Write)
            saved = live;
        else if (Kind == Pass.Load)
            live = saved ?? "";
    }

    /// <summary>An array of which the record must hold every entry that is copied. One too short is refused, or mended with defaults.</summary>
    public void Entries<T>(ref T[] saved, T[] live, [CallerArgumentExpression(nameof(saved))] string name = "")
    {
        int count = Count ?? live.Length;
        if (Kind == Pass.Check)
        {
            if (Require.Mender is { } mender && (saved is null || saved.Length < count))
                mender.Reshape(ref saved!, count, name);
            Require.Length(saved, count, name);
        }
        else if (Kind == Pass.Write)
            Array.Copy(live, saved, count);
        else
            for (int i = 0; i < count; i++)
                live[i] = Wanted?[i] == false ? live[i] : saved[i];
    }

    /// <summary>Texts: an entry that was never filled loads as the empty text.</summary>
    public void Texts(ref string[] saved, string[] live, [CallerArgumentExpression(nameof(saved))] string name = "")
    {
        Entries(ref saved, live, name);
        for (int i = 0; Kind == Pass.Load && i < live.Length; i++)
            live[i] ??= "";
    }

    /// <summary>
    /// An array as long as the writer's table was. An older game's may be shorter, and then the other entries stay as they are.
    /// Returns the copier for the arrays that run beside it.
    /// </summary>
    public Copier Table<T>(ref T[] saved, T[] live, [CallerArgumentExpression(nameof(saved))] string name = "")
    {
        if (Kind == Pass.Write)
            saved = [.. live];
        else if (Kind == Pass.Load)
            saved.CopyTo(live, 0);
        else
        {
            // Entries beyond the game's table stand for nothing that there is.
            if (Require.Mender is { } mender && (saved is null || saved.Length > live.Length))
                mender.Reshape(ref saved!, live.Length, name);
            Require.Present(saved, name);
            Require.Between(saved.Length, 0, live.Length, $"the length of {name}");
        }
        return First(saved.Length);
    }

    public void Rows<T>(ref T[,] saved, T[,] live, [CallerArgumentExpression(nameof(saved))] string name = "")
    {
        int rows = Count ?? live.GetLength(0);
        int columns = live.GetLength(1);
        if (Kind == Pass.Check)
        {
            if (Require.Mender is { } mender && (saved is null || saved.GetLength(0) < rows || saved.GetLength(1) < columns))
                mender.Reshape(ref saved!, rows, columns, name);
            Require.Present(saved, name);
            Require.That(saved.GetLength(0) >= rows && saved.GetLength(1) >= columns, $"{name} is too small");
            return;
        }
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (Kind == Pass.Write)
                    saved[row, column] = live[row, column];
                else if (Wanted?[row] != false)
                    live[row, column] = saved[row, column];
            }
        }
    }

    public void List<T>(ref List<T> saved, List<T> live)
    {
        if (Kind == Pass.Write)
            saved = [.. live];
        else if (Kind == Pass.Load)
        {
            live.Clear();
            live.AddRange(saved);
        }
    }
}
