/*
 * Feeds hand-made dialogue nodes to one dialogue view and checks both its picture and its reports.
 * The constructor instantiates the template and collects each EventDiclog call in _reports, in the
 * order raised. Node builds the node, Partner the NPC, and Set_Dialog shows them; most effects are
 * checked right after that call, with no server or scene flow between. A jump type decides whether
 * the view reports at once or waits for a tapped option.
 */
using Gala.Client.Ball;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Ball.Views;

/// <summary>The standalone dialogue view on its shipped template: what it shows of a node and what it reports.</summary>
public sealed class DanceDiclogTests : ShippedWorld
{
    private const string Npc = "4000001";
    private readonly SceneObject _root;
    private readonly DanceDiclog _view;
    /// <summary>
    /// Starts empty for each test, because xUnit builds a new instance of the class per test.
    /// </summary>
    private readonly List<(EdanceJump Type, string[] Content, bool IsFinish)> _reports = [];

    public DanceDiclogTests()
    {
        // The language is set up before the view is made, as the tests compare names in their
        // English form.
        Language.LanguageInit();
        Language.LaZH = "English";
        _root = Resources.Load<Template>(DanceDiclogLayout.Template)!.Instantiate();
        _view = DanceDiclogLayout.View.Get(_root);
        _view.EventDiclog += (type, content, finish) => _reports.Add((type, content, finish));
    }

    private static DanceNPC Partner(int hearts)
    {
        // nLoveMax is static, so it is set here before the partner is made and does not depend on
        // which test ran earlier.
        NpcStandDialog.nLoveMax = DanceStandView.Hearts;
        return new(NpcModleMgr.Instance.GetNpcModle(Npc)!) { NPCId = Npc, Anity = hearts };
    }

    /// <summary>
    /// Direct_id, WinWordId and FailWordId are filled for every jump type, so a test can tell that
    /// a type reports its own values and leaves the others out. For example, jump 0 gives "S2"
    /// alone and jump 4 gives "DT9001" and "DT9002".
    /// </summary>
    private static Trees Node(int jump, string? left = null, string? leftStand = null, string? right = null, string? rightStand = null) => new()
    {
        Word = "Good evening.", Jump_Type = jump, Left_NPC_Name = left, Left_NPC_Stand = leftStand,
        Right_NPC_Name = right, Right_NPC_Stand = rightStand, Direct_id = "S2", WinWordId = "DT9001", FailWordId = "DT9002",
    };

    [Fact]
    public void Each_jump_type_reports_its_step_and_its_values()
    {
        var cases = new (int Jump, EdanceJump Type, string[] Content, bool Finish)[]
        {
            (0, EdanceJump.Jdirect, ["S2"], false),
            (4, EdanceJump.Jrival, ["DT9001", "DT9002"], false),
            (3, EdanceJump.JFinish, [], true),
            (2, EdanceJump.Jterm, [], false), // a single term decides nothing
        };
        foreach (var (jump, type, content, finish) in cases)
        {
            // One view serves all the cases, so the reports of the previous case must go first.
            _reports.Clear();
            var node = Node(jump, right: "Maid", rightStand: "4000002");
            // Every case gets the single term, though it matters for jump 2: there it yields Jterm
            // with no content, while two terms yield a Jselect.
            node.Terms = [new Terms { Terms_Reach = "1" }];
            _view.Set_Dialog(node, null, 0);
            Assert.Equal([(type, content, finish)], _reports.Select(r => (r.Type, r.Content, r.IsFinish)));
            Assert.True(_root.ActiveInHierarchy);
            Assert.True(DanceDiclogLayout.Words.Find(_root).ActiveInHierarchy);
        }
        // Jump type 7 matches none of the types above, and showing such a node raises no report at
        // all.
        _reports.Clear();
        _view.Set_Dialog(Node(7), null, 0);
        Assert.Empty(_reports);
    }

    [Fact]
    public void No_node_finishes_and_hides_the_view()
    {
        // A null node is a valid input that means the end: one JFinish without content, the finish
        // flag set, and the root switched off.
        _view.Set_Dialog(null, null, 0);
        Assert.Equal([(EdanceJump.JFinish, 0, true)], _reports.Select(r => (r.Type, r.Content.Length, r.IsFinish)));
        Assert.False(_root.Active);
    }

    /// <summary>
    /// Each term adds Reach, Goal, Place, Par_X and Par_Y in that order, and empty fields keep
    /// their place. Here the first term gives 1, S3, lv, 2 and an empty field, the second 0, S4,
    /// two empty fields and x; joined with bars that is "1|S3|lv|2||0|S4|||x". A reader of the
    /// report can therefore split it by position, five at a time.
    /// </summary>
    [Fact]
    public void Two_terms_report_a_choice_of_five_fields_each_and_a_feature_comes_first()
    {
        var node = Node(2);
        node.Features = "lovepoint";
        (node.Features_Par_X, node.Features_Par_Y) = (Npc, "1");
        node.Terms =
        [
            new Terms { Terms_Reach = "1", Terms_Goal = "S3", Terms_Place = "lv", Terms_Par_X = "2", Terms_Par_Y = "" },
            new Terms { Terms_Reach = "0", Terms_Goal = "S4", Terms_Place = "", Terms_Par_X = "", Terms_Par_Y = "x" },
        ];
        _view.Set_Dialog(node, null, 0);
        Assert.Equal(2, _reports.Count);
        // The feature goes out as a report of its own, ahead of the terms: its name, then Par_X
        // and Par_Y.
        Assert.Equal((EdanceJump.JFeature, "lovepoint|4000001|1", false), (_reports[0].Type, string.Join("|", _reports[0].Content), _reports[0].IsFinish));
        Assert.Equal((EdanceJump.Jselect, "1|S3|lv|2||0|S4|||x", false), (_reports[1].Type, string.Join("|", _reports[1].Content), _reports[1].IsFinish));
    }

