/*
 * Drives the perfume collection end to end: taps lead from the reception to the fragrance room and
 * on to the collection, and the checks read both the view's model and the drawn cells. The scene
 * objects are looked up by clone name at every use, so a helper gives null until its page exists,
 * and the tests wait with PumpUntil before touching it. Changes to the stored player must come
 * before OpenQuickly, because the list order rests on the counts at login. The searches pass
 * through the view's static tag array, which has to be filled before the search event is
 * triggered.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Business;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The perfume collection by taps, opened from the fragrance room while a modulation runs: the owned count,
/// the order (a perfume gained since login first, the rest by the count at login), a perfume's mark shown and
/// taken away, the searches and the rarity order kept through them, and the way back to the room, whose
/// countdown went on meanwhile.
/// </summary>
public sealed class PerfumeCollectionTests : PerfumeTest
{
    private const int Silk = 2000001, RoseWater = 1000164, Amber = 1000165, Lily = 1000166;

    /// <summary>
    /// Looked up anew at every read, so it is null before the room opens. A test that must prove
    /// the same room came back keeps its own reference and compares.
    /// </summary>
    private static SceneObject? Room => SceneObject.Find("IncenseFragranceRoom(Clone)");
    private static SceneObject? Collection => SceneObject.Find("FragranceRoomPrefum(Clone)");
    private static FragranceRoomPrefumView Perfumes => Collection!.GetComponent<FragranceRoomPrefumView>()!;

    /// <summary>
    /// Waits for each page to become active before the next tap; PumpUntil gives false when the
    /// limit of 5 runs out, and the assertion then names the page that failed to open. The short
    /// pumps let a page settle before it is tapped or read.
    /// </summary>
    private SceneObject OpenCollection()
    {
        var reception = EnterReception(OpenQuickly((Silk, 10)));
        Tap(CustomsHospitalityPageLayout.DesignHouse.Get(reception));
        Assert.True(World.Driver.PumpUntil(() => Room is { ActiveInHierarchy: true }, 5), "no room");
        Pump(0.5);
        Tap(IncenseFragranceRoomLayout.Collection.Get(Room!));
        Assert.True(World.Driver.PumpUntil(() => Collection is { ActiveInHierarchy: true }, 5), "no collection");
        Pump(0.3);
        return Collection!;
    }

    /// <summary>
    /// The ids in the order of the view's model list, not read from the drawn cells. A test that
    /// cares about the drawing has to check CellName as well.
    /// </summary>
    private static int[] Shown => [.. Perfumes.mClothModle.Select(m => m.Intance.CCDid)];

    private static string Name(int cloth) => ClothModleMgr.Instance.ClothIdToClothModleGet(cloth)!.CCDname!;

    /// <summary>
    /// The three bottle counts differ from the number of perfumes on purpose: two Amber, one Lily
    /// and one Rose Water make four bottles, yet the text must read 3/3. By login count alone Rose
    /// Water, with none, would come last; gaining it after login puts it first.
    /// </summary>
    [Fact]
    public void A_perfume_gained_since_login_comes_first_and_the_count_reads_held_of_all()
    {
        // Held at login: two Midnight Amber and one Lily of the Valley; then a Rose Water gained.
        EditPlayer(p =>
        {
            // All three are cleared first, so the counts at login are exactly those set below,
            // whatever the starting player holds.
            foreach (int cloth in new[] { RoseWater, Amber, Lily }) p.Clothes.Remove(cloth);
            p.Clothes[Amber] = new Gala.Server.Net.OwnedCloth { Num = 2 };
            p.Clothes[Lily] = new Gala.Server.Net.OwnedCloth { Num = 1 };
        });
        var reception = EnterReception(OpenQuickly());
        // Raises the count in the running client after login, which is what makes Rose Water count
        // as gained since then. Moved above OpenQuickly, it would no longer test that rule.
        IconModleMgr.Intante.SetClothIconNum(RoseWater, 1, IconModleMgr.CountOneMore);
        Tap(CustomsHospitalityPageLayout.DesignHouse.Get(reception));
        Assert.True(World.Driver.PumpUntil(() => Room is { ActiveInHierarchy: true }, 5), "no room");
        Tap(IncenseFragranceRoomLayout.Collection.Get(Room!));
        Assert.True(World.Driver.PumpUntil(() => Collection is { ActiveInHierarchy: true }, 5), "no collection");
        Pump(0.3);
        Assert.Equal([RoseWater, Amber, Lily], Shown);
        Assert.Equal(Language.Instance.Get(FragranceRoomPrefumView.OwnedText) + "\n3/3", FragranceRoomPrefumLayout.Count.Get(Collection!).Content);
        Assert.Equal(Name(RoseWater), FragranceRoomPrefumLayout.CellName.Get(Collection!, 0).Content);
    }

    [Fact]
    public void The_doll_wears_the_five_base_clothes_each_at_its_kind_s_layer_with_the_body_under_the_face_hair_pendant_and_stockings()
    {
        var collection = OpenCollection();
        Pump(0.5);
        // Inactive layers are fetched too and then filtered by their own Active flag, so a layer
        // switched on under a hidden parent still counts. One cloth can have several layers, hence
        // the Distinct below.
        var layers = FragranceRoomPrefumLayout.Doll.Find(collection).GetComponentsInChildren<BodyItem>(true)
            .Where(l => l.SceneObject.Active).ToList();
        Assert.Equal(FragranceRoomPrefumView.BaseClothes.Order(), layers.Select(l => l.wear).Distinct().Order());
        var clothes = ClothModleMgr.Instance;
        // The canvas's sorting order is subtracted to get the layer's place within the collection,
        // which can be compared with the layer table; without a canvas the order is taken as it
        // is.
        int Order(int cloth) => layers.First(l => l.wear == cloth).pv!.order - (collection.GetComponent<Canvas>()?.SortingOrder ?? 0);
        // Each cloth's first layer at its kind's place in the layer table, the body's too.
        foreach (int cloth in FragranceRoomPrefumView.BaseClothes)
            Assert.Equal(PartModleMgr.Instance.GetPartModleHierarchyId(clothes.ClothIdToClothModleGet(cloth)!.cCDType), Order(cloth));
        // The first base cloth is the body, so the check below depends on the order of BaseClothes
        // as well as on its content.
        int body = Order(FragranceRoomPrefumView.BaseClothes[0]);
        Assert.All(FragranceRoomPrefumView.BaseClothes.Skip(1), cloth => Assert.True(Order(cloth) > body, "the body covers " + Name(cloth)));
    }

    /// <summary>
    /// Follows the mark through cell 0, cell 1 and cell 1 again. The view's id holds the marked
    /// perfume's cloth id, and goes back to 0 when the second tap on the same cell clears the mark.
    /// </summary>
    [Fact]
    public void Two_taps_mark_a_perfume_and_take_the_mark_away_and_a_tap_on_another_moves_it()
    {
        var collection = OpenCollection();
        Tap(FragranceRoomPrefumLayout.CellButton.Get(collection, 0));
        Assert.True(FragranceRoomPrefumLayout.CellMark.Find(collection, 0).ActiveSelf);
        Assert.Equal(Shown[0], Perfumes.id);
        Tap(FragranceRoomPrefumLayout.CellButton.Get(collection, 1));
        Assert.Equal((false, true), (FragranceRoomPrefumLayout.CellMark.Find(collection, 0).ActiveSelf, FragranceRoomPrefumLayout.CellMark.Find(collection, 1).ActiveSelf));
        Tap(FragranceRoomPrefumLayout.CellButton.Get(collection, 1));
        Assert.Equal(0, Perfumes.id);
        Assert.False(FragranceRoomPrefumLayout.CellMark.Find(collection, 1).ActiveSelf);
    }

    /// <summary>
    /// The rarity order is chosen while the search has narrowed the list to Rose Water, so the
    /// final order of three shows that the choice was remembered and applied to a later search. The
    /// player is not edited here, so the test relies on the starting player holding all three
    /// perfumes.
    /// </summary>
    [Fact]
    public void A_name_search_keeps_the_names_that_hold_it_an_empty_one_keeps_all_and_the_rarity_order_stays_through_searches()
    {
        var collection = OpenCollection();
        FragranceRoomPrefumView.mTagFragrance = new string[8];
        // Entry 4 is the one read as the name text. "Water" is part of Rose Water but not of
        // Midnight Amber or Lily of the Valley.
        FragranceRoomPrefumView.mTagFragrance[4] = "Water";
        Gala.Client.Foundation.Events.EventDispatch.Instance.TriggerEvent(FragranceRoomPrefumView.SearchEvent);
        // Read with no pump in between, so the list must already be filtered when TriggerEvent
        // returns.
        Assert.Equal([RoseWater], Shown);

        Tap(FragranceRoomPrefumLayout.Sort.Get(collection));
        Assert.True(FragranceRoomPrefumLayout.SortMenu.Find(collection).ActiveSelf);
        Tap(FragranceRoomPrefumLayout.Star.Get(collection));
        Assert.False(FragranceRoomPrefumLayout.SortMenu.Find(collection).ActiveSelf);
        // A fresh array holds nothing but nulls, which stands for an empty search and brings the
        // whole list back.
        FragranceRoomPrefumView.mTagFragrance = new string[8];
        Gala.Client.Foundation.Events.EventDispatch.Instance.TriggerEvent(FragranceRoomPrefumView.SearchEvent);
        // Rarity 1, 2, 3: Rose Water, Lily of the Valley, Midnight Amber.
        Assert.Equal([RoseWater, Lily, Amber], Shown);
        Pump(0.2);
        // Cell 1 is compared by name, so the drawn list is checked along with the model: Lily, of
        // rarity 2, belongs in the second place.
        Assert.Equal(Name(Lily), FragranceRoomPrefumLayout.CellName.Get(collection, 1).Content);
        Assert.False(collection.Transform.Parent is null);
    }

    [Fact]
    public void The_doll_shown_alone_hides_the_list_and_the_way_back_brings_the_room_with_its_countdown_still_running()
    {
        var reception = EnterReception(OpenQuickly((Silk, 10)));
        Tap(CustomsHospitalityPageLayout.DesignHouse.Get(reception));
        Assert.True(World.Driver.PumpUntil(() => Room is { ActiveInHierarchy: true }, 5), "no room");
        Pump(0.5);
        // Kept so that the end of the test can prove that this very room returns, not a new clone.
        var room = Room!;
        var cell = room.GetComponent<IncenseFragranceRoomView>()!.perfumeCells[0];
        for (int i = 0; i < 11; i++) Tap(PerfumeItemLayout.Button.Get(cell));
        Tap(IncenseFragranceRoomLayout.ModulateButton.Get(room));
        Assert.True(World.Driver.PumpUntil(() => IncenseFragranceRoomLayout.UnderWay.Find(room).ActiveSelf, 5), "not under way");
        int left = room.GetComponent<IncenseFragranceRoomView>()!.countdown;

        Tap(IncenseFragranceRoomLayout.Collection.Get(room));
        Assert.True(World.Driver.PumpUntil(() => Collection is { ActiveInHierarchy: true }, 5), "no collection");
        // The room is moved to OffScreen instead of being destroyed, which is how its countdown
        // can go on behind the collection.
        Assert.Equal(IncenseFragranceRoomView.OffScreen, room.Transform.AnchoredPosition3D);
        var collection = Collection!;
        Tap(FragranceRoomPrefumLayout.Check.Get(collection));
        Assert.False(FragranceRoomPrefumLayout.Menu.Find(collection).ActiveSelf);
        Assert.True(FragranceRoomPrefumLayout.DollBar.Find(collection).ActiveSelf);
        // The list is hidden by its position, so an active flag would not tell whether it is away.
        Assert.Equal(FragranceRoomPrefumView.ListAway, FragranceRoomPrefumLayout.List.Find(collection).Transform.AnchoredPosition3D);
        Tap(FragranceRoomPrefumLayout.DollBack.Get(collection));
        Assert.True(FragranceRoomPrefumLayout.Menu.Find(collection).ActiveSelf);
        Assert.Equal(FragranceRoomPrefumView.ListShown, FragranceRoomPrefumLayout.List.Find(collection).Transform.AnchoredPosition3D);

        // A little over three countdown steps: with 60 left before, the room must show 57 or less
        // on return. The extra 0.05 keeps the third step from falling on the edge.
        Pump(3.05);
        Tap(FragranceRoomPrefumLayout.Exit.Get(collection));
        Pump(0.2);
        Assert.False(collection.IsAlive());
        Assert.Same(room, Room);
        Assert.Equal(System.Numerics.Vector3.Zero, room.Transform.AnchoredPosition3D);
        Assert.True(room.GetComponent<IncenseFragranceRoomView>()!.countdown <= left - 3, "the countdown stopped while the collection was open");
        Assert.True(IncenseFragranceRoomLayout.UnderWay.Find(room).ActiveSelf);
        Assert.Empty(Errors);
    }
}
