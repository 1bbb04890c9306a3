using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.LocalWorld.Play.NewPlayer;

/// <summary>The naming window of a new account: her name typed in and confirmed. An account that has a name goes to the hub instead.</summary>
public sealed class NameHeroineStep(string name) : RoadStep
{
    private const string NameWindowName = "FirstChangeUserName(Clone)";

    public override string Name => "name the heroine";
    public override string Waiting => "the naming window";

    public override bool Act(Road road)
    {
        if (Scenes.Active == ScenceName.SNmain) return true;
        if (Scenes.Active != ScenceName.SNNewName || SceneObject.Find(NameWindowName) is not { ActiveInHierarchy: true } window) return false;
        // A window just opened holds taps back for a moment.
        if (!Hands.CanTap(FirstChangeUserNameLayout.NameBox.Find(window)) || !Hands.CanTap(FirstChangeUserNameLayout.Confirm.Find(window))) return false;
        road.Hands.Fill(FirstChangeUserNameLayout.NameBox.Find(window), name);
        road.Tap(FirstChangeUserNameLayout.Confirm.Find(window));
        return true;
    }
}
