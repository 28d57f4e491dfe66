namespace Zelko.Game.UI;

/// <summary>The pieces of a popup's frame that its entrance and exit move.</summary>
public sealed class PopupFrame
{
    public required Widget _bodyRect { get; init; }

    /// <summary>The title bar; it rests at anchored y 0.</summary>
    public required Widget _titleRect { get; init; }
    public required Label _titleText { get; init; }

    /// <summary>The glow that sweeps over the title.</summary>
    public required Image _shineGlow_Img { get; init; }
    public required Button _popupClose_Btn { get; init; }
}
