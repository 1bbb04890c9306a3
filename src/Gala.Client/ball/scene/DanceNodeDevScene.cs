using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

/// <summary>
/// The ball scene in a party, with something played once the director has shown its player menu: a node with a
/// speaker on each stand, the debutantes' opening, or a chat's three topics. Development scenes, so that the
/// window can be looked at without playing up to a ball.
/// </summary>
public static class DanceNodeDevScene
{
    public const string Name = "DevDanceNode", OpeningName = "DevDanceOpening", ChatName = "DevDanceChat", MenuName = "DevDanceMenu",
        NpcMenuName = "DevDanceNpcMenu";
    public const string Party = "3001006", OpeningParty = "3001001", Back = "bg_ballroom", Tree = "DT370", OpeningTree = "DT376";
    public const string ChatNpc = "4000040", ShopNpc = "4000050";
    public const int ShownFlowers = 12, ShownTime = 18, ShownHearts = 3;
    /// <summary>The gown and hair the heroine wears on her stand at the opening, as the dressing room would hand her on.</summary>
    public static readonly int[] OpeningOutfit = [1000120, 1000001];

    public static void Build() => Build(Party, DanceNodeStarter.Show.Node);

    /// <summary>
    /// The opening comes after the dressing room, which hands the heroine's doll on to the ball, and its first line
    /// asks the server which way the tree goes: the scene is opened with the fixture player for that.
    /// </summary>
    public static void BuildOpening()
    {
        Foundation.Devtools.DollHolder.HandOn(OpeningOutfit);
        Build(OpeningParty, DanceNodeStarter.Show.Opening);
    }

    public static bool NeedsPlayer(string scene) => scene is Name or OpeningName or ChatName or MenuName or NpcMenuName;

    public static void BuildChat() => Build(Party, DanceNodeStarter.Show.Chat);

    /// <summary>The player menu over the hall, as a ball under way shows it between conversations.</summary>
    public static void BuildMenu() => Build(Party, DanceNodeStarter.Show.Menu);

    /// <summary>An NPC menu as a meeting shows it: the couturier, with her mystery shop, a dance and a chat.</summary>
    public static void BuildNpcMenu() => Build(Party, DanceNodeStarter.Show.NpcMenu);

    private static void Build(string party, DanceNodeStarter.Show show)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        DanceMgr.Instance.ReadData();
        var ball = DanceLogic.Instance;
        ball.SetCurDance(DanceMgr.Instance.DanceTypeGet(party) as Dance, Back);
        ball.danceType = DanceLogic.DanceType.DNone;
        // The ball screen has something to show before any server answers.
        (ball.nDanceInfluence, ball.nDanceTime, ball.nDanceLoveNum) = (ShownFlowers, ShownTime, ShownHearts);
        var scene = GameDanceScene.Build();
        scene.AddComponent<DanceNodeStarter>().show = show;
    }
}

/// <summary>Plays what the development scene shows once the director has shown its player menu.</summary>
public class DanceNodeStarter : Behaviour
{
    public enum Show { Node, Opening, Chat, Menu, NpcMenu }

    public const float AfterMenu = 0.1f;

    public Show show;

    protected override void Start() => StartRoutine(PlayOnceAnswered());

    // The player menu asks for the ball's goals as it first shows, and a refusal shows the menu again when it lands:
    // what the scene plays waits for that answer, as a ball under way has had it long before a meeting.
    private System.Collections.IEnumerator PlayOnceAnswered()
    {
        yield return Wait.Seconds(DanceManage.SelectModeDelay + AfterMenu);
        yield return Wait.Until(() => !GetComponentsInChildren<Views.DanceTarget>(true).Any(t => t.Waiting));
        Play();
    }

    public void Play()
    {
        if (GetComponent<DanceManage>() is not { } director) return;
        var trees = ModleJson<DialogTreeModle>.InitParty();
        var ball = DanceLogic.Instance;
        switch (show)
        {
            case Show.Menu:
                break;
            case Show.NpcMenu:
                ball.mCurrDanceNpc = ball.mCurrAllDanceNpc.Find(n => n.NPCId == DanceNodeDevScene.ShopNpc)
                    ?? (Data.Npcs.NpcModleMgr.Instance.GetNpcModle(DanceNodeDevScene.ShopNpc) is { } shop
                        ? new Data.Npcs.DanceNPC(shop) { NPCId = DanceNodeDevScene.ShopNpc }
                        : null);
                if (ball.mCurrDanceNpc is { } npc) npc.NpcDanceDialog.isDances = true;
                // As a walk leaves it: the player menu is put away before the meeting.
                if (director.mMenuPlayer.IsAlive()) director.mMenuPlayer!.SceneObject.Active = false;
                director.NpcMenuView();
                ball.DanceLoveNum = DanceNodeDevScene.ShownHearts;
                break;
            case Show.Opening:
                // As the server's answer to the opening's question would.
                director.DanceDialogSpecialStart(true, trees.GetItemObject(DanceNodeDevScene.OpeningTree));
                break;
            case Show.Chat:
                ball.mCurrDanceNpc = ball.mCurrAllDanceNpc.Find(n => n.NPCId == DanceNodeDevScene.ChatNpc);
                director.NpcChatDialog();
                break;
            default:
                ball.mCurrDialogTree = trees.GetItemObject(DanceNodeDevScene.Tree);
                director.DirectJumpNextDialog();
                break;
        }
    }
}
