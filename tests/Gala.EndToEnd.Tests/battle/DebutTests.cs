using Gala.Client.Ball.State;
using Gala.Client.Battle.Debut;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Gala.EndToEnd.Tests.Dressing;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Battle;

/// <summary>The chapter debut played as a player meets it: dressed in the room, entered, counted up, and left for the ball.</summary>
public sealed class DebutTests : DressingRoomTest
{
    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;
    private static SceneObject Debut => SceneObject.Find(ScenceName.SNdecut)!;

    private DebutDanceManage EnterDebut()
    {
        var room = Open(PanelEnum.DressEnum, FirstChapter.ToString());
        WearOnly(room, ThemeDress);
        TestInput.Tap(GameClothLayout.Enter.Get(Room));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNdecut, 20), $"stayed in {Scenes.Active}");
        return GameDebutLayout.Director.Get(Debut);
    }

    [Fact]
    public void The_debut_counts_each_nature_up_with_its_flowers_and_continue_returns_to_the_ball()
    {
        var debut = EnterDebut();
        Assert.True(World.Driver.PumpUntil(() => debut.isEnd, 20), "the count-up never ended");

        // The server kept the chapter as entered, with the outfit sent and the flowers it gave.
        UnfinishedChapter? entered = null;
        EditPlayer(state => entered = state.Chapter);
        Assert.Equal(FirstChapter.ToString(), entered!.ChapterId);
        Assert.Contains(ThemeDress, entered.ClothList);
        Assert.Equal(debut.flowerArray.Take(4).Sum(), entered.PartyFlower);
        // The first party's nature comes first, and its dress earns it flowers against the base.
        Assert.Equal(4, debut.listSCore.Count);
        Assert.Equal("Graceful", GameDebutLayout.SlotLabel.Get(Debut, 0).Content);
        Assert.Equal(debut.listSCore.Sum().ToString(System.Globalization.CultureInfo.InvariantCulture), GameDebutLayout.Total.Get(Debut).Content);
        Assert.True(debut.flowerArray[0] > 0);
        Assert.Equal(debut.flowerArray.Take(4).Sum(), DanceLogic.Instance.DanceInfluence);
        Assert.True(GameDebutLayout.Continue.Get(Debut).SceneObject.ActiveInHierarchy);
        Assert.True(GameDebutLayout.Hint.Find(Debut).ActiveInHierarchy);

        TestInput.Tap(GameDebutLayout.Continue.Get(Debut));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNdance, 20), $"stayed in {Scenes.Active}");
        Assert.Empty(Errors);
    }

    [Fact]
    public void Skip_shows_every_flower_and_the_whole_total_at_once()
    {
        var debut = EnterDebut();
        Assert.True(World.Driver.PumpUntil(() => GameDebutLayout.Skip.Get(Debut).SceneObject.ActiveInHierarchy, 20));
        TestInput.Tap(GameDebutLayout.Skip.Get(Debut));

        Assert.True(debut.isEnd);
        Assert.Equal(debut.listSCore.Sum().ToString(System.Globalization.CultureInfo.InvariantCulture), GameDebutLayout.Total.Get(Debut).Content);
        Assert.False(GameDebutLayout.Skip.Get(Debut).SceneObject.ActiveInHierarchy);
        Assert.True(GameDebutLayout.Continue.Get(Debut).SceneObject.ActiveInHierarchy);
        Assert.Empty(Errors);
    }
}
