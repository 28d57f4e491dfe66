namespace Zelko.Game.Race;

/// <summary>The letterbox bars and the countdown digits.</summary>
public sealed class CinematicScreening : Component
{
    public ScreenPos currentPos;
    public float moveDuration = 1f;
    public bool skipInPlace,
        skipIntro;

    public enum ScreenPos
    {
        CLOSE,
        MID,
        OPEN,
        HIDE,
    }

    public void ChangeScreenPos(ScreenPos position) => currentPos = position;

    public void EnableSkipButton(bool activeState) => skipInPlace = activeState;
}
