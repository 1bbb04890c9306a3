/*
 * Checks which pictures, name and positions PartyDialogPlayer shows for a speaker. The constructor
 * writes fixture pictures, NPC rows with offsets and a language table, then builds the view;
 * nearly every test calls Facial_Name_Stand and reads the scene objects back. A stand is an NPC
 * id, the heroine's marker or a value meaning no picture, and the face is looked up from stand and
 * face name together. The last tests call the two static helpers, which judge names and face
 * numbers, directly.
 */
using System.Numerics;
using Gala.Client.Ball.Dialogue;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Tests.Data.Npcs;
using Gala.Engine;

namespace Gala.Client.Tests.Ball.Dialogue;

/// <summary>A speaker view in the resources mode, with fixture pictures and an NPC table holding the offsets.</summary>
public sealed class PartyDialogPlayerTests : NpcTest
{
    private const string OnePixel = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==";
    /// <summary>
    /// The two rest positions differ from each other and from zero, so an offset that replaced a
    /// position instead of adding to it would be noticed.
    /// </summary>
    private static readonly Vector3 StandRest = new(10, 0, 0), FaceRest = new(20, 5, 0);

    private readonly PartyDialogPlayer _view;

    public PartyDialogPlayerTests()
    {
        // Set before any picture is asked for: in this mode the view takes its pictures from the
        // resources folder that Picture fills.
        HttpPublishClient.loadMode = eLoadMode.None;
        // "x/y/x/y" and "4000001_x/y" are there to be reached by names holding a separator.
        foreach (string picture in new[] { "4000001/4000001", "4000001/4000001_0", "4000001/4000001_2", "4000002/4000002", "4000002/4000002_0",
            "x/y/x/y", "x/y/x/y_2", "4000001/4000001_x/y" })
            Picture(PartyDialogPlayer.NpcFolder + picture);
        Picture(PartyDialogPlayer.OldOutfit);
        Picture(PartyDialogPlayer.NewOutfit);
        // One row for each form of the offset: right, left, and a value without a separator.
        // 4000009 is left out on purpose, for the case of an unknown NPC.
        WriteNpcs(Row("4000001", ("npc_move_position", "R;40")), Row("4000002", ("npc_move_position", "L;40")), Row("4000003", ("npc_move_position", "40")));
        // This entry supplies the heroine's default name; with the language set to English below,
        // the tests expect "Sabeline".
        WriteTable(ShippedFolder, "La_zhCN", "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n21057,萨贝琳,Sabeline,사벨린\r\n");
        Language.LaZH = "English";
        _view = Make();
    }

    /// <summary>
    /// Takes a path as the view asks for it, without folder root or extension, and creates the
    /// folders in between.
    /// </summary>
    private void Picture(string path)
    {
        string file = Path.Combine(ShippedFolder, Resources.FolderName, path + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Convert.FromBase64String(OnePixel));
    }

    private static PartyDialogPlayer Make()
    {
        // Inactive until the pictures and the name are attached, so the view does not wake with
        // empty fields.
        var root = new SceneObject("Speaker") { Active = false };
        Image Child(string name, Vector3 at)
        {
            // The pictures start hidden, so one found active was switched on by the view.
            var child = new SceneObject(name) { Active = false };
            child.SetParent(root);
            child.Transform.AnchoredPosition3D = at;
            return child.AddComponent<Image>();
        }
        var view = root.AddComponent<PartyDialogPlayer>();
        view.dialog_player = Child("Stand", StandRest);
        view.dialog_player_facial = Child("Face", FaceRest);
        view.dialog_playerMain = Child("Heroine", Vector3.Zero);
        var name = new SceneObject("Name");
        name.SetParent(root);
        view.dialog_player_name = name.AddComponent<Text>();
        root.Active = true;
        return view;
    }

    /// <summary>
    /// Read from the scene on each access, so the values are those after the latest call.
    /// </summary>
    private Vector3 StandAt => _view.dialog_player!.Transform.AnchoredPosition3D;
    private Vector3 FaceAt => _view.dialog_player_facial!.Transform.AnchoredPosition3D;
    private string? Face => _view.dialog_player_facial!.Sprite?.Name;

    [Theory]
    [InlineData("4000001", 40)] // "R;40": right of the rest position
    [InlineData("4000002", -40)] // "L;40": left of it
    [InlineData("4000003", 0)] // no ";"
    [InlineData("4000009", 0)] // an NPC the table lacks
    public void The_offset_of_the_npc_moves_stand_and_face_from_their_rest_positions(string npc, float right)
    {
        // Shown after another speaker first, so the place never builds on the previous one.
        _view.Facial_Name_Stand("0", "someone", "4000002", false);
        // The speaker before left the stand at 10 - 40 = -30. For 4000001 it must now be at 10 +
        // 40 = 50, not -30 + 40 = 10, and the face at 20 + 40 = 60.
        _view.Facial_Name_Stand("0", "someone", npc, false);
        Assert.Equal(StandRest + new Vector3(right, 0, 0), StandAt);
        Assert.Equal(FaceRest + new Vector3(right, 0, 0), FaceAt);
    }

