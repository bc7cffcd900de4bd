namespace BankLife.Desktop.Audio;

/// <summary>
/// The game's two sounds, made here at start-up rather than shipped as recordings: a calm eight-second music loop
/// (a I–vi–IV–V progression of soft electric-piano chords over a bass line) and a short click for the buttons.
/// Both are 16-bit mono PCM.
/// </summary>
public static class Synth
{
    public const int SampleRate = 22050;
    public const double LoopSeconds = 8.0;

    private const double Beat = LoopSeconds / 16.0;

    // MIDI notes of each bar's chord (C major, A minor, F major, G major) and its bass.
    private static readonly int[][] Chords = [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62]];
    private static readonly int[] Bass = [36, 33, 29, 31];
    // The melody's notes over the sixteen beats; 0 is a rest.
    private static readonly int[] Melody = [76, 0, 74, 72, 72, 0, 71, 72, 69, 0, 72, 74, 74, 0, 71, 0];

    /// <summary>The music: exactly <see cref="LoopSeconds"/> long, so it loops without a seam.</summary>
    public static short[] MusicLoop()
    {
        var length = (int)(SampleRate * LoopSeconds);
        var mix = new double[length];
        for (var bar = 0; bar < 4; bar++)
        {
            var barStart = bar * 4 * Beat;
            foreach (var note in Chords[bar])
            {
                for (var beat = 0; beat < 4; beat++)
                {
                    AddNote(mix, note, barStart + (beat * Beat), Beat * 0.95, 0.07, decay: 3.0);
                }
            }

            AddNote(mix, Bass[bar], barStart, 4 * Beat * 0.98, 0.16, decay: 0.8);
        }

        for (var beat = 0; beat < Melody.Length; beat++)
        {
            if (Melody[beat] != 0)
            {
                AddNote(mix, Melody[beat], beat * Beat, Beat * 0.9, 0.09, decay: 2.2);
            }
        }

        return ToPcm(mix, 0.8);
    }

    /// <summary>The click: 35 ms of a quickly dying high tone with a little noise at its start.</summary>
    public static short[] Click()
    {
        var length = (int)(SampleRate * 0.035);
        var mix = new double[length];
        var noise = new Random(7);
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / SampleRate;
            var envelope = Math.Exp(-t * 140);
            mix[i] = envelope * ((0.7 * Math.Sin(2 * Math.PI * 1900 * t)) + (0.3 * Math.Sin(2 * Math.PI * 3100 * t)))
                     + (Math.Exp(-t * 600) * ((noise.NextDouble() * 2) - 1) * 0.25);
        }

        return ToPcm(mix, 0.6);
    }

    public static byte[] ToBytes(short[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        Buffer.BlockCopy(samples, 0, bytes, 0, bytes.Length);
        if (!BitConverter.IsLittleEndian)
        {
            for (var i = 0; i < bytes.Length; i += 2)
            {
                (bytes[i], bytes[i + 1]) = (bytes[i + 1], bytes[i]);
            }
        }

        return bytes;
    }

    /// <summary>A note with a short attack and an exponential decay, ending at zero so it never clicks.</summary>
    private static void AddNote(double[] mix, int midi, double start, double duration, double gain, double decay)
    {
        var frequency = 440.0 * Math.Pow(2, (midi - 69) / 12.0);
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        for (var i = 0; i < count && first + i < mix.Length; i++)
        {
            var t = (double)i / SampleRate;
            var attack = Math.Min(1.0, t / 0.012);
            var release = Math.Min(1.0, (duration - t) / 0.04);
            var envelope = attack * release * Math.Exp(-t * decay);
            var phase = 2 * Math.PI * frequency * t;
            // A fundamental with two soft overtones: the warm tone of an electric piano.
            var tone = Math.Sin(phase) + (0.35 * Math.Sin(2 * phase)) + (0.12 * Math.Sin(3 * phase));
            mix[first + i] += gain * envelope * tone;
        }
    }

    private static short[] ToPcm(double[] mix, double peak)
    {
        var loudest = mix.Length == 0 ? 0 : mix.Max(Math.Abs);
        var scale = loudest > 0 ? peak / loudest : 0;
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)Math.Round(Math.Clamp(mix[i] * scale, -1.0, 1.0) * short.MaxValue);
        }

        return samples;
    }
}
