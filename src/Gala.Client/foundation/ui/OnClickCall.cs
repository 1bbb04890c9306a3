namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>Adds or removes a click action of a button.</summary>
public static class OnClickCall
{
    public static void AddOnClick(Button bAdd, Action call) => bAdd.OnClick.AddListener(call);

    public static void RemoveOnClick(Button bRemove, Action call) => bRemove.OnClick.RemoveListener(call);
}
