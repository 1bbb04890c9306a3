using System.Numerics;
using Gala.Engine;
using Gala.LocalWorld.Play;

namespace Gala.EndToEnd.Tests.Foundation;

/// <summary>
/// The driver's hands tap as a finger does: a tap aimed at a button off the screen is refused and the road told,
/// one at a button a sticker lies over is not made and says why, and a button in reach is clicked.
/// </summary>
public sealed class HandsTests : IDisposable
{
    private readonly SceneObject _screen;

    public HandsTests()
    {
        ProcessState.ResetAll();
        Stage.StartHeadless();
        _screen = new SceneObject("Screen");
        _screen.AddComponent<Canvas>();
        _screen.AddComponent<CanvasScaler>();
        _screen.AddComponent<GraphicRaycaster>();
    }

    public void Dispose() => ProcessState.ResetAll();

    [Theory]
    [InlineData("in reach", 0f, false, "")]
    [InlineData("under a sticker", 0f, true, "lies under Screen/Sticker")]
    [InlineData("below the screen", -1300f, false, "off the screen")]
    public void A_tap_reaches_only_a_button_a_finger_reaches(string where, float y, bool sticker, string why)
    {
        var ok = new SceneObject("Ok", _screen.Transform);
        ok.Transform.AnchoredPosition = new Vector2(0, y);
        ok.Transform.Size = new Vector2(300, 110);
        ok.AddComponent<Image>();
        int clicks = 0;
        ok.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        if (sticker)
        {
            var s = new SceneObject("Sticker", _screen.Transform);
            s.Transform.AnchoredPosition = new Vector2(0, y);
            s.Transform.Size = new Vector2(80, 80);
            s.AddComponent<Image>();
        }
        string refused = "";
        var hands = new Hands(line => refused = line);

        hands.Tap(ok);
        while (hands.Move()) Stage.Current.Step();
        Stage.Current.Step();

        Assert.True((clicks == 1) == (why.Length == 0), $"{where}: {clicks} click(s)");
        Assert.Contains(why, hands.Missed);
        Assert.Equal(y < 0, refused.Contains("off the screen"));
    }
}
