/*
 * Covers accounts from registration and login to the player's nickname. The tests act through the
 * client and then look behind the answers, counting table rows or reading the accounts table, to
 * show that a refusal stores nothing and that passwords are kept only as hashes. Result 19003
 * marks a field that breaks a rule, 19101 a failed login and 19102 a name already taken.
 */
using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Boot;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task Registration_then_login_gives_a_token_and_the_account_as_uid()
    {
        var registered = await Client.Register("alice01", "secret12");
        Assert.Equal(0, registered.Result);

        var login = await Client.Login("alice01", "secret12");

        Assert.Equal(0, login.Result);
        Assert.Equal(registered.Text("account_id"), login.Text("account_id"));
        Assert.Equal(login.Text("account_id"), login.Text("uid"));
        // 32 bytes take 43 characters in unpadded Base64 and 64 in hex, so either form passes a
        // minimum of 40.
        Assert.True(login.Text("token").Length >= 40, "a token of 32 random bytes");
    }

    [Fact]
    public async Task Tokens_differ_for_each_login()
    {
        await Client.AsNewPlayer("bobby01");
        // The token is copied first because the next login replaces the one the client holds.
        string first = Client.Token;

        await Client.Login("bobby01", "secret12");

        Assert.NotEqual(first, Client.Token);
    }

    /// <summary>
    /// The first row has 6 characters in both fields, the second 20 in both; the refusals below use
    /// 5 and 21.
    /// </summary>
    [Theory]
    [InlineData("carol1", "secre1")]
    [InlineData("carolinecarolinecar1", "secretsecretsecret12")]
    public async Task Names_and_passwords_of_exactly_the_shortest_and_the_longest_length_are_taken(string username, string password)
    {
        Assert.Equal(0, (await Client.Register(username, password)).Result);

        Assert.Equal(0, (await Client.Login(username, password)).Result);
    }

    /// <summary>
    /// Each row has one fault: a name of 5 characters, a password of 5, an underscore in a name of
    /// allowed length, a name of 21, a password without digits, one without letters, one with a
    /// space. The last row is well formed and fails only because the name is taken.
    /// </summary>
    [Theory]
    [InlineData("short", "secret12", 19003)]
    [InlineData("carol01", "secr1", 19003)]
    [InlineData("this_has_underscore", "secret12", 19003)]
    [InlineData("waytoolongusername123", "secret12", 19003)]
    [InlineData("carol01", "onlyletters", 19003)]
    [InlineData("carol01", "12345678", 19003)]
    [InlineData("carol01", "sec 1234", 19003)]
    [InlineData("taken01", "secret12", 19102)]
    public async Task Registration_refuses_bad_fields_and_taken_names(string username, string password, int result)
    {
        Assert.Equal(0, (await Client.Register("taken01", "other123")).Result);
        // Counted after "taken01" is registered, so any further row would come from the attempt
        // under test.
        long accounts = Rows("accounts");

        var answer = await Client.Register(username, password);

        Assert.Equal(result, answer.Result);
        Assert.Equal(accounts, Rows("accounts"));
        // The same number is expected in both tables: each account has one player row, and a
        // refusal adds neither.
        Assert.Equal(accounts, Rows("players"));
    }

    /// <summary>
    /// A wrong password, an unknown name and a name in the wrong case all get the same code, so the
    /// answer doesn't reveal which names exist. The last row also shows that login tells upper from
    /// lower case.
    /// </summary>
    [Theory]
    [InlineData("dave001", "wrong123")]
    [InlineData("nobody1", "secret12")]
    [InlineData("DAVE001", "secret12")]
    public async Task Wrong_password_or_unknown_account_get_one_code_and_no_session(string username, string password)
    {
        Assert.Equal(0, (await Client.Register("dave001", "secret12")).Result);

        var answer = await Client.Login(username, password);

        Assert.Equal(19101, answer.Result);
        // Zero also shows that the registration above opened no session by itself.
        Assert.Equal(0, Rows("sessions"));
    }

    [Fact]
    public async Task Passwords_are_stored_as_salted_hashes()
    {
        await Client.Register("erin001", "secret12");
        await Client.Register("frank01", "secret12");

        // Without pooling, disposing the connection really closes the database file; a pooled one
        // would keep it open after the test.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(DataFolder, "gala.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT password_hash, password_salt, password_iterations FROM accounts ORDER BY id";
        using var reader = command.ExecuteReader();
        var rows = new List<(byte[] Hash, byte[] Salt, long Iterations)>();
        while (reader.Read()) rows.Add(((byte[])reader[0], (byte[])reader[1], reader.GetInt64(2)));

        Assert.Equal(2, rows.Count);
        Assert.All(rows, r => Assert.True(r.Iterations >= 100_000));
        // Both accounts use the same password, so it is the differing salts that make the hashes
        // differ.
        Assert.NotEqual(rows[0].Salt, rows[1].Salt);
        Assert.NotEqual(rows[0].Hash, rows[1].Hash);
    }

    /// <summary>
    /// Each bad value is paired with part of the message it must cause. Null stands for a missing
    /// field and the array for a value of the wrong type; both get the same hint. The name of 21
    /// characters is one over the limit, and the message states both numbers.
    /// </summary>
    public static TheoryData<JsonNode?, string> RefusedNicknames => new()
    {
        { null, "goes in \"text\"" },
        { new JsonArray("Gina"), "goes in \"text\"" },
        { "", "may not be empty" },
        { "   ", "may not be empty" },
        { new string('x', 21), "at most 20 characters; this one has 21" },
        { "Gi\nna", "control characters" },
    };

    [Theory]
    [MemberData(nameof(RefusedNicknames))]
    public async Task A_refused_nickname_is_told_the_rule_it_breaks(JsonNode? text, string reason)
    {
        await Client.AsNewPlayer("hana001");
        var fields = new JsonObject();
        // For the null row the field is left out altogether, not sent as a JSON null.
        if (text is not null) fields["text"] = text;

        var answer = await Client.Game("change_nickname", fields);

        Assert.Equal(19003, answer.Result);
        Assert.Contains(reason, answer.Text("msg"));
        // A new player's nickname is empty, so an empty one here means that the refused text was
        // not stored.
        Assert.Equal("", (await Client.Game("get_player_data")).Text("nickname"));
    }

    [Theory]
    [InlineData("x\" OR \"1\"=\"1")]
    [InlineData("'; DROP TABLE x;--")]
    [InlineData("名字 <b>%s</b>")]
    public async Task Quotes_and_query_words_in_a_nickname_are_kept_as_typed(string name)
    {
        await Client.AsNewPlayer("iris001");

        Assert.Equal(0, (await Client.Game("change_nickname", new() { ["text"] = name })).Result);

        Assert.Equal(name, (await Client.Game("get_player_data")).Text("nickname"));
        // Logging in again shows that the account still works after the name was stored.
        Assert.Equal(0, (await Client.Login("iris001", "secret12")).Result);
    }

    [Fact]
    public async Task Nickname_is_stored_and_refused_when_blank_or_too_long()
    {
        await Client.AsNewPlayer("gina001");

        Assert.Equal(0, (await Client.Game("change_nickname", new() { ["text"] = "Gina" })).Result);
        Assert.Equal(19003, (await Client.Game("change_nickname", new() { ["text"] = "   " })).Result);
        Assert.Equal(19003, (await Client.Game("change_nickname", new() { ["text"] = new string('x', 21) })).Result);
        // A missing field is refused with the same code as a blank or overlong name.
        Assert.Equal(19003, (await Client.Game("change_nickname", new())).Result);

        var data = await Client.Game("get_player_data");
        // The three refusals came after "Gina" was accepted, and none of them replaced it.
        Assert.Equal("Gina", data.Text("nickname"));
    }
}
