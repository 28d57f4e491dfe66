namespace Zelko.Engine.Input;

/// <summary>Who holds a key. A key is down while any of them holds it, so that none lets go of another's press.</summary>
internal enum InputSource
{
    Device,
    OnScreen,

    /// <summary>A gamepad's stick or trigger standing in for a key.</summary>
    Pad,
}
