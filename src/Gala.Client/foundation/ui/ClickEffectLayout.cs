using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>The touch effect, made at the scene root and replayed by re-activation. Made whole: nothing in it is read by position.</summary>
public static class ClickEffectLayout
{
    public static readonly TemplateLayout Of = new(nameof(ClickEffectLayout), ScreenContracts.ClickEffect);
}
