using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Devtools;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The hub as a new player first meets it: her first main task offered, the guide's step check run on it, the hub
/// under the mask with the collection entry lifted, the hand on it and the bubble beside it.
/// </summary>
public class HubGuideDevScene : Behaviour
{
    public const string Scene = "DevHubGuide";
    public const string FirstTask = "2020007";

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(500, 20, 60);
        SaveTeachInfo.TeachInfoDic = new(StringComparer.Ordinal) { ["all_finish"] = 0, ["step1"] = 1, ["step2"] = 1 };
        TaskListSave.tasklistDic.Clear();
        TaskListSave.tasklist.Clear();
        GameMainView.Build();
        new SceneObject(Scene).AddComponent<HubGuideDevScene>();
    }

    // On the first frame, once the hub and its guide stand: the offer the server would push, then the check its answer runs.
    protected override void Start()
    {
        if (SceneObject.Find(TeachMainTask.ObjectName)?.GetComponent<TeachMainTask>() is not { } guide) return;
        if (SceneObject.Find(ScenceName.SNmain) is { } hub && TaskAccpetLayout.Offer.GetOrNull(hub) is { } offer) offer.taskidsave = FirstTask;
        guide.CheckTeachinfoDic();
    }
}
