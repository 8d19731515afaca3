/*
 * Measures the steady cost of a frame: Setup starts three endless tweens per object, 600 in all,
 * so the load does not run out however many frames are timed.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;

namespace Birchwick.Engine.Bench;

/// <summary>One headless frame with 200 objects, each moving, scaling and turning in endless loops.</summary>
[MemoryDiagnoser]
public class TweenFrameBench
{
    Runtime runtime = null!;

    [Params(200)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Log.EchoToConsole = false;
        runtime = new Runtime(WallClock.Virtual(new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc)));
        for (int i = 0; i < Objects; i++)
        {
            var t = new SceneObject("card" + i).Transform;
            // Move durations step from 0.35 to 0.65 seconds with i % 7, so the loops do not all
            // turn around together.
            t.MoveTo(new Vector2(i * 5, 300), 0.35f + i % 7 * 0.05f).SetLoops(-1, LoopType.Yoyo);
            t.ScaleTo(1.2f, 0.5f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo);
            t.RotateBy(360, 2f).SetEase(Ease.Linear).SetLoops(-1);
        }
        // One frame runs here, outside the measurement.
        runtime.Frame(1 / 60.0);
    }

    [Benchmark]
    public void Frame() => runtime.Frame(1 / 60.0);
}
