using System.Globalization;
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Education;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;
using L = Gala.Client.Activity.Retro.ActivityRetroViewLayout;

namespace Gala.Client.Activity.Retro;

/// <summary>
/// The recharge retro: the event's suits on a doll and its boxes along a slider of her recharge during the event.
/// The activity centre opens it with <see cref="SetView"/> and a row id of the event; the server says which boxes
/// are claimed and claimable and how much she has recharged.
/// </summary>
public partial class ActivityRetroView : Behaviour
{
    public const string BusyTemplate = "Prefab/ScenePath/SocketLoad", BundleFolder = "AbundleUI/", BundleExt = ".vexa3d",
        OffersName = "_SpecialOffersView(Clone)", SuitWindow = "MainMenu/MateriaSuit";
    public const int SuitWindowKey = 10006;

    public Dictionary<string, RechargeActivityRetro> Retro_csv_List = [];
    public Dictionary<string, List<RechargeActivityRetro>> Retro_csv = [];
    public List<RechargeActivityRetro> _ActivityRetro = [];
    public string RetroTeam = "";
    public List<string> SuitList = [];
    public int suitListindex;
    public int SuitId;
    public List<ClothModle> clothModleList = [];
    public Gala.Client.Ball.DancePvp? body;
    public Gift_Info gift_Info = new();
    /// <summary>The cover made at opening, until the first suit is drawn; <see cref="socketLoad"/> covers a suit change.</summary>
    public SceneObject? socketload, socketLoad;
    private bool bound;

    private SceneObject Root => SceneObject;

    /// <summary>The group id sent to the server; 0 for a group that is no number.</summary>
    public int RetroId => int.TryParse(RetroTeam, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : 0;

    private RechargeActivityRetro? First => _ActivityRetro.Count > 0 ? _ActivityRetro[0] : null;

    /// <summary>Opens the event of row <paramref name="rowId"/>.</summary>
    public void SetView(string rowId)
    {
        if (!socketload.IsAlive()) socketload = HttpInitCreat.InitHttpInitCreat(BusyTemplate, Transform.Parent ?? Transform, Vector3.Zero, 0);
        ReadTable();
        RetroTeam = Retro_csv_List.GetValueOrDefault(rowId)?.rechargeactivity_team ?? "";
        Bind();
        _ActivityRetro = Retro_csv.GetValueOrDefault(RetroTeam) ?? [];
        L.AwardPanel.Find(Root).SetActive(false);
        L.AwarBoxItem.Find(Root).SetActive(false);
        L.RewardItem.Find(Root).SetActive(false);
        SendInfo();
        SetSprites();
        SuitList = [.. First?.Suits ?? []];
        bool several = SuitList.Count > 1;
        L.Left.Get(Root).SceneObject.SetActive(several);
        L.Right.Get(Root).SceneObject.SetActive(several);
        suitListindex = 0;
        if (SuitList.Count > 0)
        {
            SetBodycloth(SuitNumber(SuitList[0]));
            _ = ClothBodyMgr.Instance.GetSuitCurBodyId(SuitId);
        }
        else DestroyCovers();
    }

    /// <summary>The table read afresh: rows by id (a repeated id keeps its first row) and by group in table order.</summary>
    public void ReadTable()
    {
        Retro_csv_List = [];
        Retro_csv = [];
        RechargeActivityRetro[] rows;
        try { rows = StreamTool.LoadStreamingTextModel<RechargeActivityRetro>(RechargeActivityRetro.FileName); }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Log.Error($"{RechargeActivityRetro.FileName}: {e.Message}");
            return;
        }
        foreach (var row in rows)
        {
            if (row is null || string.IsNullOrEmpty(row.rechargeactivity_team)) continue;
            string id = row.rechargeactivity_retro_id ?? "";
            if (!Retro_csv_List.TryAdd(id, row)) Log.Error(string.Format(CultureInfo.InvariantCulture, "monetary {0} already exist", id));
            if (!Retro_csv.TryGetValue(row.rechargeactivity_team, out var group)) Retro_csv[row.rechargeactivity_team] = group = [];
            group.Add(row);
        }
    }

