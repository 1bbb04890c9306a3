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
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Box/Exit");
    public static readonly ChildPath<Image> Head = Of.Child<Image>("Box/Head");
    public static readonly ChildPath<Text> Words = Of.Child<Text>("Box/Bubble/Words");
    public static readonly ChildPath<Text> CurrFavor = Of.Child<Text>("Box/CurrFavor");
    public static readonly ChildPath MaterialBack = Of.Child("Box/Materials");
    public static readonly ChildPath<Button> Slot = Of.Rows<Button>("Box/Materials/*", ChineseNpcGift.Slots);
    public static readonly ChildPath<Image> SlotPicture = Of.Rows<Image>("Box/Materials/*/Picture", ChineseNpcGift.Slots);
    public static readonly ChildPath<Text> SlotFavor = Of.Rows<Text>("Box/Materials/*/Favor", ChineseNpcGift.Slots);
    public static readonly ChildPath<Text> SlotName = Of.Rows<Text>("Box/Materials/*/Name", ChineseNpcGift.Slots);
    public static readonly ChildPath<Text> SlotCount = Of.Rows<Text>("Box/Materials/*/Count", ChineseNpcGift.Slots);
}
