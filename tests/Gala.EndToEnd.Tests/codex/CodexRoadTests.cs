using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Workshop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Main.SuitSpace;
using Type = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>
/// The fixture player's road by taps: from the hub into the collection book, a suit's detail and its pieces and
/// back, then the codex, where she buys a missing cloth and takes another into the workshop to restyle it, and
/// from the workshop back to the hub.
/// </summary>
public sealed class CodexRoadTests : CodexBookTest
{
    private const int CodexTab = 2;
    private const int ForCoins = CodexPageTest.ForCoins, Everyday = CodexPageTest.Restylable, Apron = 1000124;
    private const int Thread = 2000001, Lace = 2000002;

    private static int Owns(int cloth) => ClothModleMgr.Instance.ClothIdToClothModleGet(cloth)!.Num;

    [Fact]
    public void Through_the_book_to_a_suits_pieces_then_the_codex_a_purchase_a_restyle_in_the_workshop_and_back_to_the_hub()
    {
        EditPlayer(state =>
        {
            state.Clothes.Remove(ForCoins);
            state.Clothes.Remove(Apron);
            state.Clothes[Everyday] = new Gala.Server.Net.OwnedCloth { Num = 2 };
            state.Materials[Thread.ToString(System.Globalization.CultureInfo.InvariantCulture)] = 10;
            state.Materials[Lace.ToString(System.Globalization.CultureInfo.InvariantCulture)] = 10;
            state.Currencies["coin"] = 5000;
        });
        Reach();

        // The book opens on its suits; a suit's detail, its pieces, and back.
        Tap(EntryButton(BookEntry).SceneObject);
        var book = Book!.GetComponent<MateriaList>()!;
        var (suits, detail) = OpenFirstSuit(book);
        Tap(SuitInfomationLayout.Pieces.Get(detail).SceneObject);
        var pieces = suits.gShowSuit!.GetComponent<SuitShowPart>()!;
        Assert.True(World.Driver.PumpUntil(() => pieces.Loaded), "the pieces never loaded");
        Assert.Contains(pieces.listSuitIcon, c => c.SceneObject.ActiveSelf);
        // Back: the pieces window's veil covers the detail, so its own close button first, then the detail's leave.
        Tap(SuitShowPartLayout.Close.Get(pieces.SceneObject).SceneObject);
        Tap(SuitInfomationLayout.Leave.Get(detail).SceneObject);
        Assert.False(detail.IsAlive() && detail.ActiveInHierarchy);
        Assert.False(pieces.SceneObject.IsAlive() && pieces.SceneObject.ActiveInHierarchy);

        // The codex: a missing hair bought for coins.
        Tap(MateriaListLayout.Tab.Get(book.SceneObject, CodexTab).SceneObject);
        var page = book.gIllustrations!;
        Assert.True(page.ActiveInHierarchy);
        Assert.False(suits.SceneObject.ActiveSelf);
        AfterTheHold();
        CodexTaps.Choose(Stage, page, Type.UnitHair, ForCoins);
        Tap(IllustrationsLayout.Way.Get(page, IllustrationsLayout.FirstWay + IllustrationsSeasou.Buy).SceneObject);
        Tap(IllustrationsLayout.Confirm.Find(page));
        Assert.True(World.Driver.PumpUntil(() => Owns(ForCoins) == 1), "the purchase never came back");
        var won = SceneObject.Find(ScenceName.SNmain)!.GetComponentsInChildren<TaskClothReward>().FirstOrDefault(r => r.SceneObject.ActiveInHierarchy);
        Assert.NotNull(won);
        Stage.StepSeconds(1.1);
        Tap(won!.SceneObject, 8);
        if (book.GetComponent<SuitCollectInterface>()?.suitCollects is { } progress) Tap(SuitCollectInterfaceLayout.Close.Get(progress).SceneObject);

        // The search panel opens over the page inside the book, and its close button takes the tap.
        Tap(IllustrationsLayout.Search.Find(page));
        var search = IllustrationsLayout.SearchPanel.Find(page);
        Assert.True(search.ActiveSelf);
        Tap(Gala.Client.Dressing.Search.SearouUIPanleLayout.Close.Find(search));
        Assert.False(search.ActiveSelf);

        // Another, owned, taken to the workshop to be restyled.
        AfterTheHold();
        CodexTaps.Choose(Stage, page, Type.UnitDress, Everyday);
        Tap(IllustrationsLayout.Way.Get(page, IllustrationsLayout.FirstWay + IllustrationsSeasou.Restyle).SceneObject);
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNenchant, 30), $"stayed in {Scenes.Active}");
        var root = SceneObject.Find(ScenceName.SNenchant)!;
        Assert.True(World.Driver.PumpUntil(() => root.GetComponent<CreatClothColor>() is { SlotsPanel: not null } && !GameEnchantLayout.Busy.Find(root).ActiveSelf, 10),
            "the workshop never finished its set-up");
        Stage.Step(2);
        var screen = root.GetComponent<CreatClothColor>()!;
        Assert.Equal(Everyday, screen.Source!.ClothID);
        Tap(CreatMakeDesignLayout.Choose.Get(screen.SlotsPanel!, 1).SceneObject);
        Tap(GameEnchantLayout.Craft.Get(root).SceneObject);
        Assert.True(World.Driver.PumpUntil(() => Owns(Apron) == 1, 10), "the restyling never came back");
        Assert.Equal(1, Owns(Everyday));
        // The won cloth, then the suits it advances, each closed by a tap.
        Assert.True(World.Driver.PumpUntil(() => root.GetComponentsInChildren<TaskClothReward>().Any()), "the won cloth never showed");
        Stage.StepSeconds(1.1);
        Tap(root.GetComponentsInChildren<TaskClothReward>().First().SceneObject, 8);
        if (root.GetComponent<SuitCollectInterface>()?.suitCollects is { } suitsOfVariant) Tap(SuitCollectInterfaceLayout.Close.Get(suitsOfVariant).SceneObject);

        Tap(GameEnchantLayout.Exit.Get(root).SceneObject);
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain, 30), $"stayed in {Scenes.Active}");
        Assert.Equal(eCreatType.CreatNone, CreatLogic.Instance.CreatType);
        Assert.Equal(1, Owns(ForCoins));
    }
}
