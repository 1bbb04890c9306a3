/*
 * Lists a story's dialogue parts as numbered buttons and hands the chosen one on for replay. Awake
 * finds the title and wires the exit, and must have run before SetChineseStoryDt, which fills the
 * entries for one story and NPC. Both a press and the exit report back through ChineseStoryUI
 * events.
 */
using System.Globalization;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>The dialogue parts of an unlocked story, one numbered entry each; an entry's press replays its part.</summary>
public class ChineseStoryDt : Behaviour
{
    public const string PartText = "76015";

    public Text? TitleName;
    public SceneObject? mParent;
    public NpcModle? mCurrNpcMdl;

    protected override void Awake()
    {
        TitleName = ChineseStoryDtLayout.TitleName.Get(SceneObject);
        mParent = ChineseStoryDtLayout.Holder.Find(SceneObject);
        ChineseStoryDtLayout.Exit.Get(SceneObject).OnClick.AddListener(Exit);
    }

    public void SetChineseStoryDt(IReadOnlyList<string> parts, string title, NpcModle npc)
    {
        TitleName!.Content = title;
        mCurrNpcMdl = npc;
        string format = Language.Instance.Get(PartText);
        // Walks the fixed entries, not the parts: spare entries are hidden, and parts beyond
        // MaxParts get no button.
        for (int i = 0; i < AdventureStoryBook.MaxParts; i++)
        {
            var button = ChineseStoryDtLayout.Entry.Get(SceneObject, i);
            button.SceneObject.SetActive(i < parts.Count);
            // Without this, an entry reused for a second story would replay the first story's part
            // too.
            button.OnClick.RemoveAllListeners();
            if (i >= parts.Count) continue;
            ChineseStoryDtLayout.EntryText.Get(SceneObject, i).Content = string.Format(CultureInfo.InvariantCulture, format, i + 1);
            // Each listener needs its own copy, since the loop shares one i that has moved on by
            // the time of a press.
            string tree = parts[i];
            button.OnClick.AddListener(() => EventDispatch.Instance.TriggerEvent(ChineseStoryUI.EventStoryDTPlay, tree));
        }
    }

    /// <summary>Back to the book, whose list is filled again.</summary>
    public void Exit()
    {
        SceneObject.SetActive(false);
        if (mCurrNpcMdl is not null) EventDispatch.Instance.TriggerEvent(ChineseStoryUI.EventStortNpc, mCurrNpcMdl);
    }
}
