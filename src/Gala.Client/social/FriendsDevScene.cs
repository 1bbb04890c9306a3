using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>
/// The friends scene with two requests and three friends, and the same with the first friend's panel open:
/// development scenes, so that a full list and a dressed doll can be looked at on a local server that holds only
/// the one player.
/// </summary>
public static class FriendsDevScene
{
    public const string ListName = "DevFriends", PanelName = "DevFriendPanel";

    public static IEnumerable<(string Name, Action Build)> All() =>
    [
        (ListName, () => Build(panel: false)),
        (PanelName, () => Build(panel: true)),
    ];

    private static void Build(bool panel)
    {
        GameFriendScene.Build();
        new SceneObject(nameof(FriendsSampler)).AddComponent<FriendsSampler>().panel = panel;
    }

    /// <summary>Worn clothes of a few part kinds, from the clothing table, so the doll and the rows have something to show.</summary>
    public static JsonObject SampleDress(int offset)
    {
        var dress = new JsonObject();
        foreach (string part in new[] { "hair", "dress", "shoes", "eye", "mouth" })
        {
            var kind = FontTool.TypeParse(part);
            var clothes = ClothModleMgr.Instance.DicClothes.Values.Where(c => c.cCDType == kind).ToList();
            if (clothes.Count > 0) dress[clothes[offset % clothes.Count].cCDid.ToString(CultureInfo.InvariantCulture)] = new JsonObject { ["is_enchanted"] = 0 };
        }
        return dress;
    }

    public static string SampleFriends()
    {
        var data = new JsonObject();
        (string Name, int Level, int Vip, int Cloth)[] friends = [("Rosalind", 30, 13, 120), ("Beatrix", 45, 0, 88), ("Clementine", 30, 10, 140)];
        for (int i = 0; i < friends.Length; i++)
        {
            data[(900001 + i).ToString(CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["account_id"] = 900001 + i, ["nickname"] = friends[i].Name, ["level"] = friends[i].Level, ["cloth"] = friends[i].Cloth,
                ["portrait"] = i + 1, ["union"] = 0, ["self_introduction"] = "Tea at five, dancing at nine.",
                ["vip"] = new JsonObject { ["level"] = friends[i].Vip }, ["idiosoma_id"] = 0,
                ["hbtime"] = Gala.Client.Foundation.Clock.ServerTime.Now.AddHours(-30 * (i + 1)).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
                ["dress"] = SampleDress(i),
            };
        }
        data["borrow_time"] = 0;
        data["borrow_friend_list"] = new JsonArray();
        return new JsonObject { ["result"] = 0, ["data"] = data }.ToJsonString();
    }

    public static string SampleRequests()
    {
        var list = new JsonArray();
        (string Name, int Level, int Vip)[] askers = [("Odette", 12, 2), ("Marguerite", 21, 0)];
        for (int i = 0; i < askers.Length; i++)
            list.Add(new JsonObject { ["account_id"] = 900101 + i, ["nickname"] = askers[i].Name, ["level"] = askers[i].Level, ["cloth"] = 40 + i, ["vip"] = askers[i].Vip, ["portrait"] = 4 + i });
        return new JsonObject { ["result"] = 0, ["data"] = list }.ToJsonString();
    }
}

/// <summary>Once the server's own (empty) lists are in, shows the sample lists in their place, and the first friend's panel.</summary>
public class FriendsSampler : Behaviour
{
    public bool panel;

    protected override void Update()
    {
        if (FriendScreen.Root is not { } root || FriendsLayout.FriendNum.Get(root).Content.Length == 0) return;
        Enabled = false;
        FriendsLayout.List.Get(root).PrefabsDestoryer();
        SaveFriendsInformation.friendList = new();
        HttpGetFriendInvent.ReadRequestList(FriendsDevScene.SampleRequests(), 0);
        HttpClientFriendsGetter.ReadFriendList(FriendsDevScene.SampleFriends(), 0);
        if (panel) FriendRowLayout.PortraitOpen.Get(FriendsLayout.List.Find(root).GetChild(2)).OpenPlayerInformationPanel();
    }
}
