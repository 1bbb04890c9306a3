/*
 * Checks which cloth layers the suit doll ends up showing, in what sorting order, and what it
 * signals when a drawing ends. A test starts a drawing with SetSuitShow or ChangeIdiosomaClothes,
 * then calls Draw to let it run before reading ShownLayers, the layer pool or the recorded
 * callbacks. Two cases draw no layers: a body without a piece list, and a first drawing, which
 * passes suit and body on through SuitBodyEvent.
 */
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Main.SuitSpace;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>The suit doll: which pieces get layers, at which orders, the defaults it adds and the end of a drawing.</summary>
public sealed class SuitShowTests : SuitDollTest
{
    /// <summary>
    /// Pairs a suit with the full set of clothes expected as layers, added defaults included, so an
    /// extra layer fails as surely as a missing one.
    /// </summary>
    public static TheoryData<int, int[]> DrawnClothes => new()
    {
        // No hair, no face and no body piece: the initial outfit's.
        { Plain, [Dress, Hair0, Face0] },
        // A body piece brings that body's defaults; the body itself is no piece layer.
        { OnBody, [Dress, HairA, FaceA] },
        // The animated face is no layer and keeps the default face off.
        { Animated, [Hair0] },
        // Background, partner, emotion and front partner get no layer.
        { Skipped, [Dress, Hair0, Face0] },
    };

    [Theory]
    [MemberData(nameof(DrawnClothes))]
    public void A_suit_is_drawn_with_the_layers_of_its_pieces_and_the_defaults_it_lacks(int suit, int[] clothes)
    {
        Doll.SetSuitShow(null, null, false, suit);
        Draw();

        // Both sides are sorted because only the set of clothes matters here. Duplicates still
        // count, so a cloth drawn with two layers would fail.
        Assert.Equal(clothes.Order(), ShownLayers().Select(l => l.Cloth).Order());
        Assert.True(Doll.boby!.SceneObject.ActiveSelf);
        Assert.False(Doll.norAction!.ActiveSelf);
    }

    [Fact]
    public void An_animated_face_becomes_a_model_of_its_own()
    {
        Doll.SetSuitShow(null, null, false, Animated);
        Draw();

        // The model hangs directly under the doll and outside the layer list, which is why the
        // last check finds no shown layer of kind 2 or 42.
        var model = Assert.Single(Doll.animPartObjects);
        Assert.True(model.ActiveSelf);
        Assert.Same(Doll.SceneObject, model.Parent);
        Assert.DoesNotContain(ShownLayers(), l => ClothOf(l.Cloth).cCDType is 2 or 42);
    }

    [Fact]
    public void A_second_layer_on_floor_0_sorts_at_275_for_hair_and_at_its_own_order_else_and_floor_5_at_240()
    {
        Doll.SetSuitShow(null, null, false, Floors);
        Draw();

        var layers = ShownLayers();
        // Each cloth here has two layers, and the expected pairs follow the order ShownLayers
        // returns. The hair's first layer takes the order of kind 1 and its second 275, while the
        // annexed dress repeats its own order.
        Assert.Equal([LayerOf(1), 275], layers.Where(l => l.Cloth == AnnexHair).Select(l => l.Order));
        int dress = LayerOf(ClothOf(AnnexDress).cCDType);
        Assert.Equal([dress, dress], layers.Where(l => l.Cloth == AnnexDress).Select(l => l.Order));
        Assert.Equal([dress, 240], layers.Where(l => l.Cloth == FloorDress).Select(l => l.Order));
    }

    [Fact]
    public void Four_layers_after_nine_leave_pool_layers_4_to_8_hidden()
    {
        // The larger suit has to be drawn first, since the pool keeps its 9 layers and the smaller
        // suit then fills only the first 4.
        Doll.SetSuitShow(null, null, false, Nine);
        Draw();
        Assert.Equal(9, ShownLayers().Length);

        Doll.SetSuitShow(null, null, false, Four);
        Draw();

        var pool = Doll.listSuitPartModle!;
        Assert.Equal(9, pool.Count);
        Assert.All(pool.Take(4), l => Assert.True(l.SceneObject.ActiveSelf));
        Assert.All(pool.Skip(4), l => Assert.False(l.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_drawing_ends_with_its_completion_and_the_three_end_events_in_order()
    {
        var heard = new List<string>();
        foreach (string name in new[] { SuitShow.ScenarioStop, SuitShow.RetroStop, SuitShow.WaitForSuit })
            EventDispatch.Instance.AddEvent(name, () => heard.Add(name));

        Doll.SetSuitShow(() => heard.Add("done"), null, false, Plain);
        // One frame is not enough to finish the drawing, so an empty list here proves that nothing
        // is announced early.
        Stage.Step();
        Assert.Empty(heard);
        Draw();

        Assert.Equal(["done", SuitShow.ScenarioStop, SuitShow.RetroStop, SuitShow.WaitForSuit], heard);
    }

    [Fact]
    public void A_body_drawing_without_a_list_leaves_the_layers_hidden_and_calls_no_completion()
    {
        // A normal drawing first puts layers on the doll. Without it, the empty result below would
        // also hold for a doll that never drew.
        Doll.SetSuitShow(null, null, false, Plain);
        Draw();
        bool done = false;

        Doll.ChangeIdiosomaClothes(() => done = true, Plain, BodyA);
        Draw();

        Assert.Empty(ShownLayers());
        Assert.False(done);
    }

    [Fact]
    public void A_body_drawing_shows_the_suits_pieces_for_that_body_and_the_bodys_defaults()
    {
        Doll.ChangeIdiosomaClothes(null, Bodies, BodyB);
        Draw();

        Assert.Equal(new[] { Dress, HairB, FaceB }.Order(), ShownLayers().Select(l => l.Cloth).Order());
    }

    [Fact]
    public void The_first_drawing_draws_nothing_and_hands_the_recorded_body_and_the_suit_on()
    {
        // The body is recorded for the suit before the drawing, because the first drawing looks it
        // up and passes it on.
        ClothBodyMgr.Instance.ChangeSuitCurBodyId(Bodies, BodyB);
        var drawn = new List<(int, int)>();
        var panels = new List<int?>();
        SuitBodyEvent.changeIdiosomaClothes += (s, b) => drawn.Add((s, b));
        SuitBodyEvent.changeSuitPanel += s => panels.Add(s?.id);
        bool done = false;

        // The third argument, true, makes this a first drawing. The suit and its body go out once
        // through the events and BodyB becomes the current body, while the doll stays without
        // layers and the completion is not called.
        Doll.SetSuitShow(() => done = true, null, true, Bodies);
        Draw();

        Assert.Equal([(Bodies, BodyB)], drawn);
        Assert.Equal([Bodies], panels);
        Assert.Equal(BodyB, ClothBodyMgr.Instance.bodyId);
        Assert.Empty(ShownLayers());
        Assert.False(done);
    }
}
