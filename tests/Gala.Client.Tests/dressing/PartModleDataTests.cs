/*
 * Tests the outfit model on its own, with no doll attached. The constructor subscribes to its
 * three events and records them as short strings, so a test can check which events a change
 * raised, in which order and with which flags. Tap then toggles a cloth, and the worn list, the
 * suit state and the theme score are read back from the outfit. Tests clear the recorded pieces
 * before the step they care about.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;

namespace Gala.Client.Tests.Dressing;

public sealed class PartModleDataTests : DressingTest
{
    /// <summary>
    /// One line per piece event, such as "Remove 5 self=True suit=False" for a cloth with id 5,
    /// which lets a whole sequence be compared at once.
    /// </summary>
    private readonly List<string> _pieces = new();
    private readonly List<string> _bodies = new();
    private int _entered;

    public PartModleDataTests()
    {
        Outfit.PartModleDataUpdataEvent += (icon, str, self, _, _, isSuit) => _pieces.Add($"{str} {icon.id} self={self} suit={isSuit}");
        Outfit.PartBodyDataUpdataEvent += (icon, isAdd, _) => _bodies.Add($"{(isAdd ? "on" : "off")} {icon.id}");
        Outfit.PartModleEvent += _ => _entered++;
    }

    private int[] Worn => Outfit.cWDlist.Select(i => i.id).ToArray();

    [Fact]
    public void A_second_hat_replaces_the_first_and_tapping_the_worn_hat_takes_it_off()
    {
        Tap(HatA);
        _pieces.Clear();

        // Tap returns the id that was put on, or 0 when the tap took the cloth off.
        Assert.Equal(HatA, Tap(HatB));
        // The removal comes before the add, so a listener never sees two hats. self=False marks a
        // piece pushed out by another; the later tap on the worn hat gives self=True.
        Assert.Equal([$"Remove {HatA} self=False suit=False", $"Add {HatB} self=False suit=False"], _pieces);
        Assert.False(Icon(HatA).clothWear);
        Assert.Equal([HatB], Worn);

        _pieces.Clear();
        Assert.Equal(0, Tap(HatB));
        Assert.Equal([$"Remove {HatB} self=True suit=False"], _pieces);
        Assert.Empty(Worn);
        // -1 is the answer when nothing of that icon's kind is worn.
        Assert.Equal(-1, Outfit.MathKind(Icon(HatA)));
    }

    [Fact]
    public void A_piece_of_a_kind_in_the_worn_suit_breaks_the_suit_up_and_the_other_pieces_stay()
    {
        Tap(SuitId);
        Assert.True(Outfit.isSuits);
        Assert.Equal(SuitId, Outfit.suitID);
        // The suit's own icon sits in the worn list beside its pieces, so two clothes make three
        // entries.
        Assert.Equal([HatA, Dress, SuitId], Worn.Order());

        Assert.Equal(HatA, Tap(HatB));

        Assert.False(Outfit.isSuits);
        Assert.Equal(0, Outfit.suitID);
        Assert.False(Icon(SuitId).clothWear);
        // Only the hat is swapped and the suit icon leaves, while the dress stays on as an
        // ordinary piece.
        Assert.Equal([HatB, Dress], Worn.Order());
    }

    [Fact]
    public void A_new_body_takes_off_a_coat_that_does_not_fit_and_the_current_body_tapped_again_goes_back()
    {
        Tap(Coat);
        Tap(HatA);
        _pieces.Clear();

        Outfit.ChangeIdiosoma(Icon(SlimBody));

        Assert.Equal([$"on {SlimBody}"], _bodies);
        // The hat fits every body type, the coat only the classic one.
        Assert.Equal([$"Remove {Coat} self=True suit=False"], _pieces);
        Assert.Equal([HatA], Worn);

        // The outfit only announces the new body. Setting the current id is the listener's work,
        // which the doll does in play, so the test does it by hand before tapping the body again.
        ClothModleMgr.Instance.CurIdiosomaId = SlimBody;
        Outfit.ChangeIdiosoma(Icon(SlimBody));
        Assert.Equal($"off {SlimBody}", _bodies[^1]);
    }

    [Fact]
    public void A_suit_worn_on_a_body_takes_that_bodys_piece_list_and_keeps_the_body_on_when_it_comes_off()
    {
        // Ties a piece list to one body: on SlimBody the suit means blouse and HatB instead of its
        // usual hat and dress.
        ClothIdiosomaMgr.Instance.SetSuitDics(SuitId, $"{SlimBody}", $"{Blouse};{HatB}", Icon(SuitId).suitID!);
        var suit = Icon(SuitId);
        suit.bodyId = SlimBody;

        Tap(SuitId);

        Assert.Equal([HatB, Blouse, SuitId], Worn.Order());
        Assert.Equal([$"on {SlimBody}"], _bodies);
        // Pieces moved as part of a suit are flagged both self and suit, which tells them apart
        // from single taps.
        Assert.All(_pieces, p => Assert.EndsWith("self=True suit=True", p));

        Tap(SuitId);
        Assert.Empty(Worn);
        // Taking the suit off announces the body as on a second time, never as off. The current id
        // is still the classic one because nothing here listens and sets it.
        Assert.Equal([$"on {SlimBody}", $"on {SlimBody}"], _bodies);
        Assert.Equal(ClassicBody, ClothModleMgr.Instance.CurIdiosomaId);
    }

    [Fact]
    public void A_body_never_enters_the_worn_list_and_raises_no_put_on()
    {
        // The body goes through AddIcon like a cloth but is kept out of the worn list, and the
        // put-on event is not raised. The hat below shows that the event does work.
        Outfit.AddIcon(Icon(ClassicBody));
        Assert.Empty(Worn);
        Assert.Equal(0, _entered);

        Tap(HatA);
        Assert.Equal(1, _entered);
    }

    [Fact]
    public void The_theme_score_counts_the_weight_of_each_themed_kind_and_a_kind_without_weight_adds_0()
    {
        // The theme has to be set before the taps. The hat fits it but its kind has no weight, so
        // all 30 points come from the dress, and the score is 0 once the dress is off with the hat
        // still worn.
        Outfit.title = "vogue";
        Tap(Dress);
        Tap(HatA);
        Assert.Equal(30, Outfit.title_f);

        Tap(Dress);
        Assert.Equal(0, Outfit.title_f);
    }

    [Fact]
    public void Clearing_the_outfit_silently_unmarks_every_piece()
    {
        Tap(SuitId);
        _pieces.Clear();

        // No piece event is raised here, so a listener such as the doll is not told and has to be
        // cleared separately.
        Outfit.ClearCurrClothes();

        Assert.Empty(Worn);
        Assert.Empty(_pieces);
        Assert.False(Icon(Dress).clothWear);
    }
}
