/*
 * Checks how the doll's effects follow its facing and how the dance partner is shown and hidden.
 * The constructor hangs two effects under one node and gives that node to the doll; the turning
 * tests then read the node's place and angle and the depths of its children.
 */
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public class PartyPlayerDontTests : ClientTest
{
    private readonly PartyPlayerDont _doll;
    private readonly Transform _effects;

    public PartyPlayerDontTests()
    {
        _doll = new SceneObject("UI_Root").AddComponent<PartyPlayerDont>();
        _effects = new SceneObject("Effect", _doll.Transform).Transform;
        // Depths of different size and sign make a flip visible: 5 and -3 become -5 and 3.
        new SceneObject("Front", _effects).Transform.LocalPosition = new Vector3(0, 0, 5);
        new SceneObject("Back", _effects).Transform.LocalPosition = new Vector3(0, 0, -3);
        _doll.effectCloth = _effects;
    }

    private float[] Depths() => [_effects.GetChild(0).LocalPosition.Z, _effects.GetChild(1).LocalPosition.Z];

    [Fact]
    public void Turning_to_the_right_twice_turns_and_flips_the_effects_once()
    {
        _doll.SetEffectLeftRight(3);
        // The repeat must do nothing. A second flip would bring the depths back to 5 and -3 while
        // the node stayed turned.
        _doll.SetEffectLeftRight(3);

        Assert.Equal(new Vector3(110, -131, 54000), _effects.LocalPosition);
        Assert.Equal(180f, _effects.LocalEulerAngles.Y, 2);
        Assert.Equal([-5f, 3f], Depths());

        _doll.SetEffectLeftRight(0);

        Assert.Equal(new Vector3(-115, -131, 54000), _effects.LocalPosition);
        Assert.Equal(0f, _effects.LocalEulerAngles.Y, 2);
        Assert.Equal([5f, -3f], Depths());
    }

    [Fact]
    public void Facing_left_already_a_turn_to_the_left_changes_nothing()
    {
        // The doll starts out facing left, so even the first call with 0 must not flip the depths.
        _doll.SetEffectLeftRight(0);

        Assert.Equal([5f, -3f], Depths());
    }

    [Fact]
    public void The_partners_and_their_effects_show_and_hide_together()
    {
        var boy = new SceneObject("Boy");
        var effect = new SceneObject("BoyEffect");
        _doll.danceBoy = boy;
        _doll.npcEffect[35] = [effect];

        // One call has to reach both the partner and the objects listed under key 35.
        _doll.DanceBoyEnable(false);

        Assert.False(boy.ActiveSelf);
        Assert.False(effect.ActiveSelf);
    }
}
