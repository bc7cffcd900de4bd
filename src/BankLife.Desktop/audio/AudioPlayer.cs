using BankLife.Platform.UI;
using Microsoft.Xna.Framework.Audio;

namespace BankLife.Desktop.Audio;

/// <summary>
/// Plays the scene's sound players: the looping one as music at its volume, the other one once per new play
/// request. Without a sound device (or without OpenAL) the game runs silent: <see cref="TryStart"/> returns null.
/// The music is made on a worker thread while the window draws its first frames (it takes longer than a frame) and
/// starts on the frame after it is ready.
/// </summary>
public sealed class AudioPlayer : IDisposable
{
    /// <summary>At most this many clicks start in one frame, however many were asked for.</summary>
    private const int MaxClicksPerFrame = 3;

    private readonly List<(AudioSource Source, SoundEffectInstance Instance)> loops = new();
    private readonly List<(AudioSource Source, SoundEffect Effect, int Seen)> effects = new();
    private readonly List<IDisposable> owned = new();
    private readonly List<AudioSource> waitingForMusic = new();
    private Task<byte[]> music = Task.FromResult(Array.Empty<byte>());

    private AudioPlayer()
    {
    }

    /// <summary>Clicks played so far (for tests).</summary>
    public int ClicksPlayed { get; private set; }

    public IReadOnlyList<(AudioSource Source, SoundEffectInstance Instance)> Loops => loops;

    /// <summary>Done once the music is made; it plays from the next <see cref="Sync"/> on.</summary>
    public Task MusicMade => music;

    /// <summary>
    /// Opens the sound device, which takes longer than a frame (the window does it on a thread of its own before
    /// <see cref="TryStart"/>): false when there is none to be had.
    /// </summary>
    public static bool OpenDevice()
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception error) when (IsNoSound(error))
        {
            return false;
        }
    }

    public static AudioPlayer? TryStart(IEnumerable<AudioSource> sources, Action<Exception>? failed = null)
    {
        try
        {
            SoundEffect.Initialize();
            var player = new AudioPlayer();
            var click = new Lazy<SoundEffect>(() => player.Own(new SoundEffect(Synth.ToBytes(Synth.Click()), Synth.SampleRate, AudioChannels.Mono)));
            foreach (var source in sources)
            {
                if (source.Loop)
                {
                    player.waitingForMusic.Add(source);
                }
                else
                {
                    player.effects.Add((source, click.Value, source.PlayRequests));
                }
            }

            if (player.waitingForMusic.Count > 0)
            {
                player.music = Task.Run(() => Synth.ToBytes(Synth.MusicLoop()));
            }

            return player;
        }
        catch (Exception error) when (IsNoSound(error))
        {
            failed?.Invoke(error);
            return null;
        }
    }

    /// <summary>What OpenAL and MonoGame throw when there is no sound to be had: the game then runs silent.</summary>
    private static bool IsNoSound(Exception error) =>
        error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException
            or InvalidOperationException or InstancePlayLimitException or EntryPointNotFoundException;

    /// <summary>Follows the sound players: music volume as set by the sliders, one click per new request.</summary>
    public void Sync()
    {
        if (waitingForMusic.Count > 0 && music.IsCompleted)
        {
            if (music.IsCompletedSuccessfully)
            {
                StartMusic();
            }
            else
            {
                waitingForMusic.Clear();
            }
        }

        foreach (var (source, instance) in loops)
        {
            if (instance.Volume != source.Volume)
            {
                instance.Volume = source.Volume;
            }
        }

        for (var i = 0; i < effects.Count; i++)
        {
            var (source, effect, seen) = effects[i];
            var fresh = source.PlayRequests - seen;
            if (fresh <= 0)
            {
                continue;
            }

            for (var n = 0; n < Math.Min(fresh, MaxClicksPerFrame); n++)
            {
                if (source.Volume > 0 && effect.Play(source.Volume, 0f, 0f))
                {
                    ClicksPlayed++;
                }
            }

            effects[i] = (source, effect, source.PlayRequests);
        }
    }

    public void Dispose()
    {
        foreach (var item in owned)
        {
            item.Dispose();
        }

        owned.Clear();
    }

    private void StartMusic()
    {
        var sources = waitingForMusic.ToArray();
        waitingForMusic.Clear();
        try
        {
            var effect = Own(new SoundEffect(music.Result, Synth.SampleRate, AudioChannels.Mono));
            foreach (var source in sources)
            {
                var instance = Own(effect.CreateInstance());
                instance.IsLooped = true;
                instance.Volume = source.Volume;
                instance.Play();
                loops.Add((source, instance));
            }
        }
        catch (Exception error) when (error is NoAudioHardwareException or InvalidOperationException or InstancePlayLimitException)
        {
            // The game plays on without its music, as it does without a sound device.
        }
    }

    private T Own<T>(T item) where T : IDisposable
    {
        owned.Add(item);
        return item;
    }
}
