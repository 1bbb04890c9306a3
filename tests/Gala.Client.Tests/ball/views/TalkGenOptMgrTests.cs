/*
 * Drives a dialogue option list built from small templates on a canvas with a raycaster, so that a
 * tap reaches a row's button as it would in play. TGOMoptionInst fills the rows for one node, and
 * a tap or a direct assignment sets Wordid. The same list object serves several nodes in turn,
 * which is how row reuse, placement and the choice event are checked.
 */
using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Parties;
using Gala.Client.Tests.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Ball.Views;

/// <summary>The option list of a dialogue node, its rows chosen through the raycast.</summary>
public sealed class TalkGenOptMgrTests : UiClientTest
{
    private TalkGenOptMgr _list = null!;

    private void Make()
    {
        // Make writes both templates before it instantiates the screen, because the list makes its
        // rows from the option template by path.
        WriteTemplate(TalkGenOptionLayout.Template, $$"""
        { "name": "Option", "rect": { "size": [600, 100] }, "components": [ { "type": "Image" }, { "type": "Button" }, { "type": "TalkGenOption" } ], "children": [
          { "name": "Text", {{Stretch}}, "components": [ { "type": "Text" } ] } ] }
        """);
        WriteTemplate("Prefab/Test/Options", $$"""
        { "name": "Screen", {{Stretch}}, "components": [ { "type": "Canvas" }, { "type": "GraphicRaycaster" } ], "children": [
          { "name": "Option", {{Stretch}}, "components": [ { "type": "VerticalLayoutGroup" } ] } ] }
        """);
        var screen = Resources.Load<Template>("Prefab/Test/Options")!.Instantiate();
        _list = screen.FindChild("Option")!.AddComponent<TalkGenOptMgr>();
        Stage.Step();
    }

    // The rows are laid out by the list's layout at the end of a frame, before they can be tapped.
    private void Tap(int row)
    {
        Stage.Step();
        TestInput.Tap(_list.TGOMoption[row].GetComponent<Button>()!);
    }

    private static Option[] Options(params string[] ids) =>
        ids.Select(id => new Option { Option_Jump_word = "say " + id, Option_Jump_id = id }).ToArray();

    private bool[] Shown() => _list.TGOMoption.Select(r => r.SceneObject.Active).ToArray();

    [Fact]
    public void Rows_are_made_on_demand_reused_and_the_ones_beyond_a_shorter_node_stay_hidden()
    {
        Make();
        // The first node makes two rows. The next has four options, so two more are added, and the
        // third needs only three, so the fourth row is hidden but stays in TGOMoption.
        _list.TGOMoptionInst(Options("S1", "S2"), (int)GenOption.RightGN);
        Tap(1);
        Assert.Equal("S2", _list.Wordid);

        _list.TGOMoptionInst(Options("S3", "S4", "S5", "S6"), (int)GenOption.LeftGN);
        Assert.Equal(4, _list.TGOMoption.Count);
        Assert.Equal("say S6", _list.TGOMoption[3].TGOgobj!.Content);
        Tap(3);

        _list.TGOMoptionInst(Options("S7", "S8", "S9"), (int)GenOption.RightGN);
        Assert.Equal([true, true, true, false], Shown());
        // A reused row must carry the new option's id: this one held S5 for the node before.
        Assert.Equal("S9", _list.TGOMoption[2].TGOId);

        Tap(0);
        _list.TGOMoptionInst([], (int)GenOption.RightGN);
        // An empty node hides the rows but leaves the last choice, S7, readable in Wordid.
        Assert.Equal([false, false, false, false], Shown());
        Assert.Equal("S7", _list.Wordid);
    }

    [Theory]
    [InlineData(GenOption.RightGN, false, -317f, 0f)]
    [InlineData(GenOption.LeftGN, false, 317f, 180f)]
    // With a speaker on each stand the list keeps to the gap between them, leaning to the same side.
    [InlineData(GenOption.RightGN, true, -60f, 0f)]
    [InlineData(GenOption.LeftGN, true, 60f, 180f)]
    public void The_list_stands_opposite_the_speaker_or_between_two(GenOption side, bool bothShown, float x, float turn)
    {
        Make();
        _list.TGOMoptionInst(Options("S1"), (int)side, bothShown);
        // The side decides the sign of x and the turn of the rows: RightGN gives -317 and 0
        // degrees, LeftGN 317 and 180. With both speakers shown, the offset shrinks to 60 and the
        // turn stays the same.
        Assert.Equal(new Vector2(x, 29), _list.Transform.AnchoredPosition);
        Assert.Equal(turn, _list.TGOMoption[0].Transform.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void A_list_made_during_a_chinese_party_stands_higher()
    {
        // The party type is set before the list is made and filled. It changes only the height,
        // from 29 to 60, while x stays at the -317 of RightGN.
        DanceLogic.Instance.CurrDance = DanceType.Create(Dance.rChineseType, "3005001");
        Make();
        _list.TGOMoptionInst(Options("S1"), (int)GenOption.RightGN);
        Assert.Equal(new Vector2(-317, 60), _list.Transform.AnchoredPosition);
    }

    [Fact]
    public void Handlers_run_in_the_order_added_and_setting_the_id_hides_nothing()
    {
        Make();
        var heard = new List<string>();
        // Each handler reads Wordid while it runs, so the new id has to be stored before the event
        // is raised.
        _list.TGOMevent += () => heard.Add("first " + _list.Wordid);
        _list.TGOMevent += () => heard.Add("second " + _list.Wordid);
        _list.TGOMoptionInst(Options("S1", "S2"), (int)GenOption.NoneGN);

        _list.Wordid = "DT9";
        Assert.Equal(["first DT9", "second DT9"], heard);
        // Assigning the id raises the event, but both rows stay active.
        Assert.Equal([true, true], Shown());
    }
}
