using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Main.SuitSpace;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>
/// The book opens in a hub window that sorts above the hub's doll; the suit detail's layers, its pieces window,
/// its award pop-up and the suit-progress pop-up each sort at fixed orders of their own. Inside the book they
/// must still stand above it, drawn and tapped there.
/// </summary>
public sealed class BookLayersTests : CodexBookTest
{

    private static bool Shown(SceneObject? o) => o.IsAlive() && o!.ActiveInHierarchy;

    /// <summary>Where a graphic stands in the drawing, counted from the top.</summary>
    private static int FromTop(Graphic g) =>
        DrawList.ScreenGraphicsTopFirst().Select((item, at) => (item, at)).First(p => p.item.Graphic == g).at;

    [Fact]
    public void In_the_book_the_suit_details_pieces_award_and_progress_pop_ups_stand_above_it_and_take_their_taps()
    {
        Reach();
        Tap(EntryButton(BookEntry).SceneObject);
        var book = Book!.GetComponent<MateriaList>()!;
        var (suits, detail) = OpenFirstSuit(book);
        Stage.Step(4);

        // The doll's layers draw over the detail's background, as they do with the detail alone.
        var background = SuitInfomationLayout.Background.Get(detail);
        var doll = SuitInfomationLayout.Doll.Get(detail).SceneObject.GetComponentsInChildren<Graphic>().First(g => g.IsActiveAndEnabled);
        Assert.True(FromTop(doll) < FromTop(background), "the doll is drawn under the detail's background");

        // The award pop-up: its close button takes the tap.
        Tap(SuitInfomationLayout.Award.Get(detail).SceneObject);
        var awardes = detail.GetComponentInChildren<SuitAwardes>();
        Assert.True(awardes is not null, "the detail's award button did not take the tap");
        var award = awardes.SceneObject;
        Tap(SuitAwardesLayout.Close.Get(award).SceneObject);
        Assert.False(Shown(award), "the award pop-up's close button did not take the tap");

        // The pieces window: its own close button closes it, and the detail stays.
        Tap(SuitInfomationLayout.Pieces.Get(detail).SceneObject);
        Assert.True(suits.gShowSuit is not null, "the detail's pieces button did not take the tap");
        var pieces = suits.gShowSuit.GetComponent<SuitShowPart>()!;
        Assert.True(World.Driver.PumpUntil(() => pieces.Loaded), "the pieces never loaded");
        Assert.True(pieces.IsAction);
        Tap(SuitShowPartLayout.Close.Get(pieces.SceneObject).SceneObject);
        Assert.False(pieces.IsAction, "the pieces window's close button did not take the tap");
        Assert.False(pieces.SceneObject.ActiveSelf);
        Assert.True(Shown(detail));
        Tap(SuitInfomationLayout.Leave.Get(detail).SceneObject);
        Assert.False(Shown(detail));

        // The suit-progress pop-up over the whole book, as a cloth gained in the codex shows it.
        var owned = UserPlayer.Instance.ClothPlayerList.ToHashSet();
        int gained = SuitModleMgr.Instance.DicSuit.Values.SelectMany(s => s.suitPartModle).First(id => !owned.Contains(id));
        IconModleMgr.Intante.SetClothIconNum(gained, 1, IconModleMgr.CountOneMore);
        SuitCollectInterface.AddNewClothId = gained;
        var progress = book.SceneObject.AddComponent<SuitCollectInterface>();
        progress.SetSuitCollectPanel();
        Stage.Step(8);
        var popUp = progress.suitCollects!;
        Tap(SuitCollectInterfaceLayout.Close.Get(popUp).SceneObject);
        Assert.True(popUp.IsDestroyed, "the suit-progress pop-up's close button did not take the tap");
        Assert.True(Shown(book.SceneObject));
    }
}
