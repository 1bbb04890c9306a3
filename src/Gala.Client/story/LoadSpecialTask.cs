using Gala.Engine;

namespace Gala.Client.Story;

/// <summary>The special story review. A least form: its review flag (see <see cref="LoadNpcTask"/>).</summary>
public static class LoadSpecialTask
{
    static LoadSpecialTask() => ProcessState.Register(() => isPlotToReview = false);

    public static bool isPlotToReview;
}
