using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>The favour pop-ups, plain and chinese-styled, alike in shape: a tap anywhere closes them.</summary>
public static class NpcFavorUpLayout
{
    public const string Template = "Prefab/Award/Npc_Favor";
    public const string ChineseTemplate = "Prefab/Award/NpcChineseFavor";

    public static readonly TemplateLayout Of = new(nameof(NpcFavorUpLayout), Template);
    public static readonly TemplateLayout Chinese = new("NpcChineseFavorLayout", ChineseTemplate);

    public static readonly ChildPath<NpcFavorUp> Panel = Of.Child<NpcFavorUp>("");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Frame/Name");
    public static readonly ChildPath<Text> Level = Of.Child<Text>("Frame/Level");
    public static readonly ChildPath<Image> Bar = Of.Child<Image>("Frame/Bar/Fill");
    public static readonly ChildPath<Text> Exp = Of.Child<Text>("Frame/Exp");
    public static readonly ChildPath<Text> Gain = Of.Child<Text>("Frame/Gain");

    // The chinese copy is read through the paths above; declaring them here has the build check it too.
    private static readonly ChildPath[] ChinesePaths =
    [
        Chinese.Child<NpcFavorUp>("", nameof(Panel)),
        Chinese.Child<Button>("", nameof(Close)),
        Chinese.Child<Text>("Frame/Name", nameof(Name)),
        Chinese.Child<Text>("Frame/Level", nameof(Level)),
        Chinese.Child<Image>("Frame/Bar/Fill", nameof(Bar)),
        Chinese.Child<Text>("Frame/Exp", nameof(Exp)),
        Chinese.Child<Text>("Frame/Gain", nameof(Gain)),
    ];
}
