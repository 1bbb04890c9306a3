using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Hub.Vip;

/// <summary>The cover a show doll is dressed under: its veil, the turning wait mark and the mark beside it.</summary>
public static class LoadWaitLayout
{
    public const string Template = VIPManage.WaitTemplate;
    public static readonly TemplateLayout Of = new(nameof(LoadWaitLayout), Template);

    public static readonly ChildPath Veil = Of.Child("Veil");
    public static readonly ChildPath<LoadWaitAnim> Wait = Of.Child<LoadWaitAnim>("Wait");
    public static readonly ChildPath Mark = Of.Child("Mark");
}
