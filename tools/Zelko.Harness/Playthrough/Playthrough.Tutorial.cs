namespace Zelko.Harness;

// Following the first-run tutorial as a newcomer does: by doing what it points at.
public sealed partial class Playthrough
{
    public OnBoardingController Tutorial =>
        GameManager.instance._OnBoarding_GO?.Get<OnBoardingController>()
        ?? throw new PlaythroughException("There is no tutorial.");

    public bool TutorialPoints => Tutorial.onBoardingPanel_Transform.IsActive;

    /// <summary>Clicks whatever lies in the middle of the highlight.</summary>
    public void ClickHighlight()
    {
        WaitUntil(() => TutorialPoints && !ScreensManager.instance.isLoadingOpened, expected: "the tutorial to point");
        Wait(1f);
        ClickAt(Canvas.WorldToPixel(Tutorial.onBoardingPanel_Transform.WorldCenter));
    }

    /// <summary>Holds the pointer down in the middle of the highlight for a moment, or a little to its left.</summary>
    public void HoldHighlight(float seconds, float unitsLeft = 0f)
    {
        Input.MovePointer(
            Canvas.WorldToPixel(Tutorial.onBoardingPanel_Transform.WorldCenter - Vector3.Right * unitsLeft)
        );
        Hold(seconds, Key.MouseLeft);
    }

    /// <summary>Lets the autopilot drive, which presses no key, until the tutorial has something to say.</summary>
    public void DriveToHint()
    {
        Autopilot = true;
        WaitUntil(() => TutorialPoints, 300f, "the next hint");
        Wait(0.5f);
    }
}
