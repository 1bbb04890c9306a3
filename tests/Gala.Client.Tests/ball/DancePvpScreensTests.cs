/*
 * Checks where a doll, its effect object and its dance partner end up for several scene codes, and
 * how Sort180 spreads canvases in depth. EnemyCloth dresses and places the doll; its effects come
 * over later frames, so tests that read mEnemyPlayer call Draw first. SetDancePartner works from
 * the outfit and scene code that EnemyCloth was given, so it comes after that call.
 */
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Tests.Ball;

/// <summary>The friend screen's dolls, the resumed ball's dance partners, and the canvas stacking.</summary>
public sealed class DancePvpScreensTests : DancePvpTest
{
    /// <summary>
    /// The factor e is the screen's width over its height, divided by 0.5625: 1080 / 1920 gives 1,
    /// and 1080 / 2340 gives about 0.82.
    /// </summary>
    [Theory]
    [InlineData(1920, 1f)]
    [InlineData(2340, 1080f / 2340 / 0.5625f)]
    public void On_the_friend_screen_every_doll_stands_at_its_place_with_effects_at_0_9_scaled_to_a_tall_screen(int height, float e)
    {
        Screen.SetSize(1080, height);
        Scenes.Register(DancePvp.FriendSceneName, () => { });
        Scenes.Load(DancePvp.FriendSceneName);
        Stage.Step();
        // The scene change takes the base class's canvas with it, so the doll gets a new one, made
        // after the step.
        var screen = new SceneObject("Friends");
        screen.AddComponent<Canvas>();
        var doll = NewDoll(screen);

        doll.EnemyCloth(Clothes(Dress), null, 1, DancePvp.PrestigeScene, null);
        Draw();

        // The loaded scene decides here: the doll was given PrestigeScene and still ends up with
        // FriendScene.
        Assert.Equal(DancePvp.FriendScene, doll.NAddrScene);
        Assert.Equal(new Vector3(-337, 174, 0), doll.Transform.AnchoredPosition3D);
        var effects = doll.mEnemyPlayer!;
        Assert.Equal(new Vector3(0.9f), effects.GetChild(0).LocalScale);
        // For e = 0.82 this is about (0.603, 0.646, 274.6). At e = 1 the first formula would give
        // the same point as the second.
        var expected = e < 1 ? new Vector3(0.735f * e, 1 - 0.432f * e, 90 + 225 * e) : new Vector3(0.735f, 0.568f, 315);
        Assert.Equal(e, effects.LocalScale.X, 0.001f);
        Assert.True(Vector3.Distance(expected, effects.Position) < 0.001f, $"effects at {effects.Position}, not {expected}");
    }

    /// <summary>
    /// Each row fails one condition: the first wears the front partner under another scene code,
    /// the second has the right code but a partner of another kind. 43 is the hierarchy_id of
    /// partner_front in Config_Unit.
    /// </summary>
    [Theory]
    [InlineData(DancePvp.RivalScene, PartnerFront)]
    [InlineData(DancePvp.ResumedScene, Partner)]
    public void A_dance_partner_is_made_only_for_a_resumed_ball_that_wears_one(int code, int worn)
    {
        var doll = NewDoll();
        doll.EnemyCloth(Clothes(Dress, worn), null, 1, code, null);

        Assert.Null(doll.SetDancePartner(43));
    }

    [Fact]
    public void The_front_partner_stands_beside_the_doll_at_its_clothes_place_and_size_on_its_kinds_layer()
    {
        var doll = NewDoll();
        doll.EnemyCloth(Clothes(Dress, PartnerFront, Emotion), null, 1, DancePvp.ResumedScene, null);

        var partner = doll.SetDancePartner(43)!;

        Assert.Same(doll.SceneObject, partner.Parent);
        var cloth = ClothModleMgr.Instance.ClothIdToClothModleGet(PartnerFront)!;
        Assert.Equal((cloth.cCDposition, new Vector2(500, 900)), (partner.Transform.AnchoredPosition, partner.Transform.Size));
        // Keeps the position check from passing merely because both sides are zero.
        Assert.NotEqual(Vector2.Zero, cloth.cCDposition);
        Assert.All(partner.GetComponentsInChildren<BodyCloth>(true), holder => Assert.Equal(FrontLayer, holder.order));
    }

    [Fact]
    public void Canvases_are_stacked_in_depth_lowest_order_in_front()
    {
        var root = new SceneObject("Stack");
        var parents = new[] { 5, 1, 3 }.Select(order =>
        {
            var parent = new SceneObject("Parent" + order, root.Transform);
            new SceneObject("Canvas", parent.Transform).AddComponent<Canvas>().SortingOrder = order;
            return parent;
        }).ToArray();

        // Sorted by canvas order 1, 3, 5, the parents get depths 0, -0.1 and -0.2; the parent is
        // moved, not the canvas. A null root is accepted and does nothing.
        DancePvp.Sort180(root.Transform);
        DancePvp.Sort180(null);

        Assert.Equal([-0.2f, 0f, -0.1f], parents.Select(p => p.Transform.AnchoredPosition3D.Z), new FloatNear());
    }

    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) < 1e-5f;
        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, so all get the
        /// same one.
        /// </summary>
        public int GetHashCode(float f) => 0;
    }

    [Theory]
    [InlineData(DancePvp.PrestigeScene, 8, true)]
    [InlineData(DancePvp.ScenarioScene, 5, false)]
    public void A_windows_doll_keeps_its_effects_on_the_windows_layer_under_the_doll(int code, int layer, bool clothEnd)
    {
        var doll = NewDoll();
        bool ended = false;

        doll.EnemyCloth(Clothes(Dress), null, 1, code, () => ended = true);
        Draw();

        var effects = doll.mEnemyPlayer!;
        // The effects hang under the doll here, so their place and scale are checked as local
        // values.
        Assert.Same(doll.Transform, effects.Parent);
        Assert.Equal((new Vector3(1042, -1057, 0), new Vector3(192)), (effects.LocalPosition, effects.LocalScale));
        Assert.Equal(layer, effects.SceneObject.Layer);
        Assert.Equal(0, effects.GetChild(0).LocalPosition.Z);
        Assert.Equal(clothEnd, ended);
    }
}