    private void Bind()
    {
        if (bound) return;
        bound = true;
        L.Skip.Get(Root).OnClick.AddListener(() => { });
        L.Left.Get(Root).OnClick.AddListener(() => StartSuitChange(0));
        L.Right.Get(Root).OnClick.AddListener(() => StartSuitChange(1));
        L.Close.Get(Root).OnClick.AddListener(CloseOnclick);
        L.SuitName.Get(Root).OnClick.AddListener(OpenSuitDetail);
        L.PanelClose.Get(Root).OnClick.AddListener(() => ShowPanel(false));
        L.PanelLeft.Get(Root).OnClick.AddListener(() => StepBox(-1));
        L.PanelRight.Get(Root).OnClick.AddListener(() => StepBox(1));
        EventDispatch.Instance.AddEvent(Main.SuitSpace.SuitShow.RetroStop, StopSuitShow);
    }

    /// <summary>The sprite of that name in the event's bundle, named by its first row.</summary>
    public Sprite? BundleSprite(string name) =>
        AssetsBundleManage.Instance.LoadAbundleUI((First?.rechargeactivity_retro_id ?? "") + BundleExt, name);

    private void Picture(Image? image, string name)
    {
        if (image is not null) image.Sprite = BundleSprite(name);
    }

    private void SetSprites()
    {
        Picture(L.Bottom.Get(Root), "1_retro_2");
        Picture(L.ScrollBg.Get(Root), "1_retro_14");
        Picture(L.ScrollLeft.Get(Root), "1_retro_1");
        Picture(L.ScrollRight.Get(Root), "1_retro_1");
        Picture(L.Title.Get(Root), "1_retro_15");
        Picture(L.SuitName.Get(Root).SceneObject.GetComponent<Image>(), "1_retro_16");
        Picture(L.Left.Get(Root).SceneObject.GetComponent<Image>(), "1_retro_17");
        Picture(L.Right.Get(Root).SceneObject.GetComponent<Image>(), "1_retro_17");
        Picture(L.Bg.Get(Root), "1_retro_18");
        Picture(L.PanelBg.Get(Root), "2_retro_1");
        Picture(L.PanelBtn.Get(Root).SceneObject.GetComponent<Image>(), "2_retro_2");
        Picture(L.PanelTitle.Get(Root), "2_retro_3");
        Picture(L.PanelLeft.Get(Root).SceneObject.GetComponent<Image>(), "2_retro_4");
        Picture(L.PanelRight.Get(Root).SceneObject.GetComponent<Image>(), "2_retro_4");
        Picture(L.SliderLeft.Get(Root), "1_retro_11_1");
        Picture(L.SliderRight.Get(Root), "1_retro_11_1");
        Picture(L.SliderFill.Get(Root), "1_retro_11");
        Picture(L.ScrollBack.Get(Root), "1_retro_13");
        Picture(L.SliderBackground.Get(Root), "1_retro_12");
        BoxSprites(L.AwarBoxItem.Find(Root));
    }

    /// <summary>The pictures of a box that do not change with its state; a copy of the box template takes them too.</summary>
    private void BoxSprites(SceneObject box)
    {
        Picture(RetroBoxLayout.Glow.Get(box), "1_retro_6");
        Picture(RetroBoxLayout.Stand.Get(box), "1_retro_9");
        Picture(RetroBoxLayout.Ribbon.Get(box), "1_retro_10");
        Picture(RetroBoxLayout.Got.Get(box), "1_retro_8");
    }

    /// <summary>Closing the event also closes the offers window that holds the activity centre.</summary>
    public void CloseOnclick()
    {
        if (Transform.Parent?.SceneObject.FindChild(OffersName) is { } offers && offers.IsAlive()) Destroy(offers);
        Destroy(SceneObject);
    }

    /// <summary>The suit on show in the codex's suit detail, over the hub; the event closes as Close does.</summary>
    private void OpenSuitDetail()
    {
        var window = SceneObject.Find(ActiveCenterShow.HubObject)?.GetComponent<PartyMainDown>()?.OnClickMainEvent(SuitWindow, SuitWindowKey, false);
        if (window?.GetComponent<MateriaList>() is { } book)
        {
            if (!book.gSuit.IsAlive()) book.SetSuit();
            book.gSuit?.SetInfomationVoteOne(SuitId, 0);
        }
        CloseOnclick();
    }

    private void DestroyCovers()
    {
        if (socketload.IsAlive()) Destroy(socketload!);
        if (socketLoad.IsAlive()) Destroy(socketLoad!);
        (socketload, socketLoad) = (null, null);
    }

    protected override void OnDisable()
    {
        Retro_csv_List.Clear();
        Retro_csv.Clear();
        _ActivityRetro = [];
        AwardBoxList.Clear();
        Is_Got.Clear();
        Can_Get.Clear();
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent(Main.SuitSpace.SuitShow.RetroStop, StopSuitShow);
        DestroyCovers();
    }

    private static int SuitNumber(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : 0;
}
