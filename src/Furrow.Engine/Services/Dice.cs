namespace Furrow.Engine.Services;

/// <summary>The engine's seedable random source.</summary>
public sealed class RandomSource
{
    private Random _random;

    public RandomSource(int? seed = null) => _random = seed is { } s ? new Random(s) : new Random();

    /// <summary>When set (tests), integer draws come from this function instead.</summary>
    public Func<int, int, int>? Script { get; set; }

    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>A uniform integer in [lo, hi); lo when the range is empty.</summary>
    public int Range(int lo, int hi)
    {
        if (Script is not null) return Script(lo, hi);
        return hi <= lo ? lo : _random.Next(lo, hi);
    }

    /// <summary>A uniform float in [lo, hi].</summary>
    public float Range(float lo, float hi) => lo + (float)_random.NextDouble() * (hi - lo);
}

/// <summary>Static access to the running engine's random source.</summary>
public static class Dice
{
    public static int Range(int lo, int hi) => Runtime.Current.Random.Range(lo, hi);
    public static float Range(float lo, float hi) => Runtime.Current.Random.Range(lo, hi);
}
