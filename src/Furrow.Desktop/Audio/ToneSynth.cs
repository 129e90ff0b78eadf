/*
 * Computes the game's sounds sample by sample from sines, noise and envelopes. Render chooses one
 * generator by SynthSound, with Voice taking every value that has no case of its own, and hands it
 * the clip's length in seconds. The generator sizes a float buffer through Samples, fills it at
 * the instants Time gives, and ToPcm turns the result into 16-bit values. The noise comes from
 * fixed seeds, so rendering a sound again gives the same samples, and no state is kept between
 * calls.
 */
using Furrow.Engine.Audio;

namespace Furrow.Desktop.Audio;

/// <summary>
/// Builds the game's sounds as 16-bit mono PCM. Loops use whole-hertz tones over whole seconds and
/// circular noise, so their end runs into their start without a click.
/// </summary>
public static class ToneSynth
{
    /// <summary>
    /// Samples per second, shared by Samples, Time and the phase steps, so 10 ms is 441 samples.
    /// Playback must use the same rate or pitch and duration both shift.
    /// </summary>
    public const int SampleRate = 44100;

    /// <summary>Each sound lasts as long as the engine's clip says one play of it does.</summary>
    public static short[] Render(SynthSound sound) => ToPcm(sound switch
    {
        SynthSound.Click => Click(SoundClip.Click.Length),
        SynthSound.EngineHum => EngineHum(SoundClip.EngineHum.Length),
        SynthSound.EngineStart => EngineStart(SoundClip.EngineStart.Length),
        SynthSound.Harvester => Harvester(SoundClip.Harvester.Length),
        SynthSound.Buzzer => Buzzer(SoundClip.Buzzer.Length),
        SynthSound.Chime => Chime(SoundClip.Chime.Length),
        SynthSound.MusicLoop => MusicLoop(SoundClip.MusicLoop.Length),
        _ => Voice(SoundClip.Voice.Length),
    });

    /// <summary>
    /// A 1400 Hz tone that falls by a factor of e every 8 ms, under a noise tick that fades out
    /// within 3 ms. The weights add up to 0.7, so the sum cannot clip.
    /// </summary>
    private static float[] Click(double length)
    {
        var s = new float[Samples(length)];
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

    /// <summary>
    /// Two square waves 6.5 Hz apart drift in and out of step, which gives the harsh beating. Their
    /// sum runs from -2 to 2, so the 0.16 weight keeps the peak within 0.32.
    /// </summary>
    private static float[] Buzzer(double length)
    {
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

    private static float[] Chime(double length)
    {
        double[] notes = { 1046.5, 1318.5, 1568.0, 2093.0 };
        var s = new float[Samples(length)];
        for (int n = 0; n < notes.Length; n++)
        {
            // Notes enter 90 ms apart (3969 samples) and are added together, each ringing on to
            // the end of the buffer. A note that would start past the end adds nothing.
            int start = Samples(n * 0.09);
            for (int i = start; i < s.Length; i++)
            {
                double t = Time(i - start);
                double bell = Math.Sin(Math.Tau * notes[n] * t) + 0.3 * Math.Sin(Math.Tau * notes[n] * 2.76 * t) * Math.Exp(-t / 0.15);
                // The exponential decay never reaches zero by itself, so the last 50 ms are ramped
                // down to avoid a click at the cut.
                double fadeOut = Math.Min(1, (s.Length - i) / (double)Samples(0.05));
                s[i] += (float)(0.16 * bell * Math.Exp(-t / 0.25) * Math.Min(1, t / 0.004) * fadeOut);
            }
        }
        return s;
    }

    /// <summary>Idle-speed engine; the player raises its pitch with the revolutions.</summary>
    private static float[] EngineHum(double length)
    {
        var s = new float[Samples(length)];
        var rumble = CircularNoise(s.Length, 0.02f, 11);
        for (int i = 0; i < s.Length; i++)
        {
            double t = Time(i);
            double firing = 0.7 + 0.3 * Math.Sin(Math.Tau * 20 * t);
            // All the tones here, and the 20 Hz firing, complete whole cycles in a whole second;
            // 40.5 Hz over one second would end half a cycle off and click at the seam. The phase
            // offsets do no harm to that.
            double body = Math.Sin(Math.Tau * 40 * t) + 0.6 * Math.Sin(Math.Tau * 80 * t + 0.4) + 0.3 * Math.Sin(Math.Tau * 120 * t + 1.1) + 0.15 * Math.Sin(Math.Tau * 200 * t);
            s[i] = (float)(0.22 * body * firing + 0.5 * rumble[i]);
        }
        return s;
    }

    private static float[] Harvester(double length)
    {
        var s = new float[Samples(length)];
        var grit = CircularNoise(s.Length, 0.15f, 23);
        for (int i = 0; i < s.Length; i++)
        {
            double t = Time(i);
            // Swings between 0 and 1 fourteen times a second. Squaring it below narrows the bursts
            // of grit: halfway up, 0.5 becomes 0.25.
            double rattle = 0.5 + 0.5 * Math.Sin(Math.Tau * 14 * t);
            double drone = Math.Sin(Math.Tau * 55 * t) + 0.5 * Math.Sin(Math.Tau * 110 * t) + 0.2 * Math.Sin(Math.Tau * 220 * t);
            s[i] = (float)(0.2 * drone + 0.35 * grit[i] * rattle * rattle);
        }
        return s;
    }

    /// <summary>The starter turning over a few times, then catching.</summary>
    private static float[] EngineStart(double length)
    {
        var s = new float[Samples(length)];
        var grit = CircularNoise(s.Length, 0.05f, 5);
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            double t = Time(i);
            // 0 until 0.55 s, 1 from 0.85 s, and 0.5 at 0.7 s; it drives both the pitch and the
            // loudness change.
            double catching = Math.Clamp((t - 0.55) / 0.3, 0, 1);
            double crank = 0.5 + 0.5 * Math.Sin(Math.Tau * 6 * t);
            // The phase is summed step by step because the frequency moves from 30 to 55 Hz;
            // multiplying a changing frequency by t would bend the sweep.
            phase += Math.Tau * (30 + 25 * catching) / SampleRate;
            double body = Math.Sin(phase) + 0.5 * Math.Sin(2 * phase) + 0.25 * Math.Sin(3 * phase);
            double level = (1 - catching) * crank * 0.6 + catching;
            s[i] = (float)((0.2 * body + 0.35 * grit[i]) * level * Envelope(t, length, 0.02, 0.15));
        }
        return s;
    }

    /// <summary>A short friendly "hey": a gliding tone through two vowel-like resonances.</summary>
    private static float[] Voice(double length)
    {
        var s = new float[Samples(length)];
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            double t = Time(i);
            phase += Math.Tau * (220 - 60 * t / length) / SampleRate;
            double formants = 0;
            for (int h = 1; h <= 12; h++)
            {
                // Harmonics are weighted as if the pitch were a steady 200 Hz, so the gains stay
                // fixed while the real pitch glides from 220 to 160 Hz. The third and fourth, at
                // 600 and 800, lie nearest the 700 peak.
                double f = h * 200;
                double gain = Math.Exp(-Math.Pow((f - 700) / 250, 2)) + 0.6 * Math.Exp(-Math.Pow((f - 1800) / 400, 2));
                formants += gain * Math.Sin(h * phase) / h;
            }
            s[i] = (float)(0.35 * formants * Envelope(t, length, 0.03, 0.2));
        }
        return s;
    }

