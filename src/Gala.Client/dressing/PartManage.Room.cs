using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Dressing;

// The dressing room's director: what it takes and asks for when the room opens, and its clean-up.
public partial class PartManage
{
    public const string RoomBackground = "bg_44", ChineseBackground = "UI/Debut/Chinese/1_background_1";
    public const string ShareFolder = "ShareClothing";

    /// <summary>True for the doll that directs the dressing room; a doll shown elsewhere only draws.</summary>
    public bool director;

    public PanelEnum panel;
    public Button? m_enter;
    /// <summary>The banner of the ball's theme and the outfit's score; none outside a ball.</summary>
    public Title? title;
    public SceneObject? interfaces;
    public SceneObject? ui_Root;
    public Image? m_back;
    public SceneObject? FriendClothImage, FriendSuit, friendpush;
    public GameStartLogic? PSOstart;
    public NetToChapter? net_tochapter;
    /// <summary>Cloth icon ids the wardrobe must not show.</summary>
    public List<int> PartManage_Closeid_list = new();

    private void RoomAwake()
    {
        ClothBodyMgr.Instance.GetSuitBodyData();
        HttpLoop.Instance.OrNull()?.SetCamera(0);
        var room = GameClothLayout.Doll.RootOf(SceneObject);
        interfaces = GameClothLayout.Interface.Find(room);
        ui_Root = GameClothLayout.UiRoot.Find(room);
        m_back = GameClothLayout.Back.Get(room);
        m_enter = GameClothLayout.Enter.Get(room);
        title = GameClothLayout.Title.GetOrNull(room);
        friendpush = GameClothLayout.FriendPush.Find(room);
        FriendSuit = GameClothLayout.FriendSuit.Find(room);
        FriendClothImage = GameClothLayout.FriendClothImage.Find(room);
        PMPCeffect = SceneObject.GetComponent<Effects.EffectCloth>();
        EClothManager = SceneObject.GetComponent<Effects.EffectClothManager>();
        PSOstart = GameStartLogic.Instance;

        _ = new HttpPublishClient(JsonRecords.ToJson(new Get_close_list("set", "")), HttpTcpPort.Get_Close_List, GetStoreCloseList, HttpPublishClient.GamePort);
        SetBackground();
        ModeStart();
        if (m_enter.IsAlive()) m_enter!.OnClick.AddListener(() => onClick(m_enter));
        DeleteShareFolder();
        SceneObject.AddComponent<NetStarCloth>();
        GetDragObj(room);
        ListenToSwitches();
    }

    private void RoomStart()
    {
        PartModle_data?.ClearCurrClothes();
        net_tochapter = NetToChapter.Intance;
        if (PartModle_data is not null) Subscribe(PartModle_data);
        Npc.NpcEvent.changeNpcEmotion += ChangeNpcEmotion;
        AllPartReset();
    }

    private void SetBackground()
    {
        if (m_back is null) return;
        if (ImageGetTool.DanceType != ImageGetTool.Chinese)
            m_back.Material = AssetsBundleManage.Instance.LoadAbundleMateBack("", RoomBackground);
        else
        {
            m_back.Material = null;
            m_back.Sprite = HttpInitCreat.LoadSprite(ChineseBackground);
        }
    }

    /// <summary>The widgets of the drag panel and its list, through the room's layout.</summary>
    public void GetDragObj(SceneObject room)
    {
        clothAllDragMove = GameClothLayout.DragPanel.GetOrNull(room);
        Cloth_Drag_Panel = clothAllDragMove?.SceneObject;
        if (clothAllDragMove is not null)
        {
            clothAllDragMove.Director = this;
            clothAllDragMove.SetButtons(GameClothLayout.PutBack.GetOrNull(room), GameClothLayout.CloseDrag.GetOrNull(room));
        }
        EffectObjTras = PMPCeffect.OrNull()?.ECtrans;
        DragRoom = room;
    }

    /// <summary>The reply of "get_close_list": the closed icon ids, in order; an error shows its prompt.</summary>
    public void GetStoreCloseList(string smg, int error)
    {
        PartManage_Closeid_list.Clear();
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
            return;
        }
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is JsonArray ids)
            foreach (var id in ids) PartManage_Closeid_list.Add(ReplyText.Int(id));
    }

    // A picture shared on an earlier visit is not kept.
    private static void DeleteShareFolder()
    {
        string folder = Path.Combine(Folders.Persistent, ShareFolder);
        if (!Directory.Exists(folder)) return;
        try
        {
            foreach (string entry in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories))
                File.SetAttributes(entry, FileAttributes.Normal);
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The old share picture folder stays: {e.Message}");
        }
    }

    private void RoomDestroyed()
    {
        Npc.NpcEvent.changeNpcEmotion -= ChangeNpcEmotion;
        StopListeningToSwitches();
        if (clothAllDragMove is { } drag)
        {
            drag.Org_ClothPos.Clear();
            drag.PresentCloth.Clear();
        }
        ClothAllDragMove.New_ClothPos.Clear();
        isReset = false;
    }

    /// <summary>Stops following the worn outfit; the exit panel calls it before the room is left.</summary>
    public void OnDestroyExit()
    {
        if (PartModle_data is not null) Unsubscribe(PartModle_data);
    }
}
