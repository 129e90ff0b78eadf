using Furrow.Engine.Scene;

namespace Furrow.Bench;

/// <summary>
/// The engine's own cost per frame: a scene of many objects, most of them switched off, where the
/// active ones each run a per-frame call and keep delayed calls coming, against an empty scene.
/// </summary>
public static class EngineFrameBench
{
    private const int Objects = 5000, Busy = 1000;

    public static int Run(int frames)
    {
        double empty = StepTimer.MicrosecondsPerFrame(() => new SceneObject("camera"), frames, warmUp: 120);
        double loaded = StepTimer.MicrosecondsPerFrame(BuildCrowd, frames, warmUp: 120);
        Console.WriteLine($"engine frame, {frames} frames at 60 a second:");
        Console.WriteLine($"  empty scene:                               {empty,8:F1} us a frame");
        Console.WriteLine($"  {Objects} objects, {Busy} active with per-frame and delayed calls: {loaded,8:F1} us a frame");
        Console.WriteLine($"  ratio to the empty scene: {loaded / empty:F1}x; {1_000_000 / 60.0 / loaded:F0}x faster than real time");
        return 0;
    }

    private static void BuildCrowd()
    {
        var root = new SceneObject("crowd");
        for (int i = 0; i < Objects; i++)
        {
            var obj = new SceneObject($"member {i}", root);
            obj.Tag = i % 2 == 0 ? "weat" : "Untagged";
            obj.AddComponent<Busybody>(b => b.Phase = i);
            if (i >= Busy) obj.SetActive(false);
        }
    }

    /// <summary>Moves a little every frame, pings itself every few frames and keeps one repeating call.</summary>
    private sealed class Busybody : Component
    {
        public int Phase;
        private int _pings;

        protected override void OnFirstFrame() => InvokeRepeating(nameof(Tick), 0.1f + Phase % 7 * 0.01f, 0.25f);

        protected override void OnFrame()
        {
            Transform.LocalPosition += new System.Numerics.Vector3(0.001f, 0, 0);
            if ((Phase + _pings++) % 10 == 0 && !IsInvoking(nameof(Ping))) Invoke(nameof(Ping), 0.05f);
        }

        public void Tick() => _pings++;
        public void Ping() => _pings--;
    }
}
