/*
 * Feeds match replies as JSON text through the event dispatcher and records what the match-end
 * event hands on. The rival logic turns a reply into a clothes list and a found flag, keeping the
 * same ids and the rival's names for later reads. The cloth table has to be written and
 * RivalPvpLgc touched before a reply is triggered, as the constructor does.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.State;
using Gala.Client.Battle;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Tests.Data.Clothes;

namespace Gala.Client.Tests.Battle;

/// <summary>The matched rival's clothes as the search reads them: only those the cloth table knows, then her body.</summary>
public sealed class RivalMatchTests : ClothTest
{
    private const int Gown = 1000120, Body = 1090002;
    private readonly List<(string Clothes, bool Found)> _ended = new();

    public RivalMatchTests()
    {
        // Three ids are known to the table. 999 is left out on purpose, so that a reply can name a
        // piece to be dropped.
        WriteClothes(Row(Gown), Row(1005062, (15, "body")), Row(Body, (15, "body")));
        // The ball state makes the hand-off, which listens from then on.
        _ = DanceLogic.RivalPvpLgc;
        // The clothes are joined into one string so that the recorded tuples compare by value.
        EventDispatch.Instance.AddEvent<List<ClothModle>, bool>(RivalPvpLogic.MatchEndEvent, (clothes, found) => _ended.Add((string.Join(",", clothes.Select(c => c.cCDid)), found)));
    }

    private static string Reply(int body, params int[] clothes) => new JsonObject
    {
        ["result"] = 0,
        ["data"] = new JsonObject
        {
            ["enemy_user_id"] = "777", ["enemy_pvp_info"] = new JsonObject { ["name"] = "n", ["nickname"] = "Nick" },
            ["enemy_cloth_id_list"] = new JsonArray(clothes.Select(c => (JsonNode)c).ToArray()), ["ememy_idiosoma_id"] = body,
        },
    }.ToJsonString();

    [Theory]
    [InlineData(0, 1005062)]
    [InlineData(Body, Body)]
    public void Unknown_clothes_are_dropped_and_the_body_follows_the_initial_one_for_0(int body, int kept)
    {
        // 999 falls away and the body is added last: 0 becomes 1005062, while 1090002 is kept as
        // sent.
        EventDispatch.Instance.TriggerEvent(RivalPvpLogic.MatchReplyEvent, Reply(body, Gown, 999));

        Assert.Equal([($"{Gown},{kept}", true)], _ended);
        Assert.Equal([Gown, kept], DanceLogic.RivalPvpLgc.EnmeyClothIdList);
        Assert.Equal(("777", "Nick"), (DanceLogic.RivalPvpLgc.EnemyId, DanceLogic.RivalPvpLgc.EnemyName));
    }

    [Fact]
    public void No_clothes_means_no_body_and_still_a_rival_found()
    {
        EventDispatch.Instance.TriggerEvent(RivalPvpLogic.MatchReplyEvent, Reply(Body));

        // The reply does name a body, but with no clothes it isn't added either.
        Assert.Equal([("", true)], _ended);
    }

    [Fact]
    public void A_refused_search_without_a_client_ends_as_not_found()
    {
        EventDispatch.Instance.TriggerEvent(RivalPvpLogic.MatchReplyEvent, new JsonObject { ["result"] = 19003, ["data"] = new JsonObject() }.ToJsonString());

        Assert.Equal([("", false)], _ended);
    }

    [Theory]
    [InlineData(-20, -20)]
    [InlineData(-21, 0)]
    public void The_flower_difference_is_kept_for_the_ball_within_its_bounds(int difference, int kept)
    {
        // A value out of bounds isn't clamped to the nearest bound: -20 is kept, but -21 becomes
        // 0.
        DanceLogic.RivalPvpLgc.WinFlower = difference;

        Assert.Equal(kept, DanceLogic.Instance.nRivalFlower);
    }
}
