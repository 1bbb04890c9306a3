/*
 * Presses cells in the loaded dressing room and checks whether the information card appeared and
 * whether the outfit changed. Each test starts with OpenShirts, which opens the room in the hub's
 * mode, undresses the doll and finds the shirt's cell. Some tests then feed raw pointer events and
 * move the stage clock by hand, others call the room's InfoCard directly, and the last presses a
 * codex cell placed in the same interface. Card and Worn read the outcome, the latter from the
 * worn list shared through PartModleData.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>
/// The long press on a wardrobe cell: held past 0.2 s it shows the cloth's information card, and its release
/// puts nothing on; a shorter press is a tap.
/// </summary>
public sealed class ClothInfoCardTests : DressingRoomTest
{
    private const int ShirtMenu = 5;

    /// <summary>
    /// Looked up at each use, so it finds nothing until Open has loaded the scene.
    /// </summary>
    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;

    private IconView OpenShirts()
    {
        var room = Open(PanelEnum.MianEnum);
        // The doll is undressed first, so Worn(Shirt) can become true only through the test's own
        // press.
        room.ClearPMPC();
        TestInput.Tap(GameClothLayout.MenuButton.Get(Room, ShirtMenu));
        Stage.Step(3);
        // Cells are searched by the cloth they show, since the shirt's place in the list is not
        // fixed here. A cell that still holds the id but is hidden does not count.
        for (int i = 0; i < GameClothLayout.WardrobeCells; i++)
            if (GameClothLayout.Cell.Get(Room, i) is { id: Shirt } cell && cell.SceneObject.ActiveInHierarchy) return cell;
        throw new Xunit.Sdk.XunitException("the shirt has no cell");
    }

    /// <summary>
    /// Gives null alike for a card that was never opened, one that was destroyed and one that is
    /// hidden, so Assert.Null covers all three.
    /// </summary>
    private static SceneObject? Card() =>
        GameClothLayout.InfoCard.Get(Room).infoGo is { } card && card.IsAlive() && card.ActiveInHierarchy ? card : null;

    private static bool Worn(int id) => PartModleData.instance.cWDlist.Any(i => i.id == id);

    [Fact]
    public void A_press_held_past_the_delay_shows_the_card_and_its_release_puts_nothing_on()
    {
        var cell = OpenShirts();
        var at = TestInput.ScreenPointOf(cell.iconFrame!.SceneObject);
        InputFeed.PointerDown(at);
        Stage.Step();
        // With the delay at 0.2 s, the first check comes after about 0.15 s, still too early, and
        // the second after about 0.3 s, safely past it.
        Stage.StepSeconds(0.15);
        Assert.Null(Card());

        Stage.StepSeconds(0.15);
        var card = Card();
        Assert.NotNull(card);
        var cloth = ClothModleMgr.Instance.DicClothes[Shirt];
        var view = card!.GetComponent<PanleInfoView>()!;
        Assert.Equal(cloth.CCDname, PanleInfoLayout.Name.Get(card).Content);
        Assert.Equal(cloth.CCDbrief ?? "", PanleInfoLayout.Brief.Get(card).Content);
        Assert.Equal(cloth.CCDrarity, view.starNum.Count(s => s.ActiveSelf));
        Assert.Equal(cloth.Get_way, PanleInfoLayout.GetWay.Get(card).Content);
        string suit = SuitModleMgr.Instance.SuitNameNum(Shirt);
        // SuitNameNum answers "1" for a cloth whose card shows no suit name, and the text is then
        // empty although its row stays visible.
        Assert.Equal(suit == "1" ? "" : suit, PanleInfoLayout.SuitText.Get(card).Content);
        Assert.True(PanleInfoLayout.SuitRow.Find(card).ActiveSelf);
        Assert.False(PanleInfoLayout.ThirdNature.Find(card).ActiveSelf);
        // Only colour tags that have a text get a chip: of two tags, one without a text, a single
        // chip would show.
        Assert.Equal(cloth.CCDcolor.Count(t => FontTool.TagTool(t).Length > 0), view.colorNum.Count(c => c.ActiveSelf));
        // The wardrobe lies at the foot of the screen: the card goes to its lowest place, above it.
        Assert.Equal(-4, PanleInfoView.HeightOf(card.Transform), 2);
        // The flag is down while the card is up and comes back only some time after the release,
        // so the release itself finds taps switched off.
        Assert.False(IconManger.onPress);

        // The pointer goes up at the very point where it went down, which after a shorter press
        // would have put the shirt on.
        InputFeed.PointerUp(at);
        Stage.Step();
        Assert.Null(Card());
        Assert.False(Worn(Shirt));
        // The chips are read through the view kept from before the release: closing the card has
        // to switch them off, or the next cloth could show colours it does not have.
        Assert.All(view.colorNum, chip => Assert.False(chip.ActiveSelf));

        // Taps work again a moment after the release.
        Stage.StepSeconds(0.15);
        Assert.True(IconManger.onPress);
        TestInput.Tap(cell.iconFrame!);
        Assert.True(Worn(Shirt));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_press_shorter_than_the_delay_is_a_tap()
    {
        var cell = OpenShirts();
        // 0.1 s is half the delay, so the card has no time to open and the release counts as a
        // tap.
        TestInput.Hold(cell.iconFrame!.SceneObject, 0.1);
        Assert.Null(Card());
        Assert.True(Worn(Shirt));
        Assert.True(cell.wearImage!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_press_on_a_suit_shows_its_card_without_the_rows_of_a_cloth_and_an_unknown_id_shows_none()
    {
        OpenShirts();
        var tag = GameClothLayout.InfoCard.Get(Room);
        // The shirt's card is opened and closed first to leave its how-to-get text behind in the
        // row the suit then has to hide.
        tag.IconOnPressClick(Shirt, 0, ClothTag.PressX);
        var suit = SuitModleMgr.Instance.DicSuit.Values.First();
        tag.IconOnPressClick();
        tag.IconOnPressClick(suit.id, 0, ClothTag.PressX);
        var card = Card()!;
        Assert.Equal(suit.name, PanleInfoLayout.Name.Get(card).Content);
        // A suit has no how-to-get text: the row the shirt filled is not left showing its text.
        Assert.False(PanleInfoLayout.GetWay.Find(card).Parent!.ActiveSelf);

        // The suit's card is closed before the unknown id is tried; otherwise it would still be up
        // and Card would return it.
        tag.IconOnPressClick();
        tag.IconOnPressClick(999, 0, ClothTag.PressX);
        Assert.Null(Card());
    }

    [Fact]
    public void A_set_known_only_to_the_set_table_gets_its_card_and_natures_it_lacks_stay_hidden()
    {
        OpenShirts();
        var set = new Suit { id = 8999999, name = "Evening set", flavor = "For the last dance.", rarity = 4, nature = [1, 3] };
        // The set is added to DicSetSuit alone, so the card can get its name only if the lookup
        // reaches that table. Its two natures leave the third place empty.
        SuitModleMgr.Instance.DicSetSuit[set.id] = set;
        // The last argument is 0 here instead of ClothTag.PressX, and that choice is what leaves
        // the suit row out.
        GameClothLayout.InfoCard.Get(Room).IconOnPressClick(set.id, 0, 0);

        var card = Card()!;
        Assert.Equal(("Evening set", "For the last dance."), (PanleInfoLayout.Name.Get(card).Content, PanleInfoLayout.Brief.Get(card).Content));
        Assert.Equal(4, card.GetComponent<PanleInfoView>()!.starNum.Count(s => s.ActiveSelf));
        Assert.False(PanleInfoLayout.ThirdNature.Find(card).ActiveSelf);
        // Opened as another screen opens it: neither how to get it nor its suit.
        Assert.False(PanleInfoLayout.SuitRow.Find(card).ActiveSelf);
    }

    [Fact]
    public void A_finger_that_slides_off_the_cell_shows_no_card_and_puts_nothing_on()
    {
        var cell = OpenShirts();
        var at = TestInput.ScreenPointOf(cell.iconFrame!.SceneObject);
        var away = TestInput.ScreenPointOf(GameClothLayout.MenusTab.Get(Room).SceneObject);
        InputFeed.PointerDown(at);
        Stage.Step();
        InputFeed.PointerMove(away);
        Stage.Step();
        // 0.4 s is twice the delay, so a press that was still being counted after the slide would
        // have opened the card by now.
        Stage.StepSeconds(0.4);
        Assert.Null(Card());
        // No card was opened, so the flag that blocks taps was never lowered.
        Assert.True(IconManger.onPress);

        InputFeed.PointerUp(away);
        Stage.Step();
        Assert.False(Worn(Shirt));
    }

    [Fact]
    public void A_press_held_on_a_suit_codex_cell_shows_the_card_of_its_cloth_above_the_cell()
    {
        OpenShirts();
        // The codex cell is placed inside the dressing room's interface, so the press opens the
        // same card that Card reads.
        var cell = Resources.Load<Template>(Gala.Client.Codex.SuitClothIconLayout.Template)!.Instantiate(GameClothLayout.Interface.Find(Room).Transform);
        cell.Transform.AnchoredPosition = new System.Numerics.Vector2(0, 200);
        var icon = cell.GetComponent<Gala.Client.Codex.SuitClothIcon>()!;
        var cloth = ClothModleMgr.Instance.DicClothes[Shirt];
        icon.SetClothesIcon(Shirt, null, cloth.CCDrarity, 1, cloth.CCDname ?? "", null, Gala.Client.Codex.SuitClothIcon.CodexMode);
        var touch = Gala.Client.Codex.SuitClothIconLayout.Touch.Get(cell).SceneObject;
        touch.AddComponent<IconOnPress>();
        Stage.Step();

        var at = TestInput.ScreenPointOf(touch);
        InputFeed.PointerDown(at);
        Stage.Step();
        Stage.StepSeconds(0.3);

        var card = Card();
        Assert.NotNull(card);
        Assert.Equal(cloth.CCDname, PanleInfoLayout.Name.Get(card!).Content);
        // The card follows the cell's height plus the raise, less 0.6, and is held between -4 and
        // 4: if height and raise came to 5, the result of 4.4 would be cut to 4.
        float expected = Math.Clamp(PanleInfoView.HeightOf(cell.Transform) + IconOnPress.CodexCellRaise - 0.6f, -4, 4);
        Assert.Equal(expected, PanleInfoView.HeightOf(card.Transform), 2);
        InputFeed.PointerUp(at);
        Stage.Step();
        Assert.Null(Card());
        Assert.False(Worn(Shirt));
    }
}
