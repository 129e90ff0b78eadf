namespace Furrow.Desktop.Audio;

/// <summary>
/// Builds the game's sounds as 16-bit mono PCM. Loops use whole-hertz tones over whole seconds and
/// circular noise, so their end runs into their start without a click.
/// </summary>
public static class ToneSynth
{
    public const int SampleRate = 44100;

    public static bool IsLoop(SoundKind kind) => kind is SoundKind.EngineHum or SoundKind.Harvester or SoundKind.Music;

    public static short[] Render(SoundKind kind) => kind switch
    {
        SoundKind.Click => ToPcm(Click()),
        SoundKind.Buzzer => ToPcm(Buzzer()),
        SoundKind.Chime => ToPcm(Chime()),
        SoundKind.EngineHum => ToPcm(EngineHum()),
        SoundKind.Harvester => ToPcm(Harvester()),
        _ => ToPcm(MusicLoop()),
    };

    private static float[] Click()
    {
        var s = new float[Samples(0.05)];
        var noise = new Random(7);
        for (int i = 0; i < s.Length; i++)
        {
            double t = Time(i);
            double tone = Math.Sin(Math.Tau * 1400 * t) * Math.Exp(-t / 0.008);
            double tick = t < 0.003 ? (noise.NextDouble() * 2 - 1) * (1 - t / 0.003) : 0;
            s[i] = (float)(0.45 * tone + 0.25 * tick);
        }
        return s;
    }

    private static float[] Buzzer()
    {
        double length = 0.45;
        var s = new float[Samples(length)];
        double smooth = 0;
        for (int i = 0; i < s.Length; i++)
        {
            double t = Time(i);
            double raw = Math.Sign(Math.Sin(Math.Tau * 110 * t)) + Math.Sign(Math.Sin(Math.Tau * 116.5 * t));
            smooth += (raw - smooth) * 0.08; // soften the square edges
            s[i] = (float)(0.16 * smooth * Envelope(t, length, 0.01, 0.09));
        }
        return s;
    }

    private static float[] Chime()
    {
        double[] notes = { 1046.5, 1318.5, 1568.0, 2093.0 };
        var s = new float[Samples(1.5)];
        for (int n = 0; n < notes.Length; n++)
        {
            int start = Samples(n * 0.09);
            for (int i = start; i < s.Length; i++)
            {
                double t = Time(i - start);
                double bell = Math.Sin(Math.Tau * notes[n] * t) + 0.3 * Math.Sin(Math.Tau * notes[n] * 2.76 * t) * Math.Exp(-t / 0.15);
                s[i] += (float)(0.16 * bell * Math.Exp(-t / 0.35) * Math.Min(1, t / 0.004));
            }
        }
        return s;
    }

    /// <summary>Idle-speed engine; the player raises its pitch with the revolutions.</summary>
    private static float[] EngineHum()
    {
        var s = new float[SampleRate];
        var rumble = CircularNoise(s.Length, 0.02f, 11);
        for (int i = 0; i < s.Length; i++)
        {
            double t = Time(i);
            double firing = 0.7 + 0.3 * Math.Sin(Math.Tau * 20 * t);
            double body = Math.Sin(Math.Tau * 40 * t) + 0.6 * Math.Sin(Math.Tau * 80 * t + 0.4) + 0.3 * Math.Sin(Math.Tau * 120 * t + 1.1) + 0.15 * Math.Sin(Math.Tau * 200 * t);
            s[i] = (float)(0.22 * body * firing + 0.5 * rumble[i]);
        }
        return s;
    }

    private static float[] Harvester()
    {
        var s = new float[SampleRate];
        var grit = CircularNoise(s.Length, 0.15f, 23);
        for (int i = 0; i < s.Length; i++)
        {
            double t = Time(i);
            double rattle = 0.5 + 0.5 * Math.Sin(Math.Tau * 14 * t);
            double drone = Math.Sin(Math.Tau * 55 * t) + 0.5 * Math.Sin(Math.Tau * 110 * t) + 0.2 * Math.Sin(Math.Tau * 220 * t);
            s[i] = (float)(0.2 * drone + 0.35 * grit[i] * rattle * rattle);
        }
        return s;
    }

    /// <summary>A calm pentatonic tune over four bars with a soft bass, ten seconds long.</summary>
    private static float[] MusicLoop()
    {
        const double beat = 0.625; // 96 beats a minute
        int[] melody = { 0, 2, 4, 7, 9, 7, 4, 2, 4, 7, 9, 12, 9, 7, 4, -1 }; // semitones over C5, -1 = rest
        int[] bass = { 0, -5, -3, -7 }; // one per bar, over C3
        var s = new float[Samples(16 * beat)];
        for (int n = 0; n < melody.Length; n++)
            if (melody[n] >= 0) AddNote(s, n * beat, beat * 0.95, 523.25 * Math.Pow(2, melody[n] / 12.0), 0.10);
        for (int bar = 0; bar < bass.Length; bar++)
            AddNote(s, bar * 4 * beat, 4 * beat * 0.97, 130.81 * Math.Pow(2, bass[bar] / 12.0), 0.09);
        return s;
    }

    private static void AddNote(float[] s, double start, double length, double frequency, double volume)
    {
        int first = Samples(start);
        int count = Math.Min(Samples(length), s.Length - first);
        for (int i = 0; i < count; i++)
        {
            double t = Time(i);
            double tone = Math.Sin(Math.Tau * frequency * t) + 0.2 * Math.Sin(Math.Tau * 2 * frequency * t);
            s[first + i] += (float)(volume * tone * Envelope(t, length, 0.02, length * 0.6));
        }
    }

    /// <summary>Linear attack, flat, then a linear release that reaches zero at the end.</summary>
    private static double Envelope(double t, double length, double attack, double release) =>
        Math.Min(1, Math.Min(t / attack, Math.Max(0, length - t) / release));

    /// <summary>Low-passed noise whose filter state wraps around, so the buffer loops cleanly.</summary>
    private static float[] CircularNoise(int length, float smoothing, int seed)
    {
        var random = new Random(seed);
        var white = new float[length];
        for (int i = 0; i < length; i++) white[i] = (float)(random.NextDouble() * 2 - 1);
        var result = new float[length];
        float state = 0;
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < length; i++)
                result[i] = state += (white[i] - state) * smoothing;
        float peak = result.Max(MathF.Abs);
        for (int i = 0; i < length; i++) result[i] /= peak > 0 ? peak : 1;
        return result;
    }

    private static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    private static double Time(int sample) => (double)sample / SampleRate;

    private static short[] ToPcm(float[] samples) =>
        samples.Select(v => (short)Math.Round(Math.Clamp(v, -1f, 1f) * short.MaxValue)).ToArray();
}