    /// <summary>A calm pentatonic tune over eight bars with a soft bass, looping.</summary>
    private static float[] MusicLoop(double length)
    {
        int[] melody =
        {
            0, 2, 4, 7, 9, 7, 4, 2, 4, 7, 9, 12, 9, 7, 4, -1,
            2, 4, 7, 4, 2, 0, 2, 4, 7, 9, 7, 4, 2, 0, 0, -1,
        }; // semitones over C5, -1 = rest
        int[] bass = { 0, -5, -3, -7, -3, -5, -7, 0 }; // one per bar, over C3
        // The melody's 32 steps share the whole length, so 16 s gives 0.5 s a step. The bass
        // assumes four steps a bar, so both arrays must keep that ratio.
        double beat = length / melody.Length;
        var s = new float[Samples(length)];
        for (int n = 0; n < melody.Length; n++)
            if (melody[n] >= 0) AddNote(s, n * beat, beat * 0.95, 523.25 * Math.Pow(2, melody[n] / 12.0), 0.10);
        // Each bass note fades to zero at 97 per cent of its bar, so the last one is silent before
        // the loop restarts.
        for (int bar = 0; bar < bass.Length; bar++)
            AddNote(s, bar * 4 * beat, 4 * beat * 0.97, 130.81 * Math.Pow(2, bass[bar] / 12.0), 0.08);
        return s;
    }

    /// <summary>
    /// Mixes one note into the buffer on top of what is there; start and length are in seconds.
    /// </summary>
    private static void AddNote(float[] s, double start, double length, double frequency, double volume)
    {
        int first = Samples(start);
        // Cuts a note that would run past the buffer; a negative count simply skips the loop.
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
        // The second pass overwrites the first, starting from the filter state left at the
        // buffer's end, so the first sample follows on from the last.
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < length; i++)
                result[i] = state += (white[i] - state) * smoothing;
        // Scales the loudest sample to 1, so callers' weights are true amplitudes. The length must
        // be at least 1, as Max throws on an empty array.
        float peak = result.Max(MathF.Abs);
        for (int i = 0; i < length; i++) result[i] /= peak > 0 ? peak : 1;
        return result;
    }

    private static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    private static double Time(int sample) => (double)sample / SampleRate;

    /// <summary>
    /// Clamping comes before the cast so that loud mixes flatten at 32767 or -32767 instead of
    /// wrapping round.
    /// </summary>
    private static short[] ToPcm(float[] samples) =>
        samples.Select(v => (short)Math.Round(Math.Clamp(v, -1f, 1f) * short.MaxValue)).ToArray();
}
