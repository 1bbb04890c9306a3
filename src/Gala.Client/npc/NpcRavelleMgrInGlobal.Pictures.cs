using Gala.Engine;

namespace Gala.Client.Npc;

// The NPC picture data of the player. A least stub: the list is never fetched yet, so it stays empty and a
// request for it is only logged; the NPC picture issues send it.
public partial class NpcRavelleMgrInGlobal
{
    /// <summary>True while no NPC picture data was received.</summary>
    public static bool IsEmpty => true;

    /// <summary>Asks the server for the NPC picture data.</summary>
    public static void IsChangeData() => Log.Info("npc picture data not fetched yet");
}
