/*
 * Checks that the workshop's widgets lie inside the screen and do not cover each other in four
 * crafting modes. OpenIn brings up a mode and, for recolouring, fills the six material slots;
 * Widgets then collects the named widgets that are showing, and the theory compares them pair by
 * pair. Widgets reads Root and the mode's own component, so OpenIn must run first and with the
 * same mode. The second test pins down what the recolouring list contains, so that the overlap
 * check there is known to include the slots.
 */
using System.Numerics;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Workshop;

/// <summary>
/// What the workshop shows in each mode, as the player meets it: no widget she reads or taps covers another,
/// with a full recipe of six materials on the recolouring screen.
/// </summary>
public sealed class WorkshopLayoutTests() : CraftWorld("gala-workshop-layout-")
{
    /// <summary>
    /// Cloth ids for the recolouring case: one Emerald is held, and it is the cloth the screen is
    /// opened with.
    /// </summary>
    private const int Emerald = 1000120, Lavender = 1000121;

    /// <summary>
    /// Passed as int and cast back in the test. A mode added here also needs a case in OpenIn and
    /// in Widgets, or both would treat it as CreatRecover through their default branch.
    /// </summary>
    public static TheoryData<int> Modes => new()
    {
        (int)eCreatType.CreatColor, (int)eCreatType.CreatBlue, (int)eCreatType.CreatEft, (int)eCreatType.CreatRecover,
    };

    /// <summary>
    /// The condition given to Open names parts the mode's component has to have built, such as
    /// StarsPanel or Dialog, because Widgets later reads them without a null check of its own.
    /// </summary>
    private void OpenIn(eCreatType mode)
    {
        switch (mode)
        {
            case eCreatType.CreatColor:
                Hold(new Dictionary<int, int> { [Emerald] = 1 }, [Emerald, Lavender]);
                Open(mode, Emerald, root => root.GetComponent<CreatClothColor>() is { StarsPanel: not null });
                // The longest recipe the screen announces: a line in each of the six slots.
                var silk = MateriaStream.Instance.GetMateria(Thread);
                for (int line = 0; line < MaterialSlots; line++)
                    EventDispatch.Instance.TriggerEvent<int, Materia?, int>(CreatEvents.CreatMateril, line, silk, 2);
                // Gives the scene a step with all six lines announced before anything is measured.
                Stage.Step(1);
                break;
            case eCreatType.CreatBlue:
                Open(mode, 0, root => root.GetComponent<CreatClothDesign>() is { StarsPanel: not null, Have: not null });
                break;
            case eCreatType.CreatEft:
                Open(mode, 0, root => root.GetComponent<CreatClothEnchant>() is { Dialog: not null, Switch: not null });
                break;
            default:
                Open(mode, 0, root => root.GetComponent<CreatClothRecover>() is { Dialog: not null, Counts: not null });
                break;
        }
    }

    /// <summary>
    /// Used both to announce the recipe lines and to look the slots up, so the two cannot drift
    /// apart.
    /// </summary>
    private const int MaterialSlots = 6;

