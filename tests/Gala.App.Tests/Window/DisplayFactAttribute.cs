namespace Gala.App.Tests.Window;

/// <summary>A test that needs an X display (CI runs the tests under Xvfb); skipped elsewhere.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Skip = "needs a display (DISPLAY is not set)";
    }
}
