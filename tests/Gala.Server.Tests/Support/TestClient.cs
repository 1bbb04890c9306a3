using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Game.Sockets;

namespace Gala.Server.Tests.Support;

/// <summary>One answer as the client reads it: status, the deciphered "result" and "data", and the raw text.</summary>
internal sealed record Answer(HttpStatusCode Status, int Result, JsonObject Data, string Raw)
{
    public string Text(string key) => Data[key] is JsonValue v ? v.TryGetValue(out string? s) ? s : v.ToJsonString() : "";

    /// <summary>The "data" of a command that answers with a list; null when it answered with an object.</summary>
    public JsonArray? List { get; init; }

    /// <summary>The "data" of a command that answers with a plain value; null when it answered with an object.</summary>
    public JsonValue? Value { get; init; }

    /// <summary>The deciphered reply, for what it carries beside "data".</summary>
    public JsonObject? Whole { get; init; }
}

/// <summary>
/// Talks to the server as the game client does: enciphered JSON bodies posted to base + command name, the
/// token in Authorization ("Login" before login) and a request token per request.
/// </summary>
internal sealed class TestClient(string gateUrl, string gameUrl) : IDisposable
{
    public TestClient(LocalServer server) : this(server.GateUrl, server.GameUrl)
    {
    }

    /// <summary>A client of a server in another process, by the base address it printed.</summary>
    public TestClient(Uri baseAddress) : this(new Uri(baseAddress, "gate/").ToString(), new Uri(baseAddress, "game/").ToString())
    {
    }

    private readonly HttpClient _http = new() { Timeout = TimeSpan.FromSeconds(30) };

    /// <summary>The cipher this client speaks; the process's key (<see cref="UseKeyOf"/>) unless given.</summary>
    public BodyCipher? Cipher { get; init; }

    private BodyCipher Body => Cipher ?? UEncrypt.Cipher;

    public string Token { get; set; } = "Login";
    public string Uid { get; set; } = "";

    public static void UseKeyOf(string settingsPath)
    {
        using var settings = JsonDocument.Parse(File.ReadAllText(settingsPath));
        UEncrypt.pri_key = settings.RootElement.GetProperty("cipherKey").GetString();
    }

    /// <summary>A game command whose body is the uid plus the given fields, as a request record writes it.</summary>
    public Task<Answer> Game(string command, JsonObject? fields = null, string? requestToken = null)
    {
        var body = new JsonObject { ["uid"] = Uid };
        foreach (var (key, value) in fields ?? []) body[key] = value?.DeepClone();
        return Post(gameUrl, command, body.ToJsonString(), requestToken);
    }

    public Task<Answer> Gate(string command, JsonObject body) => Post(gateUrl, command, body.ToJsonString());

    public Task<Answer> Register(string username, string password) => Post(gameUrl, "new_register",
        new JsonObject { ["username"] = username, ["password"] = password, ["operation_id"] = "NONE", ["devjson"] = "{}" }.ToJsonString());

    public async Task<Answer> Login(string username, string password)
    {
        var answer = await Post(gameUrl, "login",
            new JsonObject { ["username"] = username, ["password"] = password, ["devjson"] = "{}", ["pkginfo"] = "" }.ToJsonString());
        if (answer.Result == 0)
        {
            Token = answer.Text("token");
            Uid = answer.Text("account_id");
        }
        return answer;
    }

    /// <summary>Registers and logs in; the client then holds the new player's token and uid.</summary>
    public async Task<TestClient> AsNewPlayer(string username, string password = "secret12")
    {
        Assert.Equal(0, (await Register(username, password)).Result);
        Assert.Equal(0, (await Login(username, password)).Result);
        return this;
    }

    /// <summary>Enciphers <paramref name="json"/> and posts it; the command is percent-encoded into the address.</summary>
    public Task<Answer> Post(string baseUrl, string command, string json, string? requestToken = null) =>
        PostRaw(baseUrl + Uri.EscapeDataString(command), Body.Encrypt(json), requestToken);

    public async Task<Answer> PostRaw(string url, string body, string? requestToken = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, url)
        {
            Content = new StringContent(body, Encoding.UTF8, "text/html"),
        };
        request.Headers.TryAddWithoutValidation("Authorization", Token);
        request.Headers.TryAddWithoutValidation("REQUEST-TOKEN", requestToken ?? Guid.NewGuid().ToString("N")[..30]);
        using var response = await _http.SendAsync(request);
        string raw = await response.Content.ReadAsStringAsync();
        if (response.StatusCode != HttpStatusCode.OK || raw.Length == 0) return new Answer(response.StatusCode, -1, [], raw);
        try
        {
            var reply = JsonNode.Parse(Body.Decrypt(raw.Replace("\"", "")).TrimEnd('\0'))!.AsObject();
            int result = reply["result"]!.GetValue<int>();
            var answer = reply["data"] switch
            {
                JsonArray list => new Answer(response.StatusCode, result, [], raw) { List = list },
                JsonValue value => new Answer(response.StatusCode, result, [], raw) { Value = value },
                var data => new Answer(response.StatusCode, result, data!.AsObject(), raw),
            };
            return answer with { Whole = reply };
        }
        catch (FormatException)
        {
            return new Answer(response.StatusCode, -1, [], raw);
        }
    }

    public void Dispose() => _http.Dispose();
}