    [Theory]
    [InlineData("2", "4000001_2")]
    [InlineData("7", "4000001_0")] // no such face: face 0
    [InlineData("", "4000001_0")]
    public void An_npc_shows_its_stand_and_its_face_or_face_0(string facial, string shown)
    {
        // The face picture is named after stand and face, here 4000001_2; when the face is empty
        // or has no picture, 4000001_0 takes its place.
        _view.Facial_Name_Stand(facial, "Aurelien", "4000001", false);
        Assert.True(_view.dialog_player!.SceneObject.Active);
        Assert.Equal("4000001", _view.dialog_player.Sprite?.Name);
        Assert.Equal(shown, Face);
        Assert.False(_view.dialog_playerMain!.SceneObject.Active);
        Assert.Equal("Aurelien", _view.dialog_player_name!.Content);
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("")]
    public void No_picture_hides_the_pictures_and_keeps_the_name(string stand)
    {
        // Shows an NPC first, so that the second call has pictures to hide.
        _view.Facial_Name_Stand("1", "4000001", "4000001", false);
        _view.Facial_Name_Stand("1", "Voice", stand, false);
        Assert.False(_view.dialog_player!.SceneObject.Active || _view.dialog_player_facial!.SceneObject.Active || _view.dialog_playerMain!.SceneObject.Active);
        Assert.Equal(("Voice", true), (_view.dialog_player_name!.Content, _view.dialog_player_name.SceneObject.Active));
    }

    [Fact]
    public void A_null_stand_hides_every_picture_and_a_null_name_the_name()
    {
        _view.Facial_Name_Stand("1", "A", "4000001", false);
        // Null works for each part separately: the null stand hides the pictures, the null name
        // hides the name's object.
        _view.Facial_Name_Stand(null, null, null, false);
        Assert.False(_view.dialog_player!.SceneObject.Active || _view.dialog_player_facial!.SceneObject.Active || _view.dialog_playerMain!.SceneObject.Active);
        Assert.False(_view.dialog_player_name!.SceneObject.Active);
    }

    [Theory]
    [InlineData(false, "nina", false, "Sabeline")]
    [InlineData(true, "nina", true, "nina")]
    [InlineData(true, "", false, "Sabeline")]
    public void The_heroine_shows_her_outfit_and_her_nickname_only_with_the_name_setting(bool setting, string nick, bool isNew, string name)
    {
        UserPlayer.Instance.Nick = nick;
        UserPlayer.Instance.playerName = setting;
        // The heroine is recognised by this marker, passed as name and stand. Her outfit picture
        // replaces stand and face, and the name shown is the default unless the setting is on and
        // the nickname is not empty.
        _view.Facial_Name_Stand("0", "主角", "主角", isNew);
        Assert.False(_view.dialog_player!.SceneObject.Active || _view.dialog_player_facial!.SceneObject.Active);
        Assert.True(_view.dialog_playerMain!.SceneObject.Active);
        Assert.Equal(isNew ? "Textur1" : "OrgionCloth", _view.dialog_playerMain.Sprite?.Name);
        Assert.Equal(name, _view.dialog_player_name!.Content);
    }

    [Fact]
    public void Without_her_outfit_picture_the_heroine_speaks_with_her_name_and_no_blank_sheet()
    {
        // The constructor wrote this picture and the view has not asked for it yet, so deleting it
        // now makes the load fail. The picture object must then stay hidden, while the name is
        // still filled in.
        File.Delete(Path.Combine(ShippedFolder, Resources.FolderName, PartyDialogPlayer.NewOutfit + ".png"));
        UserPlayer.Instance.playerName = false;
        _view.Facial_Name_Stand("0", "主角", "主角", true);
        Assert.False(_view.dialog_playerMain!.SceneObject.Active);
        Assert.Equal("Sabeline", _view.dialog_player_name!.Content);
    }

    [Theory]
    [InlineData("../4000001", "2")]
    [InlineData("4000001/../4000001", "2")]
    [InlineData("4000001", "../4000001/4000001_2")]
    [InlineData("4000001\\x", "2")]
    [InlineData("4000001\0", "2")]
    [InlineData("x/y", "2")]
    [InlineData("x\\y", "2")]
    [InlineData("4000001", "x/y")]
    [InlineData("4000001", "x\\y")]
    public void Names_that_would_reach_other_files_count_as_missing_pictures(string stand, string facial)
    {
        // The stand "x/y" would lead to x/y/x/y, which the constructor did write, so a hidden
        // picture proves that the name was refused and not that a file was missing.
        _view.Facial_Name_Stand(facial, "Someone", stand, false);
        if (stand == "4000001")
        {
            // A plain stand with a face name that is not plain: the stand shows, the face falls back to face 0.
            Assert.Equal(("4000001", "4000001_0"), (_view.dialog_player!.Sprite?.Name, Face));
            return;
        }
        // A refused stand takes the face down with it, though the face name "2" is plain; the
        // speaker's name is still shown.
        Assert.False(_view.dialog_player!.SceneObject.Active || _view.dialog_player_facial!.SceneObject.Active);
        Assert.Equal("Someone", _view.dialog_player_name!.Content);
    }

    /// <summary>
    /// Two dots are refused even without a separator, as in "x..y", and an empty name is not plain
    /// either.
    /// </summary>
    [Theory]
    [InlineData("4000001", true)]
    [InlineData("x/y", false)]
    [InlineData("x\\y", false)]
    [InlineData("x\0y", false)]
    [InlineData("x..y", false)]
    [InlineData("", false)]
    public void Only_a_name_without_a_separator_a_nul_or_a_parent_step_is_plain(string name, bool plain) =>
        Assert.Equal(plain, PartyDialogPlayer.IsPlainName(name));

    /// <summary>
    /// Null, text and negative numbers come out as face 0, so a caller needs no check of its own
    /// for these.
    /// </summary>
    [Theory]
    [InlineData("3", 3)]
    [InlineData("0", 0)]
    [InlineData("-3", 0)]
    [InlineData("x", 0)]
    [InlineData(null, 0)]
    public void A_bundle_face_is_its_number_and_face_0_for_anything_else(string? facial, int face) =>
        Assert.Equal(face, PartyDialogPlayer.FaceNumber(facial));
}
