namespace qzv.CsvReader;

/// <summary>
/// One row of a table as the cell readers see it: each cell a stretch of the table's text, or a text of its
/// own when it had quotes to undo. A cell becomes a text of its own only when a reader asks for one, so
/// number cells are parsed where they stand.
/// </summary>
public sealed class CsvLine
{
    private string _text = "";
    private int[] _start = new int[16];
    private int[] _length = new int[16];
    private string?[] _made = new string?[16];

    /// <summary>The number of cells.</summary>
    public int Count { get; private set; }

    /// <summary>The cell's characters, trailing white space already dropped.</summary>
    public ReadOnlySpan<char> Span(int i)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)i, (uint)Count, nameof(i));
        return _made[i] is { } made ? made : _text.AsSpan(_start[i], _length[i]);
    }

    /// <summary>The cell as a text; made once and kept.</summary>
    public string Text(int i)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)i, (uint)Count, nameof(i));
        return _made[i] ??= _text.Substring(_start[i], _length[i]);
    }

    public bool IsEmpty(int i) => Span(i).IsEmpty;

    /// <summary>True when some cell holds a character.</summary>
    public bool HasText()
    {
        for (int i = 0; i < Count; i++)
            if (_made[i] is { Length: > 0 } || _made[i] is null && _length[i] > 0) return true;
        return false;
    }

    public string[] ToArray()
    {
        var cells = new string[Count];
        for (int i = 0; i < cells.Length; i++) cells[i] = Text(i);
        return cells;
    }

    internal void Reset(string text)
    {
        _text = text;
        Array.Clear(_made, 0, Count);
        Count = 0;
    }

    internal void Add(int start, int length)
    {
        Grow();
        _start[Count] = start;
        _length[Count] = length;
        _made[Count++] = null;
    }

    internal void Add(string made)
    {
        Grow();
        _made[Count++] = made;
    }

    private void Grow()
    {
        if (Count < _made.Length) return;
        Array.Resize(ref _start, Count * 2);
        Array.Resize(ref _length, Count * 2);
        Array.Resize(ref _made, Count * 2);
    }
}
