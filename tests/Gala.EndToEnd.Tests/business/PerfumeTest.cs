using System.Globalization;
using Gala.Client.Ball;
using Gala.Client.Business;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The perfume shop as a player reaches it: at the level of the player-run shops, with the first shop quest
/// handed in (its goal, serving clothing customers, is not yet played), the perfume quest accepted by taps on
/// the businesses hub and handed in through the server, which credits its incenses; then the shop by taps.
/// </summary>
public abstract class PerfumeTest : HubTest
{
    protected const int ShopLevel = 6, FirstQuest = 2050001, PerfumeQuest = 2050002;
    protected const string Rosalind = "4000051", Yvette = "4000055";
    protected const int Sandalwood = 2000101, Jasmine = 2000103;
    protected override bool PosterTipPutAway => true;

    protected static SceneObject? Reception => SceneObject.Find("CustomsHospitalityPage(Clone)");
    protected static CustomsIncensePageView View => Reception!.GetComponent<CustomsIncensePageView>()!;
    protected static SceneObject? House => SceneObject.Find("IncenseHouseView(Clone)");
    protected static IncenseHouseView HouseView => House!.GetComponent<IncenseHouseView>()!;
    protected static SceneObject? Settlement => SceneObject.Find("SettlementRewardView(Clone)");
    protected static SceneObject? Prompt => SceneObject.Find("Shop_Refresh_Prompt(Clone)");
    protected static bool DialogShown => PartyTaskDialog.Instance is { } d && d.SceneObject.ActiveInHierarchy;

    protected long Uid => long.Parse(UserPlayer.Instance.uid, CultureInfo.InvariantCulture);

    protected void Tap(Component c) => TapAfterHold(c);

    protected int Stored(int material)
    {
        int held = 0;
        Assert.True(World.Server.EditPlayer(Uid, p => held = p.Materials.GetValueOrDefault(material.ToString(CultureInfo.InvariantCulture))));
        return held;
    }

    protected int StoredCurrency(string key)
    {
        int held = 0;
        Assert.True(World.Server.EditPlayer(Uid, p => held = p.Currency(key)));
        return held;
    }

    /// <summary>The businesses hub with the perfume shop open, reached as above.</summary>
    protected SceneObject OpenPerfumeShop()
    {
        PlayFirstChapter();
        EditPlayer(p =>
        {
            p.CompletedTasks.Add(FirstQuest);
        });
        Reach();
        var hub = OpenBusinesses();
        Assert.False(KaufhausOperatingLayout.Perfume.Get(hub).Interactable);
        var quest = KaufhausOperatingLayout.PerfumeQuest.Get(hub);
        Assert.True(quest.SceneObject.ActiveInHierarchy, "the perfume shop offers no quest");
        Tap(quest);
        Tap(KaufhausOperatingLayout.QuestAccept.Get(hub));
        bool accepted = false;
        Assert.True(World.Driver.PumpUntil(() => World.Server.EditPlayer(Uid, p => accepted = p.Accepted(PerfumeQuest) is not null) && accepted, 5),
            "the server did not take the quest: " + string.Join("; ", Errors));
        if (PartyTaskDialog.Instance is { } dialog) PlayThrough(dialog);
        EditPlayer(p =>
        {
            var task = p.Accepted(PerfumeQuest)!;
            for (int i = 0; i < task.TargetNums.Length; i++) task.TargetNums[i] = 99;
            task.Status = 1;
        });
        int code = -1;
        _ = new HttpPublishClient(JsonRecords.ToJson(new SubmitMode(PerfumeQuest, 0)), HttpTcpPort.Submit_Task, (_, c) => code = c, HttpPublishClient.GamePort);
        Assert.True(World.Driver.PumpUntil(() => code >= 0, 5), "no answer to the hand-in");
        Assert.Equal(0, code);
        Tap(KaufhausOperatingLayout.Exit.Get(hub));
        hub = OpenBusinesses();
        Assert.True(KaufhausOperatingLayout.Perfume.Get(hub).Interactable, "the perfume shop stayed closed");
        return hub;
    }

    /// <summary>The perfume entry of the businesses hub, until the first list is drawn; the greeting, where one plays, played through.</summary>
    protected SceneObject EnterReception(SceneObject hub, bool playGreeting = true)
    {
        int before = Sent(CustomsHospitalityPageControl.PerfumeCommand);
        Tap(KaufhausOperatingLayout.Perfume.Get(hub));
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true }
            && Sent(CustomsHospitalityPageControl.PerfumeCommand) > before, 10), "no reception");
        Pump(0.6);
        if (playGreeting && DialogShown) PlayThrough(PartyTaskDialog.Instance!);
        return Reception!;
    }

    /// <summary>The held count a list item shows for a material, in the words of the list.</summary>
    protected static string HeldLine(int held) => Language.Instance.Format(IncenseHouseView.HeldText, held.ToString(CultureInfo.InvariantCulture));

    /// <summary>The items of the house's grid that show, in order.</summary>
    protected static SceneObject[] Items => [.. HouseView.incenseGmaeList.Where(i => i.ActiveSelf)];

    protected static int ClientHeld(int material) => MateriaStream.Instance.GetMateria(material)?.HoldNum ?? -1;

    /// <summary>The perfume shop open at once in her stored state, with these incenses held: for the cases that start past the road.</summary>
    protected SceneObject OpenQuickly(params (int Material, int Num)[] held)
    {
        PlayFirstChapter();
        EditPlayer(p =>
        {
            p.CompletedTasks.AddRange([FirstQuest, PerfumeQuest]);
            foreach (var (material, num) in held) p.Materials[material.ToString(CultureInfo.InvariantCulture)] = num;
        });
        Reach();
        return OpenBusinesses();
    }

    /// <summary>The text of the shared tip on screen, or null when none shows.</summary>
    protected static string? TipText => SceneObject.Find("NetErrorInfomation(Clone)") is { ActiveInHierarchy: true } tip
        ? NetErrorInfomationLayout.Text.Get(tip).Content : null;
}

