using System.Collections;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using B = Gala.Client.Story.Questbook.TaskViewBackGroundLayout;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The task window and the quest book over the fixture player's hub, as a player opens them: the window with
/// three tasks in their states, and the book on each of its tabs.
/// </summary>
public partial class StoryShow : Behaviour
{
    public const string TaskWindow = "DevTaskWindow", Chapters = "DevQuestBookChapters", Npcs = "DevQuestBookNpcs", Specials = "DevQuestBookSpecials";
    public const string FamilyWork = "DevFamilyWork";
    public static readonly string[] All = [TaskWindow, Chapters, Npcs, Specials, FamilyWork];

    // Three tasks of the sample world: one met, one half done, one just taken.
    private const string Tasks =
        "{\"result\":0,\"data\":{\"task_list\":{" +
        "\"2020007\":{\"status\":1,\"quest_target_num1\":\"1\",\"quest_target_num2\":\"0\",\"quest_target_num3\":\"0\",\"is_push\":\"1\"}," +
        "\"2020008\":{\"status\":0,\"quest_target_num1\":\"1\",\"quest_target_num2\":\"0\",\"quest_target_num3\":\"0\",\"is_push\":\"1\"}," +
        "\"2030001\":{\"status\":0,\"quest_target_num1\":\"0\",\"quest_target_num2\":\"0\",\"quest_target_num3\":\"0\",\"is_push\":\"0\"}}}}";

    public string scene = "";

    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        GameMainView.Build();
        new SceneObject(nameof(StoryShow)).AddComponent<StoryShow>().scene = scene;
    }

    protected override void Start() => StartRoutine(Show());

    private IEnumerator Show()
    {
        // The hub's own start requests come back first.
        yield return Wait.RealSeconds(1);
        if (PartyMainDown.Instance is not { } hub) yield break;
        if (scene == FamilyWork)
        {
            yield return ShowFamilyWork(hub);
            yield break;
        }
        if (scene == TaskWindow)
        {
            var window = hub.OnClickMainEvent("MainMenu/Task_Plane", 10005, false);
            if (window is null || TaskPlaneLayout.List.GetOrNull(window) is not { } list) yield break;
            yield return Wait.Until(() => !list.IsAcceptSever);
            list.type = TaskList.Accepted;
            list.ReceiveMessage(Tasks, 0);
            if (list.sut_brif.Count > 1) list.OnclickBrieflyCheck(list.sut_brif[1], 1);
            yield break;
        }
        UserPlayer.Instance.Level = 30;
        (hub.GetComponent<LoadPrefab>() ?? hub.SceneObject.AddComponent<LoadPrefab>()).OnClickLoadPrefab();
        yield return Wait.RealSeconds(0.3f);
        if (B.Open() is not { } book) yield break;
        var tab = scene == Npcs ? B.NpcTab : scene == Specials ? B.SpecialTab : null;
        tab?.Get(book).GetComponent<PanelControl>()?.OnClickChangePanel();
    }
}
