/*
 * Drives the wardrobe by simulated taps and follows a star through the three places it shows: the
 * cell's button and pictures, the client's IsStar flag, and the player state stored by the server.
 * A test opens the room with OpenShirts, taps a cell to bring out its star button, taps that
 * button, then calls Leave, which sets off the sending. The return visit is checked after clearing
 * IsStar by hand, so a true flag afterwards must have been set again during that visit.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>Star marks set in the wardrobe by taps, sent when the room is left and given back on the next visit.</summary>
public sealed class StarMarkTests : DressingRoomTest
{
    private const int ShirtMenu = 5;
    private const string StarPicture = "star";

    /// <summary>
    /// Looked up on each use, because tests leave the room and open it again, so a reference kept
    /// across visits could be stale.
    /// </summary>
    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;

    /// <summary>
    /// ClearPMPC comes before the menu tap so that the first tap on a cell puts the cloth on, which
    /// is the tap that brings out the star button. A tap on a worn cloth takes it off and shows
    /// none.
    /// </summary>
    private IconView OpenShirts()
    {
        var room = Open(PanelEnum.MianEnum);
        room.ClearPMPC();
        TestInput.Tap(GameClothLayout.MenuButton.Get(Room, ShirtMenu));
        Stage.Step(3);
        return CellOf(Shirt);
    }

    private static IconView CellOf(int clothId) => ShownCell(clothId) ?? throw new Xunit.Sdk.XunitException($"no cell shows {clothId}");

    private void TapCell(IconView cell)
    {
        TestInput.Tap(cell.iconFrame!.GetComponent<Button>()!);
        Stage.Step();
    }

    private static bool StarButtonShown(IconView cell) => cell.starBtn!.SceneObject.ActiveInHierarchy;

    /// <summary>
    /// Waits for the main scene and then pumps a little longer, so that work begun by leaving can
    /// run on before a test reads the log or the stored state.
    /// </summary>
    private void Leave()
    {
        TestInput.Tap(GameClothLayout.ExitButton.Get(Room, 1));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain), $"stayed in {Scenes.Active}");
        World.Driver.PumpFor(0.3);
    }

    private int SentStars() => Logged.Count(e => e.Message.StartsWith("send set_cloth_star_list:", StringComparison.Ordinal));

    /// <summary>
    /// Uses the edit callback only to read. The dictionary is copied inside it, so the result does
    /// not follow later changes to the player.
    /// </summary>
    private Dictionary<string, bool> StoredStars()
    {
        var stars = new Dictionary<string, bool>();
        EditPlayer(state => stars = new(state.StarClothes));
        return stars;
    }

    [Fact]
    public void A_star_set_by_taps_is_sent_on_leaving_and_comes_back_on_the_next_visit()
    {
        var shirt = OpenShirts();
        Assert.False(StarButtonShown(shirt));
        TapCell(shirt);
        Assert.True(StarButtonShown(shirt));
        TestInput.Tap(shirt.starBtn!);
        Stage.Step();
        Assert.True(IconModleMgr.Intante.FindIconId(Shirt)!.IsStar);
        // A cloth the player does not own is left out.
        EventDispatch.Instance.TriggerEvent<IconView?, int, bool>(HandlerID.Han_SetIconStarBtn, null, 1999999, false);
        Leave();

        Assert.Equal(1, SentStars());
        // Comparing the whole dictionary also shows that 1999999, raised above without a cell, did
        // not reach the stored marks.
        Assert.Equal(new Dictionary<string, bool> { [Shirt.ToString()] = true }, StoredStars());

        IconModleMgr.Intante.FindIconId(Shirt)!.IsStar = false;
        OpenShirts();
        Assert.True(World.Driver.PumpUntil(() => IconModleMgr.Intante.FindIconId(Shirt)!.IsStar), "the star did not come back");
    }

    // What the cell's star holder draws beside its button, told apart by the picture drawn rather than by the
    // node holding it, so a swap of the starred and the unstarred picture shows.
    private static string[] StarPicturesDrawn(IconView cell) =>
        cell.starBtn!.SceneObject.Parent!.GetComponentsInChildren<Image>(includeInactive: false)
            .Where(i => i.SceneObject != cell.starBtn.SceneObject && !i.SceneObject.IsChildOf(cell.starBtn.SceneObject))
            .Where(i => i.SceneObject.ActiveInHierarchy && i.Sprite is not null && i.Color.A > 0)
            .Select(i => i.Sprite!.Name).ToArray();

    // The button's own star (its face, child 0) aside: the mark is what is drawn over it.
    private static bool TagDrawn(IconView cell) =>
        cell.starBtn!.SceneObject.GetComponentsInChildren<Image>(includeInactive: false)
            .Any(i => i.SceneObject != cell.starBtn.SceneObject && i.SceneObject != cell.starBtn.SceneObject.GetChild(0)
                && i.SceneObject.ActiveInHierarchy && i.Sprite is not null);

    [Fact]
    public void The_cell_draws_the_star_while_its_cloth_is_starred_and_none_when_not_also_on_the_next_visit()
    {
        var shirt = OpenShirts();
        Assert.Empty(StarPicturesDrawn(shirt));
        TapCell(shirt);
        Assert.False(TagDrawn(shirt));

        TestInput.Tap(shirt.starBtn!);
        Stage.Step();
        Assert.Equal([StarPicture], StarPicturesDrawn(shirt));
        Assert.True(TagDrawn(shirt), "the star button shows no mark of the star");

        TestInput.Tap(shirt.starBtn!);
        Stage.Step();
        Assert.Empty(StarPicturesDrawn(shirt));
        Assert.False(TagDrawn(shirt), "the star button still shows the mark of a star taken off");

        // Third tap: the star went on, then off, and is now on again, so the room is left with the
        // cloth starred.
        TestInput.Tap(shirt.starBtn!);
        Stage.Step();
        Leave();
        IconModleMgr.Intante.FindIconId(Shirt)!.IsStar = false;
        OpenShirts();
        Assert.True(World.Driver.PumpUntil(() => IconModleMgr.Intante.FindIconId(Shirt)!.IsStar), "the star did not come back");
        Stage.Step(2);
        // The cell is fetched anew, since the one held in shirt was found on the first visit.
        Assert.Equal([StarPicture], StarPicturesDrawn(CellOf(Shirt)));
    }

    [Fact]
    public void A_second_tap_on_the_same_icon_hides_the_button_and_the_cloth_is_sent_once()
    {
        var shirt = OpenShirts();
        TapCell(shirt);
        TapCell(shirt);
        Assert.False(StarButtonShown(shirt));
        var manager = GameClothLayout.Wardrobe.Find(Room).GetComponent<SetIconStarManager>()!;
        // Two taps on one icon leave a single entry in the list.
        Assert.Equal([Shirt], manager.iconStarList);
        Leave();

        // The star button was never tapped, so the cloth is stored with false: touching its icon
        // is enough to have it sent.
        Assert.Equal(new Dictionary<string, bool> { [Shirt.ToString()] = false }, StoredStars());
    }

    [Fact]
    public void A_worn_icon_never_shows_the_button_and_hides_the_one_shown()
    {
        var shirt = OpenShirts();
        TapCell(shirt);
        TestInput.Tap(GameClothLayout.MenuBack.Get(Room));
        Stage.Step();
        TestInput.Tap(GameClothLayout.MenuButton.Get(Room, 6));
        Stage.Step(3);
        var trousers = CellOf(Trousers);
        TapCell(trousers);
        Assert.True(StarButtonShown(trousers));

        // The trousers are worn now: a tap takes them off and shows no button.
        TapCell(trousers);
        Assert.False(StarButtonShown(trousers));
        // Raising the event by hand bypasses the tap, so this checks that the handler itself keeps
        // the button hidden when the last argument is true.
        EventDispatch.Instance.TriggerEvent<IconView?, int, bool>(HandlerID.Han_SetIconStarBtn, trousers, Shirt, true);
        Assert.False(StarButtonShown(trousers));
    }

    [Fact]
    public void Leaving_without_touching_an_icon_still_sends_the_marks()
    {
        Open(PanelEnum.MianEnum);
        Leave();

        Assert.Equal(1, SentStars());
        // The pattern matches only an active prompt, so a missing loop or a missing prompt passes
        // just as a hidden one does.
        Assert.False(HttpLoop.Instance?.mErrorPromt is { ActiveInHierarchy: true });
        Assert.Empty(StoredStars());
    }
}
