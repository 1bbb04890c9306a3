/*
 * Plays small talk files on the prologue's talk plane and checks what the player sees line by
 * line. A test first writes or copies its files into the shipped folder, then opens the scene,
 * then calls PlayShopTalk, which fills treeDic and shows the first line or ends at once. Taps on
 * the next button move wordnum on, and the tap after the last line hides the plane and, for a
 * shop's talk, brings the favour pop-up. The pop-up must be closed before the next talk, since the
 * tests count pop-ups over the whole stage.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// A shopkeeper's short talk on the prologue's talk plane, read from a tree file and moved on by taps on the
/// talk frame's next button: the side each line stands on, its pictures, its end with the favour pop-up, and the
/// names and files that are not a talk.
/// </summary>
public sealed class PrologueTalkTests : ProtocolTest
{
    private const string FavorPopUp = "Npc_FavorNew(Clone)";

    public override async Task InitializeAsync()
    {
        // The base's setup comes first, as the links and tables are then put into the shipped
        // folder. The talk folder is not linked, so writing a talk leaves the repository's own
        // files alone.
        await base.InitializeAsync();
        // The scene's templates and pictures as shipped; the talk files are each test's own.
        foreach (string folder in new[] { Resources.FolderName, "AbundleNPC", "AbundleBack" })
            Directory.CreateSymbolicLink(Path.Combine(ShippedFolder, folder), Path.Combine(RepoFiles.Shipped, folder));
        Net.ShippedTables.Copy(ShippedFolder, "Npc");
    }

    private SceneObject Scene => SceneObject.Find(GameNewNameLayout.Root)!;
    private PlayDialogTree Plane => GameNewNameLayout.TalkPlane.Get(Scene);

    private void OpenScene()
    {
        SituationSave.situation = "";
        NewNameScene.Build();
        Stage.Step(2);
    }

    /// <summary>
    /// An existing file of that name is overwritten. Called after ShipShopTalks it replaces a
    /// shop's talk; the other way round, the copy would put the shipped talk back.
    /// </summary>
    private void Ship(string name, string text)
    {
        Directory.CreateDirectory(Path.Combine(ShippedFolder, PlayDialogTree.TreeFolder));
        File.WriteAllText(Path.Combine(ShippedFolder, PlayDialogTree.TreeFolder, name), text);
    }

    private void ShipShopTalks()
    {
        foreach (var shop in PlayDialogTree.ShopTalks)
            File.Copy(Path.Combine(RepoFiles.Shipped, PlayDialogTree.TreeFolder, shop.File), Path.Combine(Dir(), shop.File), true);
    }

    private string Dir() => Directory.CreateDirectory(Path.Combine(ShippedFolder, PlayDialogTree.TreeFolder)).FullName;

    /// <summary>
    /// With no arguments this gives {"Item":[]}, a valid talk of no lines. A JsonObject can have
    /// only one parent, so each line object can go into one talk only.
    /// </summary>
    private static string Talk(params JsonObject[] lines) => new JsonObject { ["Item"] = new JsonArray(lines) }.ToJsonString();

    private void TapNext()
    {
        var next = GameNewNameLayout.Next.Find(Scene);
        // The button's picture or a direct child of it, such as a label, may be on top; anything
        // else there would take a player's tap, and the test fails naming it.
        Assert.True(UiRaycast.TopObjectAt(TestInput.ScreenPointOf(next)) is { } top && (top == next || top.Parent == next),
            "over the next button: " + UiRaycast.TopObjectAt(TestInput.ScreenPointOf(next))?.Path);
        TestInput.Tap(next);
        Stage.Step();
    }

    // The pop-up's first tap finishes its bar, the second closes it.
    private void CloseFavour()
    {
        // Two taps are enough; the bound of four keeps a pop-up that will not close from looping
        // forever, and the check below then fails.
        for (int i = 0; i < 4 && SceneObject.Find(FavorPopUp) is { } popUp; i++)
        {
            TestInput.Tap(Gala.Client.Npc.NpcFavorUpLayout.Close.Find(popUp));
            Stage.Step(2);
        }
        Assert.Null(SceneObject.Find(FavorPopUp));
    }

    /// <summary>
    /// Walks the whole stage and counts, where Find would return one and hide a second pop-up.
    /// Hidden ones count too; destroyed ones do not.
    /// </summary>
    private int PopUps() => Stage.Current.RootObjects.ToArray().SelectMany(SceneObject.Walk).Count(o => o.Name == FavorPopUp && !o.IsDestroyed);

    private string Line => GameNewNameLayout.Line.Get(Scene).Content;

    /// <summary>
    /// The side follows from whether the right_NPC_Name key is there, not from its value: in the
    /// second case it is null beside a left name of Margot, yet the line stands right with an empty
    /// plate. Without that key the line stands left, even with no name at all.
    /// </summary>
    public static TheoryData<string, JsonObject, bool, string?> Lines() => new()
    {
        // case, line, shown on the left, name on its plate
        { "right speaker, no left keys", new JsonObject { ["word"] = "w", ["right_NPC_Name"] = "Yalulu", ["right_NPC_Stand"] = "4000038", ["right_NPC_Facial"] = "1" }, false, "Yalulu" },
        { "a right name of no value still makes a right line", new JsonObject { ["word"] = "w", ["right_NPC_Name"] = null, ["left_NPC_Name"] = "Margot" }, false, "" },
        { "no name key at all", new JsonObject { ["word"] = "w", ["left_NPC_Stand"] = "4000050", ["left_NPC_Facial"] = "0" }, true, "" },
        { "left speaker", new JsonObject { ["word"] = "w", ["left_NPC_Name"] = "Margot", ["left_NPC_Stand"] = "4000050", ["left_NPC_Facial"] = "2" }, true, "Margot" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_stands_on_the_side_its_name_key_gives(string @case, JsonObject line, bool left, string? name)
    {
        Ship("TALK", Talk(line));
        OpenScene();

        Plane.PlayShopTalk("TALK");

        Assert.True(Plane.treeDic[0].isleft == left, @case);
        // ActiveInHierarchy also needs the parents shown, so these four checks fail if the plane
        // itself stays hidden.
        Assert.Equal(left, GameNewNameLayout.LeftStand.Find(Scene).ActiveInHierarchy);
        Assert.Equal(!left, GameNewNameLayout.RightStand.Find(Scene).ActiveInHierarchy);
        Assert.Equal(left, GameNewNameLayout.LeftPlate.Find(Scene).ActiveInHierarchy);
        Assert.Equal(!left, GameNewNameLayout.RightPlate.Find(Scene).ActiveInHierarchy);
        var plate = left ? GameNewNameLayout.LeftName : GameNewNameLayout.RightName;
        Assert.Equal(name, plate.Get(Scene).Content);
        Assert.Equal("w", Line);
    }

    [Fact]
    public void The_heroine_on_the_left_keeps_her_own_picture_unmirrored_and_faceless_while_others_are_mirrored()
    {
        Ship("TALK", Talk(
            new JsonObject { ["word"] = "a", ["left_NPC_Name"] = PlayDialogTree.Heroine, ["left_NPC_Stand"] = "主角", ["background_id"] = PlayDialogTree.MaskBackground },
            new JsonObject { ["word"] = "b", ["left_NPC_Name"] = "Margot", ["left_NPC_Stand"] = "4000050", ["left_NPC_Facial"] = "1", ["background_id"] = "bg_room" },
            new JsonObject { ["word"] = "c", ["left_NPC_Name"] = PlayDialogTree.Heroine, ["left_NPC_Stand"] = "主角", ["background_id"] = "bg_room" }));
        OpenScene();
        var stand = GameNewNameLayout.LeftStand.Get(Scene);
        // Kept before any line plays, to compare with what the stand shows on her first line and
        // again after Margot's.
        var ownPicture = stand.Sprite;
        // Her own picture is her figure, drawn: without one the stand shows a bare white box.
        Assert.NotNull(ownPicture);

        Plane.PlayShopTalk("TALK");
        Assert.Equal(Vector3.One, stand.Transform.LocalScale);
        Assert.Equal(PlayDialogTree.HeroinePlace, stand.Transform.LocalPosition);
        Assert.False(GameNewNameLayout.LeftFace.Find(Scene).ActiveSelf);
        Assert.Null(stand.Material);
        Assert.Same(ownPicture, stand.Sprite);
        // The textures are compared, not the materials, so a back that shows its own copy of the
        // material still passes.
        Assert.Equal(Resources.Load<Material>(PlayDialogTree.MaskMaterial)?.MainTex, GameNewNameLayout.Back.Get(Scene).Material?.MainTex);

        TapNext();
        Assert.Equal("b", Line);
        // A scale of -1 on x flips the picture left to right: a point 10 to the right of its
        // centre lands 10 to the left.
        Assert.Equal(new Vector3(-1, 1, 1), stand.Transform.LocalScale);
        Assert.Equal(PlayDialogTree.SpeakerPlace, stand.Transform.LocalPosition);
        Assert.True(GameNewNameLayout.LeftFace.Find(Scene).ActiveSelf);
        // Another speaker's picture is drawn through the material, with the sprite emptied; her
        // own is the reverse, a sprite and no material.
        Assert.Null(stand.Sprite);
        Assert.NotNull(stand.Material);
        Assert.NotEqual(Resources.Load<Material>(PlayDialogTree.MaskMaterial)?.MainTex, GameNewNameLayout.Back.Get(Scene).Material?.MainTex);

        // Her next line shows her own figure again, though the speaker before her took the stand's picture away.
        TapNext();
        Assert.Equal("c", Line);
        Assert.Null(stand.Material);
        Assert.Same(ownPicture, stand.Sprite);
        Assert.Equal(Vector3.One, stand.Transform.LocalScale);
    }

    [Fact]
    public void Two_shop_talks_in_one_visit_each_go_one_line_a_tap_and_end_with_one_favour_pop_up()
    {
        ShipShopTalks();
        OpenScene();

        foreach (string file in new[] { "TEA005", "TEA006" })
        {
            // It is 0 for both files, because CloseFavour at the end of each round asserts that no
            // pop-up is left.
            const int before = 0;
            Plane.PlayShopTalk(file);
            int lines = Plane.treeDic.Count;
            Assert.True(lines >= 2, $"{file} has {lines} lines");
            // A talk of n lines takes n taps: with three, the taps come at wordnum 0, 1 and 2, and
            // the third ends the talk.
            for (int i = 0; i < lines; i++)
            {
                Assert.Equal(Plane.treeDic[i].word, Line);
                Assert.Equal(i, Plane.wordnum);
                TapNext();
            }
            Assert.False(Plane.SceneObject.ActiveSelf);
            Assert.Equal(before + 1, PopUps());
            CloseFavour();
        }
        // A listener left behind by the first talk would move the second on twice a tap; none may
        // remain after the last one either.
        Assert.Equal(0, GameNewNameLayout.Next.Get(Scene).OnClick.ListenerCount);
    }

    /// <summary>
    /// The first case plays only the emptied TEA005 and gets its own shopkeeper's pop-up. The
    /// second plays TEA006 to its end first, so OTHER, which is no shop's file, still brings one.
    /// In the third no shop has spoken, so none comes.
    /// </summary>
    [Theory]
    [InlineData("an empty talk of a shop", "TEA005", true, 1)]
    [InlineData("another file after a shop's talk keeps her shopkeeper", "OTHER", true, 1)]
    [InlineData("another file before any shop's talk", "OTHER", false, 0)]
    public void A_talk_without_lines_ends_at_once_with_the_pop_up_of_the_last_shopkeeper_if_any(string @case, string file, bool shopFirst, int popUps)
    {
        ShipShopTalks();
        Ship(file, Talk());
        OpenScene();
        if (shopFirst && file != "TEA005")
        {
            Plane.PlayShopTalk("TEA006");
            // The loop stops when the plane hides; the bound of ten taps makes a talk that never
            // ends fail at the next check.
            for (int i = 0; i < 10 && Plane.SceneObject.ActiveSelf; i++) TapNext();
            Assert.False(Plane.SceneObject.ActiveSelf);
            CloseFavour();
        }
        // Counted after the earlier talk's pop-up is closed, so the difference is what this talk
        // alone brings.
        int before = PopUps();

        Plane.PlayShopTalk(file);
        Stage.Step();

        Assert.False(Plane.SceneObject.ActiveSelf, @case);
        Assert.Equal(popUps, PopUps() - before);
    }

    [Theory]
    [InlineData("../build.json")]
    [InlineData("..")]
    [InlineData("sub/TEA005")]
    [InlineData("sub\\TEA005")]
    [InlineData("/etc/hostname")]
    [InlineData("TEA005\0")]
    [InlineData("C:TEA005")]
    [InlineData("")]
    public void A_name_that_is_not_a_plain_file_name_of_the_folder_is_refused_logged_and_played_empty(string name)
    {
        ShipShopTalks();
        Directory.CreateDirectory(Path.Combine(Dir(), "sub"));
        // A real talk lies at sub/TEA005, so that name cannot come out empty merely because its
        // file is missing.
        File.Copy(Path.Combine(Dir(), "TEA005"), Path.Combine(Dir(), "sub", "TEA005"), true);
        OpenScene();

        Plane.PlayShopTalk(name);

        Assert.Empty(Plane.treeDic);
        Assert.False(Plane.SceneObject.ActiveSelf);
        Assert.Equal(0, PopUps());
        // The word "refused" tells a name turned down from a file that was looked for and not
        // found or not read.
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("refused", StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases fail at different points: some text does not parse, while the rest is valid JSON
    /// whose Item is missing, is a number, or has no object around it. Each must end in an empty
    /// treeDic and a hidden plane, with no exception reaching the caller.
    /// </summary>
    [Theory]
    [InlineData("an empty file", "")]
    [InlineData("not JSON", "{ Item: [")]
    [InlineData("no Item list", "{\"Items\": []}")]
    [InlineData("Item not a list", "{\"Item\": 3}")]
    [InlineData("a list, not an object", "[1, 2]")]
    public void A_file_that_is_no_talk_is_logged_and_played_empty(string @case, string text)
    {
        Ship("BAD", text);
        OpenScene();

        Plane.PlayShopTalk("BAD");

        Assert.Empty(Plane.treeDic);
        Assert.False(Plane.SceneObject.ActiveSelf, @case);
        // The message starts with the file's name, so the log tells which talk failed.
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.StartsWith("BAD出错", StringComparison.Ordinal));
    }
}
