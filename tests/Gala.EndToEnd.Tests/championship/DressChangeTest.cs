using System.Numerics;
using Gala.Client.Business;
using Gala.Client.Championship;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using Gala.Server.Net;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// The championship's dress-change screen reached from the arena by its buttons, and driven as she drives it: the
/// part menus by their buttons, the clothes by their cells in the grid, the confirm and the tools by the tool bar.
/// </summary>
public abstract class DressChangeTest : ChallengerTest
{
    public const int Body = 1005062, Gown = 1000003, Slippers = 1000004, Shirt = 1000028, Breeches = 1000053, Chignon = 1000002,
        RoseDress = 1000011, Monocle = 1000073, Ballroom = 1000161, Terrace = 1000009;

    protected static GeneralReplacemenlControl Logic => GameControl.GetControl<GeneralReplacemenlControl>(nameof(GeneralReplacemenlControl))!;

    protected static SceneObject Change => Arena.mainMenuChange!;

    protected static GeneralReplacementView View => Change.GetComponent<GeneralReplacementView>()!;

    /// <summary>Clothes she owns, given before she reaches the championship.</summary>
    protected static void Own(PlayerState p, params int[] clothes)
    {
        foreach (int id in clothes) p.Clothes.TryAdd(id, new OwnedCloth { Num = 1 });
    }

    /// <summary>The doll stands where she dresses it once the outfit for the championship type is on.</summary>
    protected static bool DollBack => L.Doll.Find(Change).Transform.AnchoredPosition3D == new Vector3(-500, 101, 0);

    /// <summary>The arena's defence button, until the screen has put on what it puts on.</summary>
    protected SceneObject OpenDefence()
    {
        TapAfterHold(ChampionshipCircusLayout.Defence.Get(Arena.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => Change.ActiveInHierarchy && DollBack, 10), "the dress-change screen never stood");
        Answered();
        return Change;
    }

    /// <summary>The challengers, and the challenge button of the first, until the screen has put on what it puts on.</summary>
    protected SceneObject OpenChallenge(bool open = true)
    {
        var arena = open ? OpenChallengers() : Arena;
        TapAfterHold(ChampionshipChallengeLayout.Challenge[0].Get(arena.arenaChallenger!));
        Assert.True(World.Driver.PumpUntil(() => Change.ActiveInHierarchy && DollBack, 10), "the dress-change screen never stood");
        Answered();
        return Change;
    }

    // The screen can stand before its own requests (the closed sets among them) are answered.
    private void Answered() => Assert.True(World.Driver.PumpUntil(() => Stage.RequestsInFlight == 0, 10), "the dress-change screen's requests were never answered");

    private static Button MenuButton(string name)
    {
        foreach (var menu in new[] { L.MenuOne, L.MenuTwo, L.MenuSuit, L.MenuThree })
            if (menu.Find(Change).ChildrenList.FirstOrDefault(c => c.Name == name)?.GetComponent<Button>() is { } button) return button;
        throw new InvalidOperationException($"no menu button {name}");
    }

    /// <summary>A part-menu button by its kind's name, as the template names it.</summary>
    protected void TapMenu(string kind)
    {
        var button = MenuButton(kind);
        Assert.True(button.SceneObject.ActiveInHierarchy, $"the menu button {kind} is not on screen");
        TapAfterHold(button);
    }

    protected void TapBack() => TapAfterHold(L.UpperLevel.Get(Change));

    /// <summary>The grid's cell showing a cloth or a suit, once the grid has filled; -1 when none shows it.</summary>
    protected int CellOf(int id)
    {
        World.Driver.PumpUntil(() => Shown(id) >= 0, 2);
        return Shown(id);
    }

    protected static int Shown(int id)
    {
        if (!L.List.Find(Change).ActiveInHierarchy) return -1;
        for (int i = 0; i < L.Cells; i++)
            if (L.Cell.Find(Change, i) is { ActiveSelf: true } cell && cell.GetComponent<ProductsClothShowView>()!.mClothId == id) return i;
        return -1;
    }

    protected void TapCell(int id)
    {
        int cell = CellOf(id);
        Assert.True(cell >= 0, $"no cell shows {id}");
        TapAfterHold(L.CellFrame.Get(Change, cell));
    }

    /// <summary>Opens a first-level kind, taps one of its clothes and goes back to the first-level menu.</summary>
    protected void Wear(string kind, int id)
    {
        TapMenu(kind);
        TapCell(id);
        TapBack();
    }

    protected void Confirm() => TapAfterHold(L.Sell.Get(Change));

    protected static string Worn() => string.Join(" ", Logic.mCustomMadeClothDic.Select(e => $"{(int)e.Key}:{e.Value}"));
}
