using Gala.Client.Boot;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.EndToEnd.Tests.Boot;
using Gala.Engine;
using Gala.LocalWorld.Play;
using Gala.LocalWorld.Play.FirstQuest;
using Gala.LocalWorld.Play.NewPlayer;

namespace Gala.EndToEnd.Tests.Play;

/// <summary>
/// The dress and shoes a new player puts on at her first dressing, played by taps, are what she stands in when her
/// first ball's dressing room opens.
/// </summary>
public sealed class FirstOutfitRoadTests : GameRoadTest
{
    [Fact]
    public void The_outfit_chosen_at_the_first_dressing_is_the_one_her_first_balls_room_opens_in()
    {
        OpenGame(eSeverMode.dev_pc);
        int[]? chosen = null, atBall = null;
        static int[] Worn() => [.. PartModleData.instance.cWDlist.Where(i => !PartModleData.IsOutfitKind(i.kindId)).Select(i => i.id).Order()];
        Stage.Hook(FramePhase.EndOfFrame, () =>
        {
            if (!Gala.LocalWorld.Play.Screen.In(ScenceName.SNParty) || PartManage.Instance is not { director: true }) return;
            // What she wears when the guide hands her the save is what she chose; leaving, the room undresses the doll.
            if (SceneObject.Find(ScenceName.SNParty)?.GetComponent<NewChangeCloth>() is { Lifted.Name: "Save" })
            {
                if (Worn() is { Length: > 0 } worn) chosen = worn;
            }
            // A ball's room is settled once it has put on the outfit it starts in.
            else if (chosen is not null && atBall is null && PartModleData.instance.plane == PanelEnum.DressEnum
                && PartModleData.instance.ContainsValue(OldSuitsView.DanceInitSuit)) atBall = Worn();
        });
        var wall = System.Diagnostics.Stopwatch.StartNew();
        var road = Road.Start(Stage, "the first ball's room",
            [.. NewPlayerSteps.Of("firstoutfit", "outfit4321", "Mira"), .. FirstQuestDrive.Steps()], () => wall.Elapsed.TotalSeconds);

        Assert.True(Run(() => atBall is not null || road.IsFinished || road.StuckAt is not null, 240), Stuck("the first ball's room: " + road.CurrentStep));
        Assert.True(atBall is not null, Stuck(road.StuckAt ?? "the first ball's room"));
        Assert.True(chosen is { Length: >= 2 }, "the first dressing put on " + string.Join(", ", chosen ?? []));
        Assert.Equal(chosen, atBall);
    }
}
