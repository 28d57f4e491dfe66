namespace Zelko.Game.Presentation;

/// <summary>Lights its first child while the player's car is inside its trigger.</summary>
public sealed class StreetLampDesert : Component, ITriggerListener
{
    public Node lamp => Node.Children[0];

    public void OnTriggerEnter(Collider other) => Switch(other, on: true);

    public void OnTriggerExit(Collider other) => Switch(other, on: false);

    private void Switch(Collider passer, bool on)
    {
        if (passer.Tag == Tags.Player && GameManager.instance.AffordsSmallLights)
            lamp.Active = on;
    }
}
