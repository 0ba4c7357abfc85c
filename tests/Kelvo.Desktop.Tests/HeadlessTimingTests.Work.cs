using com.kelvo.engine;

namespace com.kelvo.tests;

/// <summary>The pieces of work and the watchers that the timing checks put on the stage.</summary>
public sealed partial class HeadlessTimingTests
{
    /// <summary>
    /// Work that ends after as many frames, counting those that stood still for it, as a load that took that long would; after
    /// none, it ends in the frame it began in, before any frame can stand still for it. Unless it waits to be begun, it begins
    /// on its first frame.
    /// </summary>
    private class Load(int frames, bool waitsToBeBegun = false) : Component
    {
        private int? _framesLeft;

        protected void Begin()
        {
            Background.Expect(1);
            _framesLeft = frames + 1;
            CountDown();
        }

        protected override void OnFrame()
        {
            if (_framesLeft is null && !waitsToBeBegun)
            {
                Begin();
            }
            else
            {
                CountDown();
            }
        }

        private void CountDown()
        {
            if (_framesLeft is > 0 && --_framesLeft == 0)
            {
                Background.Arrived();
            }
        }
    }

    private sealed class LooksForTheEnd(Task work) : Component
    {
        public DateTime? SawTheEndAt { get; private set; }

        protected override void OnFrame()
        {
            if (work.IsCompleted && SawTheEndAt is null)
            {
                SawTheEndAt = Clock.UtcNow;
            }
        }
    }

    private sealed class WaitsFrames(int frames) : Component
    {
        public DateTime? EndedAt { get; private set; }

        protected override void OnStart() => Run(Steps());

        private IEnumerable<Wait> Steps()
        {
            yield return Wait.Frames(frames);
            EndedAt = Clock.UtcNow;
        }
    }

    private sealed class LoadsWhenPressed(int frames) : Load(frames, waitsToBeBegun: true), IPressHandler
    {
        public DateTime PressedAt { get; private set; }
        public DateTime ReleasedAt { get; private set; }

        public void OnPointerDown(PointerEvent pointer)
        {
            PressedAt = Clock.UtcNow;
            Begin();
        }

        public void OnPointerUp(PointerEvent pointer) => ReleasedAt = Clock.UtcNow;
    }
}
