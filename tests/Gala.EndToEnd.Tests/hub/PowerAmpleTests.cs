/*
 * Tests the stamina-shortage prompt on a hand-built scene instead of the hub. Open logs in, loads
 * language and currency, sets the diamonds and builds a canvas, a screen and a prompt with the
 * named parts before adding PowerAmple. The tests then tap its buttons on both sides of the price
 * limit: 11 diamonds send a purchase, 10 turn the prompt into a notice. Sent counts the requests
 * from the log, which shows whether the server was asked at all.
 */
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>The stamina-shortage prompt on a small template of its own (a text, a buy and a close button), tapped against the real server.</summary>
public sealed class PowerAmpleTests : ProtocolTest
{
    /// <summary>
    /// The prompt's parent, which outlives it: the purchase runs as a component here after the
    /// prompt is gone.
    /// </summary>
    private SceneObject _screen = null!;

    private PowerAmple Open(int diamonds)
    {
        Folders.Shipped = RepoFiles.Shipped;
        PlaceShippedRoot();
        UserPlayer.Instance.uid = LogIn();
        Language.LanguageInit();
        Language.LaZH = "English";
        MonetaryMgr.Instance.ReloadConfig();
        MonetaryMgr.Instance.InitCurrencyData(new System.Text.Json.Nodes.JsonObject());
        // Set after the currency data is initialised, so that the test's amount is the one that
        // stands.
        UserPlayer.Instance.Masonry = diamonds;
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        _screen = new SceneObject("Screen", canvas.Transform);
        // The prompt is put together off the screen and PowerAmple is added last, when the text
        // and both buttons are already there for it to use.
        var prompt = new SceneObject("PowerPrompt");
        Label(Part(prompt, "Text", new Vector2(0, 120)), "Not enough stamina.");
        foreach (var (name, x) in new[] { ("Buy", -200f), ("Close", 200f) })
        {
            var button = Part(prompt, name, new Vector2(x, -156));
            // A plain stand-in button: a white image is what the layout check takes for a missing picture.
            button.AddComponent<Image>().Color = Color.FromBytes(0xC8, 0x5A, 0x8A);
            button.AddComponent<Button>();
            Label(Part(button, "Label", Vector2.Zero), name);
        }
        prompt.SetParent(_screen, false);
        var ample = prompt.AddComponent<PowerAmple>();
        Stage.Step();
        return ample;
    }

    // At the size the game's own prompts write in: the text's default size reads at 7 px in the window.
    private static void Label(SceneObject part, string content)
    {
        var text = part.AddComponent<Text>();
        text.Content = content;
        text.FontSize = 36;
    }

    private static SceneObject Part(SceneObject parent, string name, Vector2 at)
    {
        var part = new SceneObject(name, parent.Transform);
        part.Transform.SizeDelta = new Vector2(300, 100);
        part.Transform.AnchoredPosition = at;
        return part;
    }

    /// <summary>
    /// The colon after the name keeps a longer command that begins the same way from being counted.
    /// </summary>
    private int Sent(string command) => Logged.Count(l => l.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));

    [Fact]
    public void With_more_than_ten_diamonds_buying_sends_the_purchase_from_the_screen_and_closes_the_prompt()
    {
        // Eleven is the smallest whole number above the limit of ten; the other test takes ten
        // itself.
        var ample = Open(11);
        var prompt = ample.SceneObject;

        TestInput.Tap(ample.btnBuy!);
        Stage.Step();

        Assert.False(prompt.IsAlive());
        Assert.NotNull(_screen.GetComponent<BuyPower>());
        // BuyPower goes away once the reply has come, so its absence marks the purchase as
        // answered.
        Assert.True(PumpUntil(() => _screen.GetComponent<BuyPower>() is null), "the purchase was never answered");
        Assert.Equal(1, Sent("buy_power"));
    }

    [Fact]
    public void With_ten_diamonds_the_prompt_says_so_and_keeps_only_its_ok_button()
    {
        var ample = Open(10);

        TestInput.Tap(ample.btnBuy!);

        Assert.Equal(Language.Instance.Get(PowerAmple.NoDiamondsText), ample.texPrompt!.Content);
        // The buy button is only switched off, while the close button takes its new label and
        // moves to the lone place.
        Assert.False(ample.btnBuy!.SceneObject.ActiveSelf);
        Assert.Equal(Language.Instance.Get(PowerAmple.OkText), ample.btnFail!.SceneObject.GetComponentInChildren<Text>()!.Content);
        Assert.Equal(PowerAmple.LonePlace, ample.btnFail.Transform.AnchoredPosition);
        Assert.Equal(0, Sent("buy_power"));

        // The remaining button still closes the prompt after its label has changed.
        TestInput.Tap(ample.btnFail);
        Stage.Step();
        Assert.False(ample.SceneObject.IsAlive());
    }
}
