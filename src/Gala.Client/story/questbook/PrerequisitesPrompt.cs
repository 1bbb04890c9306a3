using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>
/// The prompt below a locked story row that says what its task still needs: the player's level, the tasks before
/// it and the NPCs' favour, each with a badge that says whether it is met. The chapter and NPC tabs share it.
/// </summary>
public sealed class PrerequisitesPrompt
{
    public const string Template = TaskBeforeLayout.Template, ItemTemplate = BeforeItemLayout.Template;
    public const string LevelText = "80035", TaskText = "80037", FavorText = "80036", FavorNeedText = "80038", FavorEndText = "80039";
    public const string MetText = "21077", UnmetText = "21156";
    public const float Width = 875, RowHeight = 105;

    public SceneObject? TaskBeforeShow;
    public int currid;

    /// <summary>
    /// Opens the prompt below row <paramref name="index"/> of <paramref name="list"/> for task <paramref name="id"/>;
    /// the same row pressed again closes it.
    /// </summary>
    public void ShowTaskBefore(SceneObject list, int id, int index, IReadOnlyCollection<int> completed)
    {
        if (!TaskBeforeShow.IsAlive()) TaskBeforeShow = HttpInitCreat.InitHttpInitCreat(Template, list.Transform, Vector3.Zero, 0);
        if (TaskBeforeShow is null) return;
        if (currid == id)
        {
            TaskBeforeShow.SetActive(false);
            currid = 0;
            return;
        }
        TaskBeforeShow.SetActive(true);
        TaskBeforeShow.SiblingIndex = Math.Min(index + 1, list.ChildCount - 1);
        var content = TaskBeforeLayout.Content.Find(TaskBeforeShow);
        foreach (var old in content.ChildrenList.ToArray()) SceneObject.DestroyImmediate(old);

        int rows = 0;
        var language = Language.Instance;
        if (TaskManager.Instance.TaskInf(id.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { } task)
        {
            int level = UserPlayer.Instance.Level;
            if (task.beforeLevel.Length > 0)
                Row(content, language.Format(LevelText, task.beforeLevel), level >= FontTool.tryParse(task.beforeLevel), ref rows);
            foreach (string before in task.beforeQuestArray.Where(b => b.Length > 0))
                Row(content, language.Format(TaskText, TaskManager.Instance.TaskInf(before)?.Name ?? before),
                    completed.Contains(FontTool.tryParse(before)), ref rows);
            foreach (var favor in task.beforeNpcFavorArray.Where(f => f.npcID.Length > 0))
            {
                var npc = NpcModleMgr.Instance.GetNpcModle(favor.npcID);
                string label = language.Format(FavorText, npc?.npc_true_name ?? favor.npcID, favor.npcFavor);
                Row(content, label, npc is not null && npc.Npc_Favor >= FontTool.tryParse(favor.npcFavor), ref rows);
            }
        }
        currid = id;
        content.Transform.SizeDelta = new Vector2(Width, RowHeight * rows);
    }

    private static void Row(SceneObject content, string label, bool met, ref int rows)
    {
        if (HttpInitCreat.InitHttpInitCreat(ItemTemplate, content.Transform, Vector3.Zero, 0) is not { } item) return;
        rows++;
        BeforeItemLayout.Label.Get(item).Content = label;
        BeforeItemLayout.BadgeText.Get(item).Content = Language.Instance.Get(met ? MetText : UnmetText);
        BeforeItemLayout.Badge.Get(item).Interactable = met;
    }

    /// <summary>Forgets the prompt once its rows are gone.</summary>
    public void Clear()
    {
        if (TaskBeforeShow.IsAlive()) SceneObject.Destroy(TaskBeforeShow!);
        TaskBeforeShow = null;
        currid = 0;
    }
}
