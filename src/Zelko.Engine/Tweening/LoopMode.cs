namespace Zelko.Engine.Tweening;

public enum LoopMode
{
    Restart,

    /// <summary>Back and forth; each leg counts as a loop.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended. A sequence restarts instead.</summary>
    Incremental,
}
