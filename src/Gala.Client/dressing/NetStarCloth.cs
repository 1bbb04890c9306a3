using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Dressing;

/// <summary>
/// Marks the owned clothes that carry a star. Adding the component asks for the list; once it has marked
/// the clothes it removes itself (after an error it stays).
/// </summary>
public class NetStarCloth : Behaviour
{
    protected override void Awake()
    {
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Cloth_Star_List, ReceiveMessage, HttpPublishClient.GamePort);
    }

    private void ReceiveMessage(string smg, int error)
    {
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
            return;
        }
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is JsonObject data)
            foreach (var (key, value) in data)
            {
                if (!int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) || id == 0) continue;
                if (IconModleMgr.Intante.FindIconId(id) is { } icon) icon.IsStar = IsStarred(ReplyText.Value(value));
            }
        if (this.IsAlive()) Destroy(this);
    }

    /// <summary>
    /// A star flag as the server writes it: "true" or any other non-empty value is a star; "false", 0 and an
    /// empty value are not.
    /// </summary>
    public static bool IsStarred(string? value) =>
        !string.IsNullOrEmpty(value) && value != "0" && !value.Equals("false", StringComparison.OrdinalIgnoreCase);
}
