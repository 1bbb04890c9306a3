using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>
/// The ball scene built from its shipped template for a logged-in player in the rehearsal party, against the
/// real server; the player's hands are the raycast taps.
/// </summary>
public abstract class DanceSceneTest : BallSenderTest
{
    protected const string Rehearsal = "3001006", HallBack = "bg_ballroom";

    protected SceneObject Scene { get; set; } = null!;
    protected DanceManage Director => GameDanceLayout.Director.Get(Scene);
    protected DanceLogic Ball => DanceLogic.Instance;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        DanceMgr.Instance.ReadData();
        Ball.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet(Rehearsal)!, HallBack);
        Ball.danceType = DanceLogic.DanceType.DNone;
        // A ball under way has flowers left; with none the end of every tree asks for the closing dialogue.
        Ball.nDanceInfluence = Flowers;
    }

    /// <summary>Has the server keep the party as the ball under way, as entering it does, with its flowers.</summary>
    protected void StoreBall(string party = Rehearsal, int flowers = Flowers) =>
        Server.EditPlayer(long.Parse(Gala.Client.Net.UserPlayer.Instance.uid), s => s.Chapter = new Gala.Server.Net.UnfinishedChapter
        {
            ChapterId = party, Status = "main", PartyTime = 30, PartyFlower = flowers,
        });

    protected const int Flowers = 5;

    /// <summary>Opens the scene and lets a tenth of a second pass, so that its mode selection runs.</summary>
    protected void Open()
    {
        Scene = GameDanceScene.Build();
        Stage.StepSeconds(0.1);
    }

    protected DialogTreeModle Tree(string id) => ModleJson<DialogTreeModle>.InitParty().GetItemObject(id)!;

    /// <summary>Makes the tree current and plays its first node, as a special or pool answer does.</summary>
    protected void Play(string tree)
    {
        Ball.mCurrDialogTree = Tree(tree);
        Director.DirectJumpNextDialog();
    }

    /// <summary>Opens the scene in the party with the NPC as the current one: the party's own, else one made from the table.</summary>
    protected DanceNPC OpenWith(string party, string npc)
    {
        Ball.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet(party)!, HallBack);
        Open();
        var partner = Ball.mCurrAllDanceNpc.FirstOrDefault(n => n.NPCId == npc)
            ?? new DanceNPC(NpcModleMgr.Instance.GetNpcModle(npc)!) { NPCId = npc };
        Ball.mCurrDanceNpc = partner;
        return partner;
    }

    protected void WaitLineStarting(string start) =>
        Assert.True(PumpUntil(() => Line().StartsWith(start, StringComparison.Ordinal), 5), $"\"{start}\" never showed; \"{Line()}\" did");

    protected string Line() => GameDanceLayout.Line.Get(Scene).Content;
    protected SceneObject NextButton => GameDanceLayout.Next.Get(Scene).SceneObject;
    protected bool MenuShown => GameDanceLayout.PlayerMenu.Get(Scene).SceneObject.ActiveInHierarchy;
    protected string RightName => GameDanceLayout.RightName.Get(Scene).Content;
    protected bool RightShown => GameDanceLayout.RightStand.Get(Scene).SceneObject.ActiveInHierarchy;

    /// <summary>Waits for the line to be typed and its next button to show, then taps it.</summary>
    protected void TapNext()
    {
        Assert.True(PumpUntil(() => NextButton.ActiveInHierarchy && GameDanceLayout.Next.Get(Scene).Interactable, 5), "the next button never showed");
        TestInput.Tap(FavourPopUp.Over(NextButton));
    }

    /// <summary>The option rows shown, in order.</summary>
    protected SceneObject[] Options() =>
        GameDanceLayout.Options.Get(Scene).TGOMoption.Where(o => o.SceneObject.ActiveInHierarchy).Select(o => o.SceneObject).ToArray();
}
