/*
 * Drives one cloth icon cell, made from the shipped template under a fresh canvas, and reads its
 * widgets back. The test class is built anew for each test, so no cell carries state from one case
 * to the next. Most tests go through Fill, which calls SetClothesIcon with a fixed cloth and
 * varies only stars, count and mode; the small properties then report the mark, the count box and
 * the stars. Filling the same cell twice is deliberate where it occurs: it shows what a reused
 * cell keeps and what it resets.
 */
using Gala.Client.Codex;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>The shipped cloth icon cell filled in each display mode: frame, stars, the count box and the not-owned mark.</summary>
public sealed class SuitClothIconTests : ShippedWorld
{
    private readonly SuitClothIcon _cell;

    /// <summary>
    /// The language is set before the cell is made, and the expected captions are read from the
    /// same text table, so the checks hold whatever the captions say.
    /// </summary>
    public SuitClothIconTests()
    {
        Language.LanguageInit();
        Language.LaZH = "English";
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        _cell = Resources.Load<Template>(SuitClothIconLayout.Template)!.Instantiate(canvas.Transform).GetComponent<SuitClothIcon>()!;
    }

    private static string Owned => Language.Instance.Get(SuitClothIcon.OwnedText);
    private static string NotOwned => Language.Instance.Get(SuitClothIcon.NotOwnedText);
    private bool Mark => _cell.imgDang!.SceneObject.ActiveSelf;
    /// <summary>
    /// The box is the parent of the number text, so its own flag is read and not that of the text.
    /// </summary>
    private bool CountBox => _cell.texNum!.SceneObject.Parent!.ActiveSelf;
    /// <summary>
    /// A snapshot in child order that includes hidden stars: its length counts the stars made, not
    /// those shown, and an earlier snapshot can be compared with a later one.
    /// </summary>
    private SceneObject[] Stars => _cell.imgFrame!.SceneObject.ChildrenList.ToArray();

    private void Fill(int stars, int num, int mode) =>
        _cell.SetClothesIcon(1000002, new Material("split-alpha"), stars, num, "Silver Gown", null, mode);

