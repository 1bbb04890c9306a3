/*
 * Dresses a doll through EnemyCloth with an outfit and a scene code, then checks what it shows.
 * The code decides the draw order, the place and which pieces and effects appear; the outfit is
 * completed in the doll's own listCloth. Order, layer bases and place are set during the call, so
 * those tests read them at once, while pieces and effects need the frames that Draw steps.
 * Clothes, body defaults and templates come from DancePvpTest, so the ids expected here depend on
 * the rows written there.
 */
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Tests.Ball;

/// <summary>The doll show: completing a bare outfit, the layering and placement of each scene code, its effects and partners.</summary>
public sealed class DancePvpTests : DancePvpTest
{
    public static TheoryData<int[], int[]> Completions => new()
    {
        // A dress or an underdress covers both halves.
        { [Dress], [] },
        { [Underdress], [] },
        { [Skirt, Dress], [] },
        // A skirt of either kind leaves the upper body bare, a shirt the lower; nothing leaves both.
        { [Skirt], [TopA] },
        { [LongSkirt], [TopA] },
        { [Shirt], [BottomA] },
        { [], [TopA, BottomA] },
        { [Shirt, Skirt], [] },
        // A worn body brings its own defaults.
        { [Skirt, BodyB], [TopB] },
        { [BodyB], [TopB, BottomB] },
    };

    /// <summary>
    /// Without a worn body the defaults are those of BodyA. With BodyB worn they come from its own
    /// row, so a skirt then gets TopB instead of TopA.
    /// </summary>
    [Theory]
    [MemberData(nameof(Completions))]
    public void A_bare_outfit_is_completed_with_the_default_top_and_bottom_it_lacks(int[] worn, int[] added)
    {
        var doll = NewDoll();
        var given = Clothes(worn);

        doll.EnemyCloth(given, null, 1, DancePvp.RivalScene, null);
        Draw();

        // Defaults are appended after the given clothes, so skipping the worn count leaves just
        // the added ones. The caller's list must not grow with them.
        Assert.Equal(added, doll.listCloth.Skip(worn.Length).Select(c => c.cCDid));
        Assert.Equal(worn, given.Select(c => c.cCDid));
        // Bodies are taken out of both sides, so this compares the clothes' layers alone. Shown
        // sorts by id, hence the sort here.
        Assert.Equal(worn.Concat(added).Where(id => id is not BodyA and not BodyB).Order(), Shown(doll).Where(id => id is not BodyA and not BodyB));
    }

    [Fact]
    public void Drawing_the_players_outfit_leaves_her_outfit_as_it_was()
    {
        UserPlayer.Instance.ClothFreeChangeList = Clothes(Skirt);
        ClothModleMgr.Instance.InitBodyId = BodyA;
        // The code is part of the template, so it has to be written before the doll is made. This
        // doll then draws the player's outfit without a call to EnemyCloth.
        WriteDoll(DancePvp.PlayerScene);

        var doll = NewDoll();
        Draw();

        Assert.Equal([Skirt], UserPlayer.Instance.ClothFreeChangeList!.Select(c => c.cCDid));
        // The outfit has no body, so the player's initial body is appended first and then that
        // body's default top. The body is in this list but not among the layers shown.
        Assert.Equal([Skirt, BodyA, TopA], doll.listCloth.Select(c => c.cCDid));
        Assert.Equal([TopA, Skirt], Shown(doll));
    }

    /// <summary>
    /// Both callbacks set the same flag, so one check covers them. Code 5 draws nothing and yet
    /// gets its order and layer bases, as the next test shows.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(-1)]
    public void Under_scene_codes_4_to_9_and_below_0_nothing_is_drawn_and_nothing_called(int code)
    {
        var doll = NewDoll();
        bool called = false;

        doll.EnemyCloth(Clothes(Dress), _ => called = true, 1, code, () => called = true);
        Draw();

        Assert.Empty(Shown(doll));
        Assert.Null(doll.mEnemyPlayer);
        Assert.False(called);
    }

    /// <summary>
    /// For all codes here but 999, the body lies 50 above the cell base and the master base 40
    /// above it: for code 1, -600 gives -550 and -560. Code 999 has 200 above and 40 below.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 0, 40)]
    [InlineData(3, 50, 0, 40)]
    [InlineData(12, 50, 0, 40)]
    [InlineData(999, 800, 600, 560)]
    [InlineData(1, -550, -600, -560)]
    [InlineData(5, 285, 235, 275)]
    public void Each_scene_code_sets_its_body_order_and_layer_bases(int code, int body, int cell, int master)
    {
        var doll = NewDoll();

        doll.EnemyCloth(Clothes(Dress), null, 1, code, null);

        Assert.Equal((body, cell, master), (doll.boby!.pv!.order, doll.nPartModleCell, doll.nPartModleMasterCell));
    }

