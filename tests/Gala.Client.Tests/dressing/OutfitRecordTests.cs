/*
 * Compares the JSON text of the outfit records character by character, so field names, their order
 * and the choice between string and number are all fixed here.
 */
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Tests.Dressing;

/// <summary>The bodies of "change_dress" and "set_public_dress" as the server reads them.</summary>
public sealed class OutfitRecordTests : ClientTest
{
    [Fact]
    public void An_empty_outfit_writes_the_uid_first_an_empty_list_and_body_0()
    {
        // ChangeDress fills in the player's uid by itself, so the uid has to be set before the
        // record is made.
        UserPlayer.Instance.uid = "1007";
        Assert.Equal("""{"uid":"1007","cloth_id_list":[],"idiosoma_id":0}""", JsonRecords.ToJson(new ChangeDress([])));
    }

    [Fact]
    public void The_body_type_is_written_once_set()
    {
        UserPlayer.Instance.uid = "1007";
        var record = new ChangeDress([1000052, 1000053]);
        record.SetIdiosomaId(1005062);
        Assert.Equal("""{"uid":"1007","cloth_id_list":[1000052,1000053],"idiosoma_id":1005062}""", JsonRecords.ToJson(record));
    }

    [Fact]
    public void The_public_outfit_is_a_plain_record_the_sender_fills()
    {
        UserPlayer.Instance.uid = "1007";
        // Unlike ChangeDress this record ignores the player: the uid stays empty even though one
        // is set.
        Assert.Equal("""{"uid":"","dress_num":""}""", JsonRecords.ToJson(new DressNumber()));
        Assert.Equal("""{"uid":"1007","dress_num":"0"}""", JsonRecords.ToJson(new DressNumber { uid = "1007", dress_num = "0" }));
    }
}
