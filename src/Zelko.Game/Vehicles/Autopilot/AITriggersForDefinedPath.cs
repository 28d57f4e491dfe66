namespace Zelko.Game.Vehicles;

/// <summary>Tells the autopilot that a stretch begins, or ends, where it must hold its line closely at a steady speed.</summary>
public sealed class AITriggersForDefinedPath : Component, ITriggerListener
{
    public required bool followDefinedPath { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player && GameManager.instance.isAiControlled)
            AI_InputController.instance?.followDefinedPath = followDefinedPath;
    }
}
