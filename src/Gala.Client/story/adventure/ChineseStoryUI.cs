using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// An adventure NPC's story book, on the story list of its window: the NPC's stories in table order, a locked one
/// with its conditions, an unlocked one opening the list of its parts, each part replayed with the lobby's doll.
/// </summary>
public partial class ChineseStoryUI : Behaviour
{
    public const string EventStortName = "EventStortName", EventStortNpc = "EventStortNpc", EventStortDT = "EventStortDT",
        EventStoryDTPlay = "EventStoryDTPlay";
    /// <summary>The information panel's refill, raised when the book closes.</summary>
    public const string EventNpcInfoShow = "EventNpcInfoShow";
    public const float ListWidth = 884, ListTop = 24;

    /// <summary>The story window, on the NPC frame; the list is its content.</summary>
    public SceneObject? chineseStory;
    public SceneObject? chineseStoryDt, dialogPlayDt;
    public NpcModle? mCurrNpcMdl;

    protected override void Awake()
    {
        chineseStory = ChineseStoryUILayout.List.RootOf(SceneObject);
        ChineseStoryUILayout.Exit.Get(chineseStory).OnClick.AddListener(Exit);
        EventDispatch.Instance.AddEvent<NpcModle>(EventStortNpc, EventStoryNpc);
        EventDispatch.Instance.AddEvent(EventStortName, EventStory);
        EventDispatch.Instance.AddEvent<AdventureStoryBook>(EventStortDT, EventStoryDT);
        EventDispatch.Instance.AddEvent<string>(EventStoryDTPlay, EventDtPlay);
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<NpcModle>(EventStortNpc, EventStoryNpc);
        EventDispatch.Instance.RemoveEvent(EventStortName, EventStory);
        EventDispatch.Instance.RemoveEvent<AdventureStoryBook>(EventStortDT, EventStoryDT);
        EventDispatch.Instance.RemoveEvent<string>(EventStoryDTPlay, EventDtPlay);
    }

    /// <summary>Fills the list with the NPC's stories, reusing the items by position.</summary>
    public void EventStoryNpc(NpcModle npc)
    {
        mCurrNpcMdl = npc;
        chineseStory!.SetActive(true);
        var stories = AdventureStoryBook.GetAdventureStoryBookNpc(FontTool.tryParse(npc.npc_id));
        int had = SceneObject.ChildCount;
        for (int i = 0; i < had; i++) SceneObject.GetChild(i).SetActive(false);
        if (stories is not null)
        {
            ChineseStoryUILayout.Title.Get(chineseStory).Content = npc.npc_true_name ?? "";
            for (int i = 0; i < stories.Count; i++)
            {
                var item = i < had ? SceneObject.GetChild(i)
                    : HttpInitCreat.InitHttpInitCreat(StoryItemLayout.Template, Transform, Vector3.Zero, 0);
                if (item is null) continue;
                item.SetActive(true);
                StoryItemLayout.Item.Get(item).SetShowStory(stories[i], 0, 0);
            }
        }
        EventStory();
    }

    /// <summary>Stacks every item from the top, shown or not, and sizes the list to hold them.</summary>
    public void EventStory()
    {
        float y = -ListTop;
        for (int i = 0; i < SceneObject.ChildCount; i++)
        {
            var child = SceneObject.GetChild(i).Transform;
            child.AnchoredPosition3D = new Vector3(0, y, 0);
            y -= child.Size.Y;
        }
        Transform.Size = new Vector2(ListWidth, -y);
    }

    /// <summary>An unlocked story's parts, in the parts window made once beside the book.</summary>
    public void EventStoryDT(AdventureStoryBook story)
    {
        chineseStory!.SetActive(false);
        if (chineseStoryDt.IsAlive()) chineseStoryDt!.SetActive(true);
        else chineseStoryDt = HttpInitCreat.InitHttpInitCreat(ChineseStoryDtLayout.Template, chineseStory.Parent?.Transform, Vector3.Zero, 0);
        if (chineseStoryDt is null || mCurrNpcMdl is null) return;
        ChineseStoryDtLayout.Parts.Get(chineseStoryDt).SetChineseStoryDt(story.MListStory, story.Name ?? "", mCurrNpcMdl);
    }

    public void Exit()
    {
        chineseStory!.SetActive(false);
        if (mCurrNpcMdl is not null) EventDispatch.Instance.TriggerEvent(EventNpcInfoShow, mCurrNpcMdl);
    }
}
