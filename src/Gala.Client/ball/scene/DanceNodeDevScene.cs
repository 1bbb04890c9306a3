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
    public const string Name = "DevDanceNode", OpeningName = "DevDanceOpening", ChatName = "DevDanceChat", MenuName = "DevDanceMenu";
    public const string Party = "3001006", OpeningParty = "3001001", Back = "bg_ballroom", Tree = "DT371", OpeningTree = "DT376";
    public const string ChatNpc = "4000040";

    public static void Build() => Build(Party, DanceNodeStarter.Show.Node);

    public static void BuildOpening() => Build(OpeningParty, DanceNodeStarter.Show.Opening);

    public static void BuildChat() => Build(Party, DanceNodeStarter.Show.Chat);

    /// <summary>The player menu over the hall, as a ball under way shows it between conversations.</summary>
    public static void BuildMenu() => Build(Party, DanceNodeStarter.Show.Menu);

    private static void Build(string party, DanceNodeStarter.Show show)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        DanceMgr.Instance.ReadData();
        var ball = DanceLogic.Instance;
        ball.SetCurDance(DanceMgr.Instance.DanceTypeGet(party) as Dance, Back);
        ball.danceType = DanceLogic.DanceType.DNone;
        var scene = GameDanceScene.Build();
        scene.AddComponent<DanceNodeStarter>().show = show;
    }
}

/// <summary>Plays what the development scene shows once the director has shown its player menu.</summary>
public class DanceNodeStarter : Behaviour
{
    public enum Show { Node, Opening, Chat, Menu }

    public const float AfterMenu = 0.1f;

    public Show show;

    protected override void Start() => Invoke(nameof(Play), DanceManage.SelectModeDelay + AfterMenu);

    public void Play()
    {
        if (GetComponent<DanceManage>() is not { } director) return;
        var trees = ModleJson<DialogTreeModle>.InitParty();
        var ball = DanceLogic.Instance;
        switch (show)
        {
            case Show.Menu:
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
