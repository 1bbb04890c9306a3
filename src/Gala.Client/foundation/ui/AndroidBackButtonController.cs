using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>
/// The back-key handling. For now only the player's level as the back key sees it; the back-key issue
/// builds the dialog and the button list on this class.
/// </summary>
public partial class AndroidBackButtonController : Behaviour
{
    static AndroidBackButtonController() => ProcessState.Register(() => levelMask = 0);

    /// <summary>The player's level, set with every level update and back to 0 at logout.</summary>
    public static int levelMask;
}
