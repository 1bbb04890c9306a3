using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Main.SuitSpace;

/// <summary>
/// Refreshes the player's owned clothes and collected suits from "get_cloth_list" once, when it is added to a
/// screen, then refreshes the wardrobe buttons below it and removes itself. The reply is read without a prompt.
/// </summary>
public class NetClothPlayer : HttpCheck
{
    public const string Command = "get_cloth_list";
    private const string NumKey = "num", EnchantedKey = "is_enchanted";

    protected override void Start()
    {
        m_TcpAdr = Command;
        t_TransParent = Transform;
        var record = new SerializeMode();
        record.Set();
        m_MsgSend = JsonRecords.ToJson(record);
        AddListenerNetHttp();
    }

    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        // A transfer that failed leaves the owned clothes as they were.
        if (type != 0 && smg == "-1") return;
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is JsonObject data) Apply(data);
        if (SceneObject.GetComponentInChildren<MenuButtonState>(true) is { } menu)
        {
            menu.SetButtonState(1);
            menu.SetButtonState(2);
        }
        Destroy(this);
    }

    /// <summary>The owned clothes and collected suits of a reply's "data", as every reader of the list takes them.</summary>
    public static void Apply(JsonObject data)
    {
        if (data[HttpKeys.Key_suitlist] is JsonObject suits) ReadSuits(suits);
        if (data[HttpKeys.Key_clothlist] is JsonObject clothes) ReadClothes(clothes);
    }

    private static void ReadSuits(JsonObject suits)
    {
        var icons = IconModleMgr.Intante;
        var player = UserPlayer.Instance;
        foreach (var (key, entry) in suits)
        {
            if (Id(key) is not (not 0 and int id) || ReplyText.Int(entry?[HttpKeys.Key_Collect_Complete]) != 1) continue;
            icons.SetClothIconNum(id, 1, IconModleMgr.CountSet);
            player.listClothesUpdata(id, 1, true, false, false);
        }
    }

    private static void ReadClothes(JsonObject clothes)
    {
        var icons = IconModleMgr.Intante;
        var player = UserPlayer.Instance;
        foreach (var (key, entry) in clothes)
        {
            if (Id(key) is not (not 0 and int id)) continue;
            int num = ReplyText.Int(entry?[NumKey]);
            bool enchanted = ReplyText.Int(entry?[EnchantedKey]) == 1;
            if (num != 0)
            {
                icons.SetClothIconNum(id, num, IconModleMgr.CountSet);
                player.listClothesUpdata(id, num, false, enchanted, true);
                // The grant above may already have stored the count, which makes the update skip the flag.
                if (icons.FindIconId(id) is { } icon) icon.IsEnchant = enchanted;
            }
            else
            {
                // Through the count first, so the suits that held the cloth lose the piece with it.
                player.listClothesUpdata(id, 0, false, false, false);
                icons.RemoveIcon(id);
            }
        }
    }

    private static int? Id(string key) =>
        int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : null;
}
