using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The ranking list of a ranking activity: its dates and introduction in the activity's own skin, the top players
/// in a recycling list, her own place, and the reward poster behind the reward button. It stays set up for the
/// last activity it showed, so opening that one again only refreshes the rows.
/// </summary>
public class ActiveCenterRankList : Behaviour
{
    public const string SkinFolder = "AbundleUI/";

    public Text? time_show, introduce_show;
    public Button? btn_return, btn_reward;
    public Image? self_item;
    public string prefabName = RankItemLayout.Name;
    public NpcManage? npcManage;
    public Sprite? item_bg;
    public int resId;
    public ActiveCenter? activeCenter;
    public List<RankSingleData> rankItemsList = [];
    /// <summary>1 while the reward poster is open.</summary>
    public int state;
    /// <summary>How often a skin was loaded; a test reads it.</summary>
    public int SkinsLoaded { get; private set; }

    private SceneObject Root => ActiveCenterRankListLayout.List.RootOf(SceneObject);

    protected override void Awake()
    {
        var root = Root;
        time_show = ActiveCenterRankListLayout.Time.GetOrNull(root);
        introduce_show = ActiveCenterRankListLayout.Introduce.GetOrNull(root);
        btn_return = ActiveCenterRankListLayout.Return.GetOrNull(root);
        btn_reward = ActiveCenterRankListLayout.Reward.GetOrNull(root);
        self_item = ActiveCenterRankListLayout.Self.GetOrNull(root)?.SceneObject.GetComponent<Image>();
        btn_return?.OnClick.AddListener(OnClickReturn);
        btn_reward?.OnClick.AddListener(OnClickReward);
        CreateRankItems();
        if (self_item is not null && item_bg is not null) self_item.Sprite = item_bg;
        if (npcManage is not null) npcManage.Enabled = true;
    }

    /// <summary>
    /// The list's row objects, made once, each on the row backing the list holds now; before any skin gave one, a row
    /// keeps its own, where no picture at all would leave it a bare white bar.
    /// </summary>
    public void CreateRankItems()
    {
        npcManage = ActiveCenterRankListLayout.Rows.GetOrNull(Root);
        if (npcManage is null) return;
        npcManage.updateChildrenCallback = UpdateChildrenData;
        for (int i = 0; i < npcManage.MinAmount; i++)
            if (HttpInitCreat.InitHttpInitCreat(RankItemLayout.Folder + prefabName, npcManage.Transform, Vector3.Zero, 1)?.GetComponent<Image>() is { } row && item_bg is not null)
                row.Sprite = item_bg;
    }

    /// <summary>Sets the list up for an activity and its skin; the activity it shows already changes nothing.</summary>
    public void SetRankFrame(ActiveCenter row, int skin)
    {
        if (activeCenter?.Id == row.Id) return;
        resId = skin;
        activeCenter = row;
        InitResShow();
        InitFrameShow();
    }

    /// <summary>The skin's pictures placed by their names; "item_bg" is kept for rows made later.</summary>
    public void InitResShow()
    {
        SkinsLoaded++;
        var root = Root;
        foreach (var sprite in AssetsBundleManage.Instance.LoadAbundleActiveCenterRank(resId.ToString(CultureInfo.InvariantCulture)))
        {
            Image? place = sprite.Name switch
            {
                // The list's own backing is its frame: the root is the veil it holds the screen with.
                "rank_bg" => ActiveCenterRankListLayout.Frame.GetOrNull(root),
                "content_bg" => ActiveCenterRankListLayout.RankListRect.GetOrNull(root),
                "introduce_bg" => introduce_show?.SceneObject.Parent?.Parent?.GetComponent<Image>(),
                "reward_bg" => btn_reward?.SceneObject.GetComponent<Image>(),
                "reward" => ActiveCenterRankListLayout.RewardPicture.GetOrNull(root),
                "return" => btn_return?.SceneObject.GetComponent<Image>(),
                _ => null,
            };
            if (sprite.Name == "item_bg") item_bg = sprite;
            if (place is not null) place.Sprite = sprite;
        }
    }

    /// <summary>The activity's dates and its introduction.</summary>
    public void InitFrameShow()
    {
        if (activeCenter is null) return;
        if (time_show is not null) time_show.Content = Dates(activeCenter.TimeBegin, activeCenter.TimeEnd);
        if (introduce_show is not null) introduce_show.Content = activeCenter.Text;
    }

    /// <summary>"year/month/day - year/month/day" from two times written "year-month-day hh:mm:ss".</summary>
    public static string Dates(string? begin, string? end) => Day(begin) + " - " + Day(end);

    // A time without three date parts shows the date part as it stands.
    private static string Day(string? time)
    {
        string date = (time ?? "").Split(' ')[0];
        string[] parts = date.Split('-');
        return parts.Length >= 3 ? parts[0] + "/" + parts[1] + "/" + parts[2] : date;
    }

    /// <summary>The ranking's answer: the reward button's place, her own row and the top rows.</summary>
    public void GetServerMsg(string smg)
    {
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        SceneObject.SetActive(true);
        if (ReplyText.Int(data?["show_reward_poster"]) == 0) btn_reward?.SceneObject.SetActive(false);
        string label = activeCenter?.Tips ?? "";
        var own = data?["user_ranking"] as JsonObject;
        self_item?.SceneObject.GetComponent<RankItem>()?.UpdateRankItemData(new RankSingleData
        {
            level = ReplyText.Int(own?["index"]), num = ReplyText.Int(own?["num"]), total = ReplyText.Int(own?["total"]),
            name = UserPlayer.Instance.Nick, portrait = UserPlayer.Instance.Head, num_title = label,
        });
        rankItemsList.Clear();
        if (data?["top_ranking"] is JsonArray top)
            foreach (var entry in top.OfType<JsonObject>())
                rankItemsList.Add(new RankSingleData
                {
                    portrait = ReplyText.Int(entry["portrait"]), num = ReplyText.Int(entry["num"]), name = ReplyText.Text(entry["nickname"]) ?? "",
                    level = ReplyText.Int(entry["index"]), num_title = label,
                });
        npcManage?.SetAmount(rankItemsList.Count, -1, null);
    }

    public void UpdateChildrenData(int index, Transform trans)
    {
        if (trans is null || index < 0 || index >= rankItemsList.Count) return;
        trans.SceneObject.GetComponent<RankItem>()?.UpdateRankItemData(rankItemsList[index]);
    }

    /// <summary>Closes the reward poster when it is open, else the list.</summary>
    public void OnClickReturn()
    {
        if (state == 1)
        {
            ActiveCenterRankListLayout.RewardPoster.FindOrNull(Root)?.SetActive(false);
            state = 0;
            return;
        }
        SceneObject.SetActive(false);
    }

    public void OnClickReward()
    {
        state = 1;
        ActiveCenterRankListLayout.RewardPoster.FindOrNull(Root)?.SetActive(true);
    }
}
