namespace Gala.Client.Foundation.Events;

// How many handlers listen to a name: lets a screen's owner check that it left nothing behind.
public partial class EventDispatch
{
    public int HandlerCount(string evtName) =>
        mEventMap is not null && mEventMap.TryGetValue(evtName, out var list) ? list.Handlers.Count : 0;
}
