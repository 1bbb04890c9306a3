using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The gift window of an adventure NPC: on its box (child 0) the exit at 0, the NPC's head at 1, her line at 2/0,
/// the current favour at 3 and the ten gift slots under 4. A slot is a button whose child 1 is the gift's picture,
/// 5 the favour a piece brings, 6 the material's name and 7 the count held.
/// </summary>
public static class ChineseNpcGiftUILayout
{
    public const string Template = "Prefab/Chinese/ChineseGift";
    public static readonly TemplateLayout Of = new(nameof(ChineseNpcGiftUILayout), Template);

    public static readonly ChildPath<ChineseNpcGiftUI> Window = Of.Child<ChineseNpcGiftUI>("");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("0/0");
    public static readonly ChildPath<Image> Head = Of.Child<Image>("0/1");
    public static readonly ChildPath<Text> Words = Of.Child<Text>("0/2/0");
    public static readonly ChildPath<Text> CurrFavor = Of.Child<Text>("0/3");
    public static readonly ChildPath MaterialBack = Of.Child("0/4");
    public static readonly ChildPath<Button> Slot = Of.Rows<Button>("0/4/*", ChineseNpcGift.Slots);
    public static readonly ChildPath<Image> SlotPicture = Of.Rows<Image>("0/4/*/1", ChineseNpcGift.Slots);
    public static readonly ChildPath<Text> SlotFavor = Of.Rows<Text>("0/4/*/5", ChineseNpcGift.Slots);
    public static readonly ChildPath<Text> SlotName = Of.Rows<Text>("0/4/*/6", ChineseNpcGift.Slots);
    public static readonly ChildPath<Text> SlotCount = Of.Rows<Text>("0/4/*/7", ChineseNpcGift.Slots);
}
