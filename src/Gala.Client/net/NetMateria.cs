using System.Text.Json.Nodes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Text;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Net;

/// <summary>
/// Fetches the held materials ("get_material_list") for the screen it was added to, writes each count into
/// the material table and calls the screen back once. The callback travels with its own request; a call
/// refused because one is pending keeps no callback, since no reply of its own will come.
/// </summary>
public class NetMateria : HttpBackCallCheck
{
    protected override string Command => HttpTcpPort.Get_Material_List;

    protected override void Receive(string smg, Action? backCall)
    {
        if (smg == HttpJsonParse.FailedReply) return;
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data]?["material"] is not JsonObject materials) return;
        var table = MateriaStream.Instance;
        foreach (var (key, value) in materials)
        {
            int id = FontTool.tryParse(key);
            int num = ReplyText.Int(value?[HttpKeys.Key_num]);
            if (table.GetMateria(id) is not { } materia) continue;
            materia.HoldNum = num;
            if (num > 0) UserPlayer.Instance.AddMateria(id);
        }
        // Once: the slot is emptied unless a newer call has put its own callback there.
        if (d_HttpBackCall == backCall) d_HttpBackCall = null;
        backCall?.Invoke();
    }
}
