/*
 * Builds a mono 16-bit PCM WAV file in memory, a 44-byte header followed by the sine samples, and
 * hands the bytes to the engine as a clip.
 */
using System.Buffers.Binary;
using Gala.Engine;

namespace Gala.App.Screens;

/// <summary>Sounds made in code for the development scenes: a short sine tone as a WAV file.</summary>
internal static class DevSound
{
    public static AudioClip Tone(string name, float hz, float seconds, int rate = 22050)
    {
        int samples = (int)(seconds * rate);
        var b = new byte[44 + samples * 2];
        "RIFF"u8.CopyTo(b);
        // The RIFF size leaves out the 8 bytes up to and including itself, hence 36 and not 44.
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), 36 + samples * 2);
        "WAVEfmt "u8.CopyTo(b.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(24), rate);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(28), rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(34), 16);
        "data"u8.CopyTo(b.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(40), samples * 2);
        // A peak of 6000 stays well within the 16-bit range, so the cast cannot overflow.
        for (int i = 0; i < samples; i++)
            BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(44 + i * 2), (short)(MathF.Sin(2 * MathF.PI * hz * i / rate) * 6000));
        return AudioClip.FromFile(name, b, ".wav");
    }
}
