namespace Gala.Client.Foundation.Events;

/// <summary>
/// The named event bus: one handler list per event name, each list of one signature, called in the order
/// the handlers were added. Main thread only.
/// </summary>
public partial class EventDispatch : Singleton<EventDispatch>
{
    private const string SignatureMismatch = "EventDispatch evt type is null";

    private Dictionary<string, HandlerList>? mEventMap;

    /// <summary>The name-to-list map, made on first use; removes and triggers never make it.</summary>
    protected Dictionary<string, HandlerList> Events => mEventMap ??= new Dictionary<string, HandlerList>(StringComparer.Ordinal);

    private void Add(string evtName, Delegate? evt, Type signature)
    {
        if (evt is null) return;
        if (!Events.TryGetValue(evtName, out var list))
        {
            Events[evtName] = new HandlerList(signature, evt);
            return;
        }
        if (list.Signature != signature) throw new InvalidOperationException(SignatureMismatch);
        list.Handlers.Add(evt);
    }

    private void Remove(string evtName, Delegate? evt, Type signature)
    {
        if (evt is null || mEventMap is null || !mEventMap.TryGetValue(evtName, out var list)) return;
        if (list.Signature != signature) throw new InvalidOperationException(SignatureMismatch);
        int last = list.Handlers.FindLastIndex(h => h.Equals(evt));
        if (last >= 0) list.Handlers.RemoveAt(last);
        if (list.Handlers.Count == 0) mEventMap.Remove(evtName);
    }

    /// <summary>
    /// The handlers to call, copied so that adds and removes made by a handler only reach later triggers;
    /// empty when the name is unknown or holds another signature.
    /// </summary>
    private Delegate[] Snapshot(string evtName, Type signature) =>
        mEventMap is not null && mEventMap.TryGetValue(evtName, out var list) && list.Signature == signature
            ? list.Handlers.ToArray()
            : [];

    /// <summary>
    /// The handlers of one name. The signature is the one the handler had where it was added, not its runtime
    /// type, so a handler passed through delegate variance still matches its own triggers.
    /// </summary>
    protected sealed class HandlerList(Type signature, Delegate first)
    {
        public Type Signature { get; } = signature;
        public List<Delegate> Handlers { get; } = [first];
    }
}
