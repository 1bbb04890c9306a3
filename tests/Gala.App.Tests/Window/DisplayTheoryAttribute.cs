namespace Gala.App.Tests.Window;

/// <summary>A table of cases that needs an X display (CI runs the tests under Xvfb); skipped elsewhere.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Skip = "needs a display (DISPLAY is not set)";
    }
}
