/*
 * Opens the NPC card for a logged-in player and checks what its objects show after taps.
 * InitializeAsync logs in, selects the language, marks the guide step done and builds the canvas
 * that Make puts the card under. A test shapes an NPC record or the stored player first, then
 * calls Open, which fills the card and waits for the pictures answer, and then uses Tap and reads
 * the card's objects through the NpcDisplayLayout paths. The two guide tests must set the step
 * back to 0 before Open, because the guide is already there, or left out, when Open returns.
 */
using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Client.Npc.Ravelle;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Npc;

/// <summary>
/// The shipped NPC card against the real server, opened as the guests list opens it (no collection) and played
/// by taps: what it shows for each kind of NPC, the picture and its views, the story frames, the exit and the guide.
/// </summary>
public sealed class NpcCardTests : ProtocolTest
{
    // Isolde has an alternative picture, 4100040, and a row of level titles.
    private const string Celeste = "4000040", Picture = "4100040";
    /// <summary>
    /// The id from LogIn; the client's user and the server-side edits both use it, so a test that
    /// edits the stored player changes the one whose card is open.
    /// </summary>
    private string _uid = "";
    /// <summary>
    /// The parent Make gives the card. A test that loads another scene must put a new canvas here
    /// before it calls Open.
    /// </summary>
    private SceneObject _canvas = null!;

    public override async Task InitializeAsync()
    {
        // The base class goes first: the log-in and the tables used below need its server and game
        // to be up.
        await base.InitializeAsync();
        _uid = LogIn();
        PlaceShippedRoot();
        Game.ModleMate.InitClear.InitReset();
        UserPlayer.Instance.uid = _uid;
        Language.LanguageInit();
        Language.LaZH = "English";
        // 1 counts as done, so no guide lies over the card to catch the taps. The guide tests
        // write 0 here again.
        SaveTeachInfo.TeachInfoDic[NpcDisplay.GuideStep] = 1;
        _canvas = new SceneObject("Canvas");
        _canvas.AddComponent<Canvas>();
        _canvas.AddComponent<CanvasScaler>();
        _canvas.AddComponent<GraphicRaycaster>();
    }

    private static NpcModle Npc(string id = Celeste) => NpcModleMgr.Instance.GetNpcModle(id)!;

    /// <summary>
    /// Makes the card from its template without filling it; Open clears the pictures button's data
    /// between this call and the filling.
    /// </summary>
    private NpcDisplay Make()
    {
        var made = HttpInitCreat.InitHttpInitCreat(NpcDisplayLayout.Template, _canvas.Transform, Vector3.Zero, 0)!;
        return NpcDisplayLayout.Root.Get(made);
    }

    /// <summary>Opens the card for the NPC and waits for the pictures button's answer.</summary>
    private NpcDisplay Open(NpcModle npc, SceneObject? back = null)
    {
        var card = Make();
        var pictures = NpcDisplayLayout.PicturesManager.Get(card.SceneObject);
        // Cleared before the card is filled, so that a non-null value can only come from the
        // answer to the request this opening sends.
        pictures.httpData = null;
        card.Set_Npc_Infomation(npc, 1, back);
        Assert.True(PumpUntil(() => pictures.httpData is not null), "npc_change_image_data had no answer");
        // One more frame, so that assertions read the card after it has worked with the answer.
        Stage.Step();
        return card;
    }

    /// <summary>
    /// Runs a frame after the touch, so a test can assert on the result at once.
    /// </summary>
    private void Tap(Component c)
    {
        TestInput.Tap(c.SceneObject);
        Stage.Step();
    }

    /// <summary>
    /// Asks for the whole chain of parents, so an object that is itself switched on under a hidden
    /// parent counts as not shown.
    /// </summary>
    private static bool Shows(ChildPath path, NpcDisplay card) => path.Find(card.SceneObject).ActiveInHierarchy;

