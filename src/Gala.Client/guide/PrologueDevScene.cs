using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The prologue scene at two moments: the guide asking for the heroine's name over the name entry, and a
/// shopkeeper's short talk from its tree file.
/// </summary>
public static class PrologueDevScene
{
    public const string NameEntry = "DevPrologueName", ShopTalk = "DevPrologueTalk";
    public const string TalkFile = "TEA005";

    public static IEnumerable<(string Name, Action Build)> All() =>
    [
        (NameEntry, () => Open()?.NextDia()),
        (ShopTalk, () =>
        {
            if (Open() is { } check) GameNewNameLayout.TalkPlane.GetOrNull(check.SceneObject)?.PlayShopTalk(TalkFile);
        }),
    ];

    // With no stage the scene starts nothing of itself.
    private static CheckSituation? Open()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        SituationSave.situation = "";
        NewNameScene.Build();
        return SceneObject.Find(GameNewNameLayout.Root) is { } root ? GameNewNameLayout.Check.GetOrNull(root) : null;
    }
}
