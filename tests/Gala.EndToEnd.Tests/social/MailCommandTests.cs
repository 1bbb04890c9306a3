using System.Text.Json.Nodes;
using Gala.Server.Social.Mail;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Social;

/// <summary>The mail commands against the real server: the lists it answers from her stored mail, what a take credits, and what may be deleted.</summary>
public sealed class MailCommandTests : ProtocolTest
{
    private const string Material = "2000001";
    private long _id;

    // Her welcome mail, which every new player gets (three Silk Thread, 2000 coins and 50 diamonds), and a bundle mail.
    private void Player()
    {
        _id = long.Parse(LogIn("mail0001"));
        var now = World.Clock.UtcNow;
        // Bundle 703 holds one of the same material.
        Assert.True(StoredPlayers.Edit(World.ServerFolder, _id, p => MailRules.Send(p, "A bundle", "", [new("bigbag", 1, 703)], [], now)));
    }

    private Gala.Server.Net.PlayerState Stored => StoredPlayers.Read(World.ServerFolder, _id)!;

    private JsonObject List() => Send("get_mail_list", new JsonObject { ["uid"] = _id.ToString() }).Data;

    private int Read(string mail, int force = 0) => Send("read_mail", new JsonObject { ["uid"] = _id.ToString(), ["mail_id"] = mail, ["is_force"] = force }).Error;

    private int Delete(params string[] mails) =>
        Send("delete_mail", new JsonObject { ["uid"] = _id.ToString(), ["mail_id"] = new JsonArray([.. mails.Select(m => (JsonNode)m)]) }).Error;

    [Fact]
    public void A_mail_is_listed_taken_once_with_its_attachments_credited_and_deleted_once_read()
    {
        Player();
        int coins = Stored.Currency("coin");
        var list = List();
        var fresh = (JsonObject)list["new"]!;
        Assert.Equal(["1", "2"], fresh.Select(m => m.Key));
        Assert.Empty((JsonObject)list["read"]!);
        var welcome = fresh["1"]!;
        Assert.Equal("Welcome to the ballroom", (string)welcome["title"]!);
        Assert.Equal("-1", (string)welcome["receiver_id"]!);
        Assert.Equal("material", (string)welcome["goods"]![0]!["extra_type"]!);
        Assert.Equal(3, (int)welcome["goods"]![0]!["extra_num"]!);
        Assert.Equal(2000, (int)welcome["currency"]![0]!["extra_num"]!);
        Assert.Equal(1, Stored.Push.GetValueOrDefault(MailRules.PushField));

        Assert.Equal(0, Read("1"));
        Assert.Equal(coins + 2000, Stored.Currency("coin"));
        Assert.Equal(3, Stored.Materials.GetValueOrDefault(Material));
        Assert.Equal(["2"], ((JsonObject)List()["new"]!).Select(m => m.Key));
        Assert.Equal(["1"], ((JsonObject)List()["read"]!).Select(m => m.Key));
        // Taken once: a second take is refused and credits nothing.
        Assert.Equal(MailRules.AlreadyTaken, Read("1", force: 1));
        Assert.Equal(coins + 2000, Stored.Currency("coin"));

        // A mail still holding its attachments cannot go, nor can a batch that names it.
        Assert.Equal(MailRules.NotTaken, Delete("2"));
        Assert.Equal(MailRules.NotTaken, Delete("1", "2"));
        Assert.Equal(2, Stored.Mails.Count);

        Assert.Equal(0, Send("read_all_mail", new JsonObject { ["uid"] = _id.ToString(), ["is_force"] = 0 }).Error);
        Assert.Equal(4, Stored.Materials.GetValueOrDefault(Material));
        Assert.Empty((JsonObject)List()["new"]!);
        Assert.Equal(0, Delete("1", "2"));
        Assert.Empty(Stored.Mails);
        Assert.Equal(MailRules.NoSuchMail, Delete("1"));
        Assert.Equal(MailRules.NoSuchMail, Read("9"));
    }
}
