using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Story.Adventure;

namespace Gala.Client.Boot;

/// <summary>
/// The scenes the login road leads into: the player-data loading, the hub, the story's scene, the naming
/// step, the dressing room, the debut and the workshop. The login scene itself needs the build's settings, so its host
/// registers it apart.
/// </summary>
public static class GameScenes
{
    public static void Register()
    {
        NewGameStart.Register();
        GameMainView.Register();
        GameChineseScene.Register();
        NewNameScene.Register();
        Dressing.GameClothScene.Register();
        Battle.Debut.GameDebutScene.Register();
        Battle.Rival.GameRivalOrDanceScene.Register();
        Workshop.GameEnchantScene.Register();
        Ball.Scene.GameDanceScene.Register();
        Ball.Invitation.GameInviScene.Register();
        Ball.Venues.GameAddrScene.Register();
        Social.GameFriendScene.Register();
        Shop.GameTableShopScene.Register();
        Championship.ChampionshipScene.Register();
        Championship.Voted.GameVotedScene.Register();
        Game.Match.GameMatchScene.Register();
        Activity.GameActiveScene.Register();
    }
}
