namespace Gala.Engine;

/// <summary>
/// Behaviours called once a frame, in registration order. Removal during a walk leaves a hole that is
/// compacted afterwards; additions during a walk are called from the next frame on.
/// </summary>
internal sealed class CallbackList
{
    private readonly List<Behaviour?> _items = new();
    private readonly Dictionary<Behaviour, int> _index = new(ReferenceEqualityComparer.Instance);
    private int _holes;
    private bool _walking;

    public int Count => _index.Count;

    public void Add(Behaviour b)
    {
        if (_index.ContainsKey(b)) return;
        _index[b] = _items.Count;
        _items.Add(b);
    }

    public void Remove(Behaviour b)
    {
        if (!_index.Remove(b, out int i)) return;
        _items[i] = null;
        _holes++;
        if (!_walking) Compact();
    }

    public void Run(Action<Behaviour> call)
    {
        int n = _items.Count;
        _walking = true;
        try
        {
            for (int i = 0; i < n; i++)
            {
                var b = _items[i];
                if (b is null || !b.Started || b.IsDestroyed) continue;
                try { call(b); }
                catch (Exception e) { Log.Exception(e, b.ToString()); }
            }
        }
        finally { _walking = false; }
        Compact();
    }

    private void Compact()
    {
        if (_holes == 0) return;
        int w = 0;
        for (int r = 0; r < _items.Count; r++)
        {
            var b = _items[r];
            if (b is null) continue;
            _items[w] = b;
            _index[b] = w;
            w++;
        }
        _items.RemoveRange(w, _items.Count - w);
        _holes = 0;
    }
}
