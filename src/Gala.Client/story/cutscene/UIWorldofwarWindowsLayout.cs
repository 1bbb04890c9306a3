using Gala.Engine;

namespace Gala.Client.Story.Cutscene;

/// <summary>
/// The opening cut-scene window: the base picture 0, the full-screen cover 1, the subtitle slots 2 to 4, the
/// overlay picture 5 faded in over the base, and the skip button, child 0 of 6.
/// </summary>
public static class UIWorldofwarWindowsLayout
{
    public const string Template = "Prefab/NewPlayerTeach/UIWorldofwarWindows";
    public static readonly TemplateLayout Of = new(nameof(UIWorldofwarWindowsLayout), Template);

    public static readonly ChildPath<UIWorldofwarWindows> Window = Of.Child<UIWorldofwarWindows>("");
    public static readonly ChildPath<AudioSource> Voice = Of.Child<AudioSource>("");
    public static readonly ChildPath<RawImage> Base = Of.Child<RawImage>("WarBg");
    public static readonly ChildPath<RawImage> Cover = Of.Child<RawImage>("WarBlack");
    public static readonly ChildPath<WorldfwarScale> Word1 = Of.Child<WorldfwarScale>("WarWord1");
    public static readonly ChildPath<WorldfwarScale> Word2 = Of.Child<WorldfwarScale>("WarWord2");
    public static readonly ChildPath<WorldfwarScale> Word3 = Of.Child<WorldfwarScale>("WarWord3");
    public static readonly ChildPath<RawImage> Overlay = Of.Child<RawImage>("WarBg1");
    public static readonly ChildPath<Button> Skip = Of.Child<Button>("Jump/JumpPlay");
}
