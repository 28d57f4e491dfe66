namespace Zelko.Game.Menus;

/// <summary>The overlay that walks a new player through the game.</summary>
public sealed class OnBoardingController : Component
{
    /// <summary>How many of the garage's hints have been dismissed.</summary>
    public int garageselection_Index { get; private set; }

    public void GarageOnBoarding() { }
}
