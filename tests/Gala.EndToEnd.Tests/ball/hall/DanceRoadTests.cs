/*
 * Follows one NPC dance across three scene loads: the hall, the debut, and the hall again. The
 * player's chapter and the guests' willingness to dance are set up before the hall loads, and the
 * walk is scripted to end in a meeting. From there taps read the dialogue into the debut, skip its
 * animation and continue. Back in the hall, the partner's after-dance tree must be the one that
 * speaks.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Views;
using Gala.Client.Battle;
using Gala.Client.Battle.Debut;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Ball.Scene;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Ball.Hall;

/// <summary>A dance with an NPC played by taps against the real server: met in the hall, danced in the debut, back in the hall.</summary>
public sealed class DanceRoadTests : DanceSceneTest
{
    private bool NpcMenuShown => GameDanceLayout.NpcMenu.Find(Scene).ActiveInHierarchy;

    /// <summary>
    /// Both halves are needed: the active name alone does not show that the scene's root object can
    /// be found yet.
    /// </summary>
    private bool In(string scene) => Scenes.Active == scene && SceneObject.Find(scene) is not null;

    [Fact]
    public void Meet_an_npc_dance_with_her_in_the_debut_and_her_after_dance_tree_plays_in_the_hall()
    {
        Server.Faults.Clear();
        Server.Script.Clear();
        // The stored chapter gives the ball its party, time left and flowers, so it must be in
        // place before the hall is loaded.
        Server.EditPlayer(long.Parse(UserPlayer.Instance.uid),
            s => s.Chapter = new UnfinishedChapter { ChapterId = Rehearsal, PartyTime = 40, PartyFlower = Flowers });
        // Earlier in the evening every guest came to like her enough to dance.
        foreach (var guest in Ball.mCurrAllDanceNpc) guest.NpcDanceDialog.IsDances = true;
        Server.Script.Next("party_walk", data: new JsonObject { ["type"] = DanceManage.MeetOutcome });
        // The scenes are registered before the load so that the trip to the debut and back can
        // build them by name.
        OverdoScene.Register();
        GameScenes.Register();
        Scenes.Load(ScenceName.SNdance);
        Assert.True(PumpUntil(() => In(ScenceName.SNdance)));
        Scene = SceneObject.Find(ScenceName.SNdance)!;
        Assert.True(PumpUntil(() => MenuShown));

        TestInput.Tap(GameDanceLayout.WalkButton.Get(Scene));
        Assert.True(PumpUntil(() => NpcMenuShown, 5), "the meeting never opened the NPC menu");
        var partner = Ball.mCurrDanceNpc!;
        // Kept from before the dance, because the last check compares the hall's line with this
        // tree's first words.
        var after = partner.NpcDanceDialog.BackTree!;
        TestInput.Tap(GameDanceLayout.NpcMenuOption.Get(Scene, 8));
        Assert.False(DanceSelect.PlayDanceGame);

        // The before-dance tree is read to its end, its first answer taken, which asks for the dance.
        for (int taps = 0; taps < 12 && !In(ScenceName.SNdecut); taps++)
            if (!In(ScenceName.SNdance)) PumpFor(0.2);
            else if (Options() is [var first, ..]) TestInput.Tap(first);
            else if (NextButton.ActiveInHierarchy && GameDanceLayout.Next.Get(Scene).Interactable) TestInput.Tap(FavourPopUp.Over(NextButton));
            else PumpFor(0.2);
        // The loop above may stop at its twelfth tap with the load still under way, so arrival
        // gets up to ten more seconds, and a failure names the scene it stuck in.
        Assert.True(PumpUntil(() => In(ScenceName.SNdecut), 10), $"stayed in {Scenes.Active}");
        Assert.Equal(partner.NPCId, DebutDanceLogic.Instance.NpcStand);
        var debut = SceneObject.Find(ScenceName.SNdecut)!;
        Assert.True(PumpUntil(() => SceneObject.Find("Debut_Dance_Anim(Clone)") is not null, 5));
        TestInput.Tap(DebutDanceAnimLayout.Skip.Get(SceneObject.Find("Debut_Dance_Anim(Clone)")!));
        Assert.True(PumpUntil(() => GameDebutLayout.Continue.Get(debut).SceneObject.ActiveInHierarchy, 10));
        TestInput.Tap(GameDebutLayout.Continue.Get(debut));

        Assert.True(PumpUntil(() => In(ScenceName.SNdance), 10), $"stayed in {Scenes.Active}");
        // Scene still holds the root found before the debut, so the hall is looked up again before
        // its line is read.
        Scene = SceneObject.Find(ScenceName.SNdance)!;
        // The first eight characters are enough to recognise the line while it is still being
        // typed out; a shorter opening word would make the slice throw.
        WaitLineStarting(after.trees_Dic[after.First_id!].Word![..8]);
        Assert.False(Ball.isDanceNpcWith);
    }
}
