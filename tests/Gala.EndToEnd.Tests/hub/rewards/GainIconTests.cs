/*
 * Shows the shipped gain icon through Coin_Diamond and checks it at the start, for picture, size,
 * caption and sound, and then over its whole run. In that run the animation stops at its event,
 * stands for PauseTime, goes on, and ends with the icon destroyed and its event raised, if it was
 * given a name.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub.Rewards;

/// <summary>The shipped gain icon: its picture, caption and sound by type, its pause at the rise and its end.</summary>
public sealed class GainIconTests : RewardTest
{
    /// <summary>
    /// The event name has two uses. For CurrencyKind it also picks the picture, as "power" gives
    /// "task_power", and for any kind shown here a null or empty name means that nothing is raised
    /// at the end.
    /// </summary>
    private SceneObject Show(int type, string num, string? eventName)
    {
        var icon = Open(LootsIconLayout.Template);
        LootsIconLayout.Panel.Get(icon).Coin_Diamond(type, num, eventName);
        return icon;
    }

    private static string Caption(string num) => Language.Instance.Get(LootsIcon.GainText) + num;

    [Theory]
    [InlineData(LootsIcon.CoinKind, null, "4_jinbi_1", LootsIcon.CoinSound)]
    [InlineData(LootsIcon.DiamondKind, null, "4_zuanshi_1", LootsIcon.DiamondSound)]
    [InlineData(LootsIcon.ChineseKind, null, "1_heart_1", -1)]
    [InlineData(LootsIcon.CurrencyKind, "power", "task_power", -1)]
    [InlineData(9, null, null, -1)]
    public void Each_type_shows_its_picture_at_its_own_size_with_its_sound_and_the_caption(int type, string? eventName, string? picture, int sound)
    {
        // Cleared first, so that a sound left from earlier cannot pass for this icon's.
        PlaySounds().M_audioSource.Clip = null;
        var icon = Show(type, "35", eventName);

        var image = LootsIconLayout.Icon.Get(icon);
        Assert.Equal(picture, image.Sprite?.Name);
        if (image.Sprite is { } sprite) Assert.Equal(sprite.Size, image.Transform.Size);
        Assert.Equal(Caption("35"), LootsIconLayout.Num.Get(icon).Content);
        Assert.Equal(sound < 0 ? null : Sound(sound), LastSound);
        // Type 9 has no picture and no sound, yet it must still show its caption and log no
        // warning.
        Assert.DoesNotContain(Logged, e => e.Level >= LogLevel.Warning);
    }

    [Theory]
    [InlineData(LootsIcon.CurrencyKind, "power", "power True")]
    [InlineData(LootsIcon.CoinKind, "", null)]
    [InlineData(LootsIcon.DiamondKind, null, null)]
    public void The_icon_stands_still_a_second_at_its_event_runs_on_and_goes_raising_its_event(int type, string? eventName, string? raised)
    {
        if (!string.IsNullOrEmpty(eventName)) Hear<bool>(eventName);
        var icon = Show(type, "5", eventName);
        var animator = LootsIconLayout.Anim.Get(icon).GetComponent<Gala.Engine.Animator>()!;

        Stage.StepSeconds(CoinAnim.EventTime + 0.05);
        Assert.False(animator.Enabled);
        float held = animator.Transform.LocalPosition.Y;
        // Counted from the animation's event, this reaches PauseTime - 0.05 s, just before the
        // pause ends; the 0.2 s step below goes 0.15 s past it.
        Stage.StepSeconds(LootsIcon.PauseTime - 0.1);
        Assert.Equal(held, animator.Transform.LocalPosition.Y);
        Assert.Empty(Raised);

        Stage.StepSeconds(0.2);
        Assert.True(animator.Enabled);
        Assert.NotEqual(held, animator.Transform.LocalPosition.Y);
        Assert.False(icon.IsDestroyed);

        Stage.StepSeconds(LootsIcon.EndTime);
        Assert.True(icon.IsDestroyed);
        Assert.Equal(raised is null ? [] : [raised], Raised);
    }

    private static Gala.Client.Foundation.Sound.PlaySounds PlaySounds() => Gala.Client.Foundation.Sound.PlaySounds.Instance;
}
