/*
 * Loads the shipped card template, hangs it under a bare canvas and calls its view directly, then
 * reads the outcome back from the scene objects: position, active flags and text. xUnit builds a
 * new instance of the class for each test, so the constructor gives each one a fresh card. Within
 * a test the calls build on each other, because the card keeps what the previous call left.
 */
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>The shipped information card: where it is placed, its stars, its natures and its rows.</summary>
public sealed class PanleInfoViewTests : ShippedWorld
{
    private readonly SceneObject _card;
    private readonly PanleInfoView _view;

    public PanleInfoViewTests()
    {
        var screen = new SceneObject("Screen");
        screen.AddComponent<Canvas>();
        screen.AddComponent<CanvasScaler>();
        _card = Resources.Load<Template>(PanleInfoLayout.Template)!.Instantiate(screen.Transform);
        _view = _card.GetComponent<PanleInfoView>()!;
        Stage.Step();
    }

    private int StarsShown => _view.starNum.Count(s => s.ActiveSelf);

    /// <summary>
    /// Heights 1 and -3.1 come out 0.6 lower. Yet 4 gives 4 rather than 3.4, and -3.2 gives -4
    /// rather than -3.8, so near either end the card snaps to the limit instead of being lowered
    /// and then clamped.
    /// </summary>
    [Theory]
    [InlineData(5, 4)]
    [InlineData(4, 4)]
    [InlineData(1, 0.4)]
    [InlineData(-3.1, -3.7)]
    [InlineData(-3.2, -4)]
    [InlineData(-9, -4)]
    public void The_card_goes_to_the_height_given_lowered_and_kept_within_four_units(float height, float placed)
    {
        _view.SetPosition(height, 30);
        Assert.Equal(placed, PanleInfoView.HeightOf(_card.Transform), 3);
        Assert.Equal(30, _card.Transform.AnchoredPosition.X, 3);
    }

    [Fact]
    public void A_card_793_wide_always_takes_its_own_x()
    {
        // The width alone switches the view to its fixed x, so the -76 passed next has no effect.
        _card.Transform.SizeDelta = new System.Numerics.Vector2(PanleInfoView.WideCard, _card.Transform.SizeDelta.Y);
        _view.SetPosition(1, -76);
        Assert.Equal(PanleInfoView.WideCardX, _card.Transform.AnchoredPosition.X, 3);
    }

    [Fact]
    public void Stars_show_one_to_six_and_any_other_count_leaves_them()
    {
        _view.SetStarTop(5);
        Assert.Equal(5, StarsShown);
        // 0 and 7 lie just outside the accepted range and must leave the five stars alone; if they
        // were clamped instead, 7 would light six.
        _view.SetStarTop(0);
        _view.SetStarTop(7);
        Assert.Equal(5, StarsShown);
        _view.SetStarTop(2);
        Assert.Equal(2, StarsShown);
    }

    [Fact]
    public void A_third_nature_outside_the_ten_is_hidden_and_a_cloth_in_no_suit_shows_an_empty_suit_row()
    {
        // Natures run from 0 to 9, so 10 hides the third one. The last argument drives the suit
        // row: "1" keeps the row but leaves its text empty.
        _view.SetPanleInfo("Rose coat", "Soft wool.", 3, 0, 9, 10, "Found at the ball.", "1");
        Assert.Equal("Rose coat", PanleInfoLayout.Name.Get(_card).Content);
        Assert.False(PanleInfoLayout.ThirdNature.Find(_card).ActiveSelf);
        Assert.True(PanleInfoLayout.SuitRow.Find(_card).ActiveSelf);
        Assert.Equal("", PanleInfoLayout.SuitText.Get(_card).Content);
        Assert.Equal("Found at the ball.", PanleInfoLayout.GetWay.Get(_card).Content);

        // Filling the same card again also shows that a hidden nature comes back and that rows
        // shown before are hidden once their text is empty.
        _view.SetPanleInfo("Rose coat", "Soft wool.", 3, 0, 9, 2, "", "");
        Assert.True(PanleInfoLayout.ThirdNature.Find(_card).ActiveSelf);
        // Another screen's card says neither how to get the cloth nor its suit.
        Assert.False(PanleInfoLayout.GetWay.Find(_card).Parent!.ActiveSelf);
        Assert.False(PanleInfoLayout.SuitRow.Find(_card).ActiveSelf);
    }

    [Fact]
    public void An_empty_tag_hides_its_chip_and_hiding_the_card_hides_every_chip()
    {
        _view.SetColorBottom("茶话会", 0);
        _view.SetColorBottom("苏菲", 1);
        Assert.Equal(["茶话会", "苏菲"], _view.colorNum.Select(c => c.GetComponentInChildren<Text>()!.Content));
        // The second argument is the chip's index, so only chip 1 goes and chip 0 keeps its tag.
        _view.SetColorBottom("", 1);
        Assert.Equal([true, false], _view.colorNum.Select(c => c.ActiveSelf));

        // Chip 0 is still on here. ActiveSelf does not follow the parent, so the check passes only
        // if hiding the card switches off the chips' own flags.
        _card.SetActive(false);
        Assert.All(_view.colorNum, chip => Assert.False(chip.ActiveSelf));
    }
}
