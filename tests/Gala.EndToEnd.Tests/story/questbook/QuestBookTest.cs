using Gala.Client.Story.Questbook;
using Gala.Client.Story.Tasks;
using Gala.EndToEnd.Tests.Story.Tasks;
using Gala.Engine;
using Gala.Server.Net;
using B = Gala.Client.Story.Questbook.TaskViewBackGroundLayout;
using L = Gala.Client.Story.Tasks.AcceptThreadBranchLineLayout;

namespace Gala.EndToEnd.Tests.Story.Questbook;

/// <summary>The quest book opened from the hub's offer panel, its entries a fixture over the shipped tasks.</summary>
public abstract class QuestBookTest : TaskHubTest
{
    protected static TaskInfo Entry(int id, int chapter, int seq, string npc = "", string npcName = "", params string[] trees)
    {
        var info = new TaskInfo
        {
            QuestBookID = id.ToString(), QuestBookName = "Entry " + id, QuestBookChapter = chapter == 0 ? "" : chapter.ToString(),
            QuestBookSeq = seq.ToString(), QuestBookNpc = npc, QuestBookNpcName = npcName, QuestBookText = "Summary " + id,
        };
        string[] dt = trees.Length == 0 ? ["DT1"] : trees;
        info.QuestBookDt1 = dt.ElementAtOrDefault(0) ?? "";
        info.QuestBookDt2 = dt.ElementAtOrDefault(1) ?? "";
        info.QuestBookDt3 = dt.ElementAtOrDefault(2) ?? "";
        info.QuestBookDt4 = dt.ElementAtOrDefault(3) ?? "";
        info.QuestBookDt5 = dt.ElementAtOrDefault(4) ?? "";
        return info;
    }

    /// <summary>Puts these entries in place of the shipped quest book.</summary>
    protected static void Book(params TaskInfo[] entries)
    {
        var book = ReadTasks.Instance;
        book.taskChapterDic.Clear();
        book.taskNpcDic.Clear();
        foreach (var e in entries)
        {
            if (e.QuestBookChapter.Length > 0) book.taskChapterDic[e.QuestBookID] = e;
            else book.taskNpcDic[e.QuestBookID] = e;
        }
    }

    /// <summary>Reaches the hub with this player, then lets <paramref name="arrange"/> set the client's side.</summary>
    protected void ReachWith(Action<PlayerState> player, Action? arrange = null)
    {
        EditPlayer(player);
        Reach();
        arrange?.Invoke();
    }

    /// <summary>Opens the quest book through the bubble and the offer panel's quest-book button.</summary>
    protected SceneObject OpenBook(string picked = "")
    {
        var offer = TaskAccpet.getInstance()!;
        Tap(TaskAccpetLayout.Bubble.Find(Hub));
        var panel = Shown(L.Template.Split('/')[^1] + "(Clone)")!;
        offer.taskidsave = picked;
        Tap(L.QuestBook.Get(panel).SceneObject);
        Pump(0.5);
        return B.Open()!;
    }

    /// <summary>The player as the server has stored her.</summary>
    protected PlayerState Stored()
    {
        PlayerState? seen = null;
        EditPlayer(p => seen = p);
        return seen!;
    }

    protected static SceneObject Element(SceneObject book, int n) => B.Element.Find(book, n);

    protected static List<SceneObject> Children(SceneObject list) => [.. list.ChildrenList.Where(c => c.IsAlive() && !c.IsDestroyed)];

    protected static string TextOf(SceneObject o, ChildPath<Text> path) => path.Get(o).Content;
}
