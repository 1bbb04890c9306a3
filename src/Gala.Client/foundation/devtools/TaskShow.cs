using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The hub's task offer as a player meets it, without a server: the offer panel with two story tasks and a
/// favour task, the detail panel of the first task, the first task's accept talk playing over the hub, or the
/// result panel of a hand-in with its coins and bar.
/// </summary>
public static class TaskShow
{
    public const string Offer = "DevTaskOffer", Detail = "DevTaskDetail", Talk = "DevTaskTalk", Finish = "DevTaskFinish";

    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 300, 100);
        Net.UserPlayer.Instance.Level = 30;
        // A player of her level put the hub's one-time tip away long ago; it would cover the task screens.
        PartyMainDown.PutPosterTipAway();
        GameMainView.Build();
        if (SceneObject.Find(ScenceName.SNmain) is not { } hub || TaskAccpetLayout.Offer.GetOrNull(hub) is not { } offer) return;
        var tasks = TaskManager.Instance.taskArray.Values.ToList();
        offer.TreardTask = [.. tasks.Where(t => t.beforeNpcFavorArray[0].npcID.Length == 0).Take(2)];
        offer.listCanTask = [.. tasks.Where(t => t.beforeNpcFavorArray[0].npcID.Length > 0).Take(1)];
        offer.taskTabl = offer.TreardTask.FirstOrDefault();
        offer.taskidsave = offer.taskTabl?.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "";
        if (scene == Offer)
        {
            // Made here, so the panel asks the server nothing.
            offer.accpetTransShow = HttpInitCreat.InitHttpInitCreat(AcceptThreadBranchLineLayout.Template,
                BackMainManage.Instance?.parentPlane, Vector3.Zero, 0);
            offer.OnClickShowAllPush();
        }
        else if (scene == Detail) offer.OnclickPush(null);
        // Played as an accept plays it, but without the award flag: the talk sends the server nothing.
        else if (scene == Talk && offer.taskTabl is { } task)
            offer.GetComponent<TaskDialogTrees>()?.Task_Talk_Accpet_Finish(task.ReceiveTalkId, task.IsPushNpcId, 1, false, false);
        else ShowFinish(offer.taskTabl);
    }

    private const string FirstTaskCloth = "1000002";

    private static void ShowFinish(TaskTable? task)
    {
        var panel = HttpInitCreat.InitHttpInitCreat(TaskSubmit.ResultPanel, BackMainManage.Instance?.parentPlane, Vector3.Zero, 0);
        if (panel?.GetComponentInChildren<TaskOther>(true) is not { } other) return;
        if (other.taskName is { } name) name.Content = task?.Name ?? "";
        if (other.taskExp is { } exp) exp.Content = " + 120";
        other.Exp_bar?.Add_Exp_Bar(70, 100, 30);
        // As the hand-in fills it: the coins with their name, then the cloth the first task gives.
        other.taskItem[0].RawardItem(TaskSubmit.CoinPicture, Net.MonetaryMgr.Instance.GetCurrencyName("coin"), 500, false);
        var cloth = Hub.AwardMgr.RewardIcon("cloth", FirstTaskCloth, "1", out string caption);
        other.taskItem[1].TaskRewardShow(cloth, caption);
        other.taskItem[2].SceneObject.SetActive(false);
    }
}
