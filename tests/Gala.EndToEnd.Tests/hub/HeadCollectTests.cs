/*
 * Checks how the portrait counts follow the material list fetched from the server, with a player
 * logged in against the real server or with a scripted answer. Prepare comes first in most tests;
 * ResetReadCsv then starts the first fetch, and HeadCollectDataPost a later one. The handler
 * Prepare adds counts the view events in _viewed, so a test waits for 1 after the reset and 2
 * after the second fetch before it reads any count. Refused fetches raise no view event and are
 * awaited by their log line or their tip instead.
 */
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>The portrait counts fetched from the real server when the table cache is emptied at login.</summary>
public sealed class HeadCollectTests : ProtocolTest
{
    private int _viewed;

    /// <summary>
    /// The table is copied in before anything asks PlayerHeadMgr for a portrait, and the uid is set
    /// before a fetch can be sent. The handler is added last, so _viewed starts from 0 for the
    /// fetches of the test.
    /// </summary>
    private void Prepare()
    {
        File.Copy(Path.Combine(RepoFiles.Shipped, "AbundleConfig", "Player_Head"), Path.Combine(ShippedFolder, "AbundleConfig", "Player_Head"));
        UserPlayer.Instance.uid = LogIn();
        EventDispatch.Instance.AddEvent(HeadCollectControl.ViewEvent, () => _viewed++);
    }

    [Fact]
    public void Emptying_the_table_cache_fetches_the_portrait_counts_and_refreshes_the_collection()
    {
        Prepare();
        var heads = PlayerHeadMgr.Instance;
        // A local count the new player does not have on the server: the check over the keys after
        // the first expects the fetch to bring it back to 0.
        heads.HeadGet("2045003")!.Num(2, false);

        GameReadCtl.Instatic.ResetReadCsv();

        Assert.True(PumpUntil(() => _viewed == 1));
        // A new player holds the first portrait; the fetch after a reset marks nothing new.
        Assert.Equal(1, heads.HeadGet("2045001")!.num);
        Assert.Equal(0, heads.HeadGet("2045001")!.newHeads);
        Assert.All(heads.KeyGet()!.Skip(1), key => Assert.Equal(0, heads.HeadGet(key)!.num));
        Assert.False(HeadCollectControl.isReset);
        Assert.Contains(Logged, e => e.Message.StartsWith("get_material_list: ", StringComparison.Ordinal) && e.Message.Contains("2010001"));
    }

    [Fact]
    public void A_portrait_gained_after_the_first_fetch_is_marked_new()
    {
        Prepare();
        GameReadCtl.Instatic.ResetReadCsv();
        Assert.True(PumpUntil(() => _viewed == 1));
        // Both materials come with 1. Portrait 2045001 already stood at 1 from the first fetch and
        // gains no mark, while 2045002 goes from 0 to 1 and is marked new.
        Server.Faults.Add(HeadCollectControl.Command, Fault.ResultCode(0, new System.Text.Json.Nodes.JsonObject
        {
            ["material"] = new System.Text.Json.Nodes.JsonObject
            {
                ["2010001"] = new System.Text.Json.Nodes.JsonObject { ["num"] = "1" },
                ["2010002"] = new System.Text.Json.Nodes.JsonObject { ["num"] = "1" },
            },
        }));

        GameControl.GetControl<HeadCollectControl>(nameof(HeadCollectControl))!.HeadCollectDataPost();

        Assert.True(PumpUntil(() => _viewed == 2));
        var heads = PlayerHeadMgr.Instance;
        Assert.Equal((1, 0), (heads.HeadGet("2045001")!.num, heads.HeadGet("2045001")!.newHeads));
        Assert.Equal((1, 1), (heads.HeadGet("2045002")!.num, heads.HeadGet("2045002")!.newHeads));
    }

    [Fact]
    public void A_portrait_without_a_material_is_counted_0_and_keeps_its_new_mark()
    {
        Prepare();
        GameReadCtl.Instatic.ResetReadCsv();
        Assert.True(PumpUntil(() => _viewed == 1));
        var loose = PlayerHeadMgr.Instance.HeadGet("2045006")!;
        // With no material to look up, the count of 3 must fall to 0, while the mark of 1 set here
        // must outlast the fetch.
        loose.mMaterial = "";
        loose.num = 3;
        loose.newHeads = 1;

        GameControl.GetControl<HeadCollectControl>(nameof(HeadCollectControl))!.HeadCollectDataPost();

        Assert.True(PumpUntil(() => _viewed == 2));
        Assert.Equal((0, 1), (loose.num, loose.newHeads));
    }

    [Fact]
    public void A_refused_fetch_goes_to_the_error_prompt_and_changes_nothing()
    {
        Prepare();
        Server.Faults.Add(HeadCollectControl.Command, Fault.ResultCode(60001));
        bool answered = false;
        EventDispatch.Instance.AddEvent<HttpPublishClient.ErrorMessage>(Gala.Client.Foundation.Ui.HandlerID.Hand_ErrorWebRequest, _ => answered = true);

        GameReadCtl.Instatic.ResetReadCsv();

        Assert.True(PumpUntil(() => Logged.Any(e => e.Level == LogLevel.Warning && e.Message.StartsWith("server error 60001", StringComparison.Ordinal))));
        Assert.Equal(0, _viewed);
        Assert.False(answered);
        Assert.Equal(0, PlayerHeadMgr.Instance.HeadGet("2045001")!.num);
        // The flag stays set after a refusal, whereas the answered fetch of the first test leaves
        // it false.
        Assert.True(HeadCollectControl.isReset);
    }

    [Fact]
    public void A_refused_fetch_shows_its_text_over_the_shipped_persistent_root()
    {
        PlaceShippedRoot();
        UserPlayer.Instance.uid = LogIn();
        // The loading scene reads the error-code table before the hub can fetch anything.
        ErrorCodeMgr.Instance.ReloadConfig();
        Server.Faults.Add(HeadCollectControl.Command, Fault.ResultCode(70007));

        GameReadCtl.Instatic.ResetReadCsv();

        Assert.Equal("Not enough diamonds.", ShownTip());
        Assert.Equal(0, PlayerHeadMgr.Instance.HeadGet("2045001")!.num);
    }
}
