using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// One story of an NPC's book: unlocked, a face that opens its parts; locked, its number and description, and a
/// panel that unfolds below it with its three conditions, a tick on each one met.
/// </summary>
public class StoryItem : Behaviour
{
    public const string CounterText = "76002", NoFavorText = "76003", FavorText = "76004", GridText = "76005", NoCounterText = "76006";

    public static readonly Vector2 QuestV2 = new(884, 200), v2 = new(0, 330);

    /// <summary>The conditions are unfolded; it belongs to this item, whichever story it shows.</summary>
    public bool isQuestCondition;
    public Text? UnQuestNumber, UnQuestDescribe, QUestNumber, QuestDescribe;
    public Image? backPic, npcPic;
    public AdventureStoryBook? mAdventureStory;

    private bool _bound;

    protected override void Awake() => Bind();

    // An item made under a hidden list wakes only once shown; whoever fills it first binds it.
    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        var root = SceneObject;
        UnQuestNumber = StoryItemLayout.UnQuestNumber.Get(root);
        UnQuestDescribe = StoryItemLayout.UnQuestDescribe.Get(root);
        QUestNumber = StoryItemLayout.QUestNumber.Get(root);
        QuestDescribe = StoryItemLayout.QuestDescribe.Get(root);
        backPic = StoryItemLayout.BackPic.Get(root);
        npcPic = StoryItemLayout.NpcPic.Get(root);
        var locked = StoryItemLayout.Locked.Find(root);
        StoryItemLayout.Unfold.Get(root).OnClick.AddListener(() => QuestConditionShow(locked.Transform));
        StoryItemLayout.Unlocked.Get(root).OnClick.AddListener(QuestConditionShowDT);
    }

    /// <summary>Shows a story with the marks the server gave it; none shows nothing new.</summary>
    public void SetShowStory(AdventureStoryBook? story, int isLock, int isPic)
    {
        if (story is null) return;
        Bind();
        mAdventureStory = story;
        var root = SceneObject;
        var language = Language.Instance;

        string counter = story.Condition.Length == 0 ? language.Get(NoCounterText) : story.Condition;
        StoryItemLayout.CounterText.Get(root).Content = Format(language.Get(CounterText), counter);
        StoryItemLayout.CounterTick.Find(root).SetActive(story.isCondition2 || story.Condition.Length == 0);

        var favor = StoryItemLayout.FavorText.Get(root);
        var favorTick = StoryItemLayout.FavorTick.Find(root);
        if (story.NpcLevel == 0)
        {
            favor.Content = language.Get(NoFavorText);
            favorTick.SetActive(true);
        }
        else
        {
            favor.Content = Format(language.Get(FavorText), story.NpcName, story.NpcLevel);
            var npc = NpcModleMgr.Instance.GetNpcModle(story.NpcId.ToString(CultureInfo.InvariantCulture));
            favorTick.SetActive(npc is not null && npc.Npc_Favor >= story.NpcLevel);
        }
        StoryItemLayout.GridText.Get(root).Content = Format(language.Get(GridText), story.Grid);

        string number = story.Sequence.ToString(CultureInfo.InvariantCulture);
        UnQuestNumber!.Content = number;
        QUestNumber!.Content = number;
        UnQuestDescribe!.Content = story.Describe;
        QuestDescribe!.Content = story.Name ?? "";

        StoryItemLayout.Unlocked.Find(root).SetActive(story.isCondition);
        StoryItemLayout.Locked.Find(root).SetActive(!story.isCondition);
        if (story.isCondition) return;
        if (isPic != 0)
        {
            backPic!.SceneObject.SetActive(true);
            npcPic!.Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(story.NpcId.ToString(CultureInfo.InvariantCulture));
        }
        else backPic!.SceneObject.SetActive(false);
    }

    /// <summary>Folds or unfolds the conditions below the given face, and has the list laid out again.</summary>
    public void QuestConditionShow(Transform face)
    {
        isQuestCondition = !isQuestCondition;
        Transform.Size = isQuestCondition ? QuestV2 + v2 : QuestV2;
        // Only the locked face holds the conditions; a tap on the other face folds nothing.
        if (StoryItemLayout.Conditions.FindOrNull(SceneObject) is { } conditions && conditions.Parent == face.SceneObject) conditions.SetActive(isQuestCondition);
        EventDispatch.Instance.TriggerEvent(ChineseStoryUI.EventStortName);
    }

    /// <summary>An unlocked story's press: its parts.</summary>
    public void QuestConditionShowDT()
    {
        if (mAdventureStory is not null) EventDispatch.Instance.TriggerEvent(ChineseStoryUI.EventStortDT, mAdventureStory);
    }

    private static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
