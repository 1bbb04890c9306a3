using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>The busy spinner, shown under the caller's parent. Made whole: nothing in it is read by position.</summary>
public static class SocketLoadLayout
{
    public static readonly TemplateLayout Of = new(nameof(SocketLoadLayout), ScreenContracts.SocketLoad);
}
