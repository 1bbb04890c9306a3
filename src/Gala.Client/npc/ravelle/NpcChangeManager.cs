using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Npc.Ravelle;

/// <summary>
/// The alternative pictures panel: the NPC's own picture and its alternative pictures as icons; a locked one
/// is unlocked with hearts, an unlocked one chosen as the picture the NPC uses. The server decides both; the
/// panel tells the entry button, which tells the card.
/// </summary>
public partial class NpcChangeManager : IManager
{
    public const string Background = "bg_npcchange";

    public Button? btn_return, btn_refresh, btn_toUse, btn_used, btn_debocked;
    public Transform? iconParent;
    public NpcComponentInfo? npcInfo;
    public Image? m_Pic;
    public Text? haveHeart, heartCount;
    public SceneObject? PartnerNoHave;

    public SocketToHttp? m_HttpNpcInfo;
    /// <summary>The button that opened the panel, which keeps the NPC's picture data.</summary>
    public NpcChangeBtnShowManager? entryButton;
    public readonly Dictionary<string, NpcImgeIcon> icons = new(StringComparer.Ordinal);
    public Dictionary<string, NpcSetChangeDTO> datas_npcSetChange = new(StringComparer.Ordinal);
    public string iconPath = NpcImgeIconLayout.Template;
    public string curNpcId = "";
    public string lastClickId = "";
    public string aleadyUsedId = "";
    public int count;
    public bool isServer;

    private NpcChangeInitDTO? _data;
    private int _hearts;
    // The picture named in the request now out, which its reply acts on.
    private string _requested = "";
    private int _price;

    protected override void Awake()
    {
        if (GetComponent<Image>() is { } back) back.Material = AssetsBundleManage.Instance.LoadAbundleMateBack("", Background);
        if (m_Pic is not null)
        {
            m_Pic.Transform.LocalPosition = new Vector3(-150, 800, 0);
            m_Pic.Transform.LocalScale = new Vector3(0.9f);
            m_Pic.Transform.SizeDelta = new Vector2(1024, 1024);
            if (NpcChangeManagerLayout.PictureBody.GetOrNull(SceneObject)?.Transform is { } body)
            {
                body.LocalPosition = new Vector3(-30, -824, 0);
                body.LocalScale = Vector3.One;
                body.SizeDelta = new Vector2(1024, 2048);
            }
        }
        InitData();
        LoginEvent();
    }

    protected override void OnDestroy() => LogoutEvent();

    public void InitData()
    {
        datas_npcSetChange = NpcEventDatasMgr.Instance.datas;
        iconPath = NpcImgeIconLayout.Template;
        curNpcId = "";
        lastClickId = "";
        DestroyIcons();
    }

    public override void LoginEvent()
    {
        NpcEvent.showInfomation += ShowInfomation;
        NpcEvent.closeInfomation += CloseInfomation;
        NpcEvent.sendDataToNpcChangeMgr += GetNpcDataFromMode;
        NpcEvent.imageFitting += ImageFitting;
        btn_return?.OnClick.AddListener(ReturnNpcInfomation);
        btn_debocked?.OnClick.AddListener(OnClickDebockedButton);
        btn_refresh?.OnClick.AddListener(RefreshNpcImage);
        btn_toUse?.OnClick.AddListener(OnClickToUseButton);
        m_Pic?.SceneObject.SetActive(false);
        npcInfo?.SceneObject.SetActive(false);
    }

    public override void LogoutEvent()
    {
        NpcEvent.showInfomation -= ShowInfomation;
        NpcEvent.closeInfomation -= CloseInfomation;
        NpcEvent.sendDataToNpcChangeMgr -= GetNpcDataFromMode;
        NpcEvent.imageFitting -= ImageFitting;
        btn_return?.OnClick.RemoveListener(ReturnNpcInfomation);
        btn_debocked?.OnClick.RemoveListener(OnClickDebockedButton);
        btn_refresh?.OnClick.RemoveListener(RefreshNpcImage);
        btn_toUse?.OnClick.RemoveListener(OnClickToUseButton);
        Sender = null;
    }

    /// <summary>The entry button's sender; a failed or timed-out request ends what the panel waits for.</summary>
    private SocketToHttp? Sender
    {
        set
        {
            if (m_HttpNpcInfo is { } old) old.RequestFailed -= RequestFailed;
            m_HttpNpcInfo = value;
            if (value is not null) value.RequestFailed += RequestFailed;
        }
    }

    private void RequestFailed(string method)
    {
        if (method is nameof(UnlockingImageSuccess) or nameof(ToUseImageSuccess)) isServer = false;
    }

    /// <summary>Shows a picture in the big view: its face layer "_0" over its body.</summary>
    public void ShowImage(string? id)
    {
        string picture = string.IsNullOrEmpty(id) ? curNpcId : id;
        npcInfo?.ShowOrCloseWaitView(false);
        npcInfo?.SceneObject.SetActive(false);
        if (m_Pic is null) return;
        m_Pic.SceneObject.SetActive(true);
        if (!NpcPictureId.IsPlain(picture)) return;
        // Each layer of a stand is the whole figure: the face layer lies over the body in the body's own rectangle,
        // so the player sees one figure where the panel places the body.
        if (NpcChangeManagerLayout.PictureBody.GetOrNull(SceneObject) is not { } figure) return;
        figure.Material = AssetsBundleManage.Instance.LoadAbundleNpcMateStand(picture, "");
        if (NpcChangeManagerLayout.PictureFace.GetOrNull(SceneObject) is { } face)
            face.Material = AssetsBundleManage.Instance.LoadAbundleNpcMateStand(picture, "_0");
    }

    private void ShowInfomation(bool isWait, NpcInfoDTO? data)
    {
        if (!isWait) npcInfo?.ShowInfomation(data);
    }

    private void CloseInfomation() => npcInfo?.InitData();

    /// <summary>The return button: the icons go, the entry button asks the server again, the panel hides.</summary>
    public void ReturnNpcInfomation()
    {
        curNpcId = "";
        DestroyIcons();
        npcInfo?.InitData();
        NpcEvent.getNpcData?.Invoke(null);
        BackMainManage.Instance?.playerInfomation?.SceneObject.SetActive(true);
        SceneObject.SetActive(false);
    }

    private void DestroyIcons()
    {
        foreach (var icon in icons.Values)
            if (icon.IsAlive()) Destroy(icon.SceneObject);
        icons.Clear();
    }

    /// <summary>What an alternative picture shows, from its partner cloth; null when the clothing table has no such cloth.</summary>
    public static NpcInfoDTO? InfoOf(NpcSetChangeDTO row)
    {
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(FontTool.tryParse(row.partner_id)) is not { } cloth) return null;
        return new NpcInfoDTO
        {
            name = cloth.CCDname ?? "",
            introduce = cloth.CCDbrief ?? "",
            starCount = cloth.CCDrarity,
            tags = cloth.SortNature().Where(n => n >= 0).Select(n => FontTool.NpcAttribute1Tool((NatureEnum)n)).ToArray(),
            tags_random = cloth.CCDcolor.Select(FontTool.TagTool).ToArray(),
            heartCountToRelieve = row.set_change_heart_num.Length == 0 ? -1 : FontTool.tryParse(row.set_change_heart_num),
            partner_id = row.partner_id,
        };
    }
}
