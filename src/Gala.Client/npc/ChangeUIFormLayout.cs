using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The intelligence trade: its entry button on the hub (the NPC's picture at child 0, the time left at child 2),
/// the trade panel and a wanted-item cell.
/// </summary>
public static class ChangeUIFormLayout
{
    /// <summary>The entry as authored; the hub's menu entry 12 is the same shape.</summary>
    public const string EntryTemplate = "Prefab/MainMenu/ChangeUIForm";
    public const string PanelTemplate = "Prefab/MainMenu/ChangeClothUIForm";
    public const string GenTemplate = "Prefab/Shop/ChangeGenItem";
    public const int NpcSlots = 4;

    public static readonly TemplateLayout Entry = new("ChangeUIFormEntryLayout", EntryTemplate);
    public static readonly ChildPath<ChangeUIForm> Button = Entry.Child<ChangeUIForm>("");
    public static readonly ChildPath<Image> EntryPicture = Entry.Child<Image>("Npc");
    public static readonly ChildPath<Text> EntryTime = Entry.Child<Text>("Time");

    public static readonly TemplateLayout Panel = new("ChangeClothUIFormLayout", PanelTemplate);
    public static readonly ChildPath Body = Panel.Child("Body");
    public static readonly ChildPath<Button> Close = Panel.Child<Button>("Body/Close");
    public static readonly ChildPath<Button> Trade = Panel.Child<Button>("Body/Trade");
    public static readonly ChildPath<Text> Favor = Panel.Child<Text>("Body/Npc/Favor");
    public static readonly ChildPath<Image> NpcPicture = Panel.Child<Image>("Body/Npc/Picture");
    public static readonly ChildPath Wanted = Panel.Child("Body/Wanted");
    public static readonly ChildPath Goods = Panel.Child("Body/Goods");
    /// <summary>Who likes a wanted item: the pointer and four NPC slots.</summary>
    public static readonly ChildPath NpcList = Panel.Child("NpcList");
    public static readonly ChildPath NpcPointer = Panel.Child("NpcList/Pointer");
    public static readonly ChildPath<Image>[] NpcSlot = [.. Enumerable.Range(0, NpcSlots).Select(i => Panel.Child<Image>($"NpcList/Slot{i}", "NpcSlot" + i))];
    public static readonly ChildPath<Text>[] NpcSlotName = [.. Enumerable.Range(0, NpcSlots).Select(i => Panel.Child<Text>($"NpcList/Slot{i}/Name", "NpcSlotName" + i))];
    /// <summary>Covers the rest of the panel: a tap gives the trade up.</summary>
    public static readonly ChildPath<Button> Cover = Panel.Child<Button>("Cover");

    public static readonly TemplateLayout Gen = new("ChangeGenItemLayout", GenTemplate);
    public static readonly ChildPath<Image> GenBack = Gen.Child<Image>("Gen/Back");
    public static readonly ChildPath<Image> GenIcon = Gen.Child<Image>("Gen/Icon");
    public static readonly ChildPath<Text> GenName = Gen.Child<Text>("Gen/Name");
    public static readonly ChildPath<Text> GenCount = Gen.Child<Text>("Count/Text");
    /// <summary>Shown when the heroine holds too few.</summary>
    public static readonly ChildPath GenShort = Gen.Child("Short");
}
