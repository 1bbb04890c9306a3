/*
 * Runs a cycle of wait, scroll and hold from Update. Once floTrumpet passes Interval with no
 * scroll running, HttpRevice puts the strip at its start, sizes it to the text and sets isTrumpet.
 * From that frame on Update moves it until posDeltah is used up, then animTrumpet times the hold
 * before both objects are hidden. Awake takes the moving transform from trumpetAnimGame, which
 * must be assigned by then.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The server's broadcast line, scrolled from right to left across the hub: every 120 s while the heartbeat
/// has left a text, 5 units a frame, held for a moment once it has gone by, then hidden.
/// </summary>
public class TrumprtUIWindows : Behaviour
{
    static TrumprtUIWindows() => ProcessState.Register(() => SmgCtx = "");

    /// <summary>The broadcast text; the heartbeat sets it, empty shows nothing.</summary>
    public static string SmgCtx = "";

    public const float Interval = 120f, HoldTime = 0.5f;
    public const int Step = 5, CharacterWidth = 35, ScreenWidth = 1080;
    public const float TextHeight = 75, StripHeight = 100;

    public SceneObject? trumpetBgGame;
    public SceneObject? trumpetAnimGame;
    public Transform? trumpetRect;
    public Text? trumpetCxt;
    public Vector3 trumpetVect3 = new(ScreenWidth, 717, 0);
    public bool isTrumpet;
    public float floTrumpet;
    public float animTrumpet;
    public int posDeltah;

    protected override void Awake()
    {
        trumpetRect = trumpetAnimGame?.Transform;
        if (trumpetRect is not null) trumpetRect.AnchoredPosition = new Vector2(trumpetVect3.X, trumpetVect3.Y);
    }

    public void HttpRevice(string smg)
    {
        trumpetVect3.X = ScreenWidth;
        trumpetBgGame?.SetActive(true);
        trumpetAnimGame?.SetActive(true);
        if (trumpetCxt.IsAlive()) trumpetCxt!.Content = smg;
        // Both the strip's width and the distance left to travel: 10 characters give 10 * 35 +
        // 1080 = 1430, so 286 frames, ending at x = -350.
        posDeltah = smg.Length * CharacterWidth + ScreenWidth;
        if (trumpetCxt.IsAlive()) trumpetCxt!.Transform.SizeDelta = new Vector2(posDeltah, TextHeight);
        if (trumpetRect.IsAlive())
        {
            trumpetRect!.SizeDelta = new Vector2(posDeltah, StripHeight);
            trumpetRect.AnchoredPosition = new Vector2(trumpetVect3.X, trumpetVect3.Y);
        }
        isTrumpet = true;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        floTrumpet += dt;
        if (floTrumpet > Interval && !isTrumpet)
        {
            // Reset before the text is checked, so an empty text waits a whole further interval.
            floTrumpet = 0;
            if (string.IsNullOrEmpty(SmgCtx)) return;
            HttpRevice(SmgCtx);
        }
        if (!isTrumpet) return;

        animTrumpet += dt;
        if (posDeltah > 0)
        {
            trumpetVect3.X -= Step;
            posDeltah -= Step;
            // The timer also ran during the scroll; zeroing it here makes the hold count from the
            // scroll's end.
            if (posDeltah <= 0) animTrumpet = 0;
            if (trumpetRect.IsAlive()) trumpetRect!.AnchoredPosition = new Vector2(trumpetVect3.X, trumpetVect3.Y);
            return;
        }
        if (animTrumpet < HoldTime) return;
        animTrumpet = 0;
        isTrumpet = false;
        trumpetBgGame?.SetActive(false);
        trumpetAnimGame?.SetActive(false);
    }
}
