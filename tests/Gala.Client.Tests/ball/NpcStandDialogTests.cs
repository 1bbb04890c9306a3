/*
 * Exercises NpcStandDialog on scene objects assembled in code: hearts, name and face, the sprites
 * that depend on the party, and the player doll kept under GameObjectDont.GDinstance. Make fills
 * an inactive view and activates it last; a test then calls the view's methods and reads the scene
 * back. The maximum of hearts, the current party and the kept doll are shared static state, so a
 * test that needs a certain value sets it before the call that reads it. KeptDoll plants the doll,
 * and Doll sums up its place, turn and visibility for one comparison.
 */
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Ui;
using Gala.Client.Tests.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Ball;

/// <summary>A stand view's hearts, name and face, on a view built as the ball screen builds it.</summary>
public sealed class NpcStandDialogTests : UiClientTest
{
    /// <summary>
    /// Two separate instances let the assertions tell an empty heart from a full one; in Mood_Spr
    /// the empty one takes index 0 and the full one index 1.
    /// </summary>
    private readonly Sprite _empty = new("empty", new Texture2D(1, 1), new RectF(0, 0, 1, 1));
    private readonly Sprite _full = new("full", new Texture2D(1, 1), new RectF(0, 0, 1, 1));

    /// <summary>
    /// The defaults give an NPC's stand; heroine true marks the view as the heroine's own, which
    /// changes where the doll goes and whether an NPC speaker hides it.
    /// </summary>
    private NpcStandDialog Make(int loveMax, bool heroine = false)
    {
        // Static, so it is set before the view wakes: slots at or above this number are already
        // hidden when Make returns.
        NpcStandDialog.nLoveMax = loveMax;
        // Inactive until every field below is filled, so that what the view does on waking finds
        // its hearts, name and face in place.
        var view = new SceneObject("Stand") { Active = false };
        var stand = view.AddComponent<NpcStandDialog>();
        stand.isPlayerStand = heroine;
        var hearts = new SceneObject("Hearts");
        hearts.SetParent(view);
        stand.m_Mood_Game = hearts;
        for (int i = 0; i < NpcStandDialog.HeartSlots; i++)
        {
            var slot = new SceneObject("Slot" + i);
            slot.SetParent(hearts);
            stand.m_Mood[i] = slot.AddComponent<Image>();
            for (int style = 0; style < 2; style++)
            {
                var effect = new SceneObject($"Effect{i}_{style}") { Active = false };
                effect.SetParent(slot);
                // Both effect styles share one array: style 0 fills the first HeartSlots entries
                // and style 1 the next. With four slots, Effect2_1 lands at 2 + 1 * 4 = 6.
                stand.m_Mood_Effect[i + style * NpcStandDialog.HeartSlots] = effect;
            }
        }
        var name = new SceneObject("Name");
        name.SetParent(view);
        stand.m_Mood_Name = name.AddComponent<Text>();
        var face = new SceneObject("Face");
        face.SetParent(view);
        stand.mNpcFacial = face.AddComponent<Image>();
        face.Transform.AnchoredPosition3D = new Vector3(10, 5, 0);
        stand.Mood_Spr = [_empty, _full];
        view.Active = true;
        return stand;
    }

    /// <summary>
    /// Reads the first four entries, the ones in use after the view has chosen its style; an entry
    /// without an object counts as off.
    /// </summary>
    private static bool[] Effects(NpcStandDialog stand) => stand.m_Mood_Effect.Take(4).Select(e => e?.Active ?? false).ToArray();

    [Fact]
    public void Slots_above_the_maximum_are_hidden_and_only_the_hearts_gained_flash()
    {
        var stand = Make(2);
        Assert.Equal([true, true, false, false], stand.m_Mood.Select(m => m!.SceneObject.Active).ToArray());

        // From one heart to two, the gain is slot 1 alone, so slot 0 is full but does not flash.
        stand.SetLovesEft(1, 2);
        Assert.Equal([false, true, false, false], Effects(stand));
        Assert.Equal([_full, _full], stand.m_Mood.Take(2).Select(m => m!.Sprite).ToArray());

        // Nothing is gained from two to two, and the flash left on slot 1 by the call before must
        // go out as well.
        stand.SetLovesEft(2, 2);
        Assert.Equal([false, false, false, false], Effects(stand));
    }

    [Fact]
    public void A_hidden_view_ignores_its_hearts()
    {
        var stand = Make(3);
        stand.SceneObject.Active = false;
        // On a shown view this rise from zero to three would flash slots 0 to 2.
        stand.SetLovesEft(0, 3);
        Assert.Equal([false, false, false, false], Effects(stand));
    }

