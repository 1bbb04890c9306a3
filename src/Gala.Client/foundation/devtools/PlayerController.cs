using System.Numerics;
using Gala.Client.Boot;

namespace Gala.Client.Foundation.Devtools;

using Gala.Engine;

/// <summary>
/// The test scene of the overseas SDK facade, on top of a roll-a-ball exercise: arrow keys push the ball,
/// touching a pick-up collects it, and each button drives one operation of <see cref="SDKBridge"/>. The engine
/// has no physics: the ball keeps its own velocity and a pick-up is touched when the ball's centre is inside it.
/// </summary>
public partial class PlayerController : Behaviour
{
    public const string PickUpTag = "Pick Up";

    public float speed = 400;
    public Text? countText, winText, txt;
    /// <summary>The ball's velocity, in canvas units per second.</summary>
    public Vector2 velocity;
    public int count;
    public Button? initButton, loginButton, rateUsBtn, fbShareBtn, userCenterBtn, kkShareBtn, formBtn, payBtn, exitBtn,
        trackEventBtn, logoutBtn;

    protected override void Start()
    {
        count = 0;
        SetCountText();
        if (winText.IsAlive()) winText.Content = "";
        SDKBridge.SetSdkOnCreateDelegate(OnSdkCreate);
        WireButtons();
    }

    protected override void FixedUpdate()
    {
        var push = new Vector2(Axis(Key.RightArrow, Key.LeftArrow), Axis(Key.UpArrow, Key.DownArrow));
        velocity += push * speed * Time.FixedDeltaTime;
        Transform.AnchoredPosition += velocity * Time.FixedDeltaTime;
        if (Transform.Parent is not { } board) return;
        var centre = Transform.Position;
        for (int i = 0; i < board.ChildCount; i++)
        {
            var other = board.GetChild(i).SceneObject;
            if (other != SceneObject && other.ActiveInHierarchy && other.Transform.ContainsWorldPoint(centre)) OnTriggerEnter(other);
        }
    }

    // Key releases belong to frames, and a frame may run no physics step at all.
    protected override void Update()
    {
        if (Input.GetKeyUp(Key.Escape)) SDKBridge.ExitGame(ok => { if (ok) SDKBridge.CloseGame(); });
    }

    public void OnTriggerEnter(SceneObject other)
    {
        if (other.Tag != PickUpTag) return;
        other.SetActive(false);
        count += 1;
        SetCountText();
    }

    private void SetCountText()
    {
        if (countText.IsAlive()) countText.Content = "Count: " + count;
        if (count > 11 && winText.IsAlive()) winText.Content = "You Win!";
    }

    private static float Axis(Key plus, Key minus) => (Input.GetKey(plus) ? 1 : 0) - (Input.GetKey(minus) ? 1 : 0);
}