    /// <summary>The widgets of the mode a player reads or taps, each by a name for the message; only those shown.</summary>
    private List<(string Name, SceneObject Widget)> Widgets(eCreatType mode)
    {
        var list = new List<(string, SceneObject?)>
        {
            ("exit", GameEnchantLayout.Exit.Get(Root).SceneObject),
            ("title", GameEnchantLayout.Title.Get(Root).SceneObject),
            ("mode switch", GameEnchantLayout.Switch.Get(Root).SceneObject),
            ("craft", GameEnchantLayout.Craft.Get(Root).SceneObject),
            ("list panel", GameEnchantLayout.ListPanel.Get(Root).SceneObject),
            ("tabs", GameEnchantLayout.Tabs.Get(Root).SceneObject),
            ("money", GameEnchantLayout.Money.Get(Root).SceneObject),
            ("preview name", GameEnchantLayout.PreviewName.Get(Root).SceneObject),
        };
        // Added in every mode; slots that hold no line are hidden and drop out in the filter at
        // the end.
        for (int i = 0; i < MaterialSlots; i++) list.Add(($"material slot {i}", GameEnchantLayout.Slot.Get(Root, i).SceneObject));
        switch (mode)
        {
            case eCreatType.CreatColor:
                var colour = Root.GetComponent<CreatClothColor>()!;
                list.Add(("nature rows", colour.StarsPanel));
                // The variant slots are looked up beneath the component's SlotsPanel, not beneath
                // Root as the material slots are.
                for (int i = 0; i < CreatMakeDesignLayout.Slots; i++)
                    list.Add(($"variant slot {i}", CreatMakeDesignLayout.Slot.Get(colour.SlotsPanel!, i).SceneObject));
                break;
            case eCreatType.CreatBlue:
                var design = Root.GetComponent<CreatClothDesign>()!;
                list.Add(("nature rows", design.StarsPanel));
                list.Add(("owned count", design.Have!.SceneObject));
                break;
            case eCreatType.CreatEft:
                var enchant = Root.GetComponent<CreatClothEnchant>()!;
                list.Add(("enchant dialogue", enchant.Dialog));
                list.Add(("effect switch", enchant.Switch!.SceneObject));
                list.Add(("batch entry", GameEnchantLayout.BatchEntry.Get(Root).SceneObject));
                break;
            default:
                var recover = Root.GetComponent<CreatClothRecover>()!;
                list.Add(("take-apart dialogue", recover.Dialog));
                var counts = recover.Counts!;
                list.Add(("take all", CreatRevoverLayout.TakeAll.Get(counts).SceneObject));
                list.Add(("materials", CreatRevoverLayout.Materials.Get(counts).SceneObject));
                list.Add(("special materials", CreatRevoverLayout.Special.Get(counts).SceneObject));
                list.Add(("spare count", CreatRevoverLayout.AllSpare.Get(counts).SceneObject));
                list.Add(("takeable count", CreatRevoverLayout.Takeable.Get(counts).SceneObject));
                break;
        }
        // The pattern rejects null as well as a widget hidden by itself or by a parent, so the
        // result has no null entries.
        return list.Where(w => w.Item2 is { ActiveInHierarchy: true }).Select(w => (w.Item1, w.Item2!)).ToList();
    }

    /// <summary>
    /// Both axes must overlap. With a from 0 to 100 in X, a b starting at 99 does not count, since
    /// 99 &lt; 99 is false, while one starting at 98 does.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        // A unit of slack: widgets that only touch do not cover each other.
        a.Min.X < b.Max.X - 1 && b.Min.X < a.Max.X - 1 && a.Min.Y < b.Max.Y - 1 && b.Min.Y < a.Max.Y - 1;

    [Theory]
    [MemberData(nameof(Modes))]
    public void No_widget_a_player_reads_or_taps_covers_another(int mode)
    {
        OpenIn((eCreatType)mode);

        var widgets = Widgets((eCreatType)mode);
        // Without this an empty list would pass, as there would be no pairs to compare.
        Assert.Contains(widgets, w => w.Name == "money");
        // Collects the covered pairs instead of stopping at the first, so one failure names them
        // all.
        var covered = new List<string>();
        for (int i = 0; i < widgets.Count; i++)
        {
            var a = OnScreen.Bounds(widgets[i].Widget.Transform);
            OnScreen.AssertInside(widgets[i].Widget, widgets[i].Name);
            // Starting at i + 1 compares each pair once and no widget with itself.
            for (int j = i + 1; j < widgets.Count; j++)
                if (Overlap(a, OnScreen.Bounds(widgets[j].Widget.Transform))) covered.Add($"{widgets[i].Name} / {widgets[j].Name}");
        }
        Assert.Empty(covered);
    }

    [Fact]
    public void The_six_material_slots_and_the_variant_slots_all_show_on_the_recolouring_screen()
    {
        OpenIn(eCreatType.CreatColor);

        var names = Widgets(eCreatType.CreatColor).Select(w => w.Name).ToList();
        Assert.Equal(MaterialSlots, names.Count(n => n.StartsWith("material slot", StringComparison.Ordinal)));
        // The gown's group has two clothes: the gown in slot 0, its other colour in slot 1.
        Assert.Equal(["variant slot 0", "variant slot 1"], names.Where(n => n.StartsWith("variant", StringComparison.Ordinal)));
        Assert.Contains("nature rows", names);
    }
}
