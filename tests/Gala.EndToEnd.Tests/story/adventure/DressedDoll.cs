using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Story.Adventure;

/// <summary>The player in an outfit of the shipped tables, and what a player sees of her doll: its pictures and what draws over what.</summary>
public static class DressedDoll
{
    /// <summary>A hair, a dress and shoes.</summary>
    public static readonly int[] Outfit = [1000010, 1000011, 1000013];

    /// <summary>Puts the outfit on the player, as her stored dress would on loading.</summary>
    public static void Wear() =>
        UserPlayer.Instance.ClothFreeChangeList = Outfit.Select(id => ClothModleMgr.Instance.ClothIdToClothModleGet(id)!).ToList();

    /// <summary>
    /// The doll's picture of each piece of the outfit, shown and of the piece's own picture; a graphic of the doll
    /// without a picture (a plain box) fails the check.
    /// </summary>
    public static Graphic[] WornPictures(DancePvp doll)
    {
        var pictures = Outfit.Select(id =>
        {
            var cloth = ClothModleMgr.Instance.ClothIdToClothModleGet(id)!;
            var layer = (doll.listSuitPartModle ?? []).FirstOrDefault(l => l.Cloth_id == id && l.SceneObject.ActiveInHierarchy);
            Assert.True(layer is not null, $"the doll does not wear {id}");
            var picture = layer!.pv!.PartModleIgm!;
            Assert.True(picture.SceneObject.ActiveInHierarchy, $"the picture of {id} is hidden");
            // The piece's picture is drawn through a material made of its colour and alpha textures.
            string? texture = picture.Material?.GetTexture(Material.MainTexture)?.Name;
            Assert.True(texture?.StartsWith(cloth.cCDmasterPartModleId!, StringComparison.Ordinal) == true, $"the layer of {id} shows {texture ?? "nothing"}");
            return (Graphic)picture;
        }).ToArray();
        var boxes = doll.SceneObject.GetComponentsInChildren<Image>(false).Where(i => i.SceneObject.ActiveInHierarchy && i.Sprite is null && i.Material is null);
        Assert.Empty(boxes.Select(b => b.SceneObject.Name));
        return pictures;
    }

    /// <summary>Where a graphic comes in the order rays meet the screen's graphics: 0 is the top-most.</summary>
    public static int FromTop(Graphic graphic)
    {
        int at = DrawList.ScreenGraphicsTopFirst().Select(i => i.Graphic).ToList().IndexOf(graphic);
        Assert.True(at >= 0, $"{graphic.SceneObject.Name} is not drawn");
        return at;
    }

    /// <summary>Fails unless every one of the graphics draws over the one given.</summary>
    public static void Over(IEnumerable<Graphic> graphics, Graphic under)
    {
        int below = FromTop(under);
        foreach (var graphic in graphics)
            Assert.True(FromTop(graphic) < below, $"{graphic.SceneObject.Name} draws under {under.SceneObject.Name}");
    }
}
