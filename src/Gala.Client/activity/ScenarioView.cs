using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Education;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;
using L = Gala.Client.Activity.ScenarioViewLayout;

namespace Gala.Client.Activity;

/// <summary>
/// The screen of one story-script event: its parties with their NPCs' heads, a doll in the event's suits, the five
/// progress boxes and the parties' achievements. The activity centre sets <see cref="scenatio_id"/> and calls
/// <see cref="SetLeftItem"/>; a party whose conditions are all met goes on to the dressing room.
/// </summary>
public partial class ScenarioView : BaseTokenMoney
{
    /// <summary>The text id appended to a blueprint's cloth name.</summary>
    public const string BlueprintText = "21000";
    public const string BusyTemplate = "Prefab/ScenePath/SocketLoad", BundleFolder = "AbundleUI/", BundleExt = ".vexa3d";
    public const int PartySlots = 10, ScrollingParties = 5;

    /// <summary>The event; set by the opener before <see cref="SetLeftItem"/>.</summary>
    public int scenatio_id;
    public Dictionary<int, Scenario> _Scenario = [];
    public Dictionary<int, ScenarioParty> _ScenarioParty = [];
    public Dictionary<int, ScenarioAchievement> _ScenarioAchievement = [];
    public Set_Scenario set_Scenario = new();
    public int party_id;
    public DanceMgr mDanceMgr = DanceMgr.Instance;
    public Dance? danceType;
    public IDanceType? ICitem;
    public int isActiveTrue;
    public int suitListindex;
    public List<ClothModle> clothModleList = [];
    public DancePvp? body;
    public SceneObject? socketLoad;
    public Gift_Info gift_Info = new();
    private bool bound;

    /// <summary>The event's row, once the tables are read and it is there.</summary>
    public Scenario? Row => _Scenario.GetValueOrDefault(scenatio_id);

    /// <summary>The shown parties' entries, the list's rows in order.</summary>
    private SceneObject Root => SceneObject;

    public void SetLeftItem()
    {
        var tables = ScenarioTables.Load();
        (_Scenario, _ScenarioParty, _ScenarioAchievement) = (tables._Scenario, tables._ScenarioParty, tables._ScenarioAchievement);
        Info();
        AddSprite();
        AddOnclickAll();
        GetScenario();
    }

    private void Info()
    {
        body = L.Body.Get(Root);
        gift_Info = new Gift_Info();
        L.ScenarioPartyPanel.Find(Root).SetActive(false);
        L.AchievementPanel.Find(Root).SetActive(false);
        L.AwardPanel.Find(Root).SetActive(false);
        L.DoubleCkeck.Find(Root).SetActive(false);
    }

    /// <summary>The sprite of that name in the event's own bundle, or none.</summary>
    public Sprite? ImageSprite(string name) =>
        AssetsBundleManage.Instance.LoadScratchCard(name, scenatio_id.ToString(System.Globalization.CultureInfo.InvariantCulture) + BundleExt);

    private void Picture(Image? image, string name, bool native = false)
    {
        if (image is null) return;
        image.Sprite = ImageSprite(name);
        if (native) image.SetNativeSize();
    }

    private void AddSprite()
    {
        Picture(L.Bg.Get(Root), "1_script_1");
        Picture(L.Name.Get(Root), "1_script_6");
        Picture(L.Left.Get(Root).SceneObject.GetComponent<Image>(), "1_script_7");
        Picture(L.Right.Get(Root).SceneObject.GetComponent<Image>(), "1_script_8");
        Picture(L.ListBg.Get(Root), "1_script_2");
        Picture(L.ListName.Get(Root), "1_script_3");
        Picture(L.Achievement.Get(Root).SceneObject.GetComponent<Image>(), "1_script_5", true);
        Picture(L.AchievementBg.Get(Root), "1_script_9");
        Picture(L.AchievementFile.Get(Root), "1_script_10");
        Picture(L.Close.Get(Root).SceneObject.GetComponent<Image>(), "1_script_15");
        Picture(L.PartyBg.Get(Root), "2_script_1");
        Picture(L.PartyNamePlate.Get(Root), "2_script_3");
        Picture(L.PartyLock.Get(Root), "2_script_4");
        Picture(L.PartyLock_Title.Get(Root), "2_script_6");
        Picture(L.PartyCutoff.Get(Root), "2_script_5");
        Picture(L.PartyCheck.Get(Root).SceneObject.GetComponent<Image>(), "2_script_7");
        Picture(L.PartyAchieveBg.Get(Root), "2_script_8");
        Picture(L.PartyAchieveUp.Get(Root), "2_script_12");
        Picture(L.PartyAchieveDown.Get(Root), "2_script_12");
        Picture(L.PartyGo.Get(Root).SceneObject.GetComponent<Image>(), "2_script_13");
        Picture(L.PartyClose.Get(Root).SceneObject.GetComponent<Image>(), "2_script_2");
        AddPanelSprites();
    }

