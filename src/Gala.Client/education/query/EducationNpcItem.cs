using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>A row of the partner query: the partner's head, faction and name, marked when the player has not got the partner yet.</summary>
public class EducationNpcItem : Behaviour
{
    public NpcModle? npcModle;

    /// <summary>A partner's shown name: the clothing-table name of its partner id; empty when it has none.</summary>
    public static string PartnerName(int npcId) =>
        ClothModleMgr.Instance.ClothIdToClothModleGet(NpcPropertyMgr.Instance.TryNpcid(npcId))?.CCDname ?? "";

    public void SetNpcItem(NpcModle npc)
    {
        npcModle = npc;
        var root = SceneObject;
        int id = int.TryParse(npc.npc_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        EducationNpcItemLayout.Icon.Get(root).Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(npc.npc_npc_head);
        EducationNpcItemLayout.Family.Get(root).Content = FontTool.NpcFactionTool(npc.npc_faction);
        EducationNpcItemLayout.Name.Get(root).Content = PartnerName(id);
        bool owned = NpcPropertyMgr.Instance._PartnerList.TryGetValue(id, out var partner) && partner.owner == 1;
        EducationNpcItemLayout.NotOwned.Find(root).Active = !owned;
        var button = EducationNpcItemLayout.Btn.Get(root);
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() =>
        {
            if (FindQuery()?.NpcIntroduce is not { } card) return;
            card.SceneObject.Active = true;
            card.SetNpcIntroduce(npc);
        });
    }

    private EducationQuery? FindQuery()
    {
        for (var at = SceneObject.Parent; at is not null; at = at.Parent)
            if (at.GetComponent<EducationQuery>() is { } found) return found;
        return null;
    }
}
