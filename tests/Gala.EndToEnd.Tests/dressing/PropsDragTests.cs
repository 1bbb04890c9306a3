/*
 * Exercises dragging props on the doll in the player's own outfit, from the tapped list entry to
 * the stored offset. Tests open the room in its hub mode, fetch the pet's layer and compare its
 * position with the one in the clothes table. Offsets live in the static
 * ClothAllDragMove.New_ClothPos, keyed by prop, as a distance from that table position, and
 * PersistenceClothPos keeps them for the next visit. Whatever must act on the room as it opens,
 * such as settings, language variables or server faults, is put in place before OpenHubOutfit.
 */
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>Dragging props on the hub outfit's doll, and the offsets kept until the next visit.</summary>
public sealed class PropsDragTests : DressingRoomTest
{
    /// <summary>
    /// The number given to room.Layer to reach the pet's scene object.
    /// </summary>
    private const int PetLayer = 36;

    /// <summary>
    /// Looked up on each read, so after leaving and coming back it finds the current room and not
    /// one already taken down.
    /// </summary>
    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;

    private static Vector2 TablePosition(int id) => ClothModleMgr.Instance.DicClothes[id].cCDposition;

    /// <summary>
    /// Drops z, because the table positions and the stored offsets have only x and y to compare
    /// with.
    /// </summary>
    private static Vector2 At(SceneObject layer) => new(layer.Transform.LocalPosition.X, layer.Transform.LocalPosition.Y);

    /// <summary>The hub outfit the player wears: the pet and a shirt.</summary>
    private PartManage OpenHubOutfit()
    {
        // The worn list is filled before the room opens, so the doll is dressed in it from the
        // start.
        UserPlayer.Instance.ClothFreeChangeList = [ClothModleMgr.Instance.DicClothes[Pet], ClothModleMgr.Instance.DicClothes[Shirt]];
        return Open(PanelEnum.MianEnum);
    }

    private void Leave()
    {
        // Loading the hub scene takes the room down, and the frames after it let that finish
        // before a test looks at what is left.
        Scenes.Load(ScenceName.SNmain);
        Stage.Step(3);
    }

