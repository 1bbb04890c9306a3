/*
 * Turns clips into something raylib can play and wraps each playback in a channel. ClipData.From
 * prepares a clip once; Open then makes a Channel for each playback, which is started, ticked
 * regularly until Tick returns false, and closed. WAV clips are decoded up front and played
 * through aliases, while OGG and MP3 clips are streamed from an unmanaged copy of the file.
 * Channels borrow the clip's samples or bytes, so they must be closed before the ClipData is
 * disposed.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gala.Engine.Desktop.Audio;

public sealed unsafe partial class RaylibAudio
{
    /// <summary>A clip made ready for raylib: a decoded sound, or the file bytes kept in unmanaged memory for streams.</summary>
    private sealed class ClipData : IDisposable
    {
        private Sound? _sound;
        /// <summary>
        /// Zero when the clip is a decoded sound or has been disposed.
        /// </summary>
        private nint _bytes;
        private int _length;
        private string _type = "";

        public static ClipData From(AudioClip clip)
        {
            // Brings "MP3", "mp3" and ".mp3" to the same ".mp3", the form raylib expects as a file
            // type.
            string type = "." + clip.Format.TrimStart('.').ToLowerInvariant();
            if (type is not (".wav" or ".ogg" or ".mp3")) throw new InvalidDataException($"format '{clip.Format}' is not played");
            var d = new ClipData { _type = type };
            if (type == ".wav")
            {
                fixed (byte* p = clip.Encoded)
                fixed (byte* t = ".wav\0"u8)
                {
                    var wave = Raylib.LoadWaveFromMemory((sbyte*)t, p, clip.Encoded.Length);
                    if (wave.Data == null) throw new InvalidDataException("not a WAV file raylib reads");
                    // The sound gets its own copy of the samples, so the wave can be unloaded at
                    // once and the pins need to last only for these calls.
                    d._sound = Raylib.LoadSoundFromWave(wave);
                    Raylib.UnloadWave(wave);
                }
            }
            else
            {
                // Streams read the file as they play, so the bytes must stay put for as long as the clip is loaded.
                d._length = clip.Encoded.Length;
                // The garbage collector may move a managed array, so the stream reads from this
                // copy, which stays at one address until Dispose frees it.
                d._bytes = Marshal.AllocHGlobal(d._length);
                Marshal.Copy(clip.Encoded, 0, d._bytes, d._length);
            }
            return d;
        }

        public Channel? Open(bool loop)
        {
            // An alias shares the samples but has its own playing state, volume and pitch, so one
            // clip can sound on several channels at once.
            if (_sound is { } s) return new Channel(this, Raylib.LoadSoundAlias(s), null) { Loop = loop };
            var typeBytes = System.Text.Encoding.ASCII.GetBytes(_type + "\0");
            fixed (byte* t = typeBytes)
            {
                var music = Raylib.LoadMusicStreamFromMemory((sbyte*)t, (byte*)_bytes, _length);
                // The only case that returns null: raylib could not open the bytes as a stream.
                if (!Raylib.IsMusicValid(music)) return null;
                music.Looping = loop;
                return new Channel(this, null, music) { Loop = loop };
            }
        }

        public void Dispose()
        {
            // Handles are cleared once freed, so a second call does nothing.
            if (_sound is { } s) { Raylib.UnloadSound(s); _sound = null; }
            if (_bytes != 0) { Marshal.FreeHGlobal(_bytes); _bytes = 0; }
        }
    }

    /// <summary>One playing clip: a sound alias or a music stream.</summary>
    private sealed class Channel(ClipData clip, Sound? sound, Music? music)
    {
        /// <summary>
        /// Music is a struct, so a changed copy has to be stored back here, as Tick does for
        /// looping.
        /// </summary>
        private Music? _music = music;
        private bool _paused, _closed;

        public ClipData Clip { get; } = clip;
        /// <summary>
        /// May change during play; Tick applies it on its next call.
        /// </summary>
        public bool Loop { get; set; }
        public bool IsActive => !_closed;

        /// <summary>Starts playing; a stream starts at the time given, a decoded sound always from its start.</summary>
        public void Start(float time)
        {
            if (sound is { } s) Raylib.PlaySound(s);
            else if (_music is { } m)
            {
                Raylib.PlayMusicStream(m);
                if (time > 0) Raylib.SeekMusicStream(m, time);
            }
        }

        public void SetPitch(float p)
        {
            // Zero and negative pitches become 0.01, so the rate stays above zero.
            p = Math.Max(0.01f, p);
            if (sound is { } s) Raylib.SetSoundPitch(s, p);
            else if (_music is { } m) Raylib.SetMusicPitch(m, p);
        }

        public void SetVolume(float v)
        {
            v = Math.Clamp(v, 0f, 1f);
            if (sound is { } s) Raylib.SetSoundVolume(s, v);
            else if (_music is { } m) Raylib.SetMusicVolume(m, v);
        }

        public void Pause()
        {
            _paused = true;
            if (sound is { } s) Raylib.PauseSound(s);
            else if (_music is { } m) Raylib.PauseMusicStream(m);
        }

        public void Resume()
        {
            _paused = false;
            if (sound is { } s) Raylib.ResumeSound(s);
            else if (_music is { } m) Raylib.ResumeMusicStream(m);
        }

        /// <summary>False once the channel has finished.</summary>
        public bool Tick()
        {
            if (_closed) return false;
            // Comes before the playing checks because raylib reports a paused sound or stream as
            // not playing, which would look like the end.
            if (_paused) return true;
            if (_music is { } m)
            {
                if (m.Looping != Loop) { m.Looping = Loop; _music = m; }
                // Refills the stream's buffers from the file bytes; if ticks come too seldom, the
                // music breaks up.
                Raylib.UpdateMusicStream(m);
                return Raylib.IsMusicStreamPlaying(m);
            }
            if (sound is { } s && !Raylib.IsSoundPlaying(s))
            {
                // A decoded sound has no looping of its own, so it is started again on the first
                // tick after it ends. A false result leaves IsActive true until Close is called.
                if (!Loop) return false;
                Raylib.PlaySound(s);
            }
            return true;
        }

        public void Close()
        {
            if (_closed) return;
            _closed = true;
            // Stops before unloading, and releases only the alias or stream; the samples and file
            // bytes stay with the ClipData for other channels.
            if (sound is { } s) { Raylib.StopSound(s); Raylib.UnloadSoundAlias(s); }
            else if (_music is { } m) { Raylib.StopMusicStream(m); Raylib.UnloadMusicStream(m); }
        }
    }
}
