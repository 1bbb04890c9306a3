/*
 * Groups the special stories by chapter and builds a button for each chapter. The table is read
 * once in Awake, while each showing starts a new GetSpecialInfo exchange that Load, called from
 * outside this class, asks which stories are unlocked. Pressing a button stores its chapter number
 * and switches the book to the special stories; hiding the list removes the buttons.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>The special chapter list: one button per special chapter, with its stories unlocked out of its stories.</summary>
public class LoadSpecial : Behaviour
{
    public const string Template = SpecialItemLayout.Template;
    public const string FixedText = "108100";

    public OrderedDictionary<int, QuestBookSpecial> taskSpecialDic = [];
    public List<List<QuestBookSpecial>> specialInfoList = [];
    public int num, chapter;
    public GetSpecialInfo? getspecialinfo;

    public List<List<QuestBookSpecial>> SpecialInfoList => specialInfoList;

    protected override void Awake() => taskSpecialDic = QuestBookSpecial.ReadTable();

    protected override void OnEnable() => getspecialinfo = new GetSpecialInfo();

    protected override void OnDisable()
    {
        foreach (var button in SceneObject.ChildrenList.ToArray()) Destroy(button);
        // Leaving for the stories of a chapter also hides this list, so the groups are kept while
        // the story list is active and dropped otherwise.
        bool storiesShown = TaskViewBackGroundLayout.Open() is { } book && TaskViewBackGroundLayout.Element.Find(book, TaskViewBackGroundLayout.SpecialStories).Active;
        if (!storiesShown) specialInfoList = [];
    }

    public void Load()
    {
        foreach (var old in SceneObject.ChildrenList.ToArray()) DestroyImmediate(old);
        // GroupBy keeps the order of first appearance, and ReadTable has already sorted by chapter
        // and position, so both the groups and the stories inside them come out in order.
        specialInfoList = [.. taskSpecialDic.Values.GroupBy(s => s.questbook_special_chapter_sequence).Select(g => g.ToList())];
        num = specialInfoList.Count;
        foreach (var group in specialInfoList)
        {
            // The field is overwritten on each pass and ends at the last group's number; the
            // button keeps its own copy in save.
            chapter = group[0].questbook_special_chapter_sequence;
            if (HttpInitCreat.InitHttpInitCreat(Template, Transform, Vector3.Zero, 0) is not { } button) continue;
            button.Transform.LocalPosition = Vector3.Zero;
            var save = SpecialItemLayout.Save.Get(button);
            save.specialnum = chapter;
            SpecialItemLayout.Press.Get(button).OnClick.AddListener(() =>
            {
                save.SetSpecial();
                TaskViewBackGroundLayout.Enter(SceneObject, TaskViewBackGroundLayout.Specials, TaskViewBackGroundLayout.SpecialStories);
            });
            SpecialItemLayout.Name.Get(button).Content = group[0].questbook_special_chapter ?? "";
            SpecialItemLayout.Fixed.Get(button).Content = Language.Instance.Get(FixedText);
            SpecialItemLayout.Total.Get(button).Content = "/" + group.Count.ToString(CultureInfo.InvariantCulture);
            // Without an exchange the count is 0, so the button still shows its total.
            int unlocked = getspecialinfo is null ? 0 : group.Count(getspecialinfo.IsUnlocked);
            SpecialItemLayout.Progress.Get(button).Content = unlocked.ToString(CultureInfo.InvariantCulture);
        }
    }
}
