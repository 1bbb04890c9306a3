using System.Text.Json.Nodes;
using Gala.Client.Activity;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.EndToEnd.Tests.Championship;
using Gala.Engine;
using Gala.Server.Activity;
using TaskDialog;
using C = TaskDialog.ScratchAreaItemLayout;
using L = TaskDialog.ScratchCardLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>
/// The scratch card reached as a player reaches it: the activity centre's scratch card opens card 1 of the
/// sample world, nine cells (gifts 3101 to 3109, the three clothes rare), two starting chances, its events paid
/// for a pack bought and five scratches, and its three packs (6101 to 6103, 6102 at 80 per cent).
/// </summary>
public abstract class ScratchCardTest : ActiveCenterTest
{
    public const int ScratchRow = 4150009, Card = 1, Cells = 9;
    protected readonly List<string> Prompts = [];
    protected ScriptedHost Host = new();

    protected static _ScratchCard Screen => _ScratchCard.Instance!;
    protected static SceneObject Root => Screen.SceneObject;
    protected static SceneObject CellAt(int i) => Screen.cells[i];
    protected static bool Covered(int i) => C.Front.Find(CellAt(i)).ActiveSelf;
    protected static string Used => L.Used.Get(Root).Content;
    protected static string Total => L.Total.Get(Root).Content;
    protected static string Say(string id) => Language.Instance.Get(id);

    /// <summary>The host answers a payment so ("0" paid), and every prompt's texts are kept.</summary>
    protected void Prepare(string payment = "0")
    {
        Host = new ScriptedHost().AnswerPayment(payment);
        HostApplication.Current = Host;
        if (AppBridge.Instance is null) new SceneObject("AppBridge").AddComponent<AppBridge>();
        Stage.Hook(FramePhase.EndOfFrame, () =>
        {
            if (SceneObject.Find("NetErrorInfomation(Clone)") is { ActiveInHierarchy: true } prompt)
                foreach (var text in prompt.GetComponentsInChildren<Text>())
                    if (text.Content.Length > 0 && !Prompts.Contains(text.Content)) Prompts.Add(text.Content);
        });
    }

    /// <summary>From the hub by the centre's scratch-card button, until the card's state is in.</summary>
    protected _ScratchCard OpenCard(bool reach = true, Action? beforeTap = null)
    {
        if (reach || Window is not { ActiveInHierarchy: true }) OpenCentre(reach);
        ScrollTo(ScratchRow);
        beforeTap?.Invoke();
        TapAfterHold(ActiveCenterItemLayout.PosterButton.Get(CardOf(ScratchRow)));
        Assert.NotNull(_ScratchCard.Instance);
        Assert.True(World.Driver.PumpUntil(() => Screen.Refreshed > 0, 5), "the card never heard its state");
        Pump(0.3);
        return Screen;
    }

    /// <summary>A tap on a cell, then game time until its claim is answered and its cover is gone (or back).</summary>
    protected void Scratch(int i)
    {
        int asked = Sent("get_scratch_gift");
        AfterTheHold();
        TestInput.Tap(CellAt(i));
        Assert.True(World.Driver.PumpUntil(() => Sent("get_scratch_gift") > asked, 3), "no claim went out");
        Assert.True(World.Driver.PumpUntil(() => !L.Back.Find(Root).ActiveSelf, 5), "the claim never came back");
    }

    /// <summary>A drag from the cell up by 300, as a finger moves; true when the area's blocker covered the cells during it.</summary>
    protected bool DragUp(SceneObject cell)
    {
        AfterTheHold();
        var from = TestInput.ScreenPointOf(cell);
        bool blocked = false;
        InputFeed.PointerDown(from);
        Stage.Step();
        for (int i = 1; i <= 10; i++)
        {
            InputFeed.PointerMove(from + new System.Numerics.Vector2(0, 30 * i));
            Stage.Step();
            blocked |= L.AreaBack.Find(Root).ActiveSelf;
        }
        InputFeed.PointerUp(from + new System.Numerics.Vector2(0, 300));
        Stage.Step();
        Pump(2);
        return blocked;
    }

    /// <summary>The reward pop-ups tapped away; how many showed.</summary>
    protected int CloseRewards() => RewardPopUps.Close(Root, Stage);

    protected ScratchProgress? Stored()
    {
        ScratchProgress? kept = null;
        EditPlayer(p => kept = p.ScratchCards.GetValueOrDefault(Card));
        return kept;
    }

    protected int StoredChances()
    {
        int n = 0;
        EditPlayer(p => n = p.Currency(ScratchRules.Chances));
        return n;
    }

    /// <summary>The first member of a reply as the server writes it.</summary>
    protected static string Reply(JsonObject data) => new JsonObject { ["data"] = data, ["result"] = 0 }.ToJsonString();
}
