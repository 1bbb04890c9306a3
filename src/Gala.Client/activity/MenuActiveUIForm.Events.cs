using Game.Sockets;

namespace Gala.Client.Activity;

// The timed event now open, as the hub learns it from "get_event", and the request that buys a bar entry during it.
public static partial class MenuActiveUIForm
{
    /// <summary>The id of the timed event now open; empty while none is.</summary>
    public static string EvendId = "";

    /// <summary>The request of "buy_event_bar_num": the player and the open event.</summary>
    public class EventAcrion : SerializeMode
    {
        public int event_id;

        public EventAcrion() { }

        public EventAcrion(int eventid)
        {
            Set();
            event_id = eventid;
        }
    }
}
