using System.Text;
using System.Text.Json.Nodes;
using Game.Sockets;

namespace Gala.Bench.Server;

/// <summary>One player's connection: enciphered bodies, the token in Authorization, a fresh request token per post.</summary>
internal sealed class BenchClient(HttpClient http, string gameUrl, BodyCipher cipher)
{
    private static long _requestTokens;

    public string Token { get; private set; } = "Login";
    public string Uid { get; private set; } = "";

    public async Task<JsonObject> PostAsync(string command, JsonObject body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, gameUrl + command)
        {
            Content = new StringContent(cipher.Encrypt(body.ToJsonString()), Encoding.UTF8, "text/html"),
        };
        request.Headers.TryAddWithoutValidation("Authorization", Token);
        request.Headers.TryAddWithoutValidation("REQUEST-TOKEN", Interlocked.Increment(ref _requestTokens).ToString("D30"));
        using var response = await http.SendAsync(request);
        response.EnsureSuccessStatusCode();
        string text = await response.Content.ReadAsStringAsync();
        return JsonNode.Parse(cipher.Decrypt(text.Replace("\"", "")).TrimEnd('\0'))!.AsObject();
    }

    public async Task SignUpAsync(string username, string password)
    {
        var account = new JsonObject { ["username"] = username, ["password"] = password };
        Expect(await PostAsync("new_register", account), "new_register");
        var login = Expect(await PostAsync("login", account), "login");
        Token = login["token"]!.GetValue<string>();
        Uid = login["account_id"]!.GetValue<string>();
    }

    public async Task<int> HeartBeatAsync()
    {
        var reply = await PostAsync("heart_beat", new JsonObject
        {
            ["uid"] = Uid, ["token"] = Token, ["failed"] = 0, ["total"] = 1, ["average"] = 1.0,
        });
        int result = reply["result"]!.GetValue<int>();
        if (result == 0) Token = reply["data"]!["new_token"]!.GetValue<string>();
        return result;
    }

    public async Task<int> PlayerDataAsync() =>
        (await PostAsync("get_player_data", new JsonObject { ["uid"] = Uid }))["result"]!.GetValue<int>();

    /// <summary>
    /// The baseline: a command of the same service that reads no player, so its round trip is the floor every
    /// command pays (loopback HTTP, both ciphers, the session and replay look-ups, the JSON) and nothing more.
    /// </summary>
    public async Task<int> ServerInfoAsync() =>
        (await PostAsync("get_game_server_info", new JsonObject { ["uid"] = Uid }))["result"]!.GetValue<int>();

    private static JsonObject Expect(JsonObject reply, string command) =>
        reply["result"]!.GetValue<int>() == 0
            ? reply["data"]!.AsObject()
            : throw new InvalidOperationException($"{command} answered {reply["result"]}");
}