    // The pictures of the box and achievement panels that stay as they are; their slots take theirs when filled.
    private void AddPanelSprites()
    {
        Picture(L.AwardBg.Get(Root), "4_script_1");
        Picture(L.AwardTitle.Get(Root), "4_script_7");
        Picture(L.AwardGet.Get(Root).SceneObject.GetComponent<Image>(), "4_script_6", true);
        Picture(L.AwardGetNotYet.Find(Root).GetComponent<Image>(), "4_script_6_1", true);
        Picture(L.AwardClose.Get(Root).SceneObject.GetComponent<Image>(), "4_script_2");
        Picture(L.AchievePanelBg.Get(Root), "3_script_1");
        Picture(L.AchieveTitle.Get(Root), "3_script_3");
        Picture(L.AchieveCrest.Get(Root), "3_script_4");
        Picture(L.AchieveClose.Get(Root).SceneObject.GetComponent<Image>(), "3_script_2");
    }

    private void AddOnclickAll()
    {
        if (bound) return;
        bound = true;
        L.Close.Get(Root).OnClick.AddListener(OnClickClose);
        L.Left.Get(Root).OnClick.AddListener(() => StartSuitRoutine(0));
        L.Right.Get(Root).OnClick.AddListener(() => StartSuitRoutine(1));
        L.Achievement.Get(Root).OnClick.AddListener(() => OpenAchievePanel(""));
        L.PartyClose.Get(Root).OnClick.AddListener(() => ShowPanel(L.ScenarioPartyPanel, false));
        L.PartyCheck.Get(Root).OnClick.AddListener(() => OpenAchievePanel(party_id.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        L.PartyGo.Get(Root).OnClick.AddListener(() => L.DoubleCkeck.Find(Root).SetActive(true));
        L.Btn_DoubleCkeck_Close.Get(Root).OnClick.AddListener(() => L.DoubleCkeck.Find(Root).SetActive(false));
        L.Btn_DoubleCkeck_Ok.Get(Root).OnClick.AddListener(ISonClick);
        L.AwardGet.Get(Root).OnClick.AddListener(() => GetScenarioBox(box_num));
        L.AwardClose.Get(Root).OnClick.AddListener(() => ShowPanel(L.AwardPanel, false));
        L.AchieveClose.Get(Root).OnClick.AddListener(() => ShowPanel(L.AchievementPanel, false));
        L.ScenarioList_Scroll.Get(Root).OnValueChanged.AddListener(_ => UpdateListMarks());
        EventDispatch.Instance.AddEvent(Main.SuitSpace.SuitShow.ScenarioStop, StopSuitShow);
    }

    public void GetScenario()
    {
        int sent = scenatio_id;
        _ = new HttpPublishClient(JsonRecords.ToJson(new GetScenario(sent)), HttpTcpPort.Get_Scenario, SetScenario, HttpPublishClient.GamePort);
    }

    public void SetScenario(string smg, int error)
    {
        if (!this.IsAlive()) return;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform.Parent, null, 0, 0);
            // The opener's busy overlay would otherwise cover the screen for good: the doll is never dressed.
            DestroyBusy();
            return;
        }
        set_Scenario = Set_Scenario.Read(ReplyText.Parse(smg)?[HttpKeys.Key_data]);
        FillPartyList();
        SetAward();
        SceneObject.AddComponent<NetMateria>().MsgSendCheak(null);
        suitListindex = 0;
        if (Row?.scenario_set is { Length: > 0 } suits) SetBodycloth(suits[0]);
        else DestroyBusy();
    }

