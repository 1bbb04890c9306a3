using Gala.Engine;

namespace Gala.Client.Battle.Debut;

/// <summary>
/// The debut scene "GameDebut": background 0, title banner 1, the NPC's stand 2, the party's line 3 and the board
/// 4 with the flower view (five slots: frame and label at 0, flowers at 1 to 5, each lit effect at its child 0)
/// and the score view (bars 0 and 1, the button holder 2, continue 3, total 4).
/// </summary>
public static class GameDebutLayout
{
    public const string Template = "Prefab/ScenePath/GameDebut";
    public static readonly TemplateLayout Of = new(nameof(GameDebutLayout), Template);

    public static readonly ChildPath<DebutDanceManage> Director = Of.Child<DebutDanceManage>("");
    public static readonly ChildPath<Image> Background = Of.Child<Image>("Background");
    public static readonly ChildPath Title = Of.Child("Title");
    public static readonly ChildPath NpcStand = Of.Child("NpcStand");
    public static readonly ChildPath<Image> NpcVariant = Of.Child<Image>("NpcStand/Variant");
    public static readonly ChildPath<Image> NpcPicture = Of.Child<Image>("NpcStand/Picture");
    public static readonly ChildPath Party = Of.Child("Party");
    public static readonly ChildPath Board = Of.Child("Board");
    public static readonly ChildPath<DecutFlowerView> Flowers = Of.Child<DecutFlowerView>("Board/Flowers");
    public static readonly ChildPath<Image> SlotFrame = Of.Rows<Image>("Board/Flowers/*/Frame", DecutFlowerView.Slots);
    public static readonly ChildPath<Text> SlotLabel = Of.Rows<Text>("Board/Flowers/*/Frame/Label", DecutFlowerView.Slots);
    public static readonly ChildPath<Image> Flower = Of.Rows<Image>("Board/Flowers/*/Flower5", DecutFlowerView.Slots);
    public static readonly ChildPath FlowerLit = Of.Rows("Board/Flowers/*/Flower5/" + FlowerLitName, DecutFlowerView.Slots);
    /// <summary>The lit mark under each flower of a slot ("Flower1" to "Flower5").</summary>
    public const string FlowerLitName = "Lit";
    public static readonly ChildPath<DecutScoreView> Score = Of.Child<DecutScoreView>("Board/Score");
    public static readonly ChildPath<Image> Bar1 = Of.Child<Image>("Board/Score/Bar1");
    public static readonly ChildPath<Image> Bar2 = Of.Child<Image>("Board/Score/Bar2");
    public static readonly ChildPath<Button> Skip = Of.Child<Button>("Board/Score/Buttons/Skip");
    public static readonly ChildPath Hint = Of.Child("Board/Score/Buttons/Hint");
    public static readonly ChildPath<Button> Continue = Of.Child<Button>("Board/Score/Continue");
    public static readonly ChildPath<Text> Total = Of.Child<Text>("Board/Score/Total");
}
