using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>
/// The education screen as it opens on the local server's player (its works to accept), and the same on its third
/// tab with two own running works and one followed: development scenes, since the player-run shops that open the
/// screen are not built yet and a fresh player runs no works.
/// </summary>
public static class EducationDevScene
{
    public const string Name = "DevEducation", RunningName = "DevEducationRunning", RefreshName = "DevEducationRefresh",
        WorkName = "DevEducationWork", PickerName = "DevEducationPicker", QueryName = "DevEducationQuery",
        StoreName = "DevEducationStore", CardName = "DevEducationCard", CardRewardsName = "DevEducationCardRewards",
        CardPaintingName = "DevEducationCardPainting";

    /// <summary>Every scene of the screen, for the ones that read the player.</summary>
    public static readonly string[] Names = [Name, RunningName, RefreshName, WorkName, PickerName, QueryName, StoreName, CardName, CardRewardsName, CardPaintingName];

    public static IEnumerable<(string Name, Action Build)> All() =>
    [
        (Name, () => Build(running: false)),
        (RunningName, () => Build(running: true)),
        // The paid-refresh confirmation open, as after the day's free refresh has been used.
        (RefreshName, () => Build(running: false, refresh: true)),
        // The first work's detail, its picker for the first slot, and the partner query ordered by purity.
        (WorkName, () => Build(running: false, open: EducationWorkSampler.Detail)),
        (PickerName, () => Build(running: false, open: EducationWorkSampler.Picker)),
        (QueryName, () => Build(running: false, open: EducationWorkSampler.Query)),
        // The store with its first goods, a cloth, tried on.
        (StoreName, () => Build(running: false, open: EducationWorkSampler.Store)),
        // The card of the query's first partner: its attributes, its growth rewards and its painting.
        (CardName, () => Build(running: false, open: EducationWorkSampler.Card)),
        (CardRewardsName, () => Build(running: false, open: EducationWorkSampler.CardRewards)),
        (CardPaintingName, () => Build(running: false, open: EducationWorkSampler.CardPainting)),
    ];

    private static void Build(bool running, bool refresh = false, int open = 0)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        var canvas = new SceneObject(nameof(EducationDevScene));
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var screen = Resources.Load<Template>(EducationView.Template)?.Instantiate(canvas.Transform);
        if (running && screen is not null) screen.AddComponent<EducationRunningSampler>();
        if (refresh && screen is not null) screen.AddComponent<EducationRefreshSampler>();
        if (open != 0 && screen is not null) screen.AddComponent<EducationWorkSampler>().open = open;
    }
}

/// <summary>Once the screen's own requests are answered, shows tab 2 with sample running works in place of the server's.</summary>
public class EducationRunningSampler : Behaviour
{
    private int _frames;

    protected override void Update()
    {
        if (++_frames < 20 || EducationView.instance is not { } view || EducationView._educationWorks.Count < 3) return;
        Enabled = false;
        var works = EducationView._educationWorks.Keys.ToList();
        EducationView._FriendList[900001] = new FriendList_Three { id = 900001, name = "Rosalind", Icon = "2" };
        var own = new Dictionary<string, CanFollowWork>
        {
            ["1_" + works[0] + "_1"] = new() { _id = "1_" + works[0] + "_1", work_id = works[0], end_time = 3725, follow_id = "900001" },
            ["1_" + works[1] + "_2"] = new() { _id = "1_" + works[1] + "_2", work_id = works[1], end_time = 0 },
        };
        var followed = new Dictionary<string, CanFollowWork>
        {
            ["3"] = new() { _id = "3", work_id = works[2], end_time = 86399, userid = 900001, follow_id = "900001_" + works[2] + "_1" },
        };
        EducationView.CurrentWork = new() { [0] = own, [1] = followed };
        EducationView.CurrentWorkid = new() { [0] = own.Keys.ToList(), [1] = followed.Keys.ToList() };
        EducationWork.TaskType = 2;
        EducationViewLayout.Tabs.Get(view.SceneObject, 2).SetIsOnWithoutNotify(true);
        EducationViewLayout.Tabs.Get(view.SceneObject, 0).SetIsOnWithoutNotify(false);
        EducationViewLayout.Countdown.Find(view.SceneObject).Active = false;
        EducationViewLayout.RefreshLabel.Get(view.SceneObject).Content = Language.Instance.Get(EducationView.CollectAllText);
        EducationView.DispatchTask(2);
    }
}

/// <summary>Once the offer is in, opens the paid-refresh confirmation as a tap on the refresh button would with no free refresh left.</summary>
public class EducationRefreshSampler : Behaviour
{
    private int _frames;

    protected override void Update()
    {
        if (++_frames < 30 || EducationView.instance is not { } view) return;
        Enabled = false;
        view.isfree = 0;
        view.RefreshPanelOnclick();
    }
}
