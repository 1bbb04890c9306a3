/*
 * Runs the defence outfit through save and restore: taps dress the doll, SaveCloth keeps the
 * outfit in the static mChallageredDic, and ReSetCloth dresses it again. With nothing saved,
 * ReSetCloth falls back to the clothes in ChampionShipCloh and fills mChallageredDic from them.
 * The other tests cover a challenge, which dresses a stored suit by its id, leaving the screen,
 * and binding to a cloth source by name. Expected outfits read as kind:id pairs in wearing order.
 */
using System.Numerics;
using Gala.Client.Business;
using Gala.Client.Championship;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using static ChampionShip.ChampionShipMainMenu;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Tests.Championship;

/// <summary>The defence outfit: saved in the defence mode only, dressed again from the save or from what the server last sent.</summary>
public sealed class GeneralReplacemenlControlDefenceTests : DressChangeTest
{
    private const int Hat = 901, Hat2 = 902, Shoes = 801, Saved = 2001;

    public GeneralReplacemenlControlDefenceTests()
    {
        Cloth(Hat, K.UnitHat);
        Cloth(Hat2, K.UnitHat);
        Cloth(Shoes, K.UnitShoes);
        Source.Suits[Saved] = Suit(Saved, Hat2);
        Opened();
    }

    [Fact]
    public void A_saved_defence_outfit_is_dressed_again()
    {
        // The body goes on first because changing it takes off the other clothes; a hat tapped
        // before it would be lost.
        Tap(K.UnitBody, Body2);
        Tap(K.UnitHat, Hat);
        Control.SaveCloth((int)EChampionshipType.Defense);

        Control.ResetDada();
        Control.CustiomzeClothClear();
        Control.ReSetCloth((int)EChampionshipType.Defense, 0, null);
        Assert.Equal("41:1005063 9:901", Worn());
        Assert.Equal(Body2, Control.body_id);
    }

    [Fact]
    public void With_none_saved_the_defence_outfit_is_what_the_server_sent_first_cloth_per_kind()
    {
        // Two hats are sent: 901 comes first and is kept, 902 is dropped as a second cloth of kind
        // 9.
        ChampionShipCloh = [.. new[] { Body2, Hat, Hat2, Shoes }.Select(id => Clothes.ClothIdToClothModleGet(id)!)];
        Control.ReSetCloth((int)EChampionshipType.Defense, 0, null);
        Assert.Equal("41:1005063 9:901 8:801", Worn());
        Assert.Equal([K.UnitBody, K.UnitHat, K.UnitShoes], GeneralReplacemenlControl.mChallageredDic!.Keys);
    }

    [Fact]
    public void Outside_the_defence_mode_nothing_is_saved()
    {
        Tap(K.UnitHat, Hat);
        Control.SaveCloth((int)EChampionshipType.Change);
        Control.SaveCloth((int)EChampionshipType.None);
        Assert.Null(GeneralReplacemenlControl.mChallageredDic);
    }

    /// <summary>
    /// Id 0 leaves the default outfit and raises no event; 2001 finds the stored suit, puts on its
    /// hat 902 and adds the suit's own entry under kind 304.
    /// </summary>
    [Theory]
    [InlineData(0, "41:1005062")]
    [InlineData(Saved, "41:1005062 9:902 304:2001")]
    public void A_challenge_dresses_only_a_stored_outfit_and_brings_the_doll_back_either_way(int id, string worn)
    {
        var screen = new SceneObject("screen");
        var doll = new SceneObject("Doll");
        doll.SetParent(screen);
        Forget();
        Control.ReSetCloth((int)EChampionshipType.Change, id, screen.Transform);
        Assert.Equal(worn, Worn());
        Assert.Equal(new Vector3(-500, 101, 0), doll.Transform.AnchoredPosition3D);
        if (id == 0) Assert.Empty(Events);
    }

    [Fact]
    public void Leaving_resets_everything_and_tells_the_source_unless_she_leaves_for_a_duel()
    {
        Tap(K.UnitHat, Hat);
        GeneralReplacemenlControl.mTagKaufhausCustomMade[4] = "rose";
        Control.CustiomzeClothExit(true);
        // The outfit ends empty, without even the body entry that clearing alone keeps.
        Assert.Equal((0, "", 0), (Source.Exits, Worn(), GeneralReplacemenlControl.mTagKaufhausCustomMade.Count(s => s is not null)));
        Control.CustiomzeClothExit(false);
        Assert.Equal(1, Source.Exits);
    }

    [Fact]
    public void Binding_a_name_that_is_no_cloth_source_is_refused()
    {
        // Fetches the shop's control first, so that the name belongs to a real control and the
        // refusal turns on its type.
        GameControl.GetControl<KaufhausCustomMadeControl>(nameof(KaufhausCustomMadeControl));
        Assert.Throws<InvalidOperationException>(() => Control.ResetControl(nameof(KaufhausCustomMadeControl)));
        Assert.Throws<InvalidOperationException>(() => Control.ResetControl("NoSuchSource"));
    }
}