    [Fact]
    public void The_opponent_without_a_rival_doll_falls_through_to_the_stand_picture()
    {
        var stand = Make(3);
        // No rival doll and no stand are given, yet the name by itself keeps the view shown.
        stand.SetStandFacial("", "Opponent", "", true);
        Assert.Equal("Opponent", stand.m_Mood_Name!.Content);
        Assert.True(stand.SceneObject.Active);

        var doll = new SceneObject("Rival") { Active = false };
        // Once a doll is registered, the same call as before shows the doll and puts its name,
        // "rita", in place of the "Opponent" passed in.
        stand.PvpEnemyInit(doll, "rita");
        stand.SetStandFacial("", "Opponent", "", true);
        Assert.Equal(("rita", true), (stand.m_Mood_Name.Content, doll.Active));
    }

    [Fact]
    public void Nothing_to_show_hides_the_view()
    {
        var stand = Make(3);
        // With the name empty too, and no rival doll, the view switches itself off.
        stand.SetStandFacial("", "", "", true);
        Assert.False(stand.SceneObject.Active);
    }

    /// <summary>
    /// "R" gives a negative offset and "L" a positive one, the reverse of the signs
    /// PartyDialogPlayer applies to its stands. A missing separator or a number that does not parse
    /// gives 0 instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("R;35", -35)]
    [InlineData("L;20", 20)]
    [InlineData("R;x", 0)]
    [InlineData("R35", 0)]
    [InlineData("", 0)]
    public void The_face_offset_reads_its_side_and_units_leniently(string value, int offset) =>
        Assert.Equal(offset, NpcStandDialog.FaceOffset(value));

    /// <summary>
    /// Content for the sprite files; the assertions compare sprite names only, so the picture
    /// itself plays no part.
    /// </summary>
    private const string OnePixel = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==";

    [Fact]
    public void On_a_chinese_party_the_hearts_take_the_chinese_sprites_and_the_screen_s_second_effects()
    {
        foreach (string sprite in new[] { "3_heart_1", "3_heart_2" })
        {
            // The view loads these sprites by path, so the files must be in the shipped resources
            // before Make wakes it.
            string file = Path.Combine(ShippedFolder, Resources.FolderName, NpcStandDialog.ChineseFolder + sprite + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, Convert.FromBase64String(OnePixel));
        }
        // The party decides sprites and effects, so it is chosen before the view is made.
        DanceLogic.Instance.CurrDance = DanceType.Create(Dance.rChineseType, "3005001");
        var stand = Make(4);
        // After this step the effects of the other style are gone from the scene, which the
        // FindChild check below relies on.
        Stage.Step();

        // The file numbers run against the array order: index 0, the empty heart, is 3_heart_2,
        // and index 1, the full one, is 3_heart_1. The last two assertions confirm it after a rise
        // from zero to one.
        Assert.Equal(["3_heart_2", "3_heart_1"], stand.Mood_Spr.Select(s => s!.Name).ToArray());
        // The second style has moved down from entries 4 to 7 into 0 to 3 and the upper half is
        // null, so SetLovesEft can index by slot alone whatever the party.
        Assert.Equal(["Effect0_1", "Effect1_1", "Effect2_1", "Effect3_1"], stand.m_Mood_Effect.Take(4).Select(e => e!.Name).ToArray());
        Assert.All(stand.m_Mood_Effect.Skip(4), Assert.Null);
        Assert.Null(stand.SceneObject.FindChild("Hearts/Slot0/Effect0_0"));

        stand.SetLovesEft(0, 1);
        Assert.True(stand.m_Mood_Effect[0]!.Active);
        Assert.Equal("3_heart_1", stand.m_Mood[0]!.Sprite!.Name);
        Assert.Equal("3_heart_2", stand.m_Mood[1]!.Sprite!.Name);
    }

    [Fact]
    public void An_ordinary_party_keeps_the_first_effects_and_the_screen_s_sprites()
    {
        // No Chinese party is chosen here, so the sprites handed over in Make must survive and the
        // second style is the one removed.
        var stand = Make(4);
        Stage.Step();
        Assert.Equal([_empty, _full], stand.Mood_Spr);
        Assert.Equal(["Effect0_0", "Effect1_0", "Effect2_0", "Effect3_0"], stand.m_Mood_Effect.Take(4).Select(e => e!.Name).ToArray());
        Assert.Null(stand.SceneObject.FindChild("Hearts/Slot0/Effect0_1"));
    }

    /// <summary>The persistent root's doll holder: the doll and its clothing effect under a holder of its own.</summary>
    private static PartyPlayerDont KeptDoll()
    {
        // The root stays inactive; the view finds the doll through GDinstance, which is therefore
        // set by hand below.
        var root = new SceneObject(GameObjectDont.RootName) { Active = false }.AddComponent<GameObjectDont>();
        var holder = new SceneObject("UIRoot");
        var dont = holder.AddComponent<PartyPlayerDont>();
        dont.mCamera = new SceneObject("Camera", holder.Transform).AddComponent<Camera>();
        dont.mPlayerGame = new SceneObject("Doll", holder.Transform).Transform;
        dont.effectCloth = new SceneObject("Effects", holder.Transform).Transform;
        // Put to sleep last, so that a holder found awake later was woken by the view.
        holder.Active = false;
        root.playerDont = dont;
        GameObjectDont.GDinstance = root;
        return dont;
    }

