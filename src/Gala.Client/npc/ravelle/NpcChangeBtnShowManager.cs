using System.Text.Json.Nodes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Npc.Ravelle;

/// <summary>
/// The pictures button of the NPC card: asks the server for the NPC's picture data whenever the card shows an
/// NPC, shows the button where the NPC offers pictures and the favour allows, opens the pictures panel, and
/// keeps the NPC's picture data up to date with what the panel unlocks and chooses.
/// </summary>
public class NpcChangeBtnShowManager : IManager
{
    public Button? btn_Open;
    /// <summary>The NPC the card shows.</summary>
    public NpcModle? dto;
    public NpcChangeInitDTO? httpData;
    public SocketToHttp? httpHandler;

    /// <summary>The panel the button opens; the hub's pictures panel object when none is set.</summary>
    public NpcChangeManager? panel;

    protected override void OnEnable() => LoginEvent();

    protected override void OnDisable() => LogoutEvent();

    protected override void OnDestroy()
    {
        dto = null;
        httpData = null;
    }

    public override void LoginEvent()
    {
        NpcEvent.getNpcData += GetCurNpcData;
        btn_Open?.OnClick.AddListener(OpenNpcChangePanel);
        httpHandler ??= SceneObject.AddComponent<SocketToHttp>();
    }

    public override void LogoutEvent()
    {
        // The panel may have changed a picture: the scenes must draw what the player now uses.
        NpcRavelleMgrInGlobal.IsChangeData();
        NpcEvent.getNpcData -= GetCurNpcData;
        btn_Open?.OnClick.RemoveListener(OpenNpcChangePanel);
        if (httpHandler.IsAlive()) Destroy(httpHandler!);
        httpHandler = null;
    }

    /// <summary>The card shows <paramref name="model"/>; none asks again for the NPC kept.</summary>
    public void GetCurNpcData(NpcModle? model)
    {
        if (model is not null) dto = model;
        if (dto is null || !httpHandler.IsAlive()) return;
        httpHandler!.SendMsg(JsonRecords.ToJson(new NpcChangeImage(dto.npc_id, 0, "")), HttpTcpPort.Npc_Change_Image_Data,
            Transform, nameof(GetNpcDataFromHttp));
    }

    /// <summary>The reply of "npc_change_image_data".</summary>
    public void GetNpcDataFromHttp(string smg)
    {
        httpData = HandleDataFromHttp(smg, dto?.npc_id ?? "");
        NpcEvent.npcImageChangeInNpcDisplay?.Invoke(httpData.alreadyUsedId ?? "");
        btn_Open?.SceneObject.SetActive(false);
        if (dto is not null && dto.open_npc_set_change.Length > 0 && FontTool.tryParse(dto.open_npc_set_change) == 1)
            btn_Open?.SceneObject.SetActive(IsOpenBtnNpcChange(httpData.favorLevel));
    }

    /// <summary>
    /// Reads the reply; a picture id that is not a plain name is dropped (logged), since ids become bundle paths.
    /// </summary>
    public static NpcChangeInitDTO HandleDataFromHttp(string smg, string npc)
    {
        var data = new NpcChangeInitDTO();
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonObject reply) return data;
        if (reply["npc_image_list"] is JsonArray list)
            foreach (var entry in list)
                if (NpcPictureId.Checked(ReplyText.Text(entry), npc) is { } id) data.npcImageList.Add(id);
        data.favorLevel = ReplyText.Int(reply["favor_level"]);
        data.heartCount = ReplyText.Int(reply["heart"]);
        data.alreadyUsedId = NpcPictureId.Checked(ReplyText.Text(reply["npc_already_used_id"]), npc);
        return data;
    }

    /// <summary>Never on the invitation screen; elsewhere from the NPC's opening favour level, or always without one.</summary>
    public bool IsOpenBtnNpcChange(int favorLevel)
    {
        if (Scenes.Active == ScenceName.SNinvat) return false;
        string threshold = dto?.npcfavor_open_npc_set_change ?? "";
        return threshold.Length == 0 || favorLevel >= FontTool.tryParse(threshold);
    }

    /// <summary>The pictures button: shows the panel, hands it this button's sender and the NPC's data.</summary>
    public void OpenNpcChangePanel()
    {
        if (dto is null || httpData is null) return;
        var target = panel.IsAlive() ? panel : HubPanel();
        if (target is null) return;
        target.SceneObject.SetActive(true);
        target.m_HttpNpcInfo = httpHandler;
        target.entryButton = this;
        NpcEvent.sendDataToNpcChangeMgr?.Invoke(dto, httpData);
    }

    // The hub's holder of the panel, shown; the panel is made in it on first use.
    private static NpcChangeManager? HubPanel()
    {
        if (BackMainManage.Instance?.npcChangePanel is not { } holder) return null;
        holder.SceneObject.SetActive(true);
        return holder.SceneObject.GetComponentInChildren<NpcChangeManager>(true)
            ?? HttpInitCreat.InitHttpInitCreat(NpcChangeManagerLayout.Template, holder, System.Numerics.Vector3.Zero, 0)?.GetComponent<NpcChangeManager>();
    }

    /// <summary>The panel's notice of a picture unlocked or chosen.</summary>
    public void ChangeNpcChangeInitDTO(NpcChangeNotice data)
    {
        if (httpData is null) return;
        if (data.Unlocked)
        {
            if (!httpData.npcImageList.Contains(data.Text)) httpData.npcImageList.Add(data.Text);
            return;
        }
        httpData.alreadyUsedId = NpcPictureId.Checked(ReplyText.Text(ReplyText.Parse(data.Text)?[HttpKeys.Key_data]), dto?.npc_id ?? "");
        NpcEvent.npcImageChangeInNpcDisplay?.Invoke(httpData.alreadyUsedId ?? "");
    }
}
