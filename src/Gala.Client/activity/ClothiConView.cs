using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// A cloth icon cell whose rarity stars fade instead of going away, and whose frame keeps its own size, place and
/// material. A template carries it in place of the plain cell; whichever feature fills the cell gets this look.
/// </summary>
public class ClothiConView : IconView
{
    public override void SetText(int index, int num, int i, string? str, Material? spr, Sprite? spr1, bool isWear)
    {
        id = i;
        if (iconImage is not null)
        {
            iconImage.Material = spr;
            iconImage.SceneObject.SetActive(true);
        }
        if (nameText is not null) nameText.Content = str ?? "";
        if (iconFrame is not null && spr1 is not null) iconFrame.Sprite = spr1;
        SetText(isWear);
        Instant(num);
    }

    /// <summary>All six stars stay: the first <paramref name="num"/> opaque, the rest transparent.</summary>
    public override void Instant(int num)
    {
        if (starList is null && !MakeStars()) return;
        for (int i = 0; i < starList!.Length; i++)
        {
            var star = starList[i];
            star.SetActive(true);
            if (star.GetComponent<Image>() is { } image) image.Color = new Color(1, 1, 1, i < num ? 1 : 0);
        }
    }

    // Six copies of the star object under the star holder: of the template the cell's star came from, else of the
    // shared star. A cell without a star holder has no stars to fade.
    private bool MakeStars()
    {
        if (rarityTran is null || (rarityGo?.SourceTemplate ?? Resources.Load<Template>(StarTemplate)) is not { } template) return false;
        trans = Transform;
        var list = new SceneObject[StarCount];
        for (int i = 0; i < StarCount; i++)
        {
            var star = template.Instantiate(rarityTran);
            rarityGo ??= star;
            star.Transform.LocalScale = System.Numerics.Vector3.One;
            star.Transform.AnchoredPosition = System.Numerics.Vector2.Zero;
            list[i] = star;
        }
        starList = list;
        return true;
    }
}
