/*
 * Builds the prestige page and keeps at most one level's panel open in it. Start finds the
 * controls, takes the level table and sends the request; GetPrestgeInfoBack stores level,
 * experience and claims, then makes the rows that read them. Each row's button switches between
 * OnClickOpen and OnClickClose through Rebind, and opening puts a panel below the row for
 * InitInterview to fill. Row index, opeNum, btngroup and giftList all count from 0, while level
 * numbers count from 1, so they must stay in step.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Client.Social;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

/// <summary>
/// The prestige page of the collection window: a row per prestige level with the player's progress in it, and
/// below the row opened, the level's description and cloth rewards to claim. Her level, experience and claimed
/// rewards are asked of the server each time the page is made; a hidden page is gone and made anew.
/// </summary>
public partial class PrestigeInit : Behaviour
{
    public const string LevelText = "30248", CloseText = "30249", OpenText = "30250", HelpTextId = "30253";
    public const float BarWidth = 580, BarHeight = 10;
    /// <summary>
    /// The panel is found again by this name among the rows, so it has to match what the engine
    /// calls an instance of the template.
    /// </summary>
    public const string PanelName = "PrestigeInterview(Clone)";

    public Dictionary<string, int> PreDic = [];
    public List<PrestigeModle> PreModleList = [];
    public Transform? scrollRect;
    public List<SceneObject> btngroup = [];
    /// <summary>
    /// Index of the open row, or -1 when none is open.
    /// </summary>
    public int opeNum = -1;
    /// <summary>
    /// Claimed reward positions, from 1, with level n at index n - 1.
    /// </summary>
    public List<int>[] giftList = [];
    public Button? btnQuestion;
    public Text? questionText;
    public Button? btnCloseQuestion;
    public int currexp;
    public int currlevel;
    /// <summary>
    /// The claim object of the card last tapped; the answer to the claim hides it and finds the
    /// card's owned count through its parent.
    /// </summary>
    public SceneObject? LastObj;
    public SceneObject? LoadingObj;
    public TaskClothReward? RewardObj;
    public string cid = "";
    public int refresh;
    public LoadWaitAnim? loadWaitAnim;
    public DancePvp? dancePvp;

    // Each open button's label, taken while its row is new: the button is renamed after its row then.
    private readonly Dictionary<SceneObject, Text?> _openLabels = [];

    protected override void Start()
    {
        var root = SceneObject;
        scrollRect = PrestigeBackLayout.Content.FindOrNull(root)?.Transform;
        btnQuestion = PrestigeBackLayout.Help.GetOrNull(root);
        questionText = PrestigeBackLayout.HelpText.GetOrNull(root);
        btnCloseQuestion = PrestigeBackLayout.HelpClose.GetOrNull(root);
        if (questionText is not null) questionText.Content = Language.Instance.Get(HelpTextId);
        var help = PrestigeBackLayout.HelpPanel.FindOrNull(root);
        btnQuestion?.OnClick.AddListener(() => help?.SetActive(true));
        btnCloseQuestion?.OnClick.AddListener(() => help?.SetActive(false));

        // This is the table's own list, not a copy, so a change made here would reach its other
        // readers.
        PreModleList = PrestigeRead.Instance.PreModleList;
        // FillGifts goes by this array's length, so it gets one entry per level before any reply
        // can arrive.
        giftList = [.. PreModleList.Select(_ => new List<int>())];
        SendInfo(GetPrestgeInfoBack);
    }

    // A hidden page is thrown away, so the next time the tab shows it asks the server again.
    protected override void OnDisable() => Destroy(SceneObject);

    /// <summary>
    /// Serves both the first load and the refresh after a claim; only the handler of the reply
    /// differs.
    /// </summary>
    private static void SendInfo(Action<string, int> back) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new FriendsGetter()), HttpTcpPort.Get_Prestige_Info, back, HttpPublishClient.GamePort);

    public void GetPrestgeInfoBack(string smg, int error)
    {
        Log.Info("get_prestige_info " + smg.TrimEnd('\0'));
        // The page may have been hidden, and so destroyed, while the request was under way.
        if (error != 0 || !SceneObject.IsAlive() || scrollRect is null) return;
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        currlevel = ReplyText.Int(data?["level"]);
        currexp = ReplyText.Int(data?["exp"]);
        FillGifts(data?["gift"] as JsonObject);

        if (Resources.Load<Template>(PrefabPrestigeLayout.Template) is not { } template) return;
        for (int i = 0; i < PreModleList.Count; i++) MakeRow(template, i, PreModleList[i]);
    }

    private void MakeRow(Template template, int i, PrestigeModle level)
    {
        var row = template.Instantiate(scrollRect);
        Set(PrefabPrestigeLayout.Title.GetOrNull(row), level.pmName);
        Set(PrefabPrestigeLayout.Level.GetOrNull(row), Language.Instance.Format(LevelText, Number(level.pmLv)));
        PrefabPrestigeLayout.Cover.FindOrNull(row)?.SetActive(currlevel < level.pmLv);
        // A level already passed shows its full span, one not reached shows 0, and the current one
        // shows currexp.
        int held = level.pmLv < currlevel ? level.pmUpexp : level.pmLv > currlevel ? 0 : currexp;
        Set(PrefabPrestigeLayout.Exp.GetOrNull(row), Number(held) + "/" + Number(level.pmUpexp));
        // The bar follows the same three cases: 50 of 200 in the current level gives 0.25 * 580 =
        // 145. The cast keeps the fraction, and a span of 0 is caught before the division.
        float width = level.pmLv < currlevel ? BarWidth : level.pmLv > currlevel ? 0
            : level.pmUpexp == 0 ? 0 : (float)currexp / level.pmUpexp * BarWidth;
        if (PrefabPrestigeLayout.Bar.FindOrNull(row) is { } bar) bar.Transform.Size = new Vector2(width, BarHeight);

        if (PrefabPrestigeLayout.Open.GetOrNull(row) is not { } open) return;
        var button = open.SceneObject;
        (button.GetComponent<FriendNO>() ?? button.AddComponent<FriendNO>()).num = i;
        var label = PrefabPrestigeLayout.OpenLabel.GetOrNull(row);
        Set(label, Language.Instance.Get(OpenText));
        _openLabels[button] = label;
        open.OnClick.AddListener(() => OnClickOpen(button));
        button.Name = "obj" + Number(i);
        btngroup.Add(button);
    }

    // The claimed positions of each level, under the level's number; a level without claims may be missing.
    private void FillGifts(JsonObject? gifts)
    {
        // Each list is replaced, so a level missing from the reply ends up without claims.
        // Stripping brackets and quotes lets an array [1,3] and a string "1,3" both read as 1 and
        // 3.
        for (int j = 0; j < giftList.Length; j++)
        {
            giftList[j] = [];
            string text = gifts?[Number(j + 1)]?.ToJsonString() ?? "";
            text = text.Replace("[", "", StringComparison.Ordinal).Replace("]", "", StringComparison.Ordinal).Replace("\"", "", StringComparison.Ordinal);
            if (text.Length == 0) continue;
            foreach (string part in text.Split(',')) giftList[j].Add(FontTool.tryParse(part.Trim()));
        }
    }

    /// <summary>
    /// Closes the row open before, by invoking its button, then opens this one. The close resets
    /// opeNum to -1, so the new index is taken only after it.
    /// </summary>
    public void OnClickOpen(SceneObject ts)
    {
        // The open row's button is bound to closing it by now.
        if (opeNum != -1 && opeNum < btngroup.Count && btngroup[opeNum].GetComponent<Button>() is { } other) other.OnClick.Invoke();
        opeNum = ts.GetComponent<FriendNO>()?.num ?? -1;
        if (scrollRect is null || opeNum < 0) return;
        // A panel still there goes at once rather than later, so it neither shifts the sibling
        // places nor answers to the name in a later search.
        if (scrollRect.SceneObject.Transform.Find(PanelName) is { } old) DestroyImmediate(old.SceneObject);
        if (Resources.Load<Template>(PrestigeInterviewLayout.Template) is not { } template) return;
        var panel = template.Instantiate(scrollRect);
        // The row is the button's parent.
        var row = ts.Parent ?? ts;
        // The place just after the row puts the panel directly under it, pushing the later rows
        // down.
        panel.SiblingIndex = row.SiblingIndex + 1;
        Rebind(ts, Language.Instance.Get(CloseText), () => OnClickClose(ts));
        // InitInterview wants a level number, not an index: row 2 opens level 3. This relies on
        // the sorted table running 1, 2, 3 without gaps.
        InitInterview(panel, opeNum + 1);
    }

    /// <summary>
    /// Undoes OnClickOpen: removes the panel, gives the button its opening tap and label back, and
    /// marks no row as open.
    /// </summary>
    public void OnClickClose(SceneObject ts)
    {
        if (scrollRect?.SceneObject.Transform.Find(PanelName) is { } panel) DestroyImmediate(panel.SceneObject);
        Rebind(ts, Language.Instance.Get(OpenText), () => OnClickOpen(ts));
        opeNum = -1;
    }

    /// <summary>
    /// Swaps both label and action. The old listeners are cleared first, or one tap would open and
    /// close the row together.
    /// </summary>
    private void Rebind(SceneObject ts, string label, Action tap)
    {
        if (ts.GetComponent<Button>() is not { } button) return;
        if (_openLabels.TryGetValue(ts, out var text)) Set(text, label);
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(tap);
    }

    private static void Set(Text? text, string content)
    {
        if (text is not null) text.Content = content;
    }

    /// <summary>
    /// Culture-independent digits, since the result also serves as a key into the reply and as text
    /// sent to the server.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