    [Fact]
    public void The_cell_binds_its_widgets_by_their_order_and_starts_unselected()
    {
        var root = _cell.SceneObject;
        Assert.Equal(("Icon", "Frame", "Dang", "Select"), (_cell.imgIcon!.Name, _cell.imgFrame!.Name, _cell.imgDang!.Name, _cell.imgSelect!.Name));
        Assert.Equal(("Name", "Num"), (_cell.texName!.Name, _cell.texNum!.Name));
        Assert.Same(SuitClothIconLayout.Touch.Get(root), _cell.TouchSuit);
        Assert.False(_cell.imgSelect.SceneObject.ActiveSelf);
        // A touched cell that is switched off and on again must come back unselected, so a
        // selection does not outlive a deactivation.
        _cell.SetTouch(true);
        root.SetActive(false);
        root.SetActive(true);
        Assert.False(_cell.imgSelect.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Rarities share frames in pairs: 3 and 4 take frame_1, 5 and 6 take frame_2. Everything
    /// tested below 3, even -1, falls to frame_0 instead of failing.
    /// </summary>
    [Theory]
    [InlineData(0, "frame_0")]
    [InlineData(2, "frame_0")]
    [InlineData(3, "frame_1")]
    [InlineData(4, "frame_1")]
    [InlineData(5, "frame_2")]
    [InlineData(6, "frame_2")]
    [InlineData(-1, "frame_0")]
    public void The_rarity_picks_the_frame(int stars, string frame)
    {
        Fill(stars, 0, SuitClothIcon.ItemMode);
        Assert.EndsWith(frame, _cell.imgFrame!.Sprite!.Name);
    }

    /// <summary>Mode, count: the mark, the mark's first child, the count box and its text.</summary>
    [Theory]
    [InlineData(SuitClothIcon.CodexMode, 0, true, true, false, null)]
    [InlineData(SuitClothIcon.CodexMode, 3, false, true, true, "3")]
    [InlineData(SuitClothIcon.PiecesMode, 0, true, false, true, "")]
    [InlineData(SuitClothIcon.RewardMode, 0, false, false, true, "")]
    [InlineData(SuitClothIcon.ItemMode, 0, false, false, true, "")]
    [InlineData(7, 0, false, false, true, "")]
    [InlineData(SuitClothIcon.PiecesMode, 3, false, false, true, "3")]
    [InlineData(SuitClothIcon.ItemMode, -4, false, false, true, "-4")]
    public void Each_mode_shows_the_mark_or_the_count(int mode, int num, bool mark, bool markChild, bool box, string? count)
    {
        Fill(3, num, mode);

        // ActiveSelf is an object's own flag, whatever its parent's. That is why codex mode with a
        // count of 3 expects the child on under a mark that is off.
        Assert.Equal((mark, markChild, box), (Mark, SuitClothIconLayout.Lock.Find(_cell.SceneObject).ActiveSelf, CountBox));
        // A null expectation skips the text, an empty one stands for the not-owned caption, and
        // anything else follows the owned caption. Only 0 reads as not owned: -4 is printed as it
        // is.
        if (count is not null) Assert.Equal(count.Length == 0 ? NotOwned : Owned + count, _cell.texNum!.Content);
        Assert.Equal("Silver Gown", _cell.texName!.Content);
        Assert.Equal(1000002, _cell.ClothId);
    }

    [Fact]
    public void Stars_stand_in_a_column_made_once_and_only_hidden_after()
    {
        Fill(3, 1, SuitClothIcon.RewardMode);
        // Each star stands 32 below the one before: 5, then 5 - 32 = -27, then -59. The fourth and
        // fifth continue the same column at -91 and -123.
        Assert.Equal([5f, -27f, -59f], Stars.Select(s => s.Transform.AnchoredPosition.Y));
        var first = Stars;

        Fill(5, 1, SuitClothIcon.CodexMode);
        Assert.Equal(5, Stars.Length);
        // The first three stars must be the ones made by the earlier fill, so a higher rarity adds
        // two and does not rebuild the column.
        Assert.Equal(first, Stars.Take(3));
        Assert.Equal([-91f, -123f], Stars.Skip(3).Select(s => s.Transform.AnchoredPosition.Y));
        Assert.All(Stars, s => Assert.Equal(-105f, s.Transform.AnchoredPosition.X));
        Assert.All(Stars, s => Assert.True(s.ActiveSelf));

        // Modes without stars leave them as they are; a reward of no rarity hides them all.
        Fill(2, 1, SuitClothIcon.PiecesMode);
        Assert.Equal(5, Stars.Count(s => s.ActiveSelf));
        Fill(0, 1, SuitClothIcon.RewardMode);
        Assert.Equal(5, Stars.Length);
        Assert.DoesNotContain(Stars, s => s.ActiveSelf);
    }

    [Fact]
    public void A_sprite_stands_in_for_a_missing_material_at_its_own_size()
    {
        var sprite = Gala.Client.Foundation.Ui.HttpInitCreat.LoadSprite("UI/Common/badge")!;
        // With no material given, the sprite becomes the picture, and the icon takes the sprite's
        // own width and height.
        _cell.SetClothesIcon(0, null, 0, 0, "Coins x20", sprite, SuitClothIcon.ItemMode);

        Assert.Null(_cell.imgIcon!.Material);
        Assert.Same(sprite, _cell.imgIcon.Sprite);
        Assert.Equal(new System.Numerics.Vector2(0, 20), _cell.imgIcon.Transform.AnchoredPosition);
        Assert.Equal(new System.Numerics.Vector2(sprite.Rect.Width, sprite.Rect.Height), _cell.imgIcon.Transform.SizeDelta);
        Assert.False(Mark);

        // The same cell is filled again with a material, and must go back to 256 by 256 and its
        // usual offset; otherwise the badge's size would stay on the next cloth.
        Fill(3, 0, SuitClothIcon.CodexMode);
        Assert.Equal(new System.Numerics.Vector2(256, 256), _cell.imgIcon.Transform.SizeDelta);
        Assert.Equal(new System.Numerics.Vector2(3.6f, -8.8f), _cell.imgIcon.Transform.AnchoredPosition);
        Assert.NotNull(_cell.imgIcon.Material);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 2)]
    public void Switching_the_owned_state_shows_exactly_one_of_the_mark_and_the_count(bool owned, int num)
    {
        // The cell starts as not owned, so the owned case has to switch both widgets over, while
        // the other case must keep them although it passes a count of 5.
        Fill(3, 0, SuitClothIcon.CodexMode);

        _cell.DangImageAcitve(owned, num);

        Assert.Equal((!owned, owned), (Mark, CountBox));
        Assert.Equal(owned ? Owned + num : NotOwned, _cell.texNum!.Content);
    }

    [Fact]
    public void The_touch_button_takes_the_tap_and_loses_every_handler_on_destroy()
    {
        Fill(3, 1, SuitClothIcon.CodexMode);
        int taps = 0;
        _cell.TouchSuit!.OnClick.AddListener(() => taps++);

        TestInput.Tap(_cell.TouchSuit);
        _cell.Destroy();
        // The second tap goes to the same button after the cell is destroyed. A handler left on it
        // would raise the count to 2.
        TestInput.Tap(_cell.TouchSuit);

        Assert.Equal(1, taps);
    }
}