    /// <summary>
    /// The sprite column is an index into the card's Packer, and -1 means that the levels button is
    /// hidden. Kinds 1 and 2 share entry 2, kind 3 has entry 3, and kinds 4 and 5 have no button.
    /// The levels 0 and 10 are the ends of the star row: no star lit and ten lit.
    /// </summary>
    [Theory]
    // Kind, favour level, button 3 shown with its sprite entry, hobbies and intelligence shown, stars lit.
    [InlineData(1, 0, 2, true, 0)]
    [InlineData(2, 10, 2, true, 10)]
    [InlineData(3, 4, 3, true, 4)]
    [InlineData(4, 7, -1, false, 7)]
    [InlineData(5, 1, -1, false, 1)]
    public void The_card_fills_by_the_npc_s_kind_and_favour_level(int kind, int level, int sprite, bool hobbies, int stars)
    {
        var npc = Npc();
        // Kind and level are set before Open, since the card takes them from the record as it is
        // filled.
        npc.mTypeFavor = kind;
        npc.Npc_Favor = level;

        var card = Open(npc);

        var levels = NpcDisplayLayout.Levels.Get(card.SceneObject);
        Assert.Equal(sprite >= 0, levels.SceneObject.ActiveSelf);
        if (sprite >= 0) Assert.Same(card.Packer[sprite], levels.GetComponent<Image>()!.Sprite);
        Assert.Equal(hobbies, card.m_Text[1].SceneObject.ActiveSelf && card.m_Text[2].SceneObject.ActiveSelf && card.m_Text[0].SceneObject.ActiveSelf);
        Assert.Equal(hobbies, NpcDisplayLayout.Intelligence.Find(card.SceneObject).ActiveSelf);
        Assert.Equal(stars, card.m_Favor.Count(s => s.ActiveSelf));
        Assert.Equal(npc.npc_true_name, card.npcName!.Content);
        Assert.Equal(npc.npc_story, card.m_Text[10].Content);
    }

    [Fact]
    public void Kind_three_s_levels_button_shows_the_notice_for_two_seconds_and_opens_no_panel()
    {
        var npc = Npc();
        npc.mTypeFavor = 3;
        var card = Open(npc);

        Tap(NpcDisplayLayout.Levels.Get(card.SceneObject));

        // The notice stands in for the levels panel: m_Check stays null because no panel is made,
        // and the card itself stays open.
        Assert.True(Shows(NpcDisplayLayout.Notice, card));
        Assert.Null(card.m_Check);
        Assert.True(card.SceneObject.ActiveSelf);
        // Just past the two seconds the notice stays up; a step of exactly two could end on the
        // frame before it hides.
        Stage.Current.StepSeconds(2.1);
        Assert.False(Shows(NpcDisplayLayout.Notice, card));
    }

