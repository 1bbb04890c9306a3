using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The NPC shop's picture panel: the shopkeeper's picture over a second layer beneath it (the layer is the panel's
/// first picture, the main picture the one inside it). Each shows what it is given and hides without it.
/// </summary>
public class ShopOther : Behaviour
{
    /// <summary>The main picture.</summary>
    public Image? shopImg;
    /// <summary>The second layer, beneath and around the main picture.</summary>
    public Image? backImg;

    protected override void Awake() => FindPictures();

    private void FindPictures()
    {
        if (shopImg is not null && backImg is not null) return;
        // The panel's pictures in order: its layer, then the main picture inside it.
        var pictures = GetComponentsInChildren<Image>(true).Where(i => i.SceneObject != SceneObject).ToArray();
        backImg ??= pictures.ElementAtOrDefault(0);
        shopImg ??= pictures.ElementAtOrDefault(1);
    }

    /// <summary>The main picture shows the material <paramref name="spr"/>, the layer the picture <paramref name="spr2"/>; either hides without its own.</summary>
    public void UpdateShow(Material? spr, Sprite? spr2)
    {
        FindPictures();
        if (shopImg is not null)
        {
            shopImg.Material = spr;
            shopImg.SceneObject.SetActive(spr is not null);
        }
        if (backImg is null) return;
        backImg.Sprite = spr2;
        // The layer holds the main picture: it stays while either is shown, drawing nothing of its own without a picture.
        backImg.Enabled = spr2 is not null;
        backImg.SceneObject.SetActive(spr2 is not null || spr is not null);
    }

    /// <summary>The main picture shows <paramref name="spr"/> and the layer <paramref name="spr2"/>, both materials; either hides without its own.</summary>
    public void UpdateShow(Material? spr, Material? spr2)
    {
        UpdateShow(spr, (Sprite?)null);
        if (backImg is null) return;
        backImg.Material = spr2;
        backImg.Enabled = spr2 is not null;
        backImg.SceneObject.SetActive(spr2 is not null || spr is not null);
    }
}
