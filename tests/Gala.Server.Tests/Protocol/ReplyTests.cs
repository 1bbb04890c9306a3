using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Tests.Protocol;

/// <summary>The text of a reply, written straight from its data: the same text every time, and the data left as it was.</summary>
public sealed class ReplyTests
{
    public static TheoryData<string, string> Replies => new()
    {
        { "object", """{"result":0,"data":{"nickname":"Ann <b>&'\"","n":[1,2.5,null],"inner":{"ok":true},"word":"你好"}}""" },
        { "list", """{"result":0,"data":[{"id":1},"two"]}""" },
        { "refusal", """{"result":7,"data":{"msg":"No."}}""" },
    };

    private static Reply Make(string kind) => kind switch
    {
        "object" => Reply.Ok(new JsonObject
        {
            ["nickname"] = "Ann <b>&'\"",
            ["n"] = new JsonArray(1, 2.5, null),
            ["inner"] = new JsonObject { ["ok"] = true },
            ["word"] = "你好",
        }),
        "list" => Reply.OkList(new JsonArray(new JsonObject { ["id"] = 1 }, "two")),
        _ => Reply.Refuse(7, "No."),
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void A_reply_is_written_the_same_each_time_and_keeps_its_data_free(string kind, string json)
    {
        var reply = Make(kind);

        Assert.Equal(json, reply.ToJson());
        // A resent reply is written again; its data must not have been taken into a wrapping object.
        Assert.Equal(json, reply.ToJson());
        Assert.Null(reply.Data.Parent);
        Assert.Null(reply.List?.Parent);
        Assert.Equal(json, new JsonObject { ["result"] = reply.Result, ["data"] = (reply.List ?? (JsonNode)reply.Data).DeepClone() }
            .ToJsonString(new System.Text.Json.JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
    }
}
