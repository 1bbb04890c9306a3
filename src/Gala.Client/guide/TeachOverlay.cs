using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The pieces every guide step is built from: an overlay under a named parent, the lift of the one control the
/// player may press above the mask and its drop, the placing of hand and bubble, and the guide pictures.
/// </summary>
public static class TeachOverlay
{
    /// <summary>A lifted control sorts here, above the overlays, whose own canvases sort below it.</summary>
    public const int LiftedOrder = 1501;
    public const int OverlayOrder = 1500;
    public const int HandEffectLayer = 14;
    public const string PictureFolder = "UI/Teach/Yindaodianji/";

    /// <summary>An overlay from its template under the parent, at the origin; none when either is missing (logged).</summary>
    public static SceneObject? Create(string template, Transform? parent)
    {
        if (parent is null)
        {
            Log.Error($"The guide has no parent for {template}.");
            return null;
        }
        var overlay = HttpInitCreat.InitHttpInitCreat(template, parent, Vector3.Zero, 0);
        if (overlay is null) Log.Error($"The guide overlay {template} is missing.");
        return overlay;
    }

    /// <summary>
    /// Lifts the target above the mask: a canvas of its own, sorting on its own above the overlays, and a raycaster,
    /// so it alone of what lies under the mask takes touches.
    /// </summary>
    public static void SetOrder(SceneObject target)
    {
        var canvas = target.GetComponent<Canvas>() ?? target.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = LiftedOrder;
        if (target.GetComponent<GraphicRaycaster>() is null) target.AddComponent<GraphicRaycaster>();
    }

    /// <summary>Drops a lift: the target sorts and catches touches with its screen again.</summary>
    public static void DestroyComponent(SceneObject target)
    {
        if (target.GetComponent<GraphicRaycaster>() is { } raycaster) Component.DestroyImmediate(raycaster);
        if (target.GetComponent<Canvas>() is { } canvas) Component.DestroyImmediate(canvas);
    }

    /// <summary>
    /// Places the hand at a point given in the world (usually the lifted target's own position) and the bubble at
    /// a local point of the overlay, with its text; an empty text hides the bubble.
    /// </summary>
    public static void SetPosition(SceneObject teachobj, Vector3 hand, Vector3 bubble, string text)
    {
        if (!SetBubble(teachobj, bubble, text) || TeachBackLayout.Hand.GetOrNull(teachobj) is not { } image) return;
        image.Transform.Position = hand;
        KeepHandOnScreen(teachobj, image.Transform);
        image.GetComponent<HandAlpha>()?.ResetAlpha();
    }

    /// <summary>
    /// Places the hand on the target and the bubble at a local point of the overlay, with its text; an empty text
    /// hides the bubble. The hand's finger reaches in over the target's edge, its whole end on the target, so the
    /// hand itself lies mostly beside the target, and it turns to stay on the screen (<see cref="Aim"/>).
    /// </summary>
    public static void SetPosition(SceneObject teachobj, SceneObject target, Vector3 bubble, string text)
    {
        if (!SetBubble(teachobj, bubble, text) || TeachBackLayout.Hand.GetOrNull(teachobj) is not { } image) return;
        Aim(teachobj, image.Transform, target);
        image.GetComponent<HandAlpha>()?.ResetAlpha();
    }

    /// <summary>
    /// How far inside the target's edge the tip of the hand rests, at most (a control smaller than twice this has
    /// the tip at its middle): far enough that the finger's whole rounded end, where a player's eye puts the point
    /// and her finger taps, lies on the control and not on the one beside it.
    /// </summary>
    public const float TipInset = 40;

    /// <summary>The middle of the finger's rounded end lies this far from the tip along the finger, in the hand's own units.</summary>
    public const float FingerEndMiddle = 17;

    /// <summary>The world point of the middle of the finger's rounded end: what a player sees the hand touch.</summary>
    public static Vector3 FingerEnd(Transform hand) => hand.TransformPoint(new Vector3(0, -FingerEndMiddle, 0));

