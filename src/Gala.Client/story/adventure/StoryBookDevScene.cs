using System.Numerics;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The adventure lobby with an NPC's story book open over it and its second story's conditions unfolded, her favour
/// with the NPC high enough for its favour row's tick: a development scene, so that the book can be looked at
/// without walking through the NPC collection.
/// </summary>
public static class StoryBookDevScene
{
    public const string Name = "DevAdventureStoryBook";
    public const string Npc = "4000058";

    public static void Build()
    {
        GameEnterChineseScene.Build();
        SceneObject.Find(ScenceName.SNEnterChinese)?.AddComponent<StoryBookPlacer>();
    }
}

/// <summary>Once the lobby has read its entry, opens the book from a stand-in for the NPC frame and its panel.</summary>
public class StoryBookPlacer : Behaviour
{
    private SceneObject? _panel;

    protected override void Update()
    {
        if (_panel is null)
        {
            if (GetComponent<EnterMainUI>() is not { EntriesRead: > 0 } lobby || NpcModleMgr.Instance.GetNpcModle(StoryBookDevScene.Npc) is not { } npc) return;
            npc.Npc_Favor = Math.Max(npc.Npc_Favor, 2);
            var frame = new SceneObject("NpcFrame", lobby.WindowParent);
            frame.Transform.AnchorMin = Vector2.Zero;
            frame.Transform.AnchorMax = Vector2.One;
            // Over the window exactly: a new object's own size would carry its edges, and the dialogue's corner button, past the screen's.
            frame.Transform.SizeDelta = Vector2.Zero;
            _panel = new SceneObject("Panel", frame.Transform);
            ChineseStoryUI.OpenBook(_panel, npc);
            return;
        }
        if (_panel.Parent?.FindChild(ChineseStoryUILayout.Clone) is not { ActiveSelf: true } book) return;
        var list = ChineseStoryUILayout.List.Get(book).SceneObject;
        if (list.ChildCount > 1 && list.GetChild(1).GetComponent<StoryItem>() is { isQuestCondition: false } second)
            StoryItemLayout.Unfold.Get(second.SceneObject).OnClick.Invoke();
        Destroy(this);
    }
}
