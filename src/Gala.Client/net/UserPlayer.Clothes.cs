using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Net;

// Owned clothes, the current dress the server keeps and the outfit of the current ball.
public partial class UserPlayer
{
    /// <summary>The settings "FreeId" + uid + 0 to 49 hold the current dress, one cloth id each.</summary>
    public const int FreeIdSlots = 50;

    private List<int>? clothPlayerList;
    private List<ClothModle>? clothFreeChangeList = new();
    private List<ClothModle>? clothDanceList;

    /// <summary>Ids of the clothes the player owns, rebuilt by the player-data reply.</summary>
    public List<int> ClothPlayerList
    {
        get => clothPlayerList ??= new List<int>();
        set => clothPlayerList = value;
    }

    /// <summary>The outfit chosen for the current ball.</summary>
    public List<ClothModle> ClothDanceList
    {
        get => clothDanceList ??= new List<ClothModle>();
        set => clothDanceList = value;
    }

    /// <summary>
    /// The dress the server keeps as the player's current one. Assigning it also stores it under the 50
    /// "FreeId" settings of the player, 0 past the end of the list.
    /// </summary>
    public List<ClothModle>? ClothFreeChangeList
    {
        get => clothFreeChangeList;
        set
        {
            clothFreeChangeList = value;
            for (int i = 0; i < FreeIdSlots; i++)
                Settings.SetInt("FreeId" + uid + i.ToString(CultureInfo.InvariantCulture),
                    value is not null && i < value.Count ? value[i].cCDid : 0);
        }
    }

    /// <summary>The cloth ids of the current dress, in order; empty without one.</summary>
    public List<int> ClothFreeChangeIDGet() => clothFreeChangeList?.Select(c => c.cCDid).ToList() ?? new List<int>();

    /// <summary>
    /// Applies a reply's owned count <paramref name="num"/> of one cloth, keeping the suits' owned pieces in
    /// step, or, with <paramref name="isSuit"/>, marks the suit <paramref name="id"/> complete.
    /// </summary>
    public void listClothesUpdata(int id, int num, bool isSuit, bool isEnchanted, bool isEnter)
    {
        if (isSuit)
        {
            if (!suitTable.DicSuit.TryGetValue(id, out var suit)) return;
            suit.nFinish = 1000;
            suit.nFinishNum = suit.SuitClothLength;
            return;
        }
        var icon = iconTable.FindIconId(id);
        if (icon is null || icon.Num == num) return;
        if (isEnter) icon.IsEnchant = isEnchanted;
        int old = icon.Num;
        if (num > 0)
        {
            icon.Num = num;
            if (old == 0) suitTable.FindSuitPartModle(id, 1);
        }
        else if (old >= 1)
        {
            icon.Num = 0;
            suitTable.FindSuitPartModle(id, -1);
        }
        else
        {
            icon.Num = num;
        }
    }
}
