using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Dressing.Effects;

// The switch states as the server keeps them: read when the room opens, the changed ones sent when it is left.
public partial class EffectClothManager
{
    /// <summary>The server's category whose outfits are kept under id x 10.</summary>
    public const string ChineseCategory = "chinese";

    /// <summary>The reply of "get_enchant_clothes_list": fills both maps, starts this visit's states, redresses the doll.</summary>
    public void ReadServerStates(string smg)
    {
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        effectClothesServerDatas = ReadClothes(data?["clothes"] as JsonObject);
        effectSuitsServerDatas.Clear();
        if (data?["suits"] is JsonObject categories)
            foreach (var (category, suits) in categories)
            {
                if (suits is not JsonObject bySuit) continue;
                foreach (var (suit, clothes) in bySuit)
                {
                    if (!TryClothId(suit, out int id)) continue;
                    effectSuitsServerDatas[category == ChineseCategory ? id * 10 : id] = ReadClothes(clothes as JsonObject);
                }
            }
        effectClothesStateDatas = new Dictionary<int, bool>(effectClothesServerDatas);
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_ClothRoomInitSet);
    }

    // Members that are no cloth id (or id 0) are skipped.
    private static Dictionary<int, bool> ReadClothes(JsonObject? members)
    {
        var states = new Dictionary<int, bool>();
        if (members is null) return states;
        foreach (var (name, value) in members)
            if (TryClothId(name, out int id)) states[id] = IsOn(ReplyText.Value(value));
        return states;
    }

    private static bool TryClothId(string name, out int id) =>
        int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out id) && id != 0;

    private static bool IsOn(string? value) =>
        bool.TryParse(value, out bool on) ? on : int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n != 0;

    /// <summary>Sends the states chosen in this visit that the server does not have; an empty pair when none.</summary>
    public void SendClothStates()
    {
        var changed = new Dictionary<int, bool>();
        foreach (var (id, on) in effectClothesStateDatas)
            if (!effectClothesServerDatas.TryGetValue(id, out bool stored) || stored != on) changed[id] = on;
        netEnchantCloth.OrNull()?.SendEnchantClothList(changed);
    }

    /// <summary>Sends the states of a saved outfit's clothes; a cloth neither chosen nor owned is left out.</summary>
    public void SendSuitStates(List<int>? clothes, int suitId)
    {
        if (clothes is null) return;
        var states = new Dictionary<int, bool>();
        var owned = IconModleMgr.Intante;
        foreach (int id in clothes)
        {
            if (effectClothesStateDatas.TryGetValue(id, out bool on)) states[id] = on;
            else if (owned.FindIconId(id) is { } icon) states[id] = icon.IsEnchant;
        }
        netEnchantCloth.OrNull()?.SendEnchantSuitList(states, suitId);
    }
}
