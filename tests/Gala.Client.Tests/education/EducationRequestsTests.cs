/*
 * Compares the JSON of each education request with the exact text expected. Every row pairs a
 * factory with its text; the single test sets the player's uid, calls the factory and passes the
 * record to JsonRecords.ToJson. A new request is covered by adding a row.
 */
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Tests.Education;

/// <summary>Each education request as the server reads it: the player's uid, then its fields in order.</summary>
public sealed class EducationRequestsTests : ClientTest
{
    /// <summary>
    /// The rows hold factories and not finished records because they are listed before the test
    /// body sets uid to 1021.
    /// </summary>
    public static TheoryData<Func<SerializeMode>, string> Records => new()
    {
        { () => new GetCanAccept(GetCanAccept.Free), """{"uid":"1021","buy_refresh":2}""" },
        { () => new GetCanAccept(GetCanAccept.Plain), """{"uid":"1021","buy_refresh":0}""" },
        { () => new GetCanAccept(GetCanAccept.Paid), """{"uid":"1021","buy_refresh":1}""" },
        { () => new GetCanFollow(), """{"uid":"1021"}""" },
        { () => new GetCurrent(1), """{"uid":"1021","work_type":1}""" },
        { () => new GetEducationWorkAllReward(), """{"uid":"1021"}""" },
        { () => new AcceptEducationWork(9600001, [1000181, 0]), """{"uid":"1021","education_work_id":9600001,"partner_list":[1000181,0]}""" },
        { () => new FollowEducationWork("1022_9600001_1", 1000182), """{"uid":"1021","follow_id":"1022_9600001_1","partner_id":1000182}""" },
        { () => new GetEducationWorkReward("1021_9600001_1", 0), """{"uid":"1021","work_item_id":"1021_9600001_1","follow":0}""" },
        { () => new SetEducationPartnerTop(1000181, 1), """{"uid":"1021","partner_id":1000181,"value":1}""" },
        { () => new GetEducationPartnerReward(1000181, 2), """{"uid":"1021","partner_id":1000181,"num":2}""" },
        { () => new Buy_Education_Store(9700001), """{"uid":"1021","product_num":9700001}""" },
        { () => new Gala.Client.Education.GetEducationPartner(), """{"uid":"1021"}""" },
        { () => new GetFollowTargetWork(9600001, 1022), """{"uid":"1021","education_work_id":9600001,"target_user_id":1022}""" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_request_is_written_with_the_players_uid_and_its_fields(Func<SerializeMode> make, string json)
    {
        UserPlayer.Instance.uid = "1021";
        // The match is on the whole text, so field order counts, and so does the difference
        // between a number and a string: education_work_id is a bare 9600001, while follow_id is
        // quoted. A 0 in partner_list has to be written and not dropped.
        Assert.Equal(json, JsonRecords.ToJson(make()));
    }
}
