namespace Gala.Client.Guide;

// The hub guide's step in the intelligence window. A least form: the step is counted; its mask, bubble and the
// hook of the next step come with the guide.
public partial class TeachMainTask
{
    /// <summary>How often the intelligence window started this step.</summary>
    public int FirstClickCount { get; private set; }

    public void FirstClickInformation() => FirstClickCount++;
}
