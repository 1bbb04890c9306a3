using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The wardrobe's first menu level: the body types, the main kinds, the accessories (the second level), the
/// outfit sets (the third level), background, perfume and underwear; and the suits and chapter-outfit buttons
/// of the third level, which sit outside its own object.
/// </summary>
public class MenuLevel1 : MenuLevelRow
{
    public const int AccessoriesButton = 9, OutfitSetsButton = 10;

    /// <summary>The menu id of each of the level's buttons.</summary>
    public static readonly int[] menuIds = [41, 1, 2, 3, 4, 5, 6, 7, 8, MenuManage.AccessoriesIndex, MenuManage.OutfitSetsIndex, 26, 27, 107];
    /// <summary>The second level's menu ids: any new cloth among them marks the accessories button.</summary>
    public static readonly int[] accessoryIds = [104, 12, 102, 103, 105, 21, 106, 36, 35, 37];

    protected override int[] MenuIds => menuIds;

    protected override void Awake()
    {
        base.Awake();
        // The outfit sets are no choice in a dress competition.
        if (MatchMode && buttons.Length > OutfitSetsButton) buttons[OutfitSetsButton].SceneObject.SetActive(false);
        var room = GameClothLayout.Level1.RootOf(SceneObject);
        if (GameClothLayout.SuitsButton.GetOrNull(room) is { } suits) Bind(suits, IconManger.SuitMenu, false, hasMark: false);
        if (GameClothLayout.ChapterOutfitsButton.GetOrNull(room) is { } chapters) Bind(chapters, IconManger.ChapterOutfits, false, hasMark: false);
    }

    protected override bool IsMarked(int position, int menuId) => position switch
    {
        AccessoriesButton => !MatchMode && accessoryIds.Any(newClothes.ContainsKey),
        OutfitSetsButton => false,
        _ => base.IsMarked(position, menuId),
    };
}
