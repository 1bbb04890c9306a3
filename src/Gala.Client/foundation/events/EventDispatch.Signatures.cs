/*
 * Gives the event bus its typed surface: each overload hands the delegate type of its own
 * parameters to the shared Add, Remove or Snapshot. Types are compared exactly per name, so adding
 * or removing under another signature throws, while triggering with one calls nothing.
 */
namespace Gala.Client.Foundation.Events;

// One public operation per signature, from no argument to four.
public partial class EventDispatch
{
    public void AddEvent(string evtName, Action? evt) => Add(evtName, evt, typeof(Action));
    public void RemoveEvent(string evtName, Action? evt) => Remove(evtName, evt, typeof(Action));
    public void TriggerEvent(string evtName)
    {
        // The handlers run one after another on the caller's stack; an exception from one leaves
        // the rest uncalled.
        foreach (var handler in Snapshot(evtName, typeof(Action))) ((Action)handler)();
    }

    public void AddEvent<T>(string evtName, Action<T>? evt) => Add(evtName, evt, typeof(Action<T>));
    public void RemoveEvent<T>(string evtName, Action<T>? evt) => Remove(evtName, evt, typeof(Action<T>));
    /// <summary>
    /// T comes from the argument's static type unless named: passing a string looks for
    /// Action&lt;string&gt; and misses handlers added as Action&lt;object&gt;.
    /// </summary>
    public void TriggerEvent<T>(string evtName, T V1)
    {
        // The cast holds even for an Action<object> added as Action<string>, because Action is
        // contravariant.
        foreach (var handler in Snapshot(evtName, typeof(Action<T>))) ((Action<T>)handler)(V1);
    }

    public void AddEvent<T, U>(string evtName, Action<T, U>? evt) => Add(evtName, evt, typeof(Action<T, U>));
    public void RemoveEvent<T, U>(string evtName, Action<T, U>? evt) => Remove(evtName, evt, typeof(Action<T, U>));
    public void TriggerEvent<T, U>(string evtName, T V1, U V2)
    {
        foreach (var handler in Snapshot(evtName, typeof(Action<T, U>))) ((Action<T, U>)handler)(V1, V2);
    }

    public void AddEvent<T, U, V>(string evtName, Action<T, U, V>? evt) => Add(evtName, evt, typeof(Action<T, U, V>));
    public void RemoveEvent<T, U, V>(string evtName, Action<T, U, V>? evt) => Remove(evtName, evt, typeof(Action<T, U, V>));
    public void TriggerEvent<T, U, V>(string evtName, T V1, U V2, V V3)
    {
        foreach (var handler in Snapshot(evtName, typeof(Action<T, U, V>))) ((Action<T, U, V>)handler)(V1, V2, V3);
    }

    public void AddEvent<T, U, V, W>(string evtName, Action<T, U, V, W>? evt) => Add(evtName, evt, typeof(Action<T, U, V, W>));
    public void RemoveEvent<T, U, V, W>(string evtName, Action<T, U, V, W>? evt) => Remove(evtName, evt, typeof(Action<T, U, V, W>));
    public void TriggerEvent<T, U, V, W>(string evtName, T V1, U V2, V V3, W V4)
    {
        foreach (var handler in Snapshot(evtName, typeof(Action<T, U, V, W>))) ((Action<T, U, V, W>)handler)(V1, V2, V3, V4);
    }
}
