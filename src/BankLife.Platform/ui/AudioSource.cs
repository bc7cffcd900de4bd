namespace BankLife.Platform.UI;

/// <summary>A sound player: the window's audio backend plays its clip at <see cref="Volume"/>.</summary>
public sealed class AudioSource : Widget
{
    private float volume = 1f;

    public AudioSource(string name, string clip, bool loop) : base(name)
    {
        Clip = clip;
        Loop = loop;
    }

    public string Clip { get; }
    public bool Loop { get; }

    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>How many times a one-shot play was asked for; the backend plays each new request once.</summary>
    public int PlayRequests { get; private set; }

    public void Play() => PlayRequests++;
}
