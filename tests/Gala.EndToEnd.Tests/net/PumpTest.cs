using System.Diagnostics;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Net;

/// <summary>
/// The real server with a live pump in the scene: frames deliver replies through it, as in the game, and
/// every prompt it asks for is kept with the frame and game time it was asked in.
/// </summary>
public abstract class PumpTest : ProtocolTest, IAsyncLifetime
{
    private readonly List<Asked> _prompts = [];

    protected HttpLoop Pump { get; private set; } = null!;
    protected IReadOnlyList<Asked> Prompts => _prompts;

    // Re-implemented so the pump joins the stage the base made.
    public new async Task InitializeAsync()
    {
        await base.InitializeAsync();
        StartPump();
    }

    private void StartPump()
    {
        HttpLoop.Prompting += (prompt, code, text) => _prompts.Add(new Asked(prompt, code, text, Time.FrameCount, Time.Now));
        Pump = new SceneObject("HttpLoop").AddComponent<HttpLoop>();
        Scenes.Register(Gala.Client.Hub.PlayerInfoPlane.LoginScene, () => { });
    }

    /// <summary>Frames only, the pump delivering; false when the real time ran out first.</summary>
    protected bool Run(Func<bool> condition, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            Stage.Step();
            if (condition()) return true;
            Thread.Sleep(1);
        }
        return condition();
    }

    /// <summary>A text table of these rows in every column, selected in English.</summary>
    protected void Texts(params (int Id, string Text)[] rows)
    {
        string table = "texts\r\nID,eZhCh,eZhEn,eZhKr\r\n" + string.Concat(rows.Select(r => $"{r.Id},{r.Text},{r.Text},{r.Text}\r\n"));
        string path = Path.Combine(ShippedFolder, "AbundleConfig", "La_zhCN");
        File.WriteAllText(path, Game.Sockets.UEncrypt.Encrypt(table));
        Gala.Client.Foundation.Config.Language.LaZH = "English";
    }

    protected int HeartBeatsSent => Logged.Count(e => e.Message.StartsWith("send heart_beat:", StringComparison.Ordinal));

    protected sealed record Asked(PumpPrompt Prompt, int Code, string Text, int Frame, double GameTime);
}
