using System.Collections;
using System.Globalization;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The pop-up of the nature experience one education partner gained: per nature its name and level, the gain,
/// a bar that fills from the old value to the new one over 100 steps, and what is still needed or that a level
/// was reached. A press while the bars run shows every final look; the next press closes the pop-up and runs
/// the completion step (the next partner's pop-up).
/// </summary>
public class NpcPropertyExp : Behaviour
{
    public const string TemplatePath = NpcPropertyExpLayout.Template;
    public const string TopText = "103089", LevelFormat = "103090", NeededText = "103091", ReachedText = "103092";
    public const int Steps = 100;
    public const float StepSeconds = 0.001f;
    // Children of a row.
    private const int TitleChild = 0, NoteChild = 1, SliderChild = 2, GainChild = 3;

    public Image? Icon;
    /// <summary>The partner's name; named apart from the object's own name, which every component carries.</summary>
    public Text? NameText;
    /// <summary>The row objects, one per nature gain, in order.</summary>
    public List<SceneObject> ExpList = new();
    /// <summary>The gains by group number; one group per pop-up.</summary>
    public Dictionary<int, List<PropertyExp>> ExpIntroduce = new();
    /// <summary>The follow-up text; its parent shows only when there is a text.</summary>
    public Text? FriengFollow;
    /// <summary>The completion step, run when the pop-up closes.</summary>
    public Action? Action;
    /// <summary>The rows animate while it holds.</summary>
    public bool StopAdd = true;
    /// <summary>1 once the pop-up is complete: a press then closes it.</summary>
    public int num;
    /// <summary>The group shown.</summary>
    public int ExpAdd_i;

    /// <summary>The NPC whose gains are shown.</summary>
    public int NpcId { get; private set; }
    /// <summary>The group last shown; -1 before.</summary>
    public int ShownIndex { get; private set; } = -1;
    /// <summary>The follow-up text given; empty hides it.</summary>
    public string FriendLine { get; private set; } = "";

    protected override void Awake()
    {
        TalkWord.isPopUP = false;
        if (ExpList.Count == 0 && NpcPropertyExpLayout.Rows.FindOrNull(SceneObject) is { } rows) ExpList = rows.ChildrenList.ToList();
        foreach (var row in ExpList) row.SetActive(false);
        NpcPropertyExpLayout.Close.GetOrNull(SceneObject)?.OnClick.AddListener(() => ExpExit(0));
    }

    protected override void OnDestroy()
    {
        TalkWord.isPopUP = true;
        EventDispatch.Instance.TriggerEvent(TalkWord.TalkWordEvent);
    }

    /// <summary>Keeps <paramref name="valuePairs"/> as group <paramref name="index"/> and shows the partner's head and name.</summary>
    public void ExpSet(int index, int npcid, List<PropertyExp> valuePairs)
    {
        ExpIntroduce[index] = valuePairs;
        NpcId = npcid;
        string id = npcid.ToString(CultureInfo.InvariantCulture);
        if (Icon is not null && NpcModleMgr.Instance.GetNpcModle(id) is { } npc)
            Icon.Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(npc.npc_npc_head);
        if (NameText is not null)
            NameText.Content = ClothModleMgr.Instance.ClothIdToClothModleGet(NpcPropertyMgr.Instance.TryNpcid(npcid))?.CCDname ?? "";
    }

    /// <summary>Shows group <paramref name="index"/>: each gain on its row, those below the top level animated.</summary>
    public void ExpUp(int index)
    {
        ExpAdd_i = index;
        ShownIndex = index;
        if (!ExpIntroduce.TryGetValue(index, out var gains)) return;
        for (int j = 0; j < gains.Count && j < ExpList.Count; j++)
        {
            var gain = gains[j];
            ExpList[j].SetActive(true);
            SetText(j, GainChild, "+" + gain.AddExp.ToString(CultureInfo.InvariantCulture));
            if (gain.Level == gain.LevelMax)
            {
                SetText(j, TitleChild, NatureName(gain) + Language.Instance.Get(TopText));
                ShowNote(j, false);
                SetSlider(j, 1);
            }
            else StartRoutine(nameof(ExpAdd), j);
        }
    }

    public void FriendFollow(string? Award)
    {
        FriendLine = Award ?? "";
        if (FriengFollow is null) return;
        FriengFollow.Content = FriendLine;
        FriengFollow.SceneObject.Parent?.SetActive(FriendLine.Length > 0);
    }

