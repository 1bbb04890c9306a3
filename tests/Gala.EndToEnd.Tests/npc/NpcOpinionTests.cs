/*
 * Puts the NPC opinion button on a canvas of its own and checks, through taps and the back key,
 * when its bubble opens, what it says and how it closes. The constructor builds that scene anew
 * for each test, and a test then hands the button an NPC through SetNpcId before touching it.
 * Input is followed by a stage step, after which the bubble, its text and its box are read back
 * through the NpcOpinionLayout paths.
 */
using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Npc;

/// <summary>The shipped mother's-opinion button over the shipped table, tapped and closed with the back key.</summary>
public sealed class NpcOpinionTests : ShippedWorld
{
    /// <summary>
    /// A row of the shipped NPC table. The opinion text asserted below belongs to this id, so the
    /// two change together.
    /// </summary>
    private const string Aurelien = "4000001";
    private readonly SceneObject _button;

    public NpcOpinionTests()
    {
        Language.LanguageInit();
        Language.LaZH = "English";
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        // The card's row holds the button first and the information it lays out again second; the button stands
        // where the card holds it, in the screen's bottom left corner, its bubble opening over the card above it.
        var row = new SceneObject("Row", canvas.Transform);
        // Anchors at 0 and 1 with no size delta stretch the row over the whole canvas, so the
        // button's corner is also the screen's corner.
        row.Transform.AnchorMin = Vector2.Zero;
        row.Transform.AnchorMax = Vector2.One;
        row.Transform.SizeDelta = Vector2.Zero;
        _button = Resources.Load<Template>(NpcOpinionLayout.Template)!.Instantiate(row.Transform);
        // With both anchors and the pivot at zero, the position below is the offset of the
        // button's own bottom left corner.
        _button.Transform.AnchorMin = _button.Transform.AnchorMax = _button.Transform.Pivot = Vector2.Zero;
        _button.Transform.AnchoredPosition = new Vector2(70, 44);
        _ = new SceneObject("Information", row.Transform);
        Stage.Step();
    }

    private NpcOpinion Opinion => NpcOpinionLayout.Button.Get(_button);
    private bool Open => NpcOpinionLayout.Bubble.Find(_button).ActiveSelf;
    private string Shown => NpcOpinionLayout.Text.Get(_button).Content;

    private void Show(string npc)
    {
        Opinion.SetNpcId(NpcModleMgr.Instance.GetNpcModle(npc)!);
        Stage.Step();
    }

    [Fact]
    public void A_tap_opens_the_bubble_with_the_shipped_opinion_and_a_second_tap_closes_it()
    {
        Show(Aurelien);

        TestInput.Tap(_button);
        Stage.Step();

        Assert.True(Open);
        Assert.Equal("A crown prince who paints at night, dear. Mind his heart more than his title.", Shown);
        // The box is the text's height and a margin.
        var box = NpcOpinionLayout.Box.Find(_button).Transform;
        Assert.Equal(NpcOpinionLayout.Text.Get(_button).PreferredHeight + 80, box.OffsetMax.Y - box.OffsetMin.Y, 2);
        OnScreen.AssertInside(NpcOpinionLayout.Text.Find(_button), "the opinion");
        TestInput.Tap(_button);
        Stage.Step();

        Assert.False(Open);
    }

    [Fact]
    public void The_back_key_closes_the_open_bubble_and_afterwards_leaves_the_button_alone()
    {
        Resources.Load<Template>(AndroidBackButtonController.TemplatePath)!.Instantiate();
        AndroidBackButtonController.levelMask = AndroidBackButtonController.PanelLevel;
        Show(Aurelien);
        TestInput.Tap(_button);
        Stage.Step();
        // Opening the bubble enters the button in the back key's list and closing takes it out
        // again. That is why the second press finds nothing to act on and can't toggle the bubble
        // open.
        Assert.Contains(_button.GetComponent<Button>()!, AndroidBackButtonManager.ButtonList);

        TestInput.PressBack();
        Stage.Step();
        Assert.False(Open);
        Assert.DoesNotContain(_button.GetComponent<Button>()!, AndroidBackButtonManager.ButtonList);
        TestInput.PressBack();
        Stage.Step();

        Assert.False(Open);
    }

    [Fact]
    public void An_npc_without_an_opinion_leaves_the_bubble_as_it_was()
    {
        // An id the opinion lookup has nothing for: the tap then opens no bubble and the text
        // stays empty.
        var stranger = new NpcModle { npc_id = "4999999" };
        Opinion.SetNpcId(stranger);

        TestInput.Tap(_button);
        Stage.Step();

        Assert.False(Open);
        Assert.Equal("", Shown);
    }

    [Theory]
    [InlineData(1, NpcOpinion.BubbleSprite)]
    [InlineData(4, null)]
    public void Every_kind_but_four_takes_the_opinion_picture(int kind, string? sprite)
    {
        var npc = NpcModleMgr.Instance.GetNpcModle(Aurelien)!;
        npc.mTypeFavor = kind;
        // Read before SetNpcId, because the picture is chosen inside that call and needs neither a
        // tap nor a step.
        var before = _button.GetComponent<Image>()!.Sprite;

        Opinion.SetNpcId(npc);

        var after = _button.GetComponent<Image>()!.Sprite;
        // A null sprite in the data means the picture must stay as it was, as for kind 4. Both
        // checks compare references, so LoadSprite has to hand back the same object for the same
        // name.
        if (sprite is null) Assert.Same(before, after);
        else Assert.Same(HttpInitCreat.LoadSprite(sprite), after);
    }
}
