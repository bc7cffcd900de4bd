using BankLife.Platform.UI;
using Microsoft.Xna.Framework.Audio;

namespace BankLife.Desktop.Audio;

/// <summary>
/// Plays the scene's sound players: the looping one as music at its volume, the other one once per new play
/// request. Without a sound device (or without OpenAL) the game runs silent: <see cref="TryStart"/> returns null.
/// </summary>
public sealed class AudioPlayer : IDisposable
{
    /// <summary>At most this many clicks start in one frame, however many were asked for.</summary>
    private const int MaxClicksPerFrame = 3;

    private readonly List<(AudioSource Source, SoundEffectInstance Instance)> loops = new();
    private readonly List<(AudioSource Source, SoundEffect Effect, int Seen)> effects = new();
    private readonly List<IDisposable> owned = new();

    private AudioPlayer()
    {
    }

    /// <summary>Clicks played so far (for tests).</summary>
    public int ClicksPlayed { get; private set; }

    public IReadOnlyList<(AudioSource Source, SoundEffectInstance Instance)> Loops => loops;

    public static AudioPlayer? TryStart(IEnumerable<AudioSource> sources, Action<Exception>? failed = null)
    {
        try
        {
            SoundEffect.Initialize();
            var player = new AudioPlayer();
            var music = new Lazy<SoundEffect>(() => player.Own(new SoundEffect(Synth.ToBytes(Synth.MusicLoop()), Synth.SampleRate, AudioChannels.Mono)));
            var click = new Lazy<SoundEffect>(() => player.Own(new SoundEffect(Synth.ToBytes(Synth.Click()), Synth.SampleRate, AudioChannels.Mono)));
            foreach (var source in sources)
            {
                if (source.Loop)
                {
                    var instance = player.Own(music.Value.CreateInstance());
                    instance.IsLooped = true;
                    instance.Volume = source.Volume;
                    instance.Play();
                    player.loops.Add((source, instance));
                }
                else
                {
                    player.effects.Add((source, click.Value, source.PlayRequests));
                }
            }

            return player;
        }
        catch (Exception error) when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException
                                          or InvalidOperationException or InstancePlayLimitException or EntryPointNotFoundException)
        {
            failed?.Invoke(error);
            return null;
        }
    }

    /// <summary>Follows the sound players: music volume as set by the sliders, one click per new request.</summary>
    public void Sync()
    {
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

    private T Own<T>(T item) where T : IDisposable
    {
        owned.Add(item);
        return item;
    }
}
