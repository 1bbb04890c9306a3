using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using Gala.Server.Net;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Activity.Festival;

/// <summary>
/// The festival reached as a player reaches it: the activity centre's festival card and its button, which make the
/// screen under the player information bar; the screen asks the server for her state in the sample world's festival.
/// </summary>
public abstract class FestivalTest : ActiveCenterTest
{
    public const int Card = 4150014, SampleFestival = 6100001;

    protected static SceneObject? Screen => SceneObject.Find("_FestivalActivit(Clone)") is { } s && s.IsAlive() ? s : null;
    protected static _FestivalActivit Festival => FestivalActivitLayout.Screen.Get(Screen!);

    /// <summary>From the hub by the offers button and the festival card's button, until her state is on the screen.</summary>
    protected _FestivalActivit OpenFestival(bool reach = true)
    {
        OpenCentre(reach);
        ScrollTo(Card);
        int asked = Sent("get_festival");
        TapAfterHold(Gala.Client.Activity.ActiveCenterItemLayout.TypeButton.Get(CardOf(Card)));
        Assert.True(World.Driver.PumpUntil(() => Screen is not null && Sent("get_festival") > asked, 5), "the festival never asked for her state");
        Pump(1);
        Assert.Null(Window);
        return Festival;
    }

    protected static SceneObject Row(int i) => FestivalActivitLayout.Rows.Find(Screen!).GetChild(i);

    protected static string RowText(int i, string path) => Row(i).Transform.Find(path)!.SceneObject.GetComponent<Text>()!.Content;

    /// <summary>Whether row <paramref name="i"/> shows its claim button (and not its not-claimable look).</summary>
    protected static bool Claimable(int i)
    {
        bool off = Row(i).Transform.Find($"_Get/{i}/off")!.SceneObject.ActiveSelf, on = Row(i).Transform.Find($"_Get/{i}/on")!.SceneObject.ActiveSelf;
        Assert.NotEqual(off, on);
        return off;
    }

    protected void TapClaim(int i) => TapAfterHold(Row(i).Transform.Find($"_Get/{i}/off")!.SceneObject.GetComponent<Button>()!);

    protected static SceneObject Box(int number) => FestivalActivitLayout.Boxes.Find(Screen!).GetChild(number - 1);

    /// <summary>A box's two marks: claimed, claimable.</summary>
    protected static (bool Claimed, bool Claimable) Marks(int number) => (Box(number).GetChild(0).ActiveSelf, Box(number).GetChild(1).ActiveSelf);

    protected static Button Get => FestivalActivitLayout.PopUpGet.Get(Screen!);

    protected static string GetLabel => FestivalActivitLayout.PopUpGetText.Get(Screen!).Content;

    protected static float Bar => FestivalActivitLayout.Bar.Get(Screen!).Size;

    protected static string Say(string id) => Language.Instance.Get(id);

    /// <summary>The reward pop-up on show over the festival, the one drawn last when two are up; none when none is.</summary>
    protected static SceneObject? RewardPopUp => Screen is not { } screen ? null
        : Enumerable.Range(0, screen.ChildCount).Select(screen.GetChild)
            .LastOrDefault(c => c is { ActiveInHierarchy: true, IsDestroyed: false } && c.Name is "Loots_Cloth(Clone)" or "Loots_Materia(Clone)");

    /// <summary>Every reward pop-up of a claim, each closed by a tap once it has been up a moment; what each showed, in order.</summary>
    protected List<string> CloseRewards()
    {
        var shown = new List<string>();
        Assert.True(World.Driver.PumpUntil(() => RewardPopUp is not null, 5), "no reward showed");
        while (RewardPopUp is { } popUp)
        {
            shown.Add(Words(popUp));
            Stage.StepSeconds(1.1);
            TestInput.Tap(popUp);
            Stage.Step();
            Pump(0.3);
            if (RewardPopUp is { } next && next == popUp && Words(next) == shown[^1]) Assert.Fail("the reward pop-up stayed");
        }
        return shown;
    }

    private static string Words(SceneObject popUp) => popUp.Name.StartsWith("Loots_Materia", StringComparison.Ordinal)
        ? Gala.Client.Hub.Rewards.MateriaRewardLayout.Name.Get(popUp).Content + " " + Gala.Client.Hub.Rewards.MateriaRewardLayout.Num.Get(popUp).Content
        : Gala.Client.Hub.Rewards.TaskClothRewardLayout.Name.Get(popUp).Content;

    /// <summary>Her stored festival record, as the server keeps it.</summary>
    protected FestivalRecordView Stored()
    {
        FestivalRecordView? seen = null;
        EditPlayer(s => seen = new FestivalRecordView(s));
        return seen!;
    }

    /// <summary>What a test reads of her stored state.</summary>
    protected sealed class FestivalRecordView(PlayerState state)
    {
        public Gala.Server.Activity.Festival.FestivalRecord? Festival { get; } = state.Festival;
        public int Material(int id) => state.Materials.GetValueOrDefault(id.ToString(CultureInfo.InvariantCulture));
        public int Currency(string key) => state.Currency(key);
        public int Owned(int cloth) => state.Clothes.GetValueOrDefault(cloth)?.Num ?? 0;
    }

    /// <summary>Yesterday as the server's days run, for a visit she made then.</summary>
    protected string Yesterday => World.Clock.LocalNow.AddDays(-1).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>A "get_festival" answer in place of the server's: the sample rows, these waiting gifts and items, and the bar's state.</summary>
    protected void AnswerState(int total, int[] thresholds, int[]? boxGot = null, (int Past, int Today, int Progress, int Items)[]? rows = null, int points = 0)
    {
        var active = new JsonArray();
        for (int i = 0; i < 5; i++)
        {
            var (past, today, progress, items) = rows is not null && i < rows.Length ? rows[i] : (0, 0, 0, 0);
            active.Add(new JsonObject { ["past_gift"] = past, ["today_gift"] = today, ["recharge_num"] = progress, ["festival_item_num"] = items });
        }
        var body = new JsonObject
        {
            ["festival_active"] = active,
            ["festival_box"] = new JsonArray([.. thresholds.Select(t => (JsonNode)new JsonObject { ["front_point"] = t, ["gift_type"] = "", ["gift_id"] = 0, ["gift_num"] = 0 })]),
            ["box_got"] = new JsonArray([.. (boxGot ?? []).Select(b => (JsonNode)b)]),
            ["festival_point"] = total,
            ["player_festival_point"] = points,
            ["id"] = SampleFestival,
        };
        World.Server.Faults.Add("get_festival", Fault.ResultCode(0, new JsonObject { [SampleFestival.ToString(CultureInfo.InvariantCulture)] = body }));
    }
}
