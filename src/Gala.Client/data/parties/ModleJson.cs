using Gala.Client.Data.Records;

namespace Gala.Client.Data.Parties;

using Gala.Engine;

/// <summary>
/// The one process-wide store of models of a type by text key. The dialogue-tree store loads a missing tree
/// when it is asked for; other stores only hold what was added.
/// </summary>
public class ModleJson<T> where T : Modle
{
    static ModleJson() => ProcessState.Register(() => modleJson = null);

    public static ModleJson<T>? modleJson;

    public Dictionary<string, T> item = new(StringComparer.Ordinal);

    public static ModleJson<T> InitParty() => modleJson ??= new ModleJson<T>();

    public bool isItemObject(string value) => item.ContainsKey(value);

    public T? GetItemObject(string value)
    {
        if (item.TryGetValue(value, out var found)) return found;
        if (typeof(T) != typeof(DialogTreeModle)) return null;
        DialogTreeModleMgr.Instance.ReadJsonTree(value);
        return item.GetValueOrDefault(value);
    }

    /// <summary>Adds the pair; a key already there keeps its first model and gives false.</summary>
    public bool AddDialogTreeModleMgr(string value, T t) => item.TryAdd(value, t);

    /// <summary>True when the key is there; otherwise stores the pair and gives false.</summary>
    public bool isTalkJson(string value, T t)
    {
        if (item.ContainsKey(value)) return true;
        item[value] = t;
        return false;
    }
}
