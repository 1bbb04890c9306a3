using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Npc;

/// <summary>
/// Loads the player's picture list ("player_npc_image_list") and hands it to <see cref="NpcRavelleMgrInGlobal"/>;
/// once handed over it removes its own object, so the next load makes a fresh loader.
/// </summary>
public class PlayerGetNpcImageList : SingetonMono<PlayerGetNpcImageList>
{
    /// <summary>
    /// How long a load may stay unanswered before the next one is let through: a little more than a request's
    /// own time-out, so a lost or failed reply never blocks every later load.
    /// </summary>
    public const float ReplyWaitSeconds = 65;

    /// <summary>The request sender, present while a load is under way.</summary>
    public SocketToHttp? socketToHttp;

    /// <summary>The list the last reply built.</summary>
    public Dictionary<string, string>? allNpcImageList;

    /// <summary>Sends the load unless one is under way.</summary>
    public void GetData()
    {
        if (socketToHttp.IsAlive()) return;
        socketToHttp = SceneObject.AddComponent<SocketToHttp>();
        var record = new SerializeMode();
        record.Set();
        socketToHttp.SendMsg(JsonRecords.ToJson(record), HttpTcpPort.Player_Npc_Image_List, Transform, nameof(GetPlayerNpcImageList));
        Invoke(GiveUp, ReplyWaitSeconds);
    }

    public void GetPlayerNpcImageList(string smg)
    {
        CancelInvoke(nameof(GiveUp));
        DropSender();
        HandleDataFromHttp(smg);
    }

    private void HandleDataFromHttp(string smg)
    {
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonObject data) return;
        allNpcImageList = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (npc, entry) in data)
            if (ReplyText.Text((entry as JsonObject)?["already_used_id"]) is { } picture) allNpcImageList[npc] = picture;
        NpcRavelleMgrInGlobal.Instance.GetData(allNpcImageList);
        Destroy(SceneObject);
    }

    private void GiveUp()
    {
        if (!socketToHttp.IsAlive()) return;
        Log.Warning("player_npc_image_list: no answer; the next load will be sent");
        DropSender();
    }

    private void DropSender()
    {
        // The reply may be delivered by this very sender, so it goes at the end of the frame.
        if (socketToHttp.IsAlive()) Destroy(socketToHttp!);
        socketToHttp = null;
    }
}
