/*
 * Posts effect-switch requests to the game port: the read hands its raw reply text to a stored
 * callback, both saves go through Send, and a nonzero error code raises the error prompt instead.
 */
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Dressing;

/// <summary>Reads and saves which clothing effects are switched on, per cloth and per suit.</summary>
public class NetEnchantCloth : Behaviour
{
    /// <summary>Takes the reply text of "get_enchant_clothes_list"; kept for later replies.</summary>
    public Action<string>? action;

    public void GetEnchantClothesDatas(Action<string>? callBack)
    {
        // The reply handler reads this field when it runs, so a second call made before the first
        // reply arrives sends both replies to the newer callback.
        action = callBack;
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Enchant_Clothes_List, (smg, error) =>
        {
            if (error != 0) HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
            else action?.Invoke(smg);
        }, HttpPublishClient.GamePort);
    }

    /// <summary>
    /// Ids and flags travel as two lists matched by position: {5: true, 9: false} becomes [5, 9]
    /// and [true, false].
    /// </summary>
    public void SendEnchantClothList(Dictionary<int, bool> enchant_list) =>
        Send(new EnchantCloth([.. enchant_list.Keys], [.. enchant_list.Values]), HttpTcpPort.Set_Enchant_Cloth_List);

    public void SendEnchantSuitList(Dictionary<int, bool> enchant_list, int suit_id) =>
        Send(new EnchantSuit([.. enchant_list.Keys], [.. enchant_list.Values], suit_id), HttpTcpPort.Set_Enchant_Suit_List);

    private static void Send(EnchantCloth record, string command) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(record), command, (_, error) =>
        {
            if (error != 0) HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
        }, HttpPublishClient.GamePort);
}
