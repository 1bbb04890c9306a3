using Gala.Engine;

namespace Gala.Client.Battle.Rival;

/// <summary>The rival NPC's tip panel under its veil: the name at 0/0/0, ten rows under 0/1 (flowers under 1, the mark at 2), close at 0/2.</summary>
public static class RivalTipLayout
{
    public const string Template = RivalManger.TipPanel;
    public static readonly TemplateLayout Of = new(nameof(RivalTipLayout), Template);

    public static readonly ChildPath<RivalTipManager> Panel = Of.Child<RivalTipManager>("Panel");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Panel/NameBar/Name");
    public static readonly ChildPath Flowers = Of.Rows("Panel/Rows/*/Flowers", RivalTipManager.Natures);
    public static readonly ChildPath<Image> Mark = Of.Rows<Image>("Panel/Rows/*/Mark", RivalTipManager.Natures);
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Panel/Close");
}
