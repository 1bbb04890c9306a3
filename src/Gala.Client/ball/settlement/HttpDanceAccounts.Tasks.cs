/*
 * Turns the accepted-task reply into a flat list of name and status pairs and writes up to four
 * tasks of it into the panel. nTaskSort is the list index of the next current task, so it moves in
 * twos and must stay even.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Ball.Settlement;

// The accepted tasks: the current one and the next three, turning one a second when there are five or more.
public partial class HttpDanceAccounts
{
    /// <summary>
    /// RotateOver counts list entries, not tasks: 8 entries are the four tasks that fit, and a
    /// fifth makes 10 and starts the turning.
    /// </summary>
    public const int ShownPairs = 3, RotateOver = 8;
    public const float RotateEvery = 1;

    public List<string> stArrTask = [];
    public int nTaskSort;

    public void DanceAccountsTask(string smg, int error)
    {
        if (!SceneObject.IsAlive() || !Counted(error, Transform.Parent)) return;
        stArrTask = [];
        foreach (var (id, node) in BallReply.Data(smg)["task_list"] as JsonObject ?? [])
        {
            // An unknown id still adds an empty name, which keeps names at even indexes and
            // statuses at odd ones.
            stArrTask.Add(TaskManager.Instance.TaskInf(id)?.Name ?? "");
            string status = node is JsonObject task ? BallReply.Text(task, "status") : "";
            stArrTask.Add(status switch { "1" => Say(FinishedText), "0" => Say(NotFinishedText), _ => "" });
        }
        AccountsTaskSort();
        if (stArrTask.Count > RotateOver) Repeat(AccountsTaskSort, RotateEvery, RotateEvery);
    }

    public void AccountsTaskSort()
    {
        int count = stArrTask.Count;
        if (count == 0) return;
        if (nTaskSort >= count) nTaskSort = 0;
        int at = nTaskSort;
        nTaskSort += 2;
        DanceSettleAccountsLayout.TaskName.Get(SceneObject).Content = stArrTask[at];
        DanceSettleAccountsLayout.TaskStatus.Get(SceneObject).Content = stArrTask[at + 1];
        int next = at + 2;
        for (int r = 0; r < ShownPairs && 2 * r + 2 < count; r++)
        {
            // With 10 entries and the current task at 8, next is 10 and wraps to 0, so the rows
            // show 0, 2 and 4.
            if (next >= count && count > RotateOver) next = 0;
            if (next >= count) break;
            DanceSettleAccountsLayout.MoreTasks.Get(SceneObject, 2 * r).Content = stArrTask[next];
            DanceSettleAccountsLayout.MoreTasks.Get(SceneObject, 2 * r + 1).Content = stArrTask[next + 1];
            next += 2;
        }
    }
}
