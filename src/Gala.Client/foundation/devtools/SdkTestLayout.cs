using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>The host test screen: the ball on its board and the row of host-call buttons.</summary>
public static class SdkTestLayout
{
    public static readonly TemplateLayout Of = new(nameof(SdkTestLayout), DevScenes.SdkTestScreen);

    public static readonly ChildPath<PlayerController> Ball = Of.Child<PlayerController>("Board/Ball");
    public static readonly ChildPath Buttons = Of.Child("Buttons");
}
