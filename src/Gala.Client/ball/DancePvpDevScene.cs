using Gala.Client.Data.Clothes;
using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>
/// Two dolls dressed as a ball's player rival is: a gown with its effect on the left, a skirt alone (so given the
/// default top) on the right, in the ballroom. A development scene, so the layering and placement can be looked at
/// in the window.
/// </summary>
public static class DancePvpDevScene
{
    public const string Name = "DevDancePvp";
    /// <summary>The ballroom a ball's rival meets the heroine in.</summary>
    public const string Back = Scene.DanceNodeDevScene.Back;
    public static readonly int[] Gown = [1000034, 1000122, 1000039, 1000036];
    public static readonly int[] Skirt = [1000027, 1000029, 1000030];

    public static void Build()
    {
        // Opened straight from the command line, the scene selects the text column (and so reads the variables,
        // the initial body among them) as the first scene would have, before the dolls read the tables.
        if (Language.Lazh is null) Language.LaZH = "English";
        EffectFile.Init();
        if (Resources.Load<Template>(DancePvpShowLayout.Template) is not { } template) return;
        var scene = template.Instantiate();
        if (AssetsBundleManage.Instance.LoadAbundleMateBack(Back, Back) is { } ballroom)
        {
            var hall = DancePvpShowLayout.Hall.Get(scene);
            hall.Material = ballroom;
            hall.Color = Color.White;
        }
        Dress(DancePvpShowLayout.Left.Get(scene), Gown);
        Dress(DancePvpShowLayout.Right.Get(scene), Skirt);
    }

    private static void Dress(DancePvp doll, int[] ids)
    {
        var clothes = ClothModleMgr.Instance;
        doll.EnemyCloth(ids.Select(clothes.ClothIdToClothModleGet).OfType<ClothModle>().ToList(), null, 1, DancePvp.RivalScene, null);
    }
}
