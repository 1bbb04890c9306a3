using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>
/// The chapter list of the quest book, built once when the book opens: one button per chapter up to the highest
/// (only the first below level 12), each with the entries read so far out of its entries.
/// </summary>
public class LoadChapter : Behaviour
{
    public const string Template = ChapterButtonLayout.Template;
    public const string TitleText = "21133";
    public const int FirstNumeral = 21135, Numerals = 16, AllChaptersLevel = 12;
    public const string None = "0";

    public int num;
    public List<List<TaskInfo>> chapterInfoList = [];
    public TaskAccpet? taskaccept;
    public string comparestr = None;
    public string comparechapter = None;
    public int[] seq = [];

    public List<List<TaskInfo>> ChapterInfoList => chapterInfoList;

    // Built as the book is made: the offer may hide the list at once, and the chapter rows still read it.
    protected override void Awake()
    {
        taskaccept = TaskAccpet.getInstance().OrNull();
        comparestr = None;
        comparechapter = None;
        var entries = ReadTasks.Instance.TaskChapterDic.Values.ToList();
        num = entries.Count == 0 ? 0 : entries.Max(e => FontTool.tryParse(e.QuestBookChapter));
        if (UserPlayer.Instance.Level < AllChaptersLevel) num = 1;
        chapterInfoList = [.. Enumerable.Range(1, num).Select(c =>
            entries.Where(e => FontTool.tryParse(e.QuestBookChapter) == c).OrderBy(e => FontTool.tryParse(e.QuestBookSeq)).ToList())];
        seq = new int[num];
        FindCurrent();
        string taskidSave = taskaccept?.TaskidSave ?? "";
        int current = FontTool.tryParse(comparechapter);
        for (int n = 1; n <= num; n++)
        {
            if (HttpInitCreat.InitHttpInitCreat(Template, Transform, Vector3.Zero, 0) is not { } button) continue;
            button.Transform.LocalPosition = Vector3.Zero;
            var save = ChapterButtonLayout.Save.Get(button);
            save.chapternum = n;
            ChapterButtonLayout.Press.Get(button).OnClick.AddListener(() =>
            {
                save.SetNum();
                TaskViewBackGroundLayout.Enter(SceneObject, TaskViewBackGroundLayout.Chapters, TaskViewBackGroundLayout.ChapterStories);
            });
            ChapterButtonLayout.Title.Get(button).Content = Language.Instance.Get(TitleText).Replace("{0}", Numeral(n), StringComparison.Ordinal);
            var chapter = chapterInfoList[n - 1];
            if (chapter.Find(e => e.QuestBookID == comparestr) is { } at) seq[n - 1] = FontTool.tryParse(at.QuestBookSeq);
            int progress = chapter.Count(e => FontTool.tryParse(e.QuestBookSeq) < seq[n - 1]);
            if (n < current || (taskidSave.Length == 0 && comparechapter == None)) progress = chapter.Count;
            ChapterButtonLayout.Progress.Get(button).Content = progress.ToString(CultureInfo.InvariantCulture);
            ChapterButtonLayout.Total.Get(button).Content = "/" + chapter.Count.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The current entry: the hub's picked task, else the first accepted task that is a chapter entry.</summary>
    private void FindCurrent()
    {
        var chapters = ReadTasks.Instance.TaskChapterDic;
        foreach (string id in TaskListSave.tasklist)
        {
            if (!chapters.TryGetValue(id, out var entry)) continue;
            comparestr = id;
            comparechapter = entry.QuestBookChapter;
            break;
        }
        string picked = taskaccept?.TaskidSave ?? "";
        if (picked.Length == 0) return;
        comparestr = picked;
        if (chapters.TryGetValue(picked, out var pickedEntry)) comparechapter = pickedEntry.QuestBookChapter;
    }

    /// <summary>The chapter's numeral: texts 21135 to 21150 for chapters 1 to 16, none beyond.</summary>
    public static string Numeral(int n) =>
        n is >= 1 and <= Numerals ? Language.Instance.Get((FirstNumeral + n - 1).ToString(CultureInfo.InvariantCulture)) : "";
}