    private void FillPartyList()
    {
        isActiveTrue = 0;
        var slots = Row?.scenario_party ?? [];
        int rows = L.PartyEntry.Find(Root).Parent!.ChildCount;
        for (int i = 0; i < rows; i++)
        {
            var entry = L.PartyEntry.Get(Root, i);
            int id = i < PartySlots && i < slots.Length ? slots[i].id : 0;
            if (id == 0)
            {
                entry.SceneObject.SetActive(false);
                continue;
            }
            var party = _ScenarioParty.GetValueOrDefault(id);
            Picture(entry.SceneObject.GetComponent<Image>(), "1_script_4");
            var head = L.PartyHead.Get(Root, i);
            head.Material = null;
            head.Sprite = party is null ? null
                : AssetsBundleManage.Instance.LoadAbundleNpcPic(NpcModleMgr.Instance.GetNpcModle(party.scenario_party_icon)?.npc_npc_head ?? "");
            L.PartyName.Get(Root, i).Content = (mDanceMgr.DanceTypeGet(Say(id)) as Dance)?.Name ?? "";
            entry.OnClick.RemoveAllListeners();
            entry.OnClick.AddListener(() => SetScenarioPartyPanel(id));
            isActiveTrue++;
            entry.SceneObject.SetActive(true);
        }
        var scroll = L.ScenarioList_Scroll.Get(Root);
        bool scrolls = isActiveTrue > ScrollingParties;
        scroll.Vertical = scrolls;
        L.Down.Find(Root).SetActive(scrolls);
        L.Top.Find(Root).SetActive(false);
    }

    /// <summary>The marks that the list goes on: both in the middle, none past an end; only a list that scrolls has them.</summary>
    public void UpdateListMarks()
    {
        if (isActiveTrue <= ScrollingParties) return;
        float y = L.ScenarioList_Scroll.Get(Root).VerticalNormalizedPosition;
        L.Top.Find(Root).SetActive(y <= 0.9f);
        L.Down.Find(Root).SetActive(y >= 0.1f);
    }

    private void OnClickClose()
    {
        BackMainManage.Instance?.playerInfomation?.Find(ActiveCenterShow.PlayerBackground)?.SceneObject.SetActive(true);
        CloseOnclick();
    }

    public void CloseOnclick() => Destroy(SceneObject);

    /// <summary>
    /// Shows or hides a panel. The doll's pieces and the boxes' sparkles draw above the screen's own widgets, so they
    /// step out while a panel is open; a suit whose drawing that cut short is drawn again, which lets the arrows go.
    /// </summary>
    private void ShowPanel(ChildPath panel, bool shown)
    {
        panel.Find(Root).SetActive(shown);
        bool open = L.ScenarioPartyPanel.Find(Root).ActiveSelf || L.AchievementPanel.Find(Root).ActiveSelf || L.AwardPanel.Find(Root).ActiveSelf;
        // The boxes' sparkles draw above the panels too.
        L.BoxParent.Find(Root).SetActive(!open);
        if (body is null || body.SceneObject.ActiveSelf == !open) return;
        body.SceneObject.SetActive(!open);
        if (!open && !L.Right.Get(Root).Interactable && Row?.scenario_set is { Length: > 0 } suits)
            SetBodycloth(suits[suitListindex % suits.Length]);
    }

    private void DestroyBusy()
    {
        if (socketLoad.IsAlive()) Destroy(socketLoad!);
        socketLoad = null;
    }

    protected override void OnDestroy()
    {
        isActiveTrue = 0;
        EventDispatch.Instance.RemoveEvent(Main.SuitSpace.SuitShow.ScenarioStop, StopSuitShow);
        base.OnDestroy();
    }

    private static string Say(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
