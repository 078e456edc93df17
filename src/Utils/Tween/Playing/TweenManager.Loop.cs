/*
 * Describes repetition as an immutable pair of run count and mode. At the end of a run the manager
 * passes its count of completed loops to shouldLoop, then rewinds or reverses by the mode.
 */
namespace Quarn.Tween.timelines;

public sealed partial class TweenManager
{
    /// <summary>How many times a timeline runs, and whether it starts over or turns round at its end.</summary>
    public readonly record struct Loop
    {
        public enum Mode : byte
        {
            Normal,
            YoYo,
        }

        /// <summary>
        /// A default Loop also holds zero here, and so runs forever.
        /// </summary>
        public const uint TIMES_FOREVER = 0;
        public const uint TIMES_SINGLE = 1;

        readonly uint _times;
        readonly Mode _mode;

        public Loop(uint times, Mode mode = Mode.Normal) => (_times, _mode) = (times, mode);

        public static Loop single => new(TIMES_SINGLE);

        /// <summary>One run there and one back.</summary>
        public static Loop singleYoYo => new(2, Mode.YoYo);

        public static Loop foreverYoYo => forever(Mode.YoYo);

        public uint times => _times;
        public Mode mode => _mode;
        public bool isForever => _times == TIMES_FOREVER;

        public static Loop withTimes(uint times, Mode mode = Mode.Normal) => new(times, mode);

        public static Loop forever(Mode mode = Mode.Normal) => new(TIMES_FOREVER, mode);

        /// <summary>
        /// Iterations count from zero: with 3 times, 0 and 1 loop on and 2 is the last.
        /// </summary>
        public bool shouldLoop(uint currentIteration) => isForever || currentIteration < _times - 1;

        public override string ToString() => $"Loop({_mode} x {(isForever ? "forever" : _times)})";
    }
}
