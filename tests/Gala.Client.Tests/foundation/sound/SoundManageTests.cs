using Gala.Client.Foundation.Sound;

namespace Gala.Client.Tests.Foundation.Sound;

public sealed class SoundManageTests
{
    // Looked up by name, as old callers and saved references know it; it holds nothing.
    [Fact]
    public void The_empty_holder_keeps_its_old_name_and_has_no_members()
    {
        var type = typeof(PlaySounds).Assembly.GetType("Assets.Script.Logic.Main.SoundManage");

        Assert.NotNull(type);
        var members = type.GetMembers(System.Reflection.BindingFlags.DeclaredOnly | System.Reflection.BindingFlags.Public
            | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Static);
        Assert.DoesNotContain(members, m => m is not System.Reflection.ConstructorInfo);
    }
}
