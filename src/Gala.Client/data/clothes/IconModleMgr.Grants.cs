using System.Text.Json;
using System.Text.Json.Nodes;
using Gala.Client.Dressing;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Data.Clothes;

// Grants from the replies, and the competition clothes.
public partial class IconModleMgr
{
    public const int CountOneMore = 2, CountSet = 1;
    private const int PartnerKind = 35, PartnerFrontKind = 43;

    /// <summary>
    /// Records a grant: with <paramref name="isCount"/> 2 one more of the cloth, with 1 a count of
    /// <paramref name="num"/> (activity replies that may name suits). A cloth not yet owned joins the store
    /// and the player's owned list with its count, and its suits hear of it.
    /// </summary>
    public void SetClothIconNum(int id, int num, int isCount)
    {
        if (id == 0 || ClothModle.IsBasicPiece(id)) return;
        if (dataDic.TryGetValue(id, out var owned))
        {
            if (isCount == CountOneMore) userPalyer.listClothesUpdata(id, owned.Num + 1, false, false, false);
            else owned.Num = num;
            return;
        }
        if (IconRead.Intante.FindIconId(id) is not { } icon) return;
        AddIcon(icon);
        // Whether the id is a suit follows from the icon itself, so a cloth granted with a count is counted as
        // a cloth and not lost as a suit that does not exist.
        bool isSuit = icon.type == SuitKind;
        userPalyer.listClothesUpdata(id, num, isSuit, false, false);
        if (isCount > 0) userPalyer.ClothPlayerList.Add(id);
        if (icon.type is PartnerKind or PartnerFrontKind) NpcEventDatasMgr.Instance.AddNpcPartner(id);
    }

    /// <summary>Empties the competition lists, one for every kind 1 to 44.</summary>
    public void AddIconAtMatchClothDic()
    {
        matchClothDic.Clear();
        for (int kind = 1; kind <= typeMaxId; kind++) matchClothDic[kind] = new List<IconModle>();
    }

    /// <summary>Adds the icons of the listed clothes to their competition lists.</summary>
    public void AddIconAtMatch(List<int> value)
    {
        foreach (int id in value)
            if (IconRead.Intante.FindIconId(id) is { } icon && matchClothDic.TryGetValue(icon.type, out var list)) list.Add(icon);
    }

    /// <summary>
    /// The reply of "get_competition_cloth" and "random_competition_cloth": the clothes the competition offers.
    /// It undresses the doll and lists them by kind; an error reply shows the server's prompt and changes nothing.
    /// </summary>
    public void MatchClothFromServer(string smg, int error)
    {
        if (error != 0)
        {
            ShowServerErrorPrompt(error);
            return;
        }
        MenuButtonState.IsRandomClothList = true;
        AddIconAtMatchClothDic();
        PartManage.Instance?.ClearPMPC();
        AddIconAtMatch(ReplyIds(smg));
        IconManger.instance.OrNull()?.UpdataMatch();
    }

    private static List<int> ReplyIds(string smg)
    {
        var ids = new List<int>();
        try
        {
            if (JsonNode.Parse(smg.TrimEnd('\0'))?["data"] is JsonArray data)
                foreach (var item in data)
                    if (item is JsonValue v && v.TryGetValue(out int id)) ids.Add(id);
        }
        catch (JsonException e)
        {
            Log.Error("The competition clothes reply is not JSON: " + e.Message);
        }
        return ids;
    }

    private static void ShowServerErrorPrompt(int error) => HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
}