    /// <summary>The close handler: while rows run, every row takes its final look; once complete, the pop-up closes. -1 never closes.</summary>
    public void ExpExit(int index)
    {
        StopRoutine(nameof(ExpAdd));
        if (index != -1 && num == 1)
        {
            Action?.Invoke();
            Destroy(SceneObject);
            return;
        }
        if (ExpIntroduce.TryGetValue(ExpAdd_i, out var gains))
            for (int j = 0; j < gains.Count && j < ExpList.Count; j++) FinalLook(j, gains[j]);
        num = 1;
    }

    private IEnumerator ExpAdd(int j)
    {
        var gain = ExpIntroduce[ExpAdd_i][j];
        SetText(j, TitleChild, Format(gain, gain.Level));
        SetText(j, NoteChild, Language.Instance.Format(NeededText, (gain.outnum - gain.Current).ToString(CultureInfo.InvariantCulture)));
        SetText(j, GainChild, "+" + gain.AddExp.ToString(CultureInfo.InvariantCulture));
        double value = gain.Current, end = gain.Current + gain.AddExp, step = gain.AddExp / (double)Steps;
        while (value < end && StopAdd)
        {
            yield return Wait.Seconds(StepSeconds);
            if (value < gain.outnum)
            {
                SetSlider(j, gain.outnum == 0 ? 1 : (float)(value / gain.outnum));
                value += step;
            }
            else if (gain.Level + 1 == gain.LevelMax)
            {
                gain.Level++;
                break;
            }
            else
            {
                SetText(j, TitleChild, Format(gain, gain.Level + 1));
                SetText(j, NoteChild, Language.Instance.Get(ReachedText));
                value += step;
                int span = NextSpan(gain.Level);
                SetSlider(j, span == 0 ? 1 : (float)((value - gain.outnum) / span));
            }
        }
        FinalLook(j, gain);
        if (j == ExpIntroduce.Count - 1) num = 1;
    }

    private void FinalLook(int j, PropertyExp gain)
    {
        SetText(j, GainChild, "+" + gain.AddExp.ToString(CultureInfo.InvariantCulture));
        int left = gain.outnum - gain.Current - gain.AddExp;
        bool top = gain.Level == gain.LevelMax || (gain.Level + 1 == gain.LevelMax && left <= 0);
        ShowNote(j, true);
        if (top)
        {
            SetText(j, TitleChild, Format(gain, gain.LevelMax));
            SetText(j, NoteChild, Language.Instance.Get(TopText));
            SetSlider(j, 1);
        }
        else if (left > 0)
        {
            SetText(j, TitleChild, Format(gain, gain.Level));
            SetText(j, NoteChild, Language.Instance.Format(NeededText, left.ToString(CultureInfo.InvariantCulture)));
            SetSlider(j, gain.outnum == 0 ? 1 : (gain.Current + gain.AddExp) / (float)gain.outnum);
        }
        else
        {
            SetText(j, TitleChild, Format(gain, gain.Level + 1));
            SetText(j, NoteChild, Language.Instance.Get(ReachedText));
            int span = NextSpan(gain.Level);
            SetSlider(j, span == 0 ? 1 : (gain.Current + gain.AddExp - gain.outnum) / (float)span);
        }
    }

    /// <summary>The experience of the level after <paramref name="level"/> + 1; 0 when the table lacks it.</summary>
    private static int NextSpan(int level)
    {
        var levels = NpcPropertyMgr.Instance._educationExp;
        return levels.TryGetValue(level + 2, out var next) && levels.TryGetValue(level + 1, out var at)
            ? next.education_exp - at.education_exp
            : 0;
    }

    private static string NatureName(PropertyExp gain) =>
        FontTool.NatureTool(gain.type.EndsWith("_exp", StringComparison.Ordinal) ? gain.type[..^4] : gain.type);

    private static string Format(PropertyExp gain, int level) =>
        Language.Instance.Get(LevelFormat).Replace("{0}", NatureName(gain), StringComparison.Ordinal)
            .Replace("{1}", level.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    private void SetText(int row, int child, string text)
    {
        if (Part(row, child)?.GetComponent<Text>() is { } label) label.Content = text;
    }

    private void ShowNote(int row, bool shown) => Part(row, NoteChild)?.SetActive(shown);

    private void SetSlider(int row, float value)
    {
        if (Part(row, SliderChild)?.GetComponent<Slider>() is { } slider) slider.Value = Math.Clamp(value, 0, 1);
    }

    private SceneObject? Part(int row, int child) =>
        row < ExpList.Count && child < ExpList[row].ChildCount ? ExpList[row].GetChild(child) : null;
}