    /// <summary>
    /// ActiveSelf gives each object's own switch, whatever its holder's state; the turn is rounded
    /// so that float error does not fail the comparison.
    /// </summary>
    private static (Vector3 At, float Turn, bool Shown, bool EffectShown) Doll(PartyPlayerDont d) =>
        (d.mPlayerGame!.AnchoredPosition3D, MathF.Round(d.mPlayerGame.LocalEulerAngles.Y, 2), d.mPlayerGame.SceneObject.ActiveSelf, d.effectCloth!.SceneObject.ActiveSelf);

    [Fact]
    public void The_heroine_s_stand_readies_the_kept_doll_and_an_NPC_speaker_hides_it()
    {
        var doll = KeptDoll();
        // An odd scale, so that the reset to one is seen to happen.
        doll.Transform.LocalScale = new Vector3(3, 3, 3);
        var stand = Make(3, heroine: true);

        // Naming the heroine on her own stand fetches the kept doll, wakes its holder and resets
        // the holder's scale, place and camera depth; the doll and effect then get their own
        // places, and the NPC face is hidden.
        stand.SetStandName("Sabeline", true);
        Assert.Same(doll, stand.mPalyerStand);
        Assert.True(doll.SceneObject.ActiveSelf);
        Assert.Equal((Vector3.One, new Vector3(0, 0, 90), -1f), (doll.Transform.LocalScale, doll.Transform.Position, doll.mCamera!.Depth));
        Assert.Equal((new Vector3(-115, -131, 54000), new Vector3(192, 192, 216)), (doll.effectCloth!.LocalPosition, doll.effectCloth.LocalScale));
        Assert.Equal((new Vector3(-615, -30, 0), 0f, true, true), Doll(doll));
        Assert.False(stand.mNpcFacial!.SceneObject.Active);

        // On the heroine's stand, another speaker hides the doll and its clothing effect together.
        stand.SetStandFacial("", "Aurelien", "", true);
        Assert.Equal((false, false), (Doll(doll).Shown, Doll(doll).EffectShown));
        // With false as its second argument the call does not bring the doll back, even under the
        // heroine's name.
        stand.SetStandName("Sabeline", false);
        Assert.False(Doll(doll).Shown);
    }

    [Fact]
    public void On_the_NPC_stand_the_heroine_turns_to_face_left_and_an_NPC_leaves_her_shown()
    {
        var doll = KeptDoll();
        var stand = Make(3);

        // This view is not the heroine's own, so the doll goes to x 1690 turned by 180 degrees,
        // where her own stand uses -615 and no turn.
        stand.SetStandName("Sabeline", true);
        Assert.Equal((new Vector3(1690, -30, 0), 180f, true, true), Doll(doll));
        // The same call hides the doll on the heroine's stand; here it must leave her visible.
        stand.SetStandFacial("", "Aurelien", "", true);
        Assert.True(Doll(doll).Shown);
    }

    [Theory]
    [InlineData(false, -634, 139, -133, 40)]
    [InlineData(true, -358, 229, 145, 100)]
    public void The_settlement_shows_the_doll_without_the_view(bool chinese, float x, float y, float effectX, float effectY)
    {
        var doll = KeptDoll();
        var stand = Make(3, heroine: true);
        stand.SetStandName("Sabeline", true);
        // With nothing to show, the view takes the doll and its effect down with it, which sets
        // the starting point for the settlement.
        stand.SetStandFacial("", "", "", true);
        Assert.Equal((false, false, false), (stand.SceneObject.Active, Doll(doll).Shown, Doll(doll).EffectShown));
        // Turned by hand, so that the turn of 0 expected below can only come from
        // AccountDanceShow.
        doll.mPlayerGame!.LocalEulerAngles = new Vector3(0, 180, 0);

        // Works on the doll while the view stays inactive. The flag picks the places of doll and
        // effect; the effect's depth and scale are the same for both.
        stand.AccountDanceShow("", chinese);
        Assert.False(stand.SceneObject.Active);
        Assert.Equal((new Vector3(x, y, 0), 0f, true, true), Doll(doll));
        Assert.Equal((new Vector3(effectX, effectY, 54000), new Vector3(192, 192, 216)), (doll.effectCloth!.LocalPosition, doll.effectCloth.LocalScale));
    }

    [Fact]
    public void Without_a_kept_doll_the_views_still_name_the_heroine_and_take_the_doll_once_there_is_one()
    {
        var stand = Make(3, heroine: true);
        // No doll has been planted yet, so both calls must get by without one, leaving the field
        // null and the view shown.
        stand.SetStandName("Sabeline", true);
        stand.SetPartModlePlayer();
        Assert.Null(stand.mPalyerStand);
        Assert.True(stand.SceneObject.Active);

        var doll = KeptDoll();
        // The doll is looked up again while the field is still null, so one that arrives late is
        // taken on the next naming.
        stand.SetStandName("Sabeline", true);
        Assert.Same(doll, stand.mPalyerStand);
    }
}
