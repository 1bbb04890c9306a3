/*
 * Builds the overlay development scene on the shipped hub and checks the guide's mask, its lifted
 * menu entry, hand and bubble through real taps, screen rectangles and stepped frames. The
 * constructor loads the scene, finds the mask and two menu entries, and counts the clicks on both;
 * xunit runs it anew for each case. Tests then move or drop the overlay through TeachOverlay and
 * read the result from the layout's parts. Some changes must show at once and others only after a
 * frame, so the places where a test steps the stage are part of what it checks.
 */
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Boot;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// The guide's overlays on the shipped hub, as the player meets them: the mask over the hub with its first menu
/// entry lifted, the hand on it and the bubble beside it.
/// </summary>
public sealed class GuideOverlayTests : ShippedWorld
{
    private readonly SceneObject _mask;
    private readonly SceneObject _lifted, _other;
    /// <summary>
    /// Slot 0 counts clicks on the lifted entry, slot 1 on the other one.
    /// </summary>
    private readonly int[] _clicks = new int[2];

    public GuideOverlayTests()
    {
        // The scene has to be registered before it can be loaded by name, and the frames must run
        // before the lookups below, which expect the mask and the hub's entries to exist.
        Scenes.Register(TeachOverlayDevScene.Scene, TeachOverlayDevScene.Build);
        Scenes.Load(TeachOverlayDevScene.Scene);
        Stage.Step(3);
        _mask = SceneObject.Find(TeachOverlayDevScene.Scene)!.GetComponent<TeachOverlayDevScene>()!.teachobj!;
        _lifted = SceneObject.Find(TeachOverlayDevScene.Target)!;
        _other = SceneObject.Find("MainMenu_12_Function/MainMenu_12_Friend")!;
        _lifted.GetComponent<Button>()!.OnClick.AddListener(() => _clicks[0]++);
        _other.GetComponent<Button>()!.OnClick.AddListener(() => _clicks[1]++);
    }

    [Theory]
    [InlineData("lifted", true, true, 1)]
    [InlineData("beside the lifted", false, true, 0)]
    [InlineData("dropped", true, false, 0)]
    public void Under_the_mask_only_the_lifted_entry_takes_a_tap(string what, bool tapLifted, bool keepLift, int clicks)
    {
        // Without its lift the entry lies under the mask like the others, so the same tap that
        // counted 1 now counts 0.
        if (!keepLift) TeachOverlay.DestroyComponent(_lifted);

        // The guide's mask lies over every entry but the lifted one: a tap on the others lands on the mask.
        TestInput.TapOver(tapLifted ? _lifted : _other);

        Assert.True(clicks == _clicks[tapLifted ? 0 : 1], what);
        // The entry that was not tapped must stay at 0 too, so a click that landed on the wrong
        // entry fails here.
        Assert.Equal(0, _clicks[tapLifted ? 1 : 0]);
    }

    [Fact]
    public void A_lift_is_a_sorting_canvas_above_the_mask_with_a_raycaster_and_the_drop_takes_both_away()
    {
        var canvas = _lifted.GetComponent<Canvas>()!;
        Assert.True(canvas.OverrideSorting);
        // Compares the effective orders, which decide what is drawn and hit first, and not the
        // numbers set on the two canvases.
        Assert.True(canvas.EffectiveSortingOrder > _mask.GetComponent<Canvas>()!.EffectiveSortingOrder);
        Assert.NotNull(_lifted.GetComponent<GraphicRaycaster>());

        TeachOverlay.DestroyComponent(_lifted);
        // Read with no frame in between: the drop has to remove both components at once.
        Assert.Null(_lifted.GetComponent<Canvas>());
        Assert.Null(_lifted.GetComponent<GraphicRaycaster>());

        // With the mask gone, the rest of the hub takes taps again.
        Component.Destroy(_mask);
        // Gives the mask's destruction a frame to take hold before the tap.
        Stage.Step();
        TestInput.Tap(_other);
        Assert.Equal(1, _clicks[1]);
    }

    [Fact]
    public void The_hand_points_at_the_lifted_entry_from_beside_it_inside_the_screen_and_the_bubble_covers_neither()
    {
        var hand = TeachBackLayout.Hand.Get(_mask).Transform;
        var bubble = TeachBackLayout.Bubble.Find(_mask);
        // Its tip rests on the entry, its picture beside it: the entry's face stays clear.
        var entry = ScreenRect(_lifted.Transform);
        // The hand's own position is its tip, so this one point must lie on the entry while the
        // picture extends away from it.
        Assert.True(entry.Contains(new Vector2(hand.Position.X, hand.Position.Y)), "the hand's tip is not on the entry");
        // Distance from the tip to the nearer of the lower and upper edges. For an entry from 100
        // to 200 with the tip at 190 it is min(90, 10) = 10. A tip near the middle would give a
        // large distance and fail.
        float fromEdge = Math.Min(hand.Position.Y - entry.Min.Y, entry.Max.Y - hand.Position.Y);
        Assert.True(fromEdge <= TeachOverlay.TipInset + 0.5f, $"the hand's tip is {fromEdge} from the entry's edge: it covers the entry's face");
        OnScreen.AssertInside(hand.SceneObject, "the hand");
        Assert.True(bubble.ActiveInHierarchy);
        var bubbleRect = ScreenRect(bubble.Transform);
        Assert.False(bubbleRect.Overlaps(ScreenRect(_lifted.Transform)), "the bubble covers the lifted entry");
    }

