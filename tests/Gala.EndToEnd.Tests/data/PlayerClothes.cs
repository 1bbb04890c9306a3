using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Net;

namespace Gala.EndToEnd.Tests.Data;

/// <summary>The player's clothes as the loading scene loads them, over the sample world's tables.</summary>
internal static class PlayerClothes
{
    /// <summary>The shipped tables in the client's own folder, beside the test's variables.</summary>
    public static void ShipTables(string shippedFolder)
    {
        string from = Path.Combine(RepoFiles.Shipped, "AbundleConfig");
        string to = Path.Combine(shippedFolder, "AbundleConfig");
        foreach (string file in Directory.GetFiles(from))
            if (Path.GetFileName(file) != "Variable") File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    /// <summary>Fills the owned list and counts from the "cloth" of "get_player_data", then the owned-icon store; the owned ids.</summary>
    public static List<int> Load(JsonObject cloth)
    {
        IconModleMgr.Clear();
        var player = UserPlayer.Instance;
        player.ClothPlayerList.Clear();
        foreach (var (key, value) in cloth)
        {
            int id = int.Parse(key);
            int num = value!["num"]!.GetValue<int>();
            if (num <= 0) continue;
            player.ClothPlayerList.Add(id);
            player.listClothesUpdata(id, num, false, value["is_enchanted"]!.GetValue<int>() == 1, true);
        }
        IconModleMgr.Intante.ReaderData();
        return [.. player.ClothPlayerList];
    }
}
