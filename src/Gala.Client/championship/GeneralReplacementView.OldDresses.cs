using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Championship;

// What the screen asks the server at each opening: the closed sets, and her old challenge dresses, which become
// the suits of the old-dress grid; the newest of them goes on for a challenge.
public partial class GeneralReplacementView
{
    public const string CloseListType = "set", CloseLogPrefix = "GetStoreClose：";
    public const int FirstOldDress = 1001, LastOldDress = 1005, OldDressSuitOffset = 1000, OldDressSuitsFrom = 2000, OldDressSuitsTo = 2999;

    private void SendCloseList() =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new Get_close_list(CloseListType, "")), HttpTcpPort.Get_Close_List, GetStoreCloseList,
            HttpPublishClient.GamePort);

    /// <summary>The closed set ids; after an error none is closed.</summary>
    public void GetStoreCloseList(string smg, int error)
    {
        Closeid_list.Clear();
        Log.Info(CloseLogPrefix + smg);
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
            return;
        }
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonArray ids) return;
        foreach (var node in ids)
        {
            if (node is not JsonValue value || !value.TryGetValue(out int id)) continue;
            Closeid_list.Add(id);
            Log.Info(id.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void SendOldDresses()
    {
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Challenge_Old_Dress, GetGetChallengeOldDresss, HttpPublishClient.GamePort);
    }

    /// <summary>
    /// Her old dresses become the suits 2001 to 2005, and the doll is dressed for the championship type. A failed
    /// request dresses for the type as with no old dress, so the doll still comes back on screen.
    /// </summary>
    public void GetGetChallengeOldDresss(string smg, int error)
    {
        int chosen = error == 0 ? FillOldDresses(ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject) : 0;
        Logic.ReSetCloth((int)ChampionshipCircusView.eChampionshipType, chosen, Transform);
        // The second pass compares with the first, so the panels show the outfit without arrows.
        MathStateChange();
        MathStateChange();
    }

    /// <summary>Fills the old-dress suits from the reply; the id of the one with the greatest index, 0 when none.</summary>
    public static int FillOldDresses(JsonObject? data)
    {
        var suits = SuitModleMgr.Instance.DicSetSuit;
        foreach (var suit in suits.Values)
            if (suit.id is >= OldDressSuitsFrom and <= OldDressSuitsTo && suit.suitPartModle.Count > 0) suit.suitPartModle.Clear();
        int greatest = 0, chosen = 0;
        for (int n = FirstOldDress; n <= LastOldDress; n++)
        {
            if (data?[n.ToString(CultureInfo.InvariantCulture)] is not JsonObject entry) continue;
            if (entry["cloth_list"] is not JsonArray { Count: > 0 } list) continue;
            if (!suits.TryGetValue(n + OldDressSuitOffset, out var suit)) continue;
            suit.suitPartModle = [.. list.Select(ReplyText.Int)];
            Picture(suit);
            int index = ReplyText.Int(entry["index"]);
            suit.name = index.ToString(CultureInfo.InvariantCulture);
            if (index > greatest)
            {
                greatest = index;
                chosen = suit.id;
            }
            suit.suitPartModle.Add(ReplyText.Int(entry["idiosoma_id"]));
        }
        return chosen;
    }

    // The suit shows her last dress among its pieces, else her first shirt, else the default bra.
    private static void Picture(Suit suit)
    {
        var owned = IconModleMgr.Intante;
        IconModle? dress = null, shirt = null;
        foreach (int id in suit.suitPartModle)
        {
            if (owned.FindIconId(id) is not { } icon) continue;
            int kind = icon.Cloth?.cCDType ?? icon.kindId;
            if (kind == (int)K.UnitDress) dress = icon;
            else if (kind == (int)K.UnitShirt) shirt ??= icon;
        }
        if ((dress ?? shirt) is { } shown)
        {
            suit.AbundleName = shown.loadAbundle ?? "";
            suit.icon = shown.clothSprName ?? "";
            return;
        }
        var bra = ClothModleMgr.Instance.ClothIdToClothModleGet(GeneralReplacemenlControl.InitBra);
        suit.AbundleName = bra?.AbundleName ?? "";
        suit.icon = bra?.cCDIcon ?? "";
    }
}