    /// <summary>
    /// Corners 0 and 2 are opposite each other. Taking the smaller and larger value per axis keeps
    /// Min below Max even for a flipped transform: (5, 8) and (1, 2) give Min (1, 2) and Max (5,
    /// 8).
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Corners(Transform t)
    {
        var corners = t.GetWorldCorners();
        return (Vector2.Min(new(corners[0].X, corners[0].Y), new(corners[2].X, corners[2].Y)),
            Vector2.Max(new(corners[0].X, corners[0].Y), new(corners[2].X, corners[2].Y)));
    }

    private static Box ScreenRect(Transform t)
    {
        var (min, max) = Corners(t);
        return new Box(min, max);
    }

    private readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        /// <summary>
        /// Strict comparisons, so boxes that only touch do not overlap: 0 to 10 beside 10 to 20
        /// passes. Contains counts the edge as inside.
        /// </summary>
        public bool Overlaps(Box o) => Min.X < o.Max.X && o.Min.X < Max.X && Min.Y < o.Max.Y && o.Min.Y < Max.Y;

        public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("Tap here.", "Tap here.")]
    public void An_empty_bubble_text_hides_the_bubble_at_the_next_frame(string text, string shown)
    {
        TeachOverlay.SetPosition(_mask, _lifted.Transform.Position, TeachOverlayDevScene.BubbleAt, text);
        // The bubble's visibility follows its text only when a frame runs; without this step the
        // empty case would still find it shown.
        Stage.Step();

        Assert.Equal(shown, TeachBackLayout.Text.Get(_mask).Content);
        Assert.Equal(text.Length > 0, TeachBackLayout.Bubble.Find(_mask).ActiveSelf);
        Assert.True(TeachBackLayout.Hand.Find(_mask).ActiveInHierarchy);
    }

    /// <summary>
    /// The name is replaced only when the player's choice is on and the nickname is not empty; the
    /// last two rows turn off one condition each. The first three cover the name's spelling in
    /// three languages.
    /// </summary>
    [Theory]
    [InlineData(true, "Mirelle", "Sabeline, tap here.", "Mirelle, tap here.")]
    [InlineData(true, "Mirelle", "萨贝琳，点这里。", "Mirelle，点这里。")]
    [InlineData(true, "Mirelle", "사벨린, 여기를 누르세요.", "Mirelle, 여기를 누르세요.")]
    [InlineData(false, "Mirelle", "Sabeline, tap here.", "Sabeline, tap here.")]
    [InlineData(true, "", "Sabeline, tap here.", "Sabeline, tap here.")]
    public void The_heroine_s_default_name_becomes_the_nickname_only_when_the_player_asked_for_it(
        bool showName, string nick, string text, string shown)
    {
        // Both must be set before SetPosition, which puts the nickname into the text as it places
        // the bubble.
        UserPlayer.Instance.Nick = nick;
        UserPlayer.Instance.playerName = showName;

        TeachOverlay.SetPosition(_mask, _lifted.Transform.Position, TeachOverlayDevScene.BubbleAt, text);

        Assert.Equal(shown, TeachBackLayout.Text.Get(_mask).Content);
    }

    [Fact]
    public void The_hand_fades_in_over_34_ticks_and_a_second_reset_fades_it_twice_as_fast()
    {
        var hand = TeachBackLayout.Hand.Get(_mask).GetComponent<HandAlpha>()!;
        var image = TeachBackLayout.Hand.Get(_mask);

        // The placing of the step started a fade; the hand is opaque and still before this one.
        Stage.StepSeconds(2);
        Assert.False(hand.IsInvoking(nameof(HandAlpha.HandUpdate)));
        hand.ResetAlpha();
        Assert.Equal(0f, image.Color.A);
        // 1.62 s and the 0.06 s below bracket the last tick: just short of opaque at the first,
        // finished at 1.68 s. The ticking itself must have stopped within a further 0.1 s.
        Stage.StepSeconds(1.62);
        Assert.InRange(image.Color.A, 0.95f, 0.999f);
        Assert.False(hand.isAdd);
        Stage.StepSeconds(0.06);
        Assert.True(hand.isAdd);
        Stage.StepSeconds(0.1);
        Assert.False(hand.IsInvoking(nameof(HandAlpha.HandUpdate)));

        hand.ResetAlpha();
        Stage.StepSeconds(0.5);
        // A reset during a fade leaves the first ticking on and adds a second. The fade then ends
        // within 0.9 s, where a single one is still unfinished after 1.62 s.
        hand.ResetAlpha();
        Stage.StepSeconds(0.9);
        Assert.True(hand.isAdd, $"two ticks side by side make the hand opaque in about 0.85 s; alpha {image.Color.A}, ticking {hand.IsInvoking()}, now {Time.Now}");
        Stage.StepSeconds(0.1);
        Assert.False(hand.IsInvoking(nameof(HandAlpha.HandUpdate)));
    }

    [Fact]
    public void Creating_a_mask_forgets_the_shop_the_hub_would_reopen()
    {
        // Given a value first, so that the empty string read below proves the creation cleared it.
        Gala.Engine.Settings.SetString(HttpServerIp.MainShopIDKey, "2");

        var mask = TeachOverlay.Create(TeachBackNewLayout.Template, SceneObject.Find(TeachOverlayDevScene.Parent)!.Transform)!;

        Assert.Equal("", Gala.Engine.Settings.GetString(HttpServerIp.MainShopIDKey));
        Assert.False(TeachBackNewLayout.Proxy.Find(mask).ActiveSelf);
        Assert.Equal(TeachOverlay.HandEffectLayer, TeachBackNewLayout.Spark2.Find(mask).Layer);
    }

    [Fact]
    public void Under_a_guide_picture_the_dialogue_holds_and_hiding_the_picture_lets_it_go_on_once()
    {
        int raised = 0;
        // Listens before the picture exists, so an event raised too early, while it is still
        // showing, would also spoil the count of one.
        EventDispatch.Instance.AddEvent(TalkWord.TalkWordEvent, () => raised++);

        var picture = TeachOverlay.ShowPicture(SceneObject.Find("ForeCanvas")!.Transform, "1_shuoming_34")!;
        Stage.Step();
        Assert.False(TalkWord.isTouchView);
        Assert.NotNull(PrefabTeachImageLayout.Picture.Get(picture).Sprite);

        // Hiding alone must release the dialogue: no frame is run before the checks.
        picture.SetActive(false);

        Assert.True(TalkWord.isTouchView);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void Escape_under_the_mask_opens_the_exit_dialog_over_it_whose_Stay_takes_a_tap_and_presses_nothing_under_it()
    {
        var controller = Resources.Load<Template>("Prefab/ScenePath/AndroidBackButton")!.Instantiate();
        AndroidBackButtonController.levelMask = 20;
        // Makes a back press click this entry. The count of 0 under the mask and 1 once the mask
        // is gone show that the mask, and not a missing handler, held the press back.
        _other.AddComponent<AndroidBackButton>();
        Stage.Step();
        var dialog = AndroidBackButtonLayout.Dialog.Find(controller);

        TestInput.PressBack();
        Stage.Step();
        Assert.True(dialog.ActiveSelf);
        Assert.Equal(0, _clicks[1]);

        // The dialog stands over the mask: its Stay takes the tap, and the mask waits as it was.
        TestInput.Tap(AndroidBackButtonLayout.Cancel.Find(controller));
        Assert.False(dialog.ActiveSelf, "Stay under the mask did not take the tap");
        Assert.True(_mask.ActiveInHierarchy);
        Component.Destroy(_mask);
        Stage.Step();
        TestInput.PressBack();
        Stage.Step();
        Assert.False(dialog.ActiveSelf);
        Assert.Equal(1, _clicks[1]);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(300, false)]
    public void A_hand_at_a_control_by_the_screen_s_foot_is_turned_over_to_reach_down_and_still_points_there(float aboveFoot, bool turned)
    {
        var root = _mask.Transform;
        // Rect.Y is the mask's lower edge in its own space, so the point lies aboveFoot units over
        // the foot; it is turned into world space because SetPosition takes a world position.
        var at = root.TransformPoint(new Vector3(0, root.Rect.Y + aboveFoot, 0));

        TeachOverlay.SetPosition(_mask, at, Vector3.Zero, "");

        var hand = TeachBackLayout.Hand.Get(_mask).Transform;
        // A negative vertical scale is how the hand is turned over: at 40 above the foot it is
        // flipped, at 300 it stays upright.
        Assert.Equal(turned, hand.LocalScale.Y < 0);
        Assert.True(Vector3.Distance(at, hand.Position) < 0.01f);
        // Turned over or not, the whole hand is drawn above the screen's foot.
        float lowest = root.InverseTransformPoint(hand.Position).Y + Math.Min(hand.Rect.Y * hand.LocalScale.Y, (hand.Rect.Y + hand.Rect.Height) * hand.LocalScale.Y);
        // A flip swaps the picture's ends, so the lower of the two scaled ends was taken. With a
        // rect from -100 to 0, scale 1 reaches 100 below the tip, while scale -1 reaches 0 below
        // and 100 above.
        Assert.True(lowest >= root.Rect.Y, $"the hand reaches {root.Rect.Y - lowest} below the screen");
    }
}
