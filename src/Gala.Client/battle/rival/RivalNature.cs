using Gala.Client.Ball.State;
using Gala.Client.Battle.Debut;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Battle.Rival;

// The dance mini-game's namespace, a sibling of this one, would hide the party's dance kind.
using Dance = Gala.Client.Data.Parties.Dance;

/// <summary>One nature slot of a rival row: its frame (the slot's own image), five flowers at children 0 to 4 and its label after them.</summary>
public class RivalNature : Behaviour
{
    public const string ChineseUnlit = "UI/Debut/Chinese/1_battle_flower_2";

    /// <summary>The slot's own image, then its five flowers.</summary>
    public Image?[]? RNflower;
    public Image? RNnature;
    public Text? RnNature;
    public Color color = DecutFlowerView.ChineseInk;

    protected override void Awake()
    {
        Take();
        if (DanceLogic.Instance.CurrDance?.Type != Dance.rChineseType) return;
        var unlit = HttpInitCreat.LoadSprite(ChineseUnlit);
        for (int i = 1; i < RNflower!.Length; i++)
            if (RNflower[i] is { } flower)
            {
                flower.Sprite = unlit;
                flower.SetNativeSize();
            }
        if (RnNature.IsAlive()) RnNature!.Color = color;
    }

    private void Take()
    {
        if (RNflower is not null) return;
        RNnature = GetComponent<Image>();
        var images = new List<Image?> { RNnature };
        for (int i = 0; i < Transform.ChildCount && images.Count < 6; i++)
            if (Transform.GetChild(i).GetComponent<Image>() is { } image) images.Add(image);
        RNflower = images.ToArray();
        RnNature = GetComponentInChildren<Text>(true);
    }

    /// <summary>Image <paramref name="i"/> (0 the frame, 1 to 5 the flowers) takes the sprite; other indexes do nothing.</summary>
    public void RNsetFlower(int i, Sprite? sprite)
    {
        Take();
        if (i is < 0 or > 5 || i >= RNflower!.Length || RNflower[i] is not { } image) return;
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    public void RNsetNature(Sprite? sprite, string? name)
    {
        Take();
        if (RNnature.IsAlive()) RNnature!.Sprite = sprite;
        if (name is not null && RnNature.IsAlive()) RnNature!.Content = name;
    }
}