    /// <summary>
    /// Puts the hand's tip on the target: below it, reaching up at its lower edge, where the hand fits on the screen
    /// under the target, else above it, reaching down at its upper edge; on the side the hand points from, mirrored
    /// where it would leave the screen there. The screen is the overlay's rectangle. False when nothing moved.
    /// </summary>
    public static bool Aim(SceneObject teachobj, Transform hand, SceneObject target)
    {
        CanvasSystem.PlaceAll();
        var overlay = teachobj.Transform;
        var corners = target.Transform.GetWorldCorners().Select(c => overlay.InverseTransformPoint(c)).ToArray();
        float left = corners.Min(c => c.X), right = corners.Max(c => c.X), bottom = corners.Min(c => c.Y), top = corners.Max(c => c.Y);
        var screen = overlay.Rect;
        var art = hand.Rect;
        var scale = hand.LocalScale;
        float inset = Math.Min(TipInset * Math.Abs(scale.Y), (top - bottom) / 2);
        // Below the tip the hand spans -Max.Y..-Min.Y of its picture when upright (its pivot is the tip).
        bool fitsBelow = bottom + inset + art.Y * Math.Abs(scale.Y) >= screen.Y;
        float tipY = fitsBelow ? bottom + inset : top - inset;
        float cx = (left + right) / 2;
        // Pointing from the right of the tip (the picture's own way) or mirrored, from its left.
        bool fromRight = scale.X >= 0;
        float reach = fromRight ? cx + (art.X + art.Width) * Math.Abs(scale.X) : cx - (art.X + art.Width) * Math.Abs(scale.X);
        if (fromRight && reach > screen.X + screen.Width || !fromRight && reach < screen.X) fromRight = !fromRight;
        var at = overlay.TransformPoint(new Vector3(cx, tipY, 0));
        var turned = new Vector3(fromRight ? Math.Abs(scale.X) : -Math.Abs(scale.X), fitsBelow ? Math.Abs(scale.Y) : -Math.Abs(scale.Y), scale.Z);
        // The hand's picture as it now lies, in the overlay's units.
        float handX1 = cx + turned.X * art.X, handX2 = cx + turned.X * (art.X + art.Width);
        float handY1 = tipY + turned.Y * art.Y, handY2 = tipY + turned.Y * (art.Y + art.Height);
        KeepBubbleClear(teachobj, screen, Math.Min(left, Math.Min(handX1, handX2)), Math.Max(right, Math.Max(handX1, handX2)),
            Math.Min(bottom, Math.Min(handY1, handY2)), Math.Max(top, Math.Max(handY1, handY2)));
        if (Vector3.DistanceSquared(hand.Position, at) < 0.01f && turned == scale) return false;
        hand.Position = at;
        hand.LocalScale = turned;
        return true;
    }

    /// <summary>The gap the bubble keeps from the hand and the control it points at, in the overlay's units.</summary>
    public const float BubbleGap = 12;

    /// <summary>
    /// A bubble placed over the hand or the control it points at would hide what it speaks of: it moves up or down
    /// to the nearer side of the two, just clear of them, where it fits on the screen. Given in the overlay's units:
    /// the screen and the box round the hand and the control.
    /// </summary>
    private static void KeepBubbleClear(SceneObject teachobj, RectF screen, float left, float right, float bottom, float top)
    {
        if (TeachBackLayout.Bubble.FindOrNull(teachobj) is not { } bubble) return;
        var t = bubble.Transform;
        var r = t.Rect;
        var pos = t.LocalPosition;
        float x1 = pos.X + r.X, x2 = x1 + r.Width, y1 = pos.Y + r.Y, y2 = y1 + r.Height;
        if (x1 >= right || x2 <= left || y1 >= top + BubbleGap || y2 <= bottom - BubbleGap) return;
        // The bubble's middle, over the box or under it.
        float above = top + BubbleGap - r.Y, below = bottom - BubbleGap - (r.Y + r.Height);
        bool fitsAbove = above + r.Y + r.Height <= screen.Y + screen.Height, fitsBelow = below + r.Y >= screen.Y;
        if (!fitsAbove && !fitsBelow) return;
        bool up = fitsAbove && (!fitsBelow || Math.Abs(above - pos.Y) <= Math.Abs(below - pos.Y));
        t.LocalPosition = pos with { Y = up ? above : below };
    }

