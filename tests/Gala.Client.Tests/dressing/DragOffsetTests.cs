/*
 * Checks how PartManage saves, restores and applies the drag offsets in
 * ClothAllDragMove.New_ClothPos, a static map from part name to offset in which All stands for the
 * outfit block. PersistenceClothPos and GetPersistenceClothPos move the map to and from one
 * settings string, and RetuenOffice gives the offset for a piece. The constructor sets the state
 * in which offsets apply: outfit mode MianEnum and cloth_drag_move at 0.
 */
using System.Numerics;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

/// <summary>The drag offsets a piece is drawn with, and the hub outfit's offsets kept between visits.</summary>
public sealed class DragOffsetTests : DressingTest
{
    private readonly PartManage _doll;

    public DragOffsetTests()
    {
        _doll = new SceneObject("Doll").AddComponent<PartManage>();
        Outfit.plane = PanelEnum.MianEnum;
        ZhLanguage.mDicZhVariable = new() { ["cloth_drag_move"] = "0" };
    }

    private static Dictionary<string, Vector2> Offsets => ClothAllDragMove.New_ClothPos;

    [Fact]
    public void Saved_offsets_are_written_with_one_decimal_and_read_back_in_any_culture()
    {
        // A culture with decimal commas would write 12,5, which clashes with the comma between x
        // and y.
        using (new CommaCulture())
        {
            Offsets["pet_front"] = new Vector2(12.5f, -3f);
            Offsets["All"] = new Vector2(-40.26f, 7f);
            _doll.PersistenceClothPos();
            Assert.Equal("pet_front:(12.5, -3.0);All:(-40.3, 7.0);", Settings.GetString(PartManage.ClothPosSetting));

            // Emptied so that the values checked next can only come from the setting; -40.26
            // returns as -40.3 because one decimal was saved.
            Offsets.Clear();
            _doll.GetPersistenceClothPos();
            Assert.Equal(new Vector2(12.5f, -3f), Offsets["pet_front"]);
            Assert.Equal(-40.3f, Offsets["All"].X, 3);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("pet_front:(x, 2.0);")]
    [InlineData("pet_front;;")]
    public void A_setting_that_cannot_be_read_restores_nothing(string saved)
    {
        Settings.SetString(PartManage.ClothPosSetting, saved);
        _doll.GetPersistenceClothPos();
        Assert.Empty(Offsets);
    }

    [Fact]
    public void A_pet_keeps_its_offset_only_while_the_room_puts_the_outfit_back()
    {
        Offsets["pet_front"] = new Vector2(30, 40);
        _doll.isReset = true;
        Assert.Equal(new Vector2(30, 40), _doll.RetuenOffice("pet_front", false));

        _doll.isReset = false;
        // Either isReset or a true second argument keeps the offset. The call with neither must
        // come last, as it also sets the stored entry to zero.
        Assert.Equal(new Vector2(30, 40), _doll.RetuenOffice("pet_front", true));
        // A pet put on later starts at its table position, and so does its group.
        Assert.Equal(Vector2.Zero, _doll.RetuenOffice("pet_front", false));
        Assert.Equal(Vector2.Zero, Offsets["pet_front"]);
    }

    [Theory]
    [InlineData("hat", 5f)]
    [InlineData("background", 0f)]
    [InlineData("perfume", 0f)]
    [InlineData("pet_back", 0f)]
    public void Other_pieces_move_with_the_outfit_block_but_the_background_and_perfume_never(string name, float x)
    {
        Offsets["All"] = new Vector2(5, 0);
        Assert.Equal(new Vector2(x, 0), _doll.RetuenOffice(name, false));
    }

    [Fact]
    public void The_drag_switch_and_any_other_outfit_mode_draw_every_piece_at_its_table_position()
    {
        // Both offsets and isReset are set, so a zero below can only be due to the switch.
        Offsets["All"] = new Vector2(5, 5);
        Offsets["pet_front"] = new Vector2(5, 5);
        _doll.isReset = true;
        ZhLanguage.mDicZhVariable!["cloth_drag_move"] = "1";
        Assert.Equal(Vector2.Zero, _doll.RetuenOffice("pet_front", false));
        Assert.Equal(Vector2.Zero, _doll.RetuenOffice("hat", false));

        // Turns the switch back, leaving the outfit mode as the only reason for zero.
        ZhLanguage.mDicZhVariable["cloth_drag_move"] = "0";
        Outfit.plane = PanelEnum.DressEnum;
        Assert.Equal(Vector2.Zero, _doll.RetuenOffice("hat", false));
    }
}
