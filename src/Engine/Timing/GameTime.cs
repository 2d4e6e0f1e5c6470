using Grimhaven.Engine.Diagnostics;

namespace Grimhaven.Engine.Timing;

/// <summary>
/// The host's clock for one frame. Scaled time stops while <see cref="TimeScale"/> is 0;
/// unscaled (real) time always runs. Inside a fixed step <see cref="DeltaTime"/> reads the fixed step.
/// The time scale has one owner, this clock: it is 0 while anyone holds a pause, else <see cref="RunSpeed"/>.
/// </summary>
public sealed partial class GameTime
{
    private float _fixedDeltaTime = 0.02f;
    private int _maxFixedStepsPerFrame = 5;
    private double _fixedAccumulator;
    private float _maximumDeltaTime = 1f / 3f;

    internal GameTime(EngineLog log) => _log = log;

    /// <summary>Seconds of scaled time this frame (or the fixed step inside a fixed step).</summary>
    public float DeltaTime => InFixedStep ? _fixedDeltaTime : FrameDeltaTime;

    /// <summary>Seconds of scaled time of the current frame, even inside a fixed step.</summary>
    public float FrameDeltaTime { get; private set; }

    /// <summary>Seconds of real time of the current frame, after the <see cref="MaximumDeltaTime"/> clamp.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Length of one physics step in scaled seconds.</summary>
    public float FixedDeltaTime
    {
        get => _fixedDeltaTime;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "The fixed step must be positive.");
            _fixedDeltaTime = value;
        }
    }

    /// <summary>
    /// The most physics steps one frame runs to catch up; time beyond that is dropped so a slow
    /// frame cannot start a spiral of ever longer frames.
    /// </summary>
    public int MaxFixedStepsPerFrame
    {
        get => _maxFixedStepsPerFrame;
        set => _maxFixedStepsPerFrame = value >= 1 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>The longest real frame time counted, in seconds (a stall or a breakpoint counts as this much).</summary>
    public float MaximumDeltaTime
    {
        get => _maximumDeltaTime;
        set => _maximumDeltaTime = float.IsFinite(value) && value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The longest frame must be positive.");
    }

    /// <summary>Scaled seconds since the host started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the host started.</summary>
    public double RealTime { get; private set; }

    /// <summary>Scaled time at the start of the current (or last) fixed step.</summary>
    public double FixedTime { get; private set; }

    /// <summary>Frames begun since the host started; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Fixed steps run since the host started.</summary>
    public long FixedStepCount { get; private set; }

    /// <summary>True while behaviours' fixed-step callbacks and the physics step run.</summary>
    public bool InFixedStep { get; private set; }

    internal void BeginFrame(double realDeltaSeconds)
    {
        if (double.IsNaN(realDeltaSeconds) || realDeltaSeconds < 0) realDeltaSeconds = 0;
        var unscaled = (float)Math.Min(realDeltaSeconds, MaximumDeltaTime);
        UnscaledDeltaTime = unscaled;
        FrameDeltaTime = unscaled * TimeScale;
        RealTime += unscaled;
        Time += FrameDeltaTime;
        FrameCount++;
        _fixedAccumulator += FrameDeltaTime;
    }

    /// <summary>How many fixed steps this frame runs, consuming the accumulated time (capped).</summary>
    internal int TakeFixedSteps()
    {
        var steps = (int)Math.Floor(_fixedAccumulator / _fixedDeltaTime + 1e-9);
        if (steps <= 0) return 0;
        if (steps > _maxFixedStepsPerFrame)
        {
            // Drop the backlog beyond the cap but keep the fraction of a step in progress.
            _fixedAccumulator -= Math.Floor(_fixedAccumulator / _fixedDeltaTime + 1e-9) * _fixedDeltaTime;
            if (_fixedAccumulator < 0) _fixedAccumulator = 0;
            return _maxFixedStepsPerFrame;
        }
        _fixedAccumulator -= steps * _fixedDeltaTime;
        if (_fixedAccumulator < 0) _fixedAccumulator = 0;
        return steps;
    }

    internal void BeginFixedStep()
    {
        InFixedStep = true;
        FixedStepCount++;
    }

    internal void EndFixedStep()
    {
        FixedTime += _fixedDeltaTime;
        InFixedStep = false;
    }
}