    [Fact]
    public void The_heroine_stands_left_as_herself_and_the_npc_right_with_its_picture_face_and_hearts()
    {
        // The Heroine value on the left gives her name without a picture or hearts. The "-1" on
        // the right makes the view take name and picture from the partner passed to Set_Dialog.
        var node = Node(0, left: DanceDiclog.Heroine, leftStand: DanceDiclog.Heroine, right: "-1", rightStand: "-1");
        node.Right_NPC_Facial = "2";
        // The partner holds 1 heart and the count passed is 2, so the hearts at index 0 and 1 get
        // changeLove[1], index 2 gets changeLove[0], and the heart at index 1 is the gain.
        _view.Set_Dialog(node, Partner(1), 2);

        Assert.Equal("Sabeline", DanceDiclogLayout.LeftName.Get(_root).Content);
        Assert.False(DanceDiclogLayout.LeftStand.Find(_root).Active);
        Assert.False(DanceDiclogLayout.Left.Get(_root).loveTotal!.Active);
        Assert.Equal("Valcourt", DanceDiclogLayout.RightName.Get(_root).Content);
        // Compared by reference: loading the same path again must give the very sprite the view
        // shows.
        Assert.Same(Resources.Load<Sprite>("AbundleNPC/Stand/" + Npc), DanceDiclogLayout.RightStand.Get(_root).Sprite);
        Assert.True(DanceDiclogLayout.RightFace.Find(_root).ActiveInHierarchy);
        Assert.True(DanceDiclogLayout.RightHearts.Find(_root).ActiveInHierarchy);
        var stand = DanceDiclogLayout.Right.Get(_root);
        Assert.Equal([stand.changeLove[1], stand.changeLove[1], stand.changeLove[0]],
            Enumerable.Range(0, 3).Select(i => DanceDiclogLayout.RightHeart.Get(_root, i).Sprite));
        // Only the heart gained since the old count flashes.
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(i => DanceDiclogLayout.RightGain.Find(_root, i).Active));
    }

    /// <summary>
    /// The ids hold a slash, a backslash or a null character, at the start, in the middle or at the
    /// end. Each must be treated like a picture that does not exist, and the rest of the node must
    /// still be shown.
    /// </summary>
    [Theory]
    [InlineData("../Stand/4000001")]
    [InlineData("4000001/..")]
    [InlineData("sub\\4000001")]
    [InlineData("4000001\0")]
    [InlineData("/4000001")]
    public void A_picture_id_that_is_not_a_plain_name_counts_as_missing(string id)
    {
        var node = Node(0, right: "Guest", rightStand: id);
        // The same id goes in as the face too, so both picture lookups are covered by one node.
        node.Right_NPC_Facial = id;
        _view.Set_Dialog(node, null, 0);
        Assert.Equal("Guest", DanceDiclogLayout.RightName.Get(_root).Content);
        Assert.False(DanceDiclogLayout.RightStand.Find(_root).Active);
        Assert.False(DanceDiclogLayout.RightFace.Find(_root).Active);
        Assert.Null(DanceStandView.StandPicture(id));
    }

    [Fact]
    public void Options_stand_opposite_the_speaker_and_a_tapped_one_is_reported_as_the_choice()
    {
        var node = Node(1, right: "-1", rightStand: "-1");
        node.Option = [new Option { Option_Jump_word = "Gladly", Option_Jump_id = "S5" }, new Option { Option_Jump_word = "Not now", Option_Jump_id = "S6" }];
        _view.Set_Dialog(node, Partner(0), 0);
        // Showing a node with options reports nothing; the report waits for the tap.
        Assert.Empty(_reports);
        var options = DanceDiclogLayout.Options.Get(_root);
        Assert.Equal(2, options.TGOMoption.Count(o => o.SceneObject.ActiveInHierarchy));
        // The speaker is on the right, so the options sit at minus SideX.
        Assert.Equal(-TalkGenOptMgr.SideX, options.Transform.AnchoredPosition.X);
        Stage.Step();

        TestInput.Tap(options.TGOMoption[1]);

        // The report carries the Option_Jump_id of the tapped entry, not its index or text: index
        // 1 gives "S6".
        Assert.Equal([(EdanceJump.Jselect, "S6", false)], _reports.Select(r => (r.Type, string.Join(",", r.Content), r.IsFinish)));
    }

    [Fact]
    public void A_node_with_only_a_left_speaker_hides_the_right_stand_and_puts_the_options_on_the_left_side()
    {
        var node = Node(1, left: "Guest", leftStand: "4000003");
        node.Option = [new Option { Option_Jump_word = "Yes", Option_Jump_id = "S5" }];
        _view.Set_Dialog(node, null, 0);
        Assert.False(DanceDiclogLayout.Right.Find(_root).Active);
        // Plus SideX mirrors the minus SideX that a speaker on the right gives.
        Assert.Equal(TalkGenOptMgr.SideX, DanceDiclogLayout.Options.Get(_root).Transform.AnchoredPosition.X);
        // Without a partner and with a count of 0, no heart on the left carries changeLove[1].
        Assert.Equal([false, false, false], Enumerable.Range(0, 3).Select(i => DanceDiclogLayout.Left.Get(_root).loveShow[i].Sprite == DanceDiclogLayout.Left.Get(_root).changeLove[1]));
    }
}
