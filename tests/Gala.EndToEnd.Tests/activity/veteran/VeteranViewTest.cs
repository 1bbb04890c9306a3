using System.Text.Json.Nodes;
using Gala.Client.Activity;
using Gala.Engine;
using Gala.LocalWorld;
using L = Gala.Client.Activity.VeteranViewLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>
/// The returning-player event as a player reaches it: the centre's "Welcome Back" card opens event 1 of the sample
/// world, whose returning player gets bag 4147101 (the Off-shoulder Bodice, 200 diamonds, 2000 coins, three Lace
/// Trim) and whose recruiter's boxes need 1, 3 and 5 recalls. The clipboard is the scripted host's.
/// </summary>
public abstract class VeteranViewTest : ActiveCenterTest
{
    protected readonly List<string> Prompts = [];
    protected ScriptedHost Host = new();

    protected static VeteranView? Screen => SceneObject.Find("VeteranView(Clone)")?.GetComponent<VeteranView>();
    protected static SceneObject Root => Screen!.SceneObject;
    protected static bool Shown(ChildPath path, int row = 0) => path.Find(Root, row).ActiveInHierarchy;
    protected static string Say(string id) => Gala.Client.Foundation.Config.Language.Instance.Get(id);

    /// <summary>The clipboard is the scripted host's, and every prompt's texts are kept.</summary>
    protected void Prepare()
    {
        HostApplication.Current = Host;
        Stage.Hook(FramePhase.EndOfFrame, () =>
        {
            if (SceneObject.Find("NetErrorInfomation(Clone)") is { ActiveInHierarchy: true } prompt)
                foreach (var text in prompt.GetComponentsInChildren<Text>())
                    if (text.Content.Length > 0 && !Prompts.Contains(text.Content)) Prompts.Add(text.Content);
        });
    }

    /// <summary>The recall code the server gives an account.</summary>
    protected static string CodeOf(string uid) => "QMRD" + long.Parse(uid).ToString("D6", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// A new account made her way, who last logged in long ago and logs in again now: the server finds her back.
    /// She is the session's player from here on; her uid.
    /// </summary>
    protected string ReturningPlayer(string name = "returner")
    {
        string uid = FixturePlayer.Seed(World.Driver, name, Password);
        Assert.True(World.Server.EditPlayer(long.Parse(uid), s => (s.LastLoginAt, s.Nickname) = (1, "Rosalind")));
        var login = World.Driver.Send("login", new JsonObject { ["uid"] = "", ["username"] = name, ["password"] = Password, ["operation_id"] = "NONE" });
        Gala.Client.Net.HttpPublishClient.Token = (string)login["token"]!;
        return uid;
    }

    /// <summary>The centre answers her standing so, with her code and its uses.</summary>
    protected void Standing(string type, float uses = 0, string code = "QMRD000777") =>
        Answer(new JsonObject
        {
            [Veteran.ToString(System.Globalization.CultureInfo.InvariantCulture)] = Running("", ("activity_id", 1), ("player_type", type),
                ("veteran_code", code), ("use_num", uses)),
        });

    /// <summary>From the centre, the event card's button; the screen is made and has run a frame.</summary>
    protected VeteranView OpenEvent(bool reach = true)
    {
        if (reach || Window is not { ActiveInHierarchy: true }) OpenCentre(reach);
        ScrollTo(Veteran);
        TapAfterHold(ActiveCenterItemLayout.PosterButton.Get(CardOf(Veteran)));
        Assert.NotNull(Screen);
        return Screen!;
    }

    protected int ClipboardReads => Host.CallsOf(nameof(ScriptedHost.GetClipboard)).Count();
    protected int ClipboardWrites => Host.CallsOf(nameof(ScriptedHost.SetClipboard)).Count();

    /// <summary>The names shown in the code page's gift slots, in order.</summary>
    protected static string[] SlotNames() =>
        [.. Enumerable.Range(0, L.GiftSlots).Select(i => VeteranSlotLayout.Name.Get(L.Return_Way_AwardList.Find(Root, i)).Content)];
}