    [Theory]
    [InlineData(Celeste)]
    // An NPC without a row of level titles gets empty rows.
    [InlineData("4000777")]
    public void Without_a_collection_the_levels_button_opens_the_card_s_own_panel_and_its_close_brings_the_card_back(string id)
    {
        // An NPC without a row gives null here, which becomes the empty title the panel is
        // expected to show in its first row.
        string firstTitle = NpcFavorModeMgr.Instance.Get_Favor_Dic(id)?.m_Favor[0].m_Name ?? "";
        // Checks the shipped table itself: the first case must really have a title, or comparing
        // the titles below would prove nothing.
        Assert.Equal(id == Celeste, firstTitle.Length > 0);
        var npc = Npc(Celeste);
        // The second NPC is built by hand with the values the panel needs, so the card works from
        // the record it is handed.
        if (id != Celeste) npc = new NpcModle { npc_id = id, npc_true_name = "Nobody", mTypeFavor = 1, Npc_Favor = 2, upexp = 40, curr_exp = 10 };
        // Kind 1 shows the button and lets it open the panel; kind 3 would only bring up the
        // notice.
        npc.mTypeFavor = 1;
        var card = Open(npc);
        // Taken once the card is open, so that only errors logged by opening the panel count.
        int before = Logged.Length;

        Tap(NpcDisplayLayout.Levels.Get(card.SceneObject));

        var panel = card.m_Check!;
        // The panel is visible while the card is switched off, so it cannot be a child of the
        // card.
        Assert.True(panel.SceneObject.ActiveInHierarchy);
        Assert.False(card.SceneObject.ActiveSelf);
        Assert.Equal(firstTitle, panel.m_Npc_Check[0].m_Name!.Content);
        Assert.DoesNotContain(Logged.Skip(before), e => e.Level >= LogLevel.Error);

        Tap(NpcCheckLayout.Close.Get(panel.SceneObject));
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.True(card.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("neutralchaos", "NPCzhenying_6")]
    [InlineData("chaosneutral", null)]
    public void The_alignment_badge_is_the_sprite_of_good_and_chaos_together(string word, string? sprite)
    {
        var npc = Npc();
        (npc.npc_good, npc.npc_chaos) = word.StartsWith("neutral", StringComparison.Ordinal) ? ("neutral", word[7..])
            : word.StartsWith("good", StringComparison.Ordinal) ? ("good", word[4..]) : word.StartsWith("evil", StringComparison.Ordinal) ? ("evil", word[4..]) : (word, "");
        var card = Open(npc);

        var badge = card.Zhenying[0].Sprite;
        if (sprite is null) Assert.Null(badge);
        else Assert.Same(Resources.Load<Sprite>(NpcDisplay.BadgeFolder + sprite), badge);
    }

    [Fact]
    public void The_short_story_frame_opens_the_long_one_grown_to_the_text_and_a_tap_closes_it()
    {
        var npc = Npc();
        // Twelve sentences of 34 characters with 11 spaces between them make 419 characters, a
        // text long enough to make the long frame grow.
        npc.npc_story = string.Join(' ', Enumerable.Repeat("A long story of balls and letters.", 12));
        var card = Open(npc);
        Assert.True(Shows(NpcDisplayLayout.ShortFrame, card));
        // The sprite of game_frame[2] tells which frame is open: Packer entry 1 with the short
        // one, entry 0 with the long one.
        Assert.Same(card.Packer[1], card.game_frame[2].GetComponent<Image>()!.Sprite);

        Tap(NpcDisplayLayout.ShortFrame.Get(card.SceneObject));

        Assert.False(Shows(NpcDisplayLayout.ShortFrame, card));
        Assert.True(Shows(NpcDisplayLayout.LongFrame, card));
        var text = NpcDisplayLayout.LongText.Get(card.SceneObject);
        Assert.Equal(npc.npc_story, text.Content);
        var box = card.game_frame[0].Transform;
        // The box grows at its top edge: with a text 300 high and a lower offset of -500, the
        // upper offset must be -120. The 80 is the room left beyond the text.
        Assert.Equal(text.PreferredHeight + box.OffsetMin.Y + 80, box.OffsetMax.Y, 0.01f);
        Assert.Same(card.Packer[0], card.game_frame[2].GetComponent<Image>()!.Sprite);

        Tap(NpcDisplayLayout.LongFrame.Get(card.SceneObject));
        Assert.True(Shows(NpcDisplayLayout.ShortFrame, card));
    }

    [Fact]
    public void The_picture_follows_the_picture_in_use_enlarges_and_comes_back_and_the_exit_unsubscribes()
    {
        // Stored before the card opens, because the picture in use reaches the card with the
        // server's answer. The picture is entered both as unlocked and as the one in use.
        Assert.True(Server.EditPlayer(long.Parse(_uid), s =>
        {
            s.NpcPicturesUnlocked[Celeste] = [Picture];
            s.NpcImages[Celeste] = Picture;
        }));
        var card = Open(Npc());
        var picture = card.m_Pic!;
        Assert.Same(AssetsOf(Picture, "_0"), picture.Material!.MainTex);

        Tap(NpcDisplayLayout.Enlarge.Get(card.SceneObject));
        // Enlarging changes scale, position and fill together, and also hides the background and
        // the information. Going back must restore all of them, so both states are compared in
        // full.
        Assert.Equal((new Vector3(0.9f), new Vector3(-20, 753, 0), 1f), (picture.Transform.LocalScale, picture.Transform.AnchoredPosition3D, picture.FillAmount));
        Assert.False(card.m_Background!.ActiveSelf || card.m_Infomation!.ActiveSelf);
        Tap(NpcDisplayLayout.Back.Get(card.SceneObject));
        Assert.Equal((new Vector3(0.8f), new Vector3(-20, 700, 0), 0.75f), (picture.Transform.LocalScale, picture.Transform.AnchoredPosition3D, picture.FillAmount));
        Assert.True(card.m_Background!.ActiveSelf && card.m_Infomation!.ActiveSelf);

        // An empty id is the NPC's own picture.
        NpcEvent.npcImageChangeInNpcDisplay?.Invoke("");
        Assert.Same(AssetsOf(Celeste, "_0"), picture.Material!.MainTex);

        Tap(card.closeButton!);
        Assert.False(card.SceneObject.ActiveSelf);
        // The picture was set to the NPC's own just before the exit. A card still subscribed would
        // switch to the alternative texture here, so an unchanged texture shows that closing ended
        // the subscription.
        NpcEvent.npcImageChangeInNpcDisplay?.Invoke(Picture);
        Assert.Same(AssetsOf(Celeste, "_0"), picture.Material!.MainTex);
    }

    /// <summary>
    /// Loads the expected texture through the same asset manager by picture id and layer, so the
    /// tests can compare references instead of names.
    /// </summary>
    private static Texture? AssetsOf(string picture, string layer) =>
        Gala.Client.Foundation.Assets.AssetsBundleManage.Instance.LoadAbundleNpcMateStand(picture, layer).MainTex;

    [Fact]
    public void With_the_opinion_open_the_first_exit_closes_it_and_the_second_slides_the_opener_back()
    {
        var back = new SceneObject("Back", _canvas.Transform);
        var slide = back.AddComponent<MoveMainMenu>();
        var layer = new SceneObject("Layer", back.Transform);
        slide.MoveAddChild(layer);
        // Moves the layer aside, as an opener would be while the card covers it. Its position then
        // tells whether an exit has slid it back.
        slide.MovePosition(true);
        var card = Open(Npc(), back);

        Tap(NpcDisplayLayout.Mother.Get(card.SceneObject));
        Assert.True(Shows(NpcDisplayLayout.Opinion, card));

        Tap(card.closeButton!);
        Assert.False(Shows(NpcDisplayLayout.Opinion, card));
        Assert.True(card.SceneObject.ActiveSelf);
        // The first exit is used up by the opinion, so the opener must still be aside; only the
        // exit that closes the card brings it to zero.
        Assert.NotEqual(Vector3.Zero, layer.Transform.AnchoredPosition3D);

        Tap(card.closeButton!);
        Assert.False(card.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, layer.Transform.AnchoredPosition3D);
    }

    [Fact]
    public void In_the_invitations_the_letters_button_hides_and_no_guide_is_made()
    {
        // The step is open, so the guide would be due; it is the scene alone that keeps it away in
        // this test.
        SaveTeachInfo.TeachInfoDic[NpcDisplay.GuideStep] = 0;
        // The scene is registered with an empty builder, so it brings no objects of its own and
        // the canvas has to be made here after the load.
        Scenes.Register(ScenceName.SNinvat, () => { });
        Scenes.Load(ScenceName.SNinvat);
        _canvas = new SceneObject("Canvas");
        _canvas.AddComponent<Canvas>();
        _canvas.AddComponent<GraphicRaycaster>();

        var card = Open(Npc());

        Assert.False(NpcDisplayLayout.Letter.Find(card.SceneObject).ActiveSelf);
        Assert.Null(card.Guide);
        Assert.False(NpcDisplayLayout.Pictures.Find(card.SceneObject).ActiveSelf);
    }

    [Fact]
    public void Elsewhere_the_guide_lies_over_the_card_until_its_button_stores_step19_and_the_flags_are_read_again()
    {
        SaveTeachInfo.TeachInfoDic[NpcDisplay.GuideStep] = 0;
        var card = Open(Npc());
        Assert.True(NpcDisplayLayout.Letter.Find(card.SceneObject).ActiveSelf);
        var guide = card.Guide!;
        // The guide has a canvas with its own sorting order, which puts it above the card wherever
        // it stands among the siblings.
        Assert.Equal((true, NpcDisplay.GuideOrder), (guide.GetComponent<Canvas>()!.OverrideSorting, guide.GetComponent<Canvas>()!.SortingOrder));
        Assert.NotNull(guide.GetComponent<GraphicRaycaster>());

        Tap(PrefabTeachImageLayout.Button.Get(guide));

        // Both conditions are needed: the flag must be 1, and teachready must say "ok", the mark
        // that the flags have been read.
        Assert.True(PumpUntil(() => SaveTeachInfo.TeachInfoDic.GetValueOrDefault(NpcDisplay.GuideStep) == 1 && SaveTeachInfo.teachready == "ok"),
            "the guide flags were not read again");
        // The edit changes nothing; it only hands out the stored state, to show that the step
        // reached the server and not just the client's dictionary.
        PlayerState? stored = null;
        Assert.True(Server.EditPlayer(long.Parse(_uid), s => stored = s));
        Assert.Equal(1, stored!.Greenhand[NpcDisplay.GuideStep]);
        Assert.False(guide.IsAlive());
    }
}
