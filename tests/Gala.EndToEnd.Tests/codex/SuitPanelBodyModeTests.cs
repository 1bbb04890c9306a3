/*
 * Checks how the body cards of a suit are built, turned, tried on and confirmed. Build raises the
 * event that fills the panel for a suit, OpenList shows the cards, Unfold turns a simple card into
 * its detailed one, and TryOn presses that one; a test calls them in that order as far as it
 * needs. Cards come in pairs numbered from 1, a simple and a detailed card for each body. What the
 * doll is asked to draw is collected in _drawn, while the chosen body is read from ClothBodyMgr.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Main.SuitSpace;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>The body-type cards of the detail, tapped as a player taps them; the doll's requests heard on their event.</summary>
public sealed class SuitPanelBodyModeTests : SuitDollTest
{
    /// <summary>
    /// The requests in the order they came, as suit and body. The pair (-1, -1) asks for the suit's
    /// own pieces again.
    /// </summary>
    private readonly List<(int Suit, int Body)> _drawn = new();

    public SuitPanelBodyModeTests()
    {
        // Attached before any test body runs, so a request made while a panel is being built would
        // be recorded too.
        SuitBodyEvent.changeIdiosomaClothes += (s, b) => _drawn.Add((s, b));
    }

    /// <summary>
    /// May be called again with another suit; the panel then refills the cards it already has.
    /// </summary>
    private void Build(int suit)
    {
        SuitBodyEvent.changeSuitPanel?.Invoke(SuitModleMgr.Instance.GetSuit(suit));
        Stage.Step();
    }

    private void OpenList()
    {
        TestInput.Tap(Panel);
        Stage.Step();
    }

    /// <summary>
    /// The key is the number of the pair, from 1, not the id of a cloth.
    /// </summary>
    private BodySimple SimpleCard(int id) => Panel.ItemSimpleList![id];
    private BodyDetailed DetailedCard(int id) => Panel.ItemDetailedList![id];

    /// <summary>
    /// Opens the press gate by hand before tapping, so that successive calls are all heard. A test
    /// of the gate itself must tap the card directly.
    /// </summary>
    private void TryOn(int id)
    {
        // The detail opens the gate again once the drawing the last press asked for has ended.
        LongPressed.IsOver = true;
        TestInput.Tap(SuitBodyCardLayout.Press.Get(DetailedCard(id).SceneObject));
        Stage.Step();
    }

    private void Unfold(int id)
    {
        TestInput.Tap(SimpleCard(id));
        Stage.Step();
    }

    [Fact]
    public void Bodies_A_and_B_give_two_card_pairs_and_the_suits_own_list_none()
    {
        Build(Bodies);
        OpenList();

        Assert.Equal(2, Panel.countId);
        // Two bodies with two cards each make four children.
        Assert.Equal(4, Panel.parent!.ChildCount);
        Assert.Equal(["Cloth " + BodyA, "Cloth " + BodyB], new[] { 1, 2 }.Select(i => SimpleCard(i).TextClothName!.Content));
        Assert.All(new[] { 1, 2 }, i => Assert.True(SimpleCard(i).SceneObject.ActiveSelf));
        Assert.All(new[] { 1, 2 }, i => Assert.False(DetailedCard(i).SceneObject.ActiveSelf));
        Assert.True(SuitInfomationLayout.BodyList.Find(Screen).ActiveSelf);
        Assert.True(SuitInfomationLayout.BodyMask.Find(Screen).ActiveSelf);
    }

    [Fact]
    public void A_suit_with_one_body_after_one_with_two_reuses_pair_1_and_hides_the_rest()
    {
        Build(Bodies);
        // Kept so that the second build can be shown to reuse this very object.
        var first = SimpleCard(1);

        Build(OneBody);

        // Still four children: the second pair is hidden, not destroyed, and pair 1 now carries
        // BodyB.
        Assert.Equal(4, Panel.parent!.ChildCount);
        Assert.Same(first, SimpleCard(1));
        Assert.Equal("Cloth " + BodyB, first.TextClothName!.Content);
        Assert.True(first.SceneObject.ActiveSelf);
        Assert.False(SimpleCard(2).SceneObject.ActiveSelf);
        // An unused pair has -1 as its suit.
        Assert.Equal(-1, SimpleCard(2).suitId);
    }

    [Fact]
    public void The_card_of_the_body_the_doll_shows_carries_the_mark_and_an_unowned_body_its_own()
    {
        // Ownership and the current body are set before Build, since the cards take their marks
        // while they are filled.
        UserPlayer.Instance.ClothPlayerList.Add(BodyA);
        ClothBodyMgr.Instance.bodyId = BodyB;

        Build(Bodies);

        // Each tuple reads card 1, then card 2. BodyA is owned but not worn; BodyB is worn but not
        // owned, so card 2 carries both marks.
        Assert.Equal((false, true), (SimpleCard(1).ImgWear!.ActiveSelf, SimpleCard(2).ImgWear!.ActiveSelf));
        Assert.Equal((false, true), (SimpleCard(1).ImgNotOwned!.ActiveSelf, SimpleCard(2).ImgNotOwned!.ActiveSelf));
        // This is the number of the worn pair, here 2, and not a cloth id.
        Assert.Equal(2, Panel.curClothIdOn);
    }

    [Fact]
    public void Trying_A_then_B_draws_B_and_B_again_the_suits_own_pieces()
    {
        Build(Bodies);
        OpenList();
        Unfold(1);
        Unfold(2);
        Assert.True(DetailedCard(1).SceneObject.ActiveSelf);

        TryOn(1);
        TryOn(2);

        // The whole list is compared, so building, opening and unfolding must not have asked for
        // any drawing.
        Assert.Equal([(Bodies, BodyA), (Bodies, BodyB)], _drawn);
        Assert.False(DetailedCard(1).isTryToWear);
        Assert.True(DetailedCard(2).isTryToWear);
        Assert.Equal(2, Panel.tryWearId);

        // A second press on the card being tried takes the body off again, and tryWearId falls
        // back to 0, which is no pair.
        TryOn(2);

        Assert.Equal((-1, -1), _drawn[^1]);
        Assert.False(DetailedCard(2).isTryToWear);
        Assert.Equal(0, Panel.tryWearId);
    }

    [Fact]
    public void A_detailed_card_takes_one_press_per_drawing()
    {
        Build(Bodies);
        OpenList();
        Unfold(1);
        TryOn(1);

        // Tapped without TryOn, which would open the gate again. The gate is still closed from the
        // first press, so only one request is recorded.
        TestInput.Tap(SuitBodyCardLayout.Press.Get(DetailedCard(1).SceneObject));
        Stage.Step();

        Assert.Single(_drawn);
    }

    [Fact]
    public void The_fold_button_turns_the_detailed_card_back()
    {
        Build(Bodies);
        OpenList();
        Unfold(1);

        TestInput.Tap(SuitBodyCardLayout.Fold.Get(DetailedCard(1).SceneObject));
        Stage.Step();

        Assert.True(SimpleCard(1).SceneObject.ActiveSelf);
        Assert.False(DetailedCard(1).SceneObject.ActiveSelf);
    }

    [Fact]
    public void Choosing_an_unowned_body_says_so()
    {
        Build(Bodies);
        OpenList();
        Unfold(1);

        TestInput.Tap(SuitBodyCardLayout.ChangeOn.Get(DetailedCard(1).SceneObject));
        Stage.Step();

        // Single also proves that the notice was opened exactly once.
        var notice = Screen.GetComponentsInChildren<Transform>(true).Select(t => t.SceneObject).Single(o => o.Name == "InterviewParty(Clone)");
        Assert.Equal(BodyDetailed.NotOwnedMessage, SuitBodyPromptLayout.NoticeText.Get(notice).Content);
        // The refusal must come before the question, so no confirmation window may exist.
        Assert.Null(FindSure());
    }

    [Fact]
    public void A_suit_without_bodies_answers_the_open_button_with_a_message()
    {
        // With no bodies there is nothing to list, so the open button leaves the list hidden and
        // shows a notice in its place.
        Build(Plain);

        OpenList();

        Assert.False(SuitInfomationLayout.BodyList.Find(Screen).ActiveSelf);
        var notice = Screen.GetComponentsInChildren<Transform>(true).Select(t => t.SceneObject).Single(o => o.Name == "InterviewParty(Clone)");
        Assert.Equal(Language.Instance.Get("103021"), SuitBodyPromptLayout.NoticeText.Get(notice).Content);
    }

    /// <summary>
    /// Null when the window was not opened or has gone again, which lets the tests check both
    /// cases.
    /// </summary>
    private SceneObject? FindSure() =>
        Screen.GetComponentsInChildren<Transform>(true).Select(t => t.SceneObject).FirstOrDefault(o => o.Name == "BodyChangeSure(Clone)");

    [Fact]
    public void Confirming_the_body_being_tried_does_not_redraw_and_another_body_does()
    {
        // Both bodies must be owned, or the change button would answer with the notice instead of
        // the question.
        UserPlayer.Instance.ClothPlayerList.AddRange([BodyA, BodyB]);
        Build(Bodies);
        OpenList();
        Unfold(1);
        Unfold(2);
        TryOn(1);

        TestInput.Tap(SuitBodyCardLayout.ChangeOn.Get(DetailedCard(1).SceneObject));
        Stage.Step();
        // The tap already sets bodyId, before the player confirms. The body kept for this suit is
        // checked only after the confirmation.
        Assert.Equal(BodyA, ClothBodyMgr.Instance.bodyId);
        var sure = FindSure()!;
        Assert.Contains("Cloth " + BodyA, SuitBodyPromptLayout.SureText.Get(sure).Content);
        TestInput.Tap(SuitBodyPromptLayout.SureConfirm.Get(sure));
        Stage.Step(2);

        // The doll already wears BodyA from the trial, so confirming adds no second request.
        Assert.Equal([(Bodies, BodyA)], _drawn);
        Assert.Equal(BodyA, ClothBodyMgr.Instance.GetSuitCurBodyId(Bodies));
        Assert.True(SimpleCard(1).ImgWear!.ActiveSelf);
        Assert.Null(FindSure());

        TestInput.Tap(SuitBodyCardLayout.ChangeOn.Get(DetailedCard(2).SceneObject));
        Stage.Step();
        TestInput.Tap(SuitBodyPromptLayout.SureConfirm.Get(FindSure()!));
        Stage.Step(2);

        // BodyB was not being tried, so this confirmation has to draw it, and the worn mark moves
        // to card 2.
        Assert.Equal((Bodies, BodyB), _drawn[^1]);
        Assert.Equal(BodyB, ClothBodyMgr.Instance.GetSuitCurBodyId(Bodies));
        Assert.Equal((false, true), (SimpleCard(1).ImgWear!.ActiveSelf, SimpleCard(2).ImgWear!.ActiveSelf));
    }
}
