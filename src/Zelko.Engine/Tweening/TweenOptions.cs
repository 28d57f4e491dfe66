namespace Zelko.Engine.Tweening;

/// <summary>Chained settings of a tween or sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Out-quad unless set; linear for a sequence as a whole.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Linear() => tween.Eased(Ease.Linear);

        /// <summary>Plays at full speed while the game is paused or slowed.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        /// <summary>Waits once, before the first loop.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        public T Looping(LoopMode mode = LoopMode.Restart, int times = Tween.Forever)
        {
            (tween.LoopMode, tween.Loops) = (mode, times < 0 ? Tween.Forever : Math.Max(times, 1));
            return tween;
        }

        /// <summary>Stays alive after finishing, so that it can be restarted.</summary>
        public T Kept()
        {
            tween.IsKept = true;
            return tween;
        }

        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Ends with this node or component, and counts as a tween on it.</summary>
        public T OwnedBy(IPerishable owner)
        {
            tween.Owner = owner;
            return tween;
        }

        public T OnStart(Action call)
        {
            tween.Started += call;
            return tween;
        }

        public T OnComplete(Action? call)
        {
            tween.Completed += call;
            return tween;
        }
    }
}
