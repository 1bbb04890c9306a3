using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The three favour pop-ups, plain, chinese-styled and the prologue's, alike in shape: the picture, the name, ten
/// stars with their sparkles, the bar, the experience still needed, the level text, the gain, the confirm button
/// and the whole-screen "Npc_Exit" that takes taps and the back key.
/// </summary>
public static class NpcFavorUpLayout
{
    public const string Template = "Prefab/Award/Npc_Favor";
    public const string ChineseTemplate = "Prefab/Award/NpcChineseFavor";
    public const string NewTemplate = "Prefab/Award/Npc_FavorNew";
    public const string ExitName = "Npc_Exit";

    public static readonly TemplateLayout Of = new(nameof(NpcFavorUpLayout), Template);
    public static readonly TemplateLayout Chinese = new("NpcChineseFavorLayout", ChineseTemplate);
    public static readonly TemplateLayout New = new("NpcFavorNewLayout", NewTemplate);

    public static readonly ChildPath<NpcFavorUp> Panel = Of.Child<NpcFavorUp>("");
    /// <summary>Lies over the whole pop-up: a tap anywhere skips the run, then closes.</summary>
    public static readonly ChildPath<Button> Close = Of.Child<Button>(ExitName);
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Frame/Picture");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Frame/Name");
    /// <summary>The experience still needed.</summary>
    public static readonly ChildPath<Text> Exp = Of.Child<Text>("Frame/Exp");
    /// <summary>The text of the level reached.</summary>
    public static readonly ChildPath<Text> Level = Of.Child<Text>("Frame/Level");
    public static readonly ChildPath<Text> Gain = Of.Child<Text>("Frame/Gain");
    public static readonly ChildPath<Image> Bar = Of.Child<Image>("Frame/Bar/Fill");
    public static readonly ChildPath<NpcFavorStar> Star = Of.Rows<NpcFavorStar>("Frame/Stars/*", NpcFavorUp.StarCount);
    public static readonly ChildPath Sparkle = Of.Rows("Frame/Stars/*/Sparkle", NpcFavorUp.StarCount);
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("Frame/Confirm");

    // The other two are read through the paths above; declaring them here has the build check them too.
    private static readonly ChildPath[] OtherPaths = [.. Same(Chinese), .. Same(New)];

    private static ChildPath[] Same(TemplateLayout layout) =>
    [
        layout.Child<NpcFavorUp>("", nameof(Panel)),
        layout.Child<Button>(ExitName, nameof(Close)),
        layout.Child<Image>("Frame/Picture", nameof(Picture)),
        layout.Child<Text>("Frame/Name", nameof(Name)),
        layout.Child<Text>("Frame/Exp", nameof(Exp)),
        layout.Child<Text>("Frame/Level", nameof(Level)),
        layout.Child<Text>("Frame/Gain", nameof(Gain)),
        layout.Child<Image>("Frame/Bar/Fill", nameof(Bar)),
        layout.Rows<NpcFavorStar>("Frame/Stars/*", NpcFavorUp.StarCount, nameof(Star)),
        layout.Rows("Frame/Stars/*/Sparkle", NpcFavorUp.StarCount, nameof(Sparkle)),
        layout.Child<Button>("Frame/Confirm", nameof(Confirm)),
    ];
}
