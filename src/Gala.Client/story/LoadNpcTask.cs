using Gala.Engine;

namespace Gala.Client.Story;

/// <summary>
/// The NPC story review. A least form: its flag that a dialogue is played in review, which the text box reads
/// to offer its skip button as a cancel button; the review itself comes with the stories.
/// </summary>
public static class LoadNpcTask
{
    static LoadNpcTask() => ProcessState.Register(() => isPlotToReview = false);

    public static bool isPlotToReview;
}
