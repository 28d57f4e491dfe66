namespace Zelko.Engine.Widgets;

/// <summary>Holds a key down while its widget is pressed, so that it works whatever that key is bound to.</summary>
public sealed class OnScreenKey(Key key) : Control
{
    protected override void OnPress(PointerEvent pointer) => InputQueue.Current.HoldOnScreen(key, true);

    protected override void OnRelease() => InputQueue.Current.HoldOnScreen(key, false);
}
