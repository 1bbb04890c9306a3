/*
 * Checks the registry in which GameControl keeps controllers by name. A controller's base
 * constructor registers it under the name it passes, and GetControl returns the entry under a name
 * or makes the controller if there is none. The small controllers below count their making, take a
 * second name, or throw.
 */
using Gala.Client.Foundation.Config;

namespace Gala.Client.Tests.Foundation.Config;

public sealed class GameControlTests : ClientTest
{
    private sealed class ShopControl : BaseControl
    {
        /// <summary>
        /// Static, so it outlives a test; a test that compares it has to set it to 0 first.
        /// </summary>
        public static int Made;
        public ShopControl() : base(nameof(ShopControl)) => Made++;
    }

    private sealed class OtherControl : BaseControl
    {
        public OtherControl() : base(nameof(OtherControl)) { }
    }

    private sealed class BrokenControl : BaseControl
    {
        public BrokenControl() => throw new InvalidOperationException("no table");
    }

    [Fact]
    public void A_controller_registers_under_its_class_name_and_is_made_once()
    {
        ShopControl.Made = 0;

        var first = GameControl.GetControl<ShopControl>(nameof(ShopControl));
        var second = GameControl.GetControl<ShopControl>(nameof(ShopControl));

        Assert.Same(first, second);
        Assert.Equal(1, ShopControl.Made);
        Assert.Equal("ShopControl", first!.ControlName);
        Assert.Same(first, GameControl.Instance.mControlDic["ShopControl"]);
    }

    [Fact]
    public void The_first_controller_under_a_name_keeps_it()
    {
        var first = new ShopControl();
        // Constructing a second one does not fail; it is just not registered, and the first keeps
        // the name.
        _ = new ShopControl();
        // The OtherControl entry comes from its own constructor. The empty name and the null
        // controller add nothing, so exactly two keys remain.
        GameControl.AddControl("", new OtherControl());
        GameControl.AddControl("Nothing", null);

        Assert.Same(first, GameControl.Instance.mControlDic["ShopControl"]);
        Assert.Equal(["ShopControl", "OtherControl"], GameControl.Instance.mControlDic.Keys);
    }

    [Fact]
    public void A_name_held_by_another_type_is_a_cast_error_and_a_failed_making_gives_none()
    {
        _ = new OtherControl();

        // The two failures differ: a wrong type under a known name throws, while an exception in a
        // constructor is held back and gives null with no entry left.
        Assert.Throws<InvalidCastException>(() => GameControl.GetControl<ShopControl>(nameof(OtherControl)));
        Assert.Null(GameControl.GetControl<BrokenControl>(nameof(BrokenControl)));
        Assert.False(GameControl.Instance.mControlDic.ContainsKey(nameof(BrokenControl)));
    }
}