    /// <summary>
    /// The hand hangs below the point it touches; at a control by the screen's foot it would hang off the screen,
    /// so there it is turned over to reach down from above. Its point stays where it was.
    /// </summary>
    public static void KeepHandOnScreen(SceneObject teachobj, Transform hand)
    {
        var at = teachobj.Transform.InverseTransformPoint(hand.Position);
        var scale = hand.LocalScale;
        bool offScreen = at.Y + hand.Rect.Y * Math.Abs(scale.Y) < teachobj.Transform.Rect.Y;
        hand.LocalScale = scale with { Y = offScreen ? -Math.Abs(scale.Y) : Math.Abs(scale.Y) };
    }

    /// <summary>
    /// Places the hand at a fixed local point of the overlay; the proxy button of the mask that has one goes
    /// where the hand points.
    /// </summary>
    public static void SetPositionLocal(SceneObject teachobj, Vector3 hand, Vector3 bubble, string text)
    {
        if (!SetBubble(teachobj, bubble, text) || TeachBackLayout.Hand.GetOrNull(teachobj) is not { } image) return;
        image.Transform.LocalPosition = hand;
        if (TeachBackNewLayout.Proxy.FindOrNull(teachobj) is { } proxy) proxy.Transform.LocalPosition = hand;
        image.GetComponent<HandAlpha>()?.ResetAlpha();
    }

    private static bool SetBubble(SceneObject teachobj, Vector3 bubble, string text)
    {
        if (!teachobj.IsAlive()) return false;
        if (TeachBackLayout.Text.GetOrNull(teachobj) is { } label) label.Content = WithNickname(text);
        if (TeachBackLayout.Bubble.FindOrNull(teachobj) is { } frame) frame.Transform.LocalPosition = bubble;
        return true;
    }

    /// <summary>The bubble text of a text id.</summary>
    public static string Text(int textId) => Language.Instance.Get(textId.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The heroine's default name, in each of its spellings, becomes the player's nickname when she asked to see
    /// her own name in texts.
    /// </summary>
    public static string WithNickname(string text)
    {
        var player = UserPlayer.Instance;
        if (text.Length == 0 || !player.playerName || string.IsNullOrEmpty(player.Nick)) return text;
        foreach (string name in FontTool.DefaultHeroineNames) text = text.Replace(name, player.Nick, StringComparison.Ordinal);
        return text;
    }

    /// <summary>Shows the guide picture of this name under the parent; none when the parent or template is missing.</summary>
    public static SceneObject? ShowPicture(Transform? parent, string picture)
    {
        var overlay = Create(PrefabTeachImageLayout.Template, parent);
        if (overlay is null) return null;
        var image = PrefabTeachImageLayout.Picture.Get(overlay);
        image.Sprite = HttpInitCreat.LoadSprite(PictureFolder + picture);
        if (image.Sprite is not null) image.SetNativeSize();
        return overlay;
    }

    /// <summary>
    /// Makes a picture that a tap puts away hold the screen while it shows: its button reaches over the whole screen
    /// round the picture, so a tap anywhere puts it away and none reaches a control half hidden under the card.
    /// </summary>
    public static void HoldScreen(SceneObject picture)
    {
        var area = PrefabTeachImageLayout.Button.Get(picture).Transform;
        area.AnchorMin = area.AnchorMax = area.Pivot = new Vector2(0.5f, 0.5f);
        area.AnchoredPosition = Vector2.Zero;
        area.SizeDelta = 2 * CanvasScaler.DefaultReference;
    }
}