    [Fact]
    public void Saved_offsets_come_back_on_the_next_visit_of_the_hub_outfit()
    {
        var room = OpenHubOutfit();
        Assert.Equal(TablePosition(Pet), At(room.Layer(PetLayer)!));
        // The offset is written straight into the table instead of being dragged, so this test
        // covers only saving and restoring.
        ClothAllDragMove.New_ClothPos["pet_front"] = new Vector2(30, -20);
        room.PersistenceClothPos();
        Leave();
        // With the static table empty after leaving, the offset found on the next visit can only
        // come from what was saved.
        Assert.Empty(ClothAllDragMove.New_ClothPos);

        room = OpenHubOutfit();

        Assert.Equal(TablePosition(Pet) + new Vector2(30, -20), At(room.Layer(PetLayer)!));
        Assert.Equal(new Vector2(30, -20), ClothAllDragMove.New_ClothPos["pet_front"]);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_pet_dragged_with_the_finger_stays_where_it_was_left_when_put_on_again()
    {
        var room = OpenHubOutfit();
        var pet = room.Layer(PetLayer)!;
        var start = At(pet);

        TestInput.Tap(GameClothLayout.DragTab.Get(Room));
        Assert.True(GameClothLayout.DragList.Find(Room).Active);
        // The first entry after the whole outfit's is the pet.
        Assert.Equal(ClothModleMgr.Instance.DicClothes[Pet].CCDname, GameClothLayout.DragEntryName.Get(Room, 1).Content);
        Assert.NotNull(GameClothLayout.DragEntryIcon.Get(Room, 1).Material);
        Assert.Equal(Language.Instance.Get(PartManage.WholeOutfitText), GameClothLayout.DragEntryName.Get(Room, 0).Content);
        // Only the pet is draggable on its own here; the entries after it are hidden.
        Assert.False(GameClothLayout.DragListEntry.Find(Room, 2).Active);
        TestInput.Tap(GameClothLayout.DragEntryFrame.Get(Room, 1));
        Assert.True(room.Cloth_Drag_Panel!.Active);

        // The 80 is measured on the screen while the layer moves in its own local units, so the
        // check below asks for a clear move to the right, more than 10, and not for an exact
        // distance.
        TestInput.Drag(TestInput.ScreenPointOf(pet), TestInput.ScreenPointOf(pet) + new Vector2(80, 0));
        var moved = At(pet);
        Assert.True(moved.X > start.X + 10, $"the pet stayed at {moved}");
        TestInput.Tap(GameClothLayout.CloseDrag.Get(Room));
        Assert.False(room.Cloth_Drag_Panel.Active);
        // The offset is stored relative to the table position, not as the place where the drag
        // ended.
        Assert.Equal(moved - TablePosition(Pet), ClothAllDragMove.New_ClothPos["pet_front"]);

        var icon = IconModleMgr.Intante.FindIconId(Pet)!;
        // Taking the pet off and putting it on again happens within one visit, so landing on the
        // moved place shows that the kept offset is applied when a prop is worn, not only when the
        // room opens. The layer is fetched anew afterwards, as the earlier object may no longer be
        // the one drawn.
        PartModleData.instance.RemoveWear(icon);
        icon.clothWear = true;
        PartModleData.instance.AddWear(icon);
        Assert.Equal(moved, At(room.Layer(PetLayer)!));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_drag_list_draws_over_every_layer_of_the_doll_whose_place_it_takes()
    {
        OpenHubOutfit();
        TestInput.Tap(GameClothLayout.DragTab.Get(Room));

        var list = Canvas.EnabledCanvasFrom(GameClothLayout.DragList.Find(Room))!;
        var doll = GameClothLayout.UiRoot.Get(Room).SceneObject.GetComponentsInChildren<Canvas>()
            .Where(c => c.Enabled && c.SceneObject.ActiveInHierarchy).ToList();
        // Max throws on an empty list of numbers, and a doll with nothing drawn would prove
        // nothing about the order.
        Assert.NotEmpty(doll);
        int highest = doll.Max(c => c.EffectiveSortingOrder);
        Assert.True(list.EffectiveSortingOrder > highest, $"the drag list draws at {list.EffectiveSortingOrder}, the doll up to {highest}");
        Assert.Empty(Errors);
    }

    [Fact]
    public void Putting_the_pet_back_returns_it_to_its_table_position()
    {
        var room = OpenHubOutfit();
        var pet = room.Layer(PetLayer)!;
        // As she opens it: the drag tab, then the pet's entry, a frame apart.
        TestInput.Tap(GameClothLayout.DragTab.Get(Room));
        Stage.Step();
        TestInput.Tap(GameClothLayout.DragEntryFrame.Get(Room, 1));
        Stage.Step();
        // Drag_type holds the key of the chosen prop, the same key its offset is stored under.
        Assert.Equal("pet_front", room.clothAllDragMove!.Drag_type);
        TestInput.Drag(TestInput.ScreenPointOf(pet), TestInput.ScreenPointOf(pet) + new Vector2(0, 60));
        Assert.NotEqual(TablePosition(Pet), At(pet));

        TestInput.Tap(GameClothLayout.PutBack.Get(Room));

        Assert.Equal(TablePosition(Pet), At(pet));
        // Putting back leaves the entry in the table with a zero offset; reading a removed key
        // would throw.
        Assert.Equal(Vector2.Zero, ClothAllDragMove.New_ClothPos["pet_front"]);
    }

    [Fact]
    public void The_drag_switch_hides_the_drag_tab_and_draws_the_pet_at_its_table_position()
    {
        // A saved offset is planted on purpose: if it were applied, the pet would stand 30 to the
        // right of and 20 below its table position. The switch has to win over it, and both values
        // must be set before the room opens.
        Settings.SetString(PartManage.ClothPosSetting, "pet_front:(30.0, -20.0);");
        ZhLanguage.mDicZhVariable!["cloth_drag_move"] = "1";

        var room = OpenHubOutfit();

        Assert.False(GameClothLayout.DragTab.Get(Room).SceneObject.Active);
        Assert.Equal(TablePosition(Pet), At(room.Layer(PetLayer)!));
    }

    [Fact]
    public void A_closed_cloth_list_error_shows_its_prompt_and_leaves_the_list_empty()
    {
        // The fault is planted first because the closed list is asked for as the room opens.
        World.Server.Faults.Add("get_close_list", Gala.Server.Testing.Fault.ResultCode(19001));

        var room = OpenHubOutfit();

        // The answer does not arrive at once, so the world is pumped until the tip window is
        // registered, alive and showing.
        Assert.True(World.Driver.PumpUntil(() => UIViewWindows.mDicWindows.TryGetValue(HttpLoop.TipKey, out var tip)
            && tip.windows.IsAlive() && tip.windows!.ActiveSelf));
        Assert.Equal(Language.Instance.Get("21195"),
            UIViewWindows.mDicWindows[HttpLoop.TipKey].windows!.GetComponentsInChildren<Text>(true).First().Content);
        Assert.Empty(room.PartManage_Closeid_list);
    }
}
