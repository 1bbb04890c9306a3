/*
 * Fills a cloth cell built by hand and checks what its stars and frame look like afterwards. The
 * constructor writes the star template and wires the scene objects, then each test calls SetText
 * or Instant through the base type IconView and reads the star images or the frame back. Stars
 * beyond the rarity are hidden by their alpha alone, while the six objects stay active and are
 * used again by the next filling.
 */
using System.Numerics;
using Gala.Client.Activity;
using Gala.Client.Dressing;
using Gala.Client.Tests.Dressing;
using Gala.Engine;

namespace Gala.Client.Tests.Activity;

/// <summary>The cloth cell whose stars fade: all six stay, those past the rarity transparent; its frame keeps its own look.</summary>
public sealed class ClothiConViewTests : DressingTest
{
    /// <summary>
    /// Held as the base type on purpose of the test: the calls must reach ClothiConView's behaviour
    /// through IconView.
    /// </summary>
    private readonly IconView _cell;
    private readonly Image _frame;

    public ClothiConViewTests()
    {
        // The template carries an Image because Alphas and the colour checks read that component
        // from each star.
        WriteTemplate(IconView.StarTemplate, """{ "name": "Rarity", "components": [ { "type": "Image" } ] }""");
        var root = new SceneObject("Cell");
        var cell = root.AddComponent<ClothiConView>();
        cell.rarityTran = new SceneObject("Stars", root.Transform).Transform;
        cell.iconImage = new SceneObject("Icon", root.Transform).AddComponent<Image>();
        cell.nameText = new SceneObject("Name", root.Transform).AddComponent<Text>();
        _frame = cell.iconFrame = new SceneObject("Frame", root.Transform).AddComponent<Image>();
        // Features fill the cell through the plain cell's operations.
        _cell = cell;
    }

    /// <summary>
    /// Read afresh at each use, in star order. It needs a filling first, as starList is taken to be
    /// set.
    /// </summary>
    private float[] Alphas => [.. _cell.starList!.Select(s => s.GetComponent<Image>()!.Color.A)];

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(6, 6)]
    [InlineData(9, 6)]
    public void Six_stars_stay_and_only_as_many_as_the_rarity_are_opaque(int num, int opaque)
    {
        _cell.SetText(0, num, 1000201, "Gown", null, null, false);
        Assert.Equal(IconView.StarCount, _cell.starList!.Length);
        Assert.All(_cell.starList, s => Assert.True(s.ActiveSelf));
        // With a rarity of 5 this expects 1, 1, 1, 1, 1, 0. A rarity of 9 is held to the six stars
        // there are.
        Assert.Equal([.. Enumerable.Range(0, 6).Select(i => i < opaque ? 1f : 0f)], Alphas);
        Assert.All(_cell.starList, s => Assert.Equal((1f, 1f, 1f), (s.GetComponent<Image>()!.Color.R, s.GetComponent<Image>()!.Color.G, s.GetComponent<Image>()!.Color.B)));
    }

    [Fact]
    public void A_second_filling_with_fewer_stars_fades_the_rest_of_the_same_six()
    {
        _cell.Instant(5);
        // The copy keeps the first filling's stars, so the comparison below still means something
        // if the second filling wrote into the same array.
        var first = _cell.starList!.ToArray();
        _cell.Instant(2);
        Assert.Equal(first, _cell.starList);
        Assert.All(first, s => Assert.True(s.IsAlive() && s.ActiveSelf));
        Assert.Equal([1f, 1f, 0f, 0f, 0f, 0f], Alphas);
        // Counting the children shows that the second filling left no extra stars under the
        // parent, which starList alone would not tell.
        Assert.Equal(IconView.StarCount, _cell.rarityTran!.ChildCount);
        Assert.All(first, s => Assert.Equal(Vector3.One, s.Transform.LocalScale));
    }

    [Fact]
    public void Without_a_frame_sprite_the_frame_keeps_the_last_and_its_size_place_and_material_stay()
    {
        var gold = new Sprite("frame_2", new Texture2D(1, 1), new RectF(0, 0, 1, 1));
        var material = new Material("UI/Default");
        // Uncommon numbers, so that a filling that sized or moved the frame would show in the
        // check below.
        _frame.Transform.SizeDelta = new Vector2(111, 99);
        _frame.Transform.AnchoredPosition = new Vector2(7, 3);
        _frame.Material = material;
        _cell.SetText(0, 3, 1000201, "Gown", null, gold, false);
        Assert.Same(gold, _frame.Sprite);
        _cell.SetText(0, 3, 1000202, "Shirt", null, null, true);
        Assert.Same(gold, _frame.Sprite);
        Assert.Equal((new Vector2(111, 99), new Vector2(7, 3)), (_frame.Transform.SizeDelta, _frame.Transform.AnchoredPosition));
        Assert.Same(material, _frame.Material);
        // The id and name did change, so the second filling ran and the kept frame is not the
        // result of a skipped call.
        Assert.Equal((1000202, "Shirt"), (_cell.id, _cell.nameText!.Content));
    }
}
