using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;

namespace Gala.Client.Npc;

// The partner clothes the heroine owns, as decimal text: built from her owned clothes on the first question,
// then only grown by each first piece of a partner cloth she gains.
public partial class NpcEventDatasMgr
{
    /// <summary>The owned partner cloth ids; null until first needed.</summary>
    public List<string>? partnerIds;

    public bool IsPlayerGetPartner(string? cloth_id) => cloth_id is not null && Partners.Contains(cloth_id);

    public void AddNpcPartner(int id)
    {
        string text = id.ToString(CultureInfo.InvariantCulture);
        if (!Partners.Contains(text)) Partners.Add(text);
    }

    /// <summary>Forgets the owned partners, so the next account builds its own list.</summary>
    public void ClearPlayer() => partnerIds = null;

    private List<string> Partners => partnerIds ??= GetOpenNpcPartnerList();

    private static List<string> GetOpenNpcPartnerList()
    {
        int partner = FontTool.TypeParse("partner"), partnerFront = FontTool.TypeParse("partner_front");
        var clothes = ClothModleMgr.Instance.DicClothes;
        var list = new List<string>();
        foreach (int id in UserPlayer.Instance.ClothPlayerList)
            if (clothes.TryGetValue(id, out var cloth) && (cloth.cCDType == partner || cloth.cCDType == partnerFront))
                list.Add(id.ToString(CultureInfo.InvariantCulture));
        return list;
    }
}
