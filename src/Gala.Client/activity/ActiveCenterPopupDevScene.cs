using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The activity centre with one of its pop-ups open, as a tap on a card's button opens it: the ranking list, the
/// notice viewer, the share poster and the quest detail. Development entries, so each can be looked at in the window.
/// </summary>
public class ActiveCenterPopupDevScene : Behaviour
{
    public const string Ranking = "DevActivityRanking", Notice = "DevActivityNotice", Share = "DevActivityShare", Quest = "DevActivityQuest";
    public const int RankCard = 4150013, NoticeCard = 4150007, QuestCard = 4150004;

    public string open = "";

    public static IEnumerable<(string Name, Action Build)> All() =>
        [.. new[] { Ranking, Notice, Share, Quest }.Select(name => (name, (Action)(() => Build(name))))];

    public static bool NeedsPlayer(string scene) => scene is Ranking or Notice or Share or Quest;

    public static void Build(string name)
    {
        GameMainView.Build();
        new SceneObject(name).AddComponent<ActiveCenterPopupDevScene>().open = name;
    }

    protected override void Update()
    {
        if (ActiveCenterDevScene.OpenedPage() is not { } page) return;
        int id = open switch { Ranking => RankCard, Quest => QuestCard, _ => NoticeCard };
        int at = page.activeList.FindIndex(r => r.Id == id);
        // The card's buttons are bound once it is laid out, a fixed step after the centre's answer.
        if (at < 0 || at >= page.SceneObject.ChildCount || !page.SceneObject.GetChild(at).ActiveSelf) return;
        var card = page.SceneObject.GetChild(at);
        var button = open switch
        {
            Ranking => ActiveCenterItemLayout.RankButton.Get(card),
            Share => ActiveCenterItemLayout.ShareButton.Get(card),
            Quest => ActiveCenterItemLayout.TypeButton.Get(card),
            _ => ActiveCenterItemLayout.NoticeButton.Get(card),
        };
        if (button.OnClick.ListenerCount == 0) return;
        button.OnClick.Invoke();
        Destroy(SceneObject);
    }
}
