/*
 * Holds the resources path of one prefab as a compile-time constant.
 */
namespace Gala.Client.Foundation.Ui;

public static class LoadPath
{
    public const string CreatPath = "Prefab/ScenePath/Creat_Color_Part";
}
