/*
 * Holds the garage's input flag and scene; both methods run their callback at once, before
 * returning.
 */
namespace Zelko.Game.Garage;

/// <summary>The garage.</summary>
public sealed partial class Garage_CarSelection : Screen_Base
{
    public bool canTakeInput;
    public Scene? _garageSceneInstance;

    public void Initialize(Action onComplete) => onComplete();

    public void OnBackUnloadSceneAndContinue(Action customAction) => customAction();
}
