using System.Collections;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Story.Questtree;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The quest-tree map over the fixture player's hub as a player opens it, its node states given here whatever
/// her level: the detailed map, the overview, or a node's pop-up on its first step.
/// </summary>
public class QuestTreeShow : Behaviour
{
    public const string Map = "DevQuestTreeMap", Overview = "DevQuestTreeOverview", Propup = "DevQuestTreePropup";
    public static readonly string[] All = [Map, Overview, Propup];
    private const int PopUpNode = 6100002;

    // The first node taken, its two children open or done, the rest still locked.
    private const string States = "{\"result\":0,\"data\":{\"item\":{" +
        "\"6100001\":{\"status\":1,\"is_submit\":1},\"6100002\":{\"status\":0,\"is_submit\":0},\"6100003\":{\"status\":1,\"is_submit\":0}}}}";

    // Its first step open, the silk in hand and the soirée half won; the second step still closed.
    private const string Node = "{\"result\":0,\"data\":{\"status\":0,\"is_submit\":0,\"step1\":{\"status\":0," +
        "\"condition1\":{\"status\":0,\"quest_target_num1\":3},\"condition2\":{\"status\":0,\"quest_target_num1\":1}}}}";

    public string scene = "";

    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        GameMainView.Build();
        new SceneObject(nameof(QuestTreeShow)).AddComponent<QuestTreeShow>().scene = scene;
    }

    protected override void Start() => StartRoutine(Show());

    private IEnumerator Show()
    {
        // The hub's own start requests come back first.
        yield return Wait.RealSeconds(1);
        var made = HttpInitCreat.InitHttpInitCreat(TaskNewMain.Template, BackMainManage.Instance?.parentPlane, Vector3.Zero, 0);
        if (made?.GetComponent<TaskNewMain>() is not { } map) yield break;
        BackMainManage.Instance?.playerInfomation?.SceneObject.SetActive(false);
        // Her own answer comes back first (below the opening level it is a refusal); these states follow it.
        yield return Wait.RealSeconds(0.5f);
        map.getQuestTreeBack(States, 0);
        if (scene == Overview) map.ShowGlobalView(true);
        if (scene != Propup) yield break;
        map.taskNewItemClicked(PopUpNode.ToString(System.Globalization.CultureInfo.InvariantCulture));
        yield return Wait.RealSeconds(0.5f);
        if (map.GetComponentInChildren<TaskNewPropup>() is { } propup) propup.getQuestTreeNodeBack(Node, 0);
    }
}
