namespace Gala.Client.Foundation.Ui;

/// <summary>The resource folder an overlay's path is taken from; see <see cref="HttpInitCreat.FolderOf"/>.</summary>
public enum LoadEnumPath
{
    Prefabs = 0,
    Invitation = 1,
    Loots = 2,
    MainMenu = 3,
    Party = 4,
    Rival = 5,
    ScenePath = 6,
    Shop = 7,
    Talk = 8,
    Systems = 9,
}
