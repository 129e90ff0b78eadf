namespace Furrow.Engine.Timing;

/// <summary>The engine's clocks. Game time is the sum of scaled deltas since the process started.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;
    public const double MaxFrameDelta = 0.1;

    private double _timeScale = 1;

    /// <summary>Global time scale; kept across scene loads.</summary>
    public float TimeScale
    {
        get => (float)_timeScale;
        set => _timeScale = Math.Max(0, value);
    }

    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public long FrameCount { get; private set; }
    public bool InFixedStep { get; internal set; }

    internal void Advance(double realDelta)
    {
        double dt = Math.Clamp(realDelta, 0, MaxFrameDelta);
        UnscaledDeltaTime = (float)dt;
        DeltaTime = (float)(dt * _timeScale);
        Time += dt * _timeScale;
        RealTime += dt;
        FrameCount++;
    }
}

/// <summary>Static access to the running engine's clock, as game code reads it.</summary>
public static class Time
{
    private static Clock Clock => Runtime.Current.Clock;
    public static float Scale { get => Clock.TimeScale; set => Clock.TimeScale = value; }
    /// <summary>Scaled seconds of this frame; inside a physics step, the step itself (each covers 0.02 game seconds).</summary>
    public static float Delta => Clock.InFixedStep ? Clock.FixedStep : Clock.DeltaTime;
    public static float UnscaledDelta => Clock.UnscaledDeltaTime;
    public static double SinceStart => Clock.Time;
    public static double RealSinceStart => Clock.RealTime;
    public static long Frame => Clock.FrameCount;

    /// <summary>Moves toward a target along a critically damped spring; the velocity is carried by the caller.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        float result = target + (change + temp) * exp;
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }
}
