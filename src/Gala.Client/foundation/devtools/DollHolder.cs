using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The heroine's doll as the dressing room hands it to the persistent root, for development scenes of the screens
/// after the room, which show her only from there.
/// </summary>
public static class DollHolder
{
    /// <summary>Makes the holder dressed in the pieces and gives it to the root, placing the root first when there is none.</summary>
    public static PartyPlayerDont? HandOn(int[] pieces)
    {
        var root = GameObjectDont.GDInstance;
        if (!root.IsAlive())
        {
            var made = Resources.Load<Template>(ScreenContracts.PersistentRoot)?.Instantiate();
            if (made is null) return null;
            made.Name = GameObjectDont.RootName;
            root = made.GetComponent<GameObjectDont>();
            // The scene is built in this same frame and looks for the doll before the root's own start names it.
            GameObjectDont.GDinstance = root;
        }
        if (root is null || Resources.Load<Template>(DollHolderLayout.Template)?.Instantiate() is not { } holder) return null;
        DollHolderLayout.Dresser.Get(holder).pieces = pieces;
        root.PartModleOnDestroy();
        root.PartModleDontDestroy(holder);
        return DollHolderLayout.Holder.Get(holder);
    }
}
