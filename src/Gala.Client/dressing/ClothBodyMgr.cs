using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Dressing;

/// <summary>
/// The body type the player chose for each suit, as the server keeps it. Made on first use in a scene, it
/// asks for the choices at once; it goes with its scene.
/// </summary>
public class ClothBodyMgr : SingetonMono<ClothBodyMgr>
{
    public Dictionary<int, int>? suitsBodyDic;
    public SocketToHttp? httpHandler;
    /// <summary>The body shown for the suit on display (the suit codex writes and reads it).</summary>
    public int bodyId;

    protected override void Awake()
    {
        m_Instance = this;
        httpHandler = SceneObject.AddComponent<SocketToHttp>();
        GetSuitBodyData();
    }

    public void GetSuitBodyData()
    {
        var record = new SerializeMode();
        record.Set();
        httpHandler?.SendMsg(JsonRecords.ToJson(record), HttpTcpPort.Suits_Body_Data, Transform, nameof(GetAllSuitsBodyInfo));
    }

    /// <summary>Sends the choice (suit id, body id); any other length sends nothing.</summary>
    public void SendDataToHttp(int[] data)
    {
        if (data.Length != 2) return;
        httpHandler?.SendMsg(JsonRecords.ToJson(new SuitIdiosoma(data[0], data[1])), HttpTcpPort.Change_Suit_Body_Id,
            Transform, nameof(SuitBodyChanged));
    }

    public int GetSuitCurBodyId(int suitId) =>
        suitsBodyDic is not null && suitsBodyDic.TryGetValue(suitId, out int body) ? body : -1;

    public void ChangeSuitCurBodyId(int suitId, int bodyId) => (suitsBodyDic ??= new())[suitId] = bodyId;

    /// <summary>Replaces every known choice with the reply's "data": suit id to body id.</summary>
    public void GetAllSuitsBodyInfo(string smg)
    {
        suitsBodyDic ??= new();
        suitsBodyDic.Clear();
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonObject data) return;
        foreach (var (key, value) in data)
            if (value is not null) suitsBodyDic[FontTool.tryParse(key)] = ReplyText.Int(value);
    }

    // The answer to a change carries nothing of its own: the choices are asked for again.
    private void SuitBodyChanged(string smg)
    {
        _ = smg;
        GetSuitBodyData();
    }
}
