using System.Collections;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>
/// The friends' tab of the debutantes' ball's dressing room for the logged-in player at level 5: the list of a
/// recommended player and two friends (one of them borrowed from already), and the same with the recommended
/// player's outfit worn.
/// </summary>
public static class BorrowDevScenes
{
    public const string List = "DevWardrobeBorrow", Worn = "DevWardrobeBorrowed";
    public const string Party = "3001001";
    public const int Level = 5;

    /// <summary>The players a "borrow_dress" reply lists in these scenes.</summary>
    public const string Reply = """
        {"result":0,"data":{
          "push":{"901":{"nickname":"Pia","idiosoma_id":0,"dress":{"1000120":{"is_enchanted":0},"1000012":{"is_enchanted":0}}}},
          "friend":{"902":{"nickname":"Fay","idiosoma_id":0,"dress":{"1000052":{"is_enchanted":0},"1000053":{"is_enchanted":0}},"hbtime":"2026-01-01 10:00:00"},
                    "903":{"nickname":"Gil","idiosoma_id":0,"dress":{"1000090":{"is_enchanted":0}},"hbtime":"2026-01-01 10:00:00"}},
          "borrow_time":2,"borrow_friend_list":["902"]}}
        """;

    public static IEnumerable<(string Name, Action Build)> All() =>
    [
        (List, () => Build(wear: false)),
        (Worn, () => Build(wear: true)),
    ];

    public static bool NeedsPlayer(string scene) => scene is List or Worn;

    private static void Build(bool wear)
    {
        PartModleData.Init();
        PartModleData.instance.plane = PanelEnum.DressEnum;
        DanceLogic.Instance.CurrDance = DanceMgr.Instance.DanceTypeGet(Party) as Dance;
        UserPlayer.Instance.Level = Math.Max(UserPlayer.Instance.Level, Level);
        var turner = new SceneObject(nameof(BorrowDevScenes));
        Scenes.KeepAcrossScenes(turner);
        turner.AddComponent<Turner>().wear = wear;
    }

    /// <summary>Opens the room, chooses the friends' tab and lists the fixture's players, then taps the first.</summary>
    public class Turner : Behaviour
    {
        public const int FramesBetween = 10;
        public bool wear;

        protected override void Start() => StartRoutine(Turn());

        private IEnumerator Turn()
        {
            yield return Wait.NextFrame;
            Scenes.Load(ScenceName.SNParty);
            for (int i = 0; i < FramesBetween; i++) yield return Wait.NextFrame;
            if (SceneObject.Find(ScenceName.SNParty) is not { } room) yield break;
            EventDispatch.Instance.TriggerEvent(ButtonsTabBar.TabEvent, ButtonsTabBar.FriendListTab);
            // The server's own answer (nobody) comes first; the fixture's list is read after it.
            for (int i = 0; i < FramesBetween * 3; i++) yield return Wait.NextFrame;
            new BorrowGetter(send: false).BorrowGetterSmg(Reply, 0);
            yield return Wait.NextFrame;
            if (wear && GameClothLayout.BorrowRows.FindOrNull(room) is { ChildCount: > 0 } rows)
                rows.GetChild(0).GetComponent<FriendBorrow>()?.WearFriendsCloth();
            Destroy(SceneObject);
        }
    }
}
