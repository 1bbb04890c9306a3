using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// The earlier scene guides on their stage, logged in against the real server: the flags of a case stored on the
/// server and as last loaded, the guide's stores sent to the server and read back from it, and every tap made where
/// a player taps, through the raycast.
/// </summary>
public abstract class EarlyGuidesTest : HubTest
{
    protected EarlyGuidesFixture Fixture { get; private set; } = null!;
    private int _logged;

    /// <summary>The stage with these flags ("step2=3,step5=1"; "all_finish=1" too) on the server and in the table.</summary>
    protected void Begin(string flags, int level = 1)
    {
        var parsed = flags.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(f => f.Split('='))
            .ToDictionary(f => f[0], f => int.Parse(f[1], System.Globalization.CultureInfo.InvariantCulture), StringComparer.Ordinal);
        int allFinish = parsed.Remove("all_finish", out int done) ? done : 0;
        EditPlayer(s =>
        {
            s.Greenhand = new(parsed) { ["step1"] = 1 };
            s.GreenhandAllFinish = allFinish;
        });
        SaveTeachInfo.TeachInfoDic = new(parsed, StringComparer.Ordinal) { ["step1"] = 1, ["all_finish"] = allFinish };
        Language.LaZH = "English";
        UserPlayer.Instance.Level = level;
        Fixture = EarlyGuidesFixture.Build()!;
        _logged = World.Logged.Length;
    }

    protected SceneObject Find(ChildPath path) => Fixture.Find(path);

    protected T Get<T>(ChildPath<T> path, int row = 0) where T : class => path.Get(Fixture.Root, row);

    /// <summary>A frame for the scripts to start, and their loads answered.</summary>
    protected void Run(double seconds = 0.6) => Pump(seconds);

    /// <summary>The flags stored since the case began, as "step=value", in the order sent.</summary>
    protected string Stored => string.Join(';', World.Logged.Skip(_logged).Select(e => e.Message)
        .Where(m => m.StartsWith("HttpTeachInfoSet ", StringComparison.Ordinal))
        .Select(m => string.Join('=', m["HttpTeachInfoSet ".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries))));

    /// <summary>How often a command was sent since the case began.</summary>
    protected int SentSince(string command) =>
        World.Logged.Skip(_logged).Count(e => e.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));

    protected int ServerFlag(string name) =>
        ((JsonObject)World.Driver.Send("get_greenhand_info", new JsonObject { ["uid"] = UserPlayer.Instance.uid })["greenhand_info"]!)[name] is { } v ? (int)v : 0;

    /// <summary>Every guide overlay of this kind on show.</summary>
    protected static SceneObject[] Shown(string clone) =>
        [.. Stage.Current.RootObjects.ToArray().SelectMany(SceneObject.Walk).Where(o => o.Name == clone && o.ActiveInHierarchy && !o.IsDestroyed)];

    protected static SceneObject[] Masks => Shown("TeachBack(Clone)");
    protected static SceneObject[] Pictures => Shown("PrefabTeachImage(Clone)");

    /// <summary>The names of the pictures on show, in the order they were made.</summary>
    protected static string[] PictureNames => [.. Pictures.Select(p => PrefabTeachImageLayout.Picture.Get(p).Sprite?.Name ?? "")];

    /// <summary>
    /// A tap where the mask's hand points, after checking that the raycast there reaches the control the guide
    /// lifted and nothing else.
    /// </summary>
    protected void TapAtHand(SceneObject mask, SceneObject lifted, string what)
    {
        Stage.Step();
        var hit = FollowGuideStep.UnderHand(mask);
        bool inside = false;
        for (var o = hit; o is not null; o = o.Parent) inside |= o == lifted;
        Assert.True(inside, $"{what}: {hit?.Path ?? "nothing"} lies under the hand, not {lifted.Path}");
        AfterTheHold();
        TestInput.Tap(lifted);
        Stage.Step();
    }

    /// <summary>A tap on a control as a player makes it, the input hold waited out first.</summary>
    protected void Tap(Component c) => TapAfterHold(c);

    protected void Tap(SceneObject o)
    {
        AfterTheHold();
        TestInput.Tap(o);
        Stage.Step();
    }

    /// <summary>Frames until the stores sent have come back and the flags been read again.</summary>
    protected void Answered() => Pump(0.8);

    protected static bool Visible(SceneObject o) => o.IsAlive() && o.ActiveInHierarchy;
}
