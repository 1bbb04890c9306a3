using Gala.Client.Ball;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Ball.Dialogue;

/// <summary>
/// The story and task dialogue player on its shipped screen, for a logged-in player against the local server;
/// trees are planted in the tree store and the player moves on by taps on the next button.
/// </summary>
public abstract class PartyTaskDialogTest : ProtocolTest
{
    protected PartyTaskDialog _player = null!;
    protected SceneObject _screen = null!;
    protected int _ended;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        Gala.Client.Net.UserPlayer.Instance.uid = LogIn();
        Folders.Shipped = RepoFiles.Shipped;
        var parent = new SceneObject("Windows");
        parent.AddComponent<Canvas>();
        HttpInitCreat.InitHttpInitCreat(PartyTaskDialogLayout.Template, parent.Transform, System.Numerics.Vector3.Zero, 0);
        _player = PartyTaskDialog.Instance!;
        _screen = _player.SceneObject;
        _player.PartyTaskDialogEvent += () => _ended++;
        Stage.Step();
    }

    protected static void Plant(string treeId, params Trees[] nodes)
    {
        var tree = new DialogTreeModle(treeId) { First_id = nodes[0].word_Id };
        foreach (var node in nodes) tree.trees_Dic[node.word_Id!] = node;
        ModleJson<DialogTreeModle>.InitParty().item[treeId] = tree;
    }

    protected void Start(string tree, bool stay = false, bool eft = false, bool canvas = true) =>
        _player.Windows_Action(tree, null, true, stay, canvas, false, eft);

    // The line typed out and the next button shown, then tapped as the player taps it.
    protected void TapNext()
    {
        var next = PartyTaskDialogLayout.Next.Find(_screen);
        Assert.True(PumpUntil(() => next.ActiveInHierarchy, 5), "the next button never showed");
        TestInput.Tap(next);
        Stage.Step();
    }

    protected string Shown => PartyTaskDialogLayout.Talk.Get(_screen).NpcWord!.Content;
}