    /// <summary>
    /// The columns are scene code, nChineseSence, x, y and whether the doll is turned 180 degrees
    /// about its upright axis.
    /// </summary>
    public static TheoryData<int, int, float, float, bool> Placements => new()
    {
        { 2, 0, -337, 174, false },
        { 10, 0, -500, 101, false },
        { 11, 0, -2000, 120, false },
        { 12, 0, -2000, 120, false },
        { 13, 0, 3080, 120, false },
        { 14, 0, -326, 120, false },
        { 15, 0, -139, -182, false },
        { 999, 0, -520, 0, false },
        // Any other code mirrors the doll; the themed party's moves it off the screen.
        { 0, 0, 0, -30, true },
        { 16, 0, 0, -30, true },
        { 0, 1, -1000, -30, true },
        // The resumed ball's doll stays where its screen put it.
        { 3, 0, 7, 8, false },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Each_scene_code_places_the_doll_for_its_screen(int code, int chinese, float x, float y, bool mirrored)
    {
        // The flag and the starting position are set before EnemyCloth because placing happens
        // inside that call. It needs no clothes, and (7, 8) survives only under code 3.
        var doll = NewDoll();
        doll.nChineseSence = chinese;
        doll.Transform.AnchoredPosition3D = new Vector3(7, 8, 0);

        doll.EnemyCloth(null, null, 1, code, null);

        Assert.Equal(new Vector3(x, y, 0), doll.Transform.AnchoredPosition3D);
        Assert.Equal(mirrored ? 180 : 0, doll.Transform.LocalEulerAngles.Y, 0.01f);
    }

    [Theory]
    [InlineData(DancePvp.RivalScene, new[] { Dress })]
    [InlineData(DancePvp.FriendScene, new[] { Dress })]
    [InlineData(DancePvp.ResumedScene, new[] { Dress, Partner, PartnerFront, Background, Emotion })]
    public void Rival_and_friend_dolls_show_no_effect_of_partners_background_or_emotion(int code, int[] effected)
    {
        // All five clothes have an effect of their own in the test tables, so a missing key means
        // the scene code left it out, not that there was none to load.
        var doll = NewDoll();

        doll.EnemyCloth(Clothes(Dress, Partner, PartnerFront, Background, Emotion), null, 1, code, null);
        Draw();

        var effects = doll.mEnemyPlayer!.SceneObject.GetComponent<EffectCloth>()!;
        Assert.Equal(effected.Select(EffectOf).Order(), effects.ECeffect.Keys.Order());
        Assert.True(doll.mEnemyPlayer.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_rival_dolls_effects_are_mirrored_at_their_place_with_their_pieces_285_deep()
    {
        var doll = NewDoll();

        doll.EnemyCloth(Clothes(Dress), null, 1, DancePvp.RivalScene, null);
        Draw();

        var effects = doll.mEnemyPlayer!;
        // Without a parent the effects do not follow the doll, so their position is checked in
        // world space.
        Assert.Null(effects.Parent);
        Assert.Equal(new Vector3(0.91f, -0.42f, 0), effects.Position);
        Assert.Equal(180, effects.LocalEulerAngles.Y, 0.01f);
        var glow = effects.GetChild(0);
        // The effect table puts this piece at (1, 2, 3): x and y are kept and the depth is
        // replaced.
        Assert.Equal(DancePvp.MirroredChildZ, glow.LocalPosition.Z);
        Assert.Equal((1f, 2f), (glow.LocalPosition.X, glow.LocalPosition.Y));
    }

    [Fact]
    public void The_effect_callback_hears_of_the_effect_object_once_when_the_effects_are_placed()
    {
        var doll = NewDoll();
        var heard = new List<SceneObject>();

        doll.EnemyCloth(Clothes(Dress, Partner), heard.Add, 1, DancePvp.ResumedScene, null);
        // One frame is too few for the effects to be placed, so the callback must still be silent.
        Stage.Step();
        Assert.Empty(heard);
        Draw();
        var placed = doll.mEnemyPlayer!.SceneObject;
        // Starting the effects again must not call back a second time; the single entry is the
        // object from the first placing.
        doll.EftInit();
        Draw();

        Assert.Same(placed, Assert.Single(heard));
    }

    [Fact]
    public void Without_clothes_the_doll_is_only_placed_and_its_callback_fires_when_the_new_effects_are()
    {
        var doll = NewDoll();
        doll.EnemyCloth(Clothes(Dress), null, 1, DancePvp.RivalScene, null);
        Draw();
        var first = doll.mEnemyPlayer;
        SceneObject? heard = null;
        var codes = new List<int>();
        // The listener is added after the first drawing, so the one code it hears comes from the
        // second call.
        EventDispatch.Instance.AddEvent<int>(DancePvp.ActiveFlaseBobyEvent, codes.Add);

        doll.EnemyCloth(null, e => heard = e, 1, 0, null);
        Draw();

        Assert.NotSame(first, doll.mEnemyPlayer);
        Assert.Same(doll.mEnemyPlayer!.SceneObject, heard);
        Assert.Equal([DancePvp.RivalScene], codes);
        // Null clothes replace the effect object but leave the layers of the earlier outfit
        // standing.
        Assert.Equal([Dress], Shown(doll));
    }

    [Theory]
    [InlineData(DancePvp.RivalScene, true)]
    [InlineData(DancePvp.ScenarioScene, false)]
    [InlineData(DancePvp.BorrowScene, false)]
    public void A_cloth_whose_effect_stands_in_for_it_shows_no_picture_on_the_story_screens_and_in_a_borrowed_outfit(int code, bool pictured)
    {
        var doll = NewDoll();
        doll.SetEftlistcloth(Clothes(EffectHat));

        doll.EnemyCloth(Clothes(Dress, EffectHat), null, 1, code, null);
        Draw();

        Assert.Equal(pictured, Shown(doll).Contains(EffectHat));
        Assert.Contains(Dress, Shown(doll));
    }
}
