using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>What the continued chapter is made from; nothing in it is read by position.</summary>
public static class CountionBodyLayout
{
    public const string Template = "Prefab/Party/CountionBody";
    public static readonly TemplateLayout Of = new(nameof(CountionBodyLayout), Template);
}
