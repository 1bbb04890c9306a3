using Gala.Engine;

namespace Gala.Client.Foundation.Assets;

/// <summary>The download progress window: its bar.</summary>
public static class DownLoadUIFormLayout
{
    public const string Template = "Prefab/ScenePath/DownLoadUIForm";
    public static readonly TemplateLayout Of = new(nameof(DownLoadUIFormLayout), Template);

    public static readonly ChildPath<Scrollbar> Bar = Of.Child<Scrollbar>("1");
}
