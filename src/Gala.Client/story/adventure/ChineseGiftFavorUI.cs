using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// How many pieces of one gift to give, from none up to all the player holds, with the favour they bring; the
/// server takes the pieces and answers the NPC's new favour, which the favour pop-up then shows.
/// </summary>
public class ChineseGiftFavorUI : Behaviour
{
    public const string EventNpcFavorShow = "EventNpcFavorShow";
    /// <summary>The values of <see cref="Add"/>.</summary>
    public const int OneMore = 0, OneFewer = 1;
    /// <summary>The text of a confirmation with nothing chosen.</summary>
    public const int NothingChosen = 67006;

    public Text? materialName, materialNum, addFavorValue;
    public Image? materialTex;
    public Button? add, addf;
    public int favorAdd, holdNum, mateId;
    public NpcModle? mCurrNpcMdl;
    private int giftNum;

    /// <summary>Replies of "give_npc_gift" read so far; a test waits on it.</summary>
    public int GiftsRead { get; private set; }

    protected override void Awake()
    {
        var root = SceneObject;
        materialName = ChineseGiftFavorUILayout.MaterialName.Get(root);
        materialNum = ChineseGiftFavorUILayout.MaterialNum.Get(root);
        addFavorValue = ChineseGiftFavorUILayout.AddFavorValue.Get(root);
        materialTex = ChineseGiftFavorUILayout.MaterialTex.Get(root);
        add = ChineseGiftFavorUILayout.More.Get(root);
        addf = ChineseGiftFavorUILayout.Fewer.Get(root);
        add.OnClick.AddListener(() => Add(OneMore));
        addf.OnClick.AddListener(() => Add(OneFewer));
        ChineseGiftFavorUILayout.Exit.Get(root).OnClick.AddListener(Exit);
        ChineseGiftFavorUILayout.Confirm.Get(root).OnClick.AddListener(Confirm);
        EventDispatch.Instance.AddEvent<NpcModle?, int, int, Material?>(EventNpcFavorShow, NpcFavorShow);
    }

    protected override void OnDestroy() =>
        EventDispatch.Instance.RemoveEvent<NpcModle?, int, int, Material?>(EventNpcFavorShow, NpcFavorShow);

    /// <summary>The pieces chosen; the count, the favour and the two buttons follow it.</summary>
    public int GiftNum
    {
        get => giftNum;
        set
        {
            giftNum = value;
            addFavorValue!.Content = string.Format(CultureInfo.InvariantCulture, "{0}", value * favorAdd);
            materialNum!.Content = string.Format(CultureInfo.InvariantCulture, "{0}", value);
            addf!.Interactable = value != 0;
            add!.Interactable = value != holdNum;
        }
    }

    /// <summary>"EventNpcFavorShow": the chooser for a gift, starting at one piece, or at none when the player holds none.</summary>
    public void NpcFavorShow(NpcModle? npc, int favour, int materialId, Material? picture)
    {
        SceneObject.SetActive(true);
        (mCurrNpcMdl, favorAdd, mateId) = (npc, favour, materialId);
        materialTex!.Material = picture;
        var material = MateriaStream.Instance.GetMateria(materialId);
        materialName!.Content = material?.MateriaName ?? "";
        holdNum = material?.HoldNum ?? 0;
        GiftNum = holdNum > 0 ? 1 : 0;
    }

    public void Add(int which)
    {
        if (which == OneMore && giftNum < holdNum) GiftNum = giftNum + 1;
        else if (which == OneFewer && giftNum > 0) GiftNum = giftNum - 1;
    }

    /// <summary>Cancel: the window shows again, the NPC saying the line of her first gift.</summary>
    public void Exit()
    {
        SceneObject.SetActive(false);
        EventDispatch.Instance.TriggerEvent(ChineseNpcGiftUI.EventNpcGiftShow, mCurrNpcMdl, 0);
    }

    public void Confirm()
    {
        if (giftNum == 0)
        {
            HttpLoop.ErrorSmgPrompt(NothingChosen, Transform.Parent, null, HttpLoop.CodeIsTextId, 0);
            Exit();
            return;
        }
        if (mCurrNpcMdl is not { } npc) return;
        var request = new GiveNpcGift(npc.npc_id, mateId, giftNum);
        _ = new HttpPublishClient(JsonRecords.ToJson(request), HttpTcpPort.Give_Npc_Gift, (smg, code) =>
        {
            if (this.IsAlive()) GiveNpcGiftSmg(FontTool.ChangeSmgTool(smg), code);
        }, HttpPublishClient.GamePort);
    }

    public void GiveNpcGiftSmg(string smg, int code)
    {
        GiftsRead++;
        SceneObject.SetActive(false);
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, Transform.Parent, null, HttpLoop.CodeIsTextId, 0);
            return;
        }
        if (mCurrNpcMdl is not { } npc) return;
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        npc.level = ReplyText.Int(data?["now_favor"]);
        if (MateriaStream.Instance.GetMateria(mateId) is { } material) material.HoldNum -= giftNum;
        int given = mateId;
        AwardMgr.ShowAwardUI(0, Transform.Parent, () => ActiveGiftChange(npc, given), 0, Tasks.RewardType.favorType,
            data?.ToJsonString(), npc.npc_id);
    }

    /// <summary>After the favour pop-up: the window with the NPC's line for the gift and the new counts.</summary>
    public static void ActiveGiftChange(NpcModle npc, int materialId) =>
        EventDispatch.Instance.TriggerEvent(ChineseNpcGiftUI.EventNpcGiftShow, npc, materialId);
}
