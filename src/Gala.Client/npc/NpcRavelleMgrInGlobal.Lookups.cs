using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Npc;

// The picture changes of NPCs the ball asks for. A least form: no picture-change record is kept yet, so
// every lookup answers none; the NPC picture issues fill them.
public partial class NpcRavelleMgrInGlobal
{
    private NpcRavelleMgrInGlobal() { }

    public static NpcRavelleMgrInGlobal Instance { get; } = new();

    /// <summary>The NPC's alternative picture under an image set and a task: none yet.</summary>
    public static string? GetGetNpcSetModeInTask(string? npcset, string? npc_id, string? taskId)
    {
        _ = (npcset, npc_id, taskId);
        return null;
    }

    /// <summary>The face to show for the NPC's face id: none, as no NPC has a picture-change record yet.</summary>
    public static string? GetNpcSetEmtionShow(string? npcId, string? faceId)
    {
        _ = (npcId, faceId);
        return null;
    }

    /// <summary>The NPC's alternative picture in the current party: none in a ball, the empty text elsewhere.</summary>
    public string? GetNpcSetBodyShow(string? standId)
    {
        _ = standId;
        return Scenes.Active == ScenceName.SNdance ? null : "";
    }
}
