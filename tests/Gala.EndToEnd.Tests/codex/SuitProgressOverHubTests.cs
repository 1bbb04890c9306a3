/*
 * Starts a whole local world, brings a seeded player to the hub and plays the suit-progress pop-up
 * there once, from gain to closing tap. The test credits the clothes itself, adds
 * SuitCollectInterface to the hub, and then reads the rows and cells the pop-up built.
 */
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>The fixture player at the hub gains three clothes and meets the suit-progress pop-up there.</summary>
public sealed class SuitProgressOverHubTests : IAsyncLifetime
{
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test.
    /// </summary>
    private World _world = null!;

    public async Task InitializeAsync()
    {
        _world = await World.StartAsync(new WorldOptions
        {
            Shipped = RepoFiles.Shipped, ServerShipped = RepoFiles.Shipped, Prefix = "gala-suits-", PasswordIterations = 1_000,
        });
        // The player must be seeded before the client loads, or there is nobody to bring to the
        // hub.
        FixturePlayer.Seed(_world.Driver);
        Assert.True(FixturePlayer.LoadToHub(_world.Driver), $"the fixture player stayed in {Scenes.Active}");
    }

    public async Task DisposeAsync() => await _world.DisposeAsync();

    [Fact]
    public void After_a_gain_the_pop_up_lists_the_suits_scrolls_and_closes_with_a_tap()
    {
        // Copied before the gains are credited, so that "not owned" below means not owned
        // beforehand.
        var owned = UserPlayer.Instance.ClothPlayerList.ToHashSet();
        var suits = SuitModleMgr.Instance.DicSuit.Values.Take(3).ToList();
        // Takes one missing piece from each suit; First throws if a suit is already complete.
        var gained = suits.Select(s => s.suitPartModle.First(id => !owned.Contains(id))).ToList();
        // As a reward credits a cloth: one more of it, remembered for the pop-up.
        foreach (int id in gained)
        {
            IconModleMgr.Intante.SetClothIconNum(id, 1, IconModleMgr.CountOneMore);
            SuitCollectInterface.AddNewClothId = id;
        }
        var hub = SceneObject.Find(ScenceName.SNmain)!;

        var popUp = hub.AddComponent<SuitCollectInterface>();
        popUp.SetSuitCollectPanel();
        _world.Stage.Step(8);

        var root = popUp.suitCollects!;
        Assert.Same(hub.Transform, root.Parent!.Transform);
        // The rows must follow the order of DicSuit, from which the three suits were taken.
        Assert.Equal(suits.Select(s => s.name), popUp.SuitCollectData.Select(d => d.suitName));
        var firstRow = popUp.goList[0].GetComponent<SuitCollectItem>()!;
        // The gained piece is expected in the first cell of its row, marked as new.
        var newCell = firstRow.goList[0].GetComponent<CollectIconItem>()!;
        Assert.True(newCell.transNew!.SceneObject.ActiveSelf);
        Assert.Equal(ClothModleMgr.Instance.ClothIdToClothModleGet(gained[0])!.cCDname, newCell.txtName!.Content);

        // The list from a row's header, then the first row's strip of pieces.
        TestInput.Drag(firstRow.suitName!.SceneObject, new Vector2(0, 120), 8);
        var strip = SuitCollectItemLayout.Strip.Get(firstRow.SceneObject);
        TestInput.Drag(strip.SceneObject, new Vector2(-300, 0), 8);
        Assert.True(strip.HorizontalNormalizedPosition > 0);
        // Lets the drags settle before the closing tap.
        _world.Stage.Step(30);
        TestInput.Tap(SuitCollectInterfaceLayout.Close.Get(root));

        Assert.True(root.IsDestroyed);
        Assert.Null(hub.GetComponent<SuitCollectInterface>());
        // Remembered ids left behind would appear again in the next pop-up.
        Assert.True(SuitCollectInterface.RememberedIds is null or { Count: 0 });
        Assert.DoesNotContain(_world.Logged, e => e.Level >= LogLevel.Warning && e.Message.Contains("Routine", StringComparison.Ordinal));
    }
}
