/*
 * Checks how BaseControl hands out view objects built from templates. GetViewGameObject keeps the
 * made view under its template path and returns it again while it is alive.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Tests.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Config;

public sealed class BaseControlTests : UiClientTest
{
    [Fact]
    public void A_view_is_kept_per_template_and_made_again_once_destroyed()
    {
        WriteTemplate("Prefab/Shop/ShopView", """{ "name": "ShopView" }""");
        var parent = new SceneObject("Parent").Transform;
        var control = new BaseControl("ShopControl");

        var view = control.GetViewGameObject("Prefab/Shop/ShopView", parent)!;
        Assert.Same(view, control.GetViewGameObject("Prefab/Shop/ShopView", parent));
        Assert.Same(parent.SceneObject, view.Parent);

        // The destroyed view's entry may still be in the dictionary, so the control has to check
        // that a view is alive and not just that its path is known.
        EngineObject.DestroyImmediate(view);
        var again = control.GetViewGameObject("Prefab/Shop/ShopView", parent);
        Assert.True(again.IsAlive());
        Assert.NotSame(view, again);
    }

    [Fact]
    public void A_missing_template_gives_none_and_is_tried_again()
    {
        // No template is written for this path; a failed making must leave no entry, or later
        // calls would find the failure instead of trying again.
        var control = new BaseControl("ShopControl");

        Assert.Null(control.GetViewGameObject("Prefab/Shop/Missing", null));
        Assert.False(control.mViewDic!.ContainsKey("Prefab/Shop/Missing"));
    }
}
